using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Groups, pictures and texts: what every other piece is made of.</summary>
/// <remarks>None of them takes input.</remarks>
public static class Basics
{
    /// <summary>An empty rectangle that holds other pieces; without a place it fills its parent.</summary>
    public static UIRect AddGroup(this SceneObject parent, string name, Place? place = null)
    {
        var (min, max, position, size) = place ?? At.Fill();
        return new(name, parent) { AnchorMin = min, AnchorMax = max, AnchoredPosition = position, SizeDelta = size };
    }

    /// <summary>A picture stretched over its place.</summary>
    public static Image AddImage(this SceneObject parent, Place place, Picture? picture) =>
        parent.AddGroup(picture?.Name ?? "Image", place).Add(new Image { Picture = picture, IgnoresInput = true });

    /// <summary>One of the <see cref="Pictures"/>, on a soft shadow.</summary>
    public static Image AddIcon(this SceneObject parent, Place place, string icon, float tilt = 0) =>
        parent.AddIcon(place, Pictures.Named(icon), tilt);

    /// <summary><paramref name="tilt"/> is in degrees clockwise.</summary>
    public static Image AddIcon(this SceneObject parent, Place place, Picture? picture, float tilt = 0)
    {
        var rect = parent.AddGroup(picture?.Name ?? "Icon", place);
        var icon = new Image { Picture = picture, KeepsAspect = true, IgnoresInput = true };
        rect.LocalAngles = new(0, 0, -tilt);
        rect.Add(new IconShadow { Icon = icon, IgnoresInput = true });
        return rect.Add(icon);
    }

    /// <summary>A flat box with round corners.</summary>
    public static Image AddPatch(this SceneObject parent, Place place, Color color, float radius = Brush.Round)
    {
        var patch = parent.AddImage(place, SurfaceArt.Patch[radius]);
        patch.Color = color;
        return patch;
    }

    /// <summary>It wraps, and then shrinks, to stay in its place. The style is <see cref="TextStyle.Body"/> unless one is given.</summary>
    public static Label AddText(this SceneObject parent, Place place, string text, TextStyle? style = null)
    {
        var look = style ?? TextStyle.Body();
        return parent.AddGroup("Text", place).Add(new Label
        {
            Text = text,
            FontSize = look.Size,
            Lettering = look.Lettering,
            Color = look.Color,
            Alignment = look.Alignment,
            Wraps = true,
            ShrinksToFit = true,
        });
    }

    /// <summary>Switches a piece off, for the game to show later.</summary>
    public static UIRect Hidden(this UIRect rect)
    {
        rect.Active = false;
        return rect;
    }

    /// <summary>A text that stays on one line, and tells <paramref name="widthChanged"/> how wide it is.</summary>
    internal static Label AddLine(this UIRect parent, Place place, string text, TextStyle style, Action<float>? widthChanged = null)
    {
        var label = parent.AddText(place, text, style);
        label.Wraps = false;
        if (widthChanged is not null) label.Owner.Add(new TextWatcher { Label = label, WidthChanged = widthChanged });
        return label;
    }

    /// <summary>Gives a rectangle a picture that keeps touches from what lies under it; without one it is an unseen barrier.</summary>
    internal static UIRect Solid(this UIRect rect, Picture? picture = null)
    {
        rect.Add(new Image { Picture = picture, Color = picture is null ? Color.Clear : Color.White });
        return rect;
    }
}

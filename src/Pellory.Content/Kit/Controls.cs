using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>What the player operates besides plain buttons.</summary>
public static class Controls
{
    public const float TabBarHeight = 264;

    /// <summary>A switch, best at 264 by 132.</summary>
    public static Toggle AddToggle(this UIRect parent, Place place, string name)
    {
        var rect = parent.AddGroup(name, place).Solid();
        var body = rect.AddGroup("Body");
        float knob = rect.Size.Y;
        var on = AddSide("On", Tone.Green, At.Right(0, knob), At.Fill(24, 0, knob, 4));
        var off = AddSide("Off", Tone.Grey, At.Left(0, knob), At.Fill(knob, 0, 24, 4));
        var toggle = rect.Add(new Toggle { ShownWhenOn = on, ShownWhenOff = off });
        body.Add(new Squash { Control = toggle });
        return toggle;

        UIRect AddSide(string text, Tone tone, Place knobPlace, Place textPlace)
        {
            var side = body.AddGroup(text);
            side.AddDisc(At.Fill(0, 12, 0, 12), tone);
            side.AddLine(textPlace, text, TextStyle.Outlined(48));
            side.AddKnob(knobPlace);
            return side;
        }
    }

    /// <summary>Best 132 high; its knob overhangs each end by half of that.</summary>
    public static Slider AddSlider(this UIRect parent, Place place, string name, float min = 0, float max = 1)
    {
        var rect = parent.AddGroup(name, place).Solid();
        var fill = ProgressBar.Build(rect.AddGroup("Track", At.Centre(rect.Size.X + 2 * Brush.Outline, 64)), Tone.Blue);
        var handle = rect.AddKnob(At.Centre(rect.Size.Y));
        handle.Require<Image>().IgnoresInput = false;
        return rect.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = handle });
    }

    /// <summary>A window that scrolls up and down. Add pieces to its content, from the top.</summary>
    public static ScrollArea AddScroll(this UIRect parent, Place place, float contentHeight)
    {
        var window = parent.AddGroup("Scroll", place);
        var content = new UIRect("Content", window) { Pin = Anchors.Top, SizeDelta = window.Size with { Y = contentHeight } };
        return window.Add(new ScrollArea { Content = content });
    }

    public static UIRect AddTabBar(this UIRect parent) =>
        parent.AddGroup("Tab bar", At.Bottom(0, UICanvas.Width, TabBarHeight)).Solid(TabArt.Bar);

    /// <summary>Tab number <paramref name="index"/>, from 0, of <paramref name="count"/> that share the bar. It begins plain.</summary>
    public static Tab AddTab(this UIRect bar, int index, int count, string name, string icon)
    {
        float width = bar.Size.X / count;
        var rect = bar.AddGroup(name, At.Left(index * width, width, bar.Size.Y));
        if (index > 0) bar.AddPatch(At.Left(index * width - 3, 6, 160), UIColors.Shadow).Owner.SiblingIndex = 0;

        rect.AddLine(At.Top(184, width, 64), name, TextStyle.Outlined(40));
        var selected = rect.AddImage(At.Fill(0, -56, 0, -80), TabArt.Selected).Rect.Hidden();
        var label = selected.AddLine(At.Top(228, width - 40, 72), name, TextStyle.Outlined(56));

        // The icon grows from the foot of the bar, and so rises with the tab.
        var holder = rect.AddGroup("Icon");
        holder.Pivot = Anchors.Bottom;
        holder.AddIcon(At.Top(28, 160), icon);
        return new(rect.AsButton(name), selected, holder, label);
    }

    /// <summary>The picture of a keyboard key with a word on it.</summary>
    public static UIRect AddKeyCap(this UIRect parent, Place place, string text)
    {
        var cap = parent.AddImage(place, CandyArt.Body[(Tone.Milk, 32, ControlLook.Normal)]).Rect;
        cap.AddLine(At.Fill(16, 0, 16, CandyArt.Lip), text, TextStyle.Body());
        return cap;
    }

    /// <summary>The picture of the arrow key that points in <paramref name="direction"/>, with y up.</summary>
    public static UIRect AddKeyCap(this UIRect parent, Place place, Vector2 direction)
    {
        var cap = parent.AddKeyCap(place, "");
        var arrow = cap.AddImage(At.Centre(cap.Size.Y * 0.55f).Moved(0, -CandyArt.Lip / 2), Pictures.Named("arrow"));
        arrow.Rect.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        return cap;
    }

    private static UIRect AddKnob(this UIRect parent, Place place)
    {
        var knob = parent.AddDisc(place, Tone.Milk);
        knob.AddImage(At.Fill(28, 22, 28, 34), Pictures.Named("paw"));
        return knob;
    }
}

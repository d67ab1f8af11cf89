using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Buttons are 144, 192 or 208 high, and never under 130.</summary>
/// <remarks>Each is named after its text or else its icon.</remarks>
public static class Buttons
{
    private const float Radius = 48, TextMargin = 28;

    extension(Button button)
    {
        public UIRect Rect => (UIRect)button.Owner;

        /// <summary>What is added to this sinks with a press.</summary>
        public UIRect Face => button.Owner.Require<Candy>().Face;

        public Label Caption => button.Owner.Require<Candy>().Caption ?? throw new InvalidOperationException($"{button} has no text.");

        public Image Icon => button.Owner.Require<Candy>().Icon ?? throw new InvalidOperationException($"{button} has no icon.");

        public Button Named(string name)
        {
            button.Owner.Name = name;
            return button;
        }

        public Button OnClick(Action clicked)
        {
            button.Clicked += clicked;
            return button;
        }
    }

    /// <summary>The icon and the text stay centred together when the text changes. The text's size follows the button's height.</summary>
    public static Button AddButton(this UIRect parent, Place place, string text, Tone tone, string? icon = null, float? textSize = null)
    {
        var candy = parent.AddCandy(place, text, tone, Radius);
        float size = textSize ?? (candy.Button.Rect.Size.Y >= 192 ? 80 : 64);
        float iconSize = size * 1.35f, iconRoom = icon is null ? 0 : iconSize + size * 0.25f;
        if (icon is not null) candy.Icon = candy.Face.AddIcon(At.Centre(iconSize), icon);
        candy.Caption = candy.Face.AddLine(At.Fill(TextMargin + iconRoom, 0, TextMargin, 4), text, TextStyle.Outlined(size),
            icon is null ? null : width => candy.Icon?.Rect.AnchoredPosition = new(width > 0 ? (iconSize - iconRoom - width) / 2 : 0, 0));
        return candy.Button;
    }

    public static Button AddPriceButton(this UIRect parent, Place place, string price, string currency = "coin") =>
        parent.AddButton(place, price, Tone.Green, currency, textSize: 56).Named("Buy");

    public static Button AddIconButton(this UIRect parent, Place place, string icon, Tone tone, bool round = false)
    {
        var candy = parent.AddCandy(place, icon, tone, round ? Brush.Round : Radius);
        candy.Icon = candy.Face.AddIcon(At.Centre(candy.Button.Rect.Size.Y * 0.66f).Moved(0, 2), icon);
        return candy.Button;
    }

    /// <summary>The cross on the top right corner of a popup's panel.</summary>
    public static Button AddCloseButton(this UIRect panel) =>
        panel.AddIconButton(At.TopRight(-24, -40, 144), "close", Tone.Berry).Named("Close");

    /// <summary>208 square: a large icon over a name tag.</summary>
    public static Button AddSideButton(this UIRect parent, Place place, string name, string icon, Tone? tone = null)
    {
        var candy = parent.AddCandy(place, name, tone ?? Tone.Milk, radius: 64);
        candy.Icon = candy.Face.AddIcon(At.Centre(candy.Button.Rect.Size.Y * 0.77f).Moved(0, -12), icon);
        candy.Caption = candy.Body.Rect.AddNameTag(name).Label;
        return candy.Button;
    }

    /// <summary>A button with nothing on its face yet.</summary>
    public static Button AddBlankButton(this UIRect parent, Place place, string name, Tone tone, float radius = Radius) =>
        parent.AddCandy(place, name, tone, radius).Button;

    /// <summary>Makes any piece, such as a card or an empty group, a button that squashes as a whole.</summary>
    public static Button AsButton(this UIRect rect, string name)
    {
        rect.Name = name;
        if (rect.Find<Image>() is { } image) image.IgnoresInput = false;
        else rect.Solid();
        var button = rect.Add(new Button());
        rect.Add(new Squash { Control = button });
        return button;
    }

    // The squash is on the body, which leaves the button's own scale to the game.
    private static Candy AddCandy(this UIRect parent, Place place, string name, Tone tone, float radius)
    {
        var rect = parent.AddGroup(name, place).Solid();
        var button = rect.Add(new Button());
        var body = rect.AddImage(At.Fill(), CandyArt.Body[(tone, radius, ControlLook.Normal)]);
        body.Owner.Add(new Squash { Control = button });
        var face = body.Rect.AddGroup("Face", At.Fill(0, 0, 0, CandyArt.Lip));
        var candy = rect.Add(new Candy { Button = button, Body = body, Face = face, Radius = radius, Tone = tone });
        button.LookChanged = candy.Show;
        return candy;
    }
}

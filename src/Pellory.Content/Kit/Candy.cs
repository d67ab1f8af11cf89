/*
 * Dresses a button by its look: the look picks the body's picture, the face's height and the
 * caption's lettering. Show does all of it, and runs when the button's look changes, when the tone
 * is set on a live component, and on activation.
 */
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Dresses a button: its body and face follow its look.</summary>
public sealed class Candy : Component
{
    public required Button Button { get; init; }

    public required Image Body { get; init; }

    /// <summary>What is added to this sinks with a press.</summary>
    public required UIRect Face { get; init; }

    public required float Radius { get; init; }

    public Tone Tone
    {
        get;
        set
        {
            // Before activation the tone is only stored, since Activated paints it then.
            field = value;
            if (IsLive) Show(Button.Look);
        }
    } = Tone.Green;

    public Label? Caption { get; internal set; }

    public Image? Icon { get; internal set; }

    internal void Show(ControlLook look)
    {
        Body.Picture = CandyArt.Body[(Tone, Radius, look)];
        // The face stops short of the lip, so its resting centre is half a lip above the middle;
        // the look's lift adds to that.
        Face.AnchoredPosition = new(0, CandyArt.Lip / 2 + CandyArt.LiftOf(look));
        if (Caption?.Lettering.Outline > 0) Caption.Lettering = look == ControlLook.Disabled ? Letterings.Disabled : Letterings.Outlined;
    }

    protected override void Activated() => Show(Button.Look);
}

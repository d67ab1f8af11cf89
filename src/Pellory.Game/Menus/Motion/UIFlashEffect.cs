/*
 * Blends from the colour that the image had at creation towards flashColour, by the strength that
 * UIWaveEffect passes each frame. Its 0 on deactivation restores the first colour.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

/// <summary>Blends the image on its object towards a colour and back.</summary>
public sealed class UIFlashEffect : UIWaveEffect
{
    public Color flashColour { get; set; } = Color.Black;

    public float flashSpeed { get; set; } = UsualSpeed;

    public Color originalColor { get; private set; }

    public Color Color { get => _image.Color; set => _image.Color = value; }

    protected override float Speed => flashSpeed;

    private Image _image => field ??= Owner.Require<Image>();

    /// <summary>
    /// Read once: a colour set on the image later is overwritten by the next Apply.
    /// </summary>
    protected override void Created() => originalColor = Color;

    protected override void Apply(float strength) => Color = Color.Blend(originalColor, flashColour, strength);
}

namespace Pellory.Game.Menus.Motion;

/// <summary>Grows and shrinks its object.</summary>
public sealed class UIPulseEffect : UIWaveEffect
{
    public float sizeMultiplier { get; set; } = 1;

    public float pulseSpeed { get; set; } = UsualSpeed;

    /// <summary>The resting size: unless given, the object's size when this is added.</summary>
    public Vector2 originalSize { get; set; }

    public Vector2 Size { get => Owner.LocalScale.AsVector2(); set => Owner.LocalScale = new(value, 1); }

    protected override float Speed => pulseSpeed;

    protected override void Created()
    {
        if (originalSize == Vector2.Zero) originalSize = Size;
    }

    protected override void Apply(float strength) => Size = Maths.Blend(originalSize, originalSize * sizeMultiplier, strength);
}

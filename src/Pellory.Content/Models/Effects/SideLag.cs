namespace Pellory.Content.Models.Effects;

/// <summary>Follows its parent across the track a little late, as the camera does, so that a wide thing stays in view.</summary>
public sealed class SideLag : Component
{
    private const float CatchUpRate = 10;

    private float _x;

    protected override void Activated() => _x = Owner.Parent!.Position.X;

    protected override void LateTick()
    {
        var carrier = Owner.Parent!.Position;
        _x = Maths.Blend(_x, carrier.X, CatchUpRate * Clock.Delta);
        Owner.Position = carrier with { X = _x };
    }
}

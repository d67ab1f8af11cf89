namespace Pellory.Game.Menus.Motion;

/// <summary>Keeps its object where it was placed, but never above a marker, whatever its parents do.</summary>
public sealed class ShopBannerHeadLimit : Component
{
    public required SceneObject yLimit { get; init; }

    public float origLocalY { get; private set; }

    protected override void Started() => origLocalY = Owner.LocalPosition.Y;

    protected override void LateTick()
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = origLocalY };
        float limit = yLimit.Position.Y;
        if (Owner.Position.Y > limit) Owner.Position = Owner.Position with { Y = limit };
    }
}

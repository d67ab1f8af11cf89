namespace Pellory.Content.Kit;

/// <summary>Shows another piece for as long as this one is switched off.</summary>
internal sealed class Understudy : Component
{
    public required SceneObject Substitute { get; init; }

    protected override void Activated() => Substitute.Active = false;

    protected override void Deactivated() => Substitute.Active = !Owner.Active;
}

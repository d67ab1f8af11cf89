namespace Pellory.Content.Kit;

/// <summary>Switches another piece off whenever this one is switched off, so that a popup's dim never outlasts it.</summary>
internal sealed class Escort : Component
{
    public required SceneObject Companion { get; init; }

    protected override void Deactivated() => Companion.Active = false;
}

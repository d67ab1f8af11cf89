namespace Pellory.Game.Run.Runner;

/// <summary>On a jump pad's surface: its factors for the force of the jump and for the run speed.</summary>
public sealed class JumpPadClass : Component
{
    public required float height { get; init; }

    public required float speed { get; init; }
}

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Spins its object about one of the object's own axes.</summary>
public sealed class Rotate : Component
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public Axis axis { get; set; } = Axis.Z;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; set; } = 360;

    protected override void Tick() => Owner.TurnLocally(Vector3.Zero.WithElement((int)axis, rotationSpeed * Clock.Delta));
}

namespace Pellory.Game.Run.Track;

/// <summary>A loose piece of a tile's model, which is put back whenever the model is placed.</summary>
public sealed partial class PLBreakableObject : Component
{
    private Vector3? m_InitialPosition;
    private Vector3? m_InitialRotation;

    /// <summary>In its place, and not flying off.</summary>
    public bool IsActive { get; private set; } = true;

    public Vector3 Position => Owner.Position;

    public void ResetPosition()
    {
        Owner.LocalPosition = m_InitialPosition ??= Owner.LocalPosition;
        Owner.LocalAngles = m_InitialRotation ??= Owner.LocalAngles;
        IsActive = true;
    }
}

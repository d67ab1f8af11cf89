namespace Pellory.Game.Run.Track;

/// <summary>A loose piece of a tile's model, which is put back whenever the model is placed.</summary>
public sealed partial class PLBreakableObject : Component
{
    private Vector3? m_InitialPosition;
    private Vector3? m_InitialRotation;

    /// <summary>In its place, and not flying off.</summary>
    public bool IsActive { get; private set; } = true;

    public Vector3 Position => m_CachedTransform.Position;

    private SceneObject m_CachedTransform => Owner;

    public void ResetPosition()
    {
        m_CachedTransform.LocalPosition = m_InitialPosition ??= m_CachedTransform.LocalPosition;
        m_CachedTransform.LocalAngles = m_InitialRotation ??= m_CachedTransform.LocalAngles;
        IsActive = true;
    }
}

/*
 * Rests for two seconds, then each frame takes the parent's position but swings the height about
 * the object's own starting height.
 */
namespace Pellory.Game.Run.Cameras;

/// <summary>After a short rest, bobs its object gently above wherever its parent goes.</summary>
public sealed class MeshFloat : Component
{
    private const float Height = 0.02f;
    private const float Speed = 5;
    private const float RestSeconds = 2;

    private float yOffset;
    private float m_ActiveTime;
    private Vector3 m_Position;

    private SceneObject m_MeshTransform => Owner;

    protected override void Started() => yOffset = m_MeshTransform.Position.Y;

    protected override void Tick()
    {
        m_ActiveTime += Clock.Delta;
        if (m_ActiveTime <= RestSeconds) return;
        // One swing lasts 2π / 5, about 1.26 seconds. Without a parent the object keeps its own
        // place and only bobs.
        m_Position = (Owner.Parent ?? Owner).Position with { Y = yOffset + Height * MathF.Sin(Speed * m_ActiveTime) };
        m_MeshTransform.Position = m_Position;
    }
}

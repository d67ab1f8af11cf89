namespace Pellory.Game.Run.Cameras;

// What the follower notes down about its target, for a look that no part of the game takes.
public sealed partial class csSmoothFollow
{
    /// <summary>Where the last glide was asked to end. It ends behind the target instead.</summary>
    public Vector3 lerpPos { get; private set; }

    /// <summary>Where the target stood when it was given.</summary>
    public Vector3 targetOffset { get; private set; }

    /// <summary>Where the camera stood when the target was given.</summary>
    public Vector3 startTempPos { get; private set; }

    /// <summary>How far the camera stands from its target, as of the last frame.</summary>
    public Vector3 cameraStartOffset { get; private set; }

    /// <summary>The frames followed since the target was given.</summary>
    public int offCount { get; private set; }

    private void NoteTarget(SceneObject camTarget) => (startTempPos, targetOffset, offCount) = (m_Transform.Position, camTarget.Position, 0);

    private void MeasureOffset(SceneObject followed)
    {
        cameraStartOffset = m_Transform.Position - followed.Position;
        offCount++;
    }
}

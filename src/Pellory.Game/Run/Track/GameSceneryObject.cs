using Pellory.Engine.Animation;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>Scenery on a tile that spins, plays a clip, or crosses its cell while the runner does.</summary>
public sealed class GameSceneryObject : Component
{
    private Vector3 m_Position;
    private ClipPlayer? m_Clips;

    /// <summary>Given by the cell each time the tile's model is placed.</summary>
    public stCell? CurrentCell
    {
        get;
        set
        {
            field = value;
            if (IsMoving) UpdatePositionForTime(0);
        }
    }

    public bool IsMoving { get; init; }

    /// <summary>Whether it crosses sideways, and not along the track.</summary>
    public bool IsOnCrossroad { get; init; }

    public float OffsetMultiplier { get; init; } = 1;

    public Vector3 PositionOffset { get; init; }

    /// <summary>Degrees a second about its own x axis.</summary>
    public float Rotation { get; init; }

    public string AnimationToPlayOnActivate { get; init; } = "";

    public string AnimationToPlayOnStart { get; init; } = "";

    private SceneObject m_Transform => Owner;

    /// <summary>Places it for the share <paramref name="t"/> of its cell that the runner has covered.</summary>
    public void UpdatePositionForTime(float t)
    {
        if (CurrentCell is not { } cell) return;
        var along = cell.CellDirection.Forward();
        var axis = IsOnCrossroad ? new(along.Z, 0, along.X) : along;
        m_Position = cell.CellPosition + axis * ((0.5f - t) * GameConstants.CellSpacing * OffsetMultiplier);
        m_Transform.Position = m_Position + PositionOffset;
    }

    protected override void Started()
    {
        m_Clips = Owner.Find<ClipPlayer>();
        Play(AnimationToPlayOnStart);
    }

    protected override void Tick()
    {
        if (IsMoving && CurrentCell is not null && CurrentCell == TempData.PlayerCurrentCell)
        {
            Play(AnimationToPlayOnActivate);
            UpdatePositionForTime(TempData.PlayerTimer);
        }
        if (Rotation != 0) m_Transform.TurnLocally(new(Rotation * Clock.Delta, 0, 0));
    }

    private void Play(string clip)
    {
        if (clip.Length > 0) m_Clips?.Play(clip);
    }
}

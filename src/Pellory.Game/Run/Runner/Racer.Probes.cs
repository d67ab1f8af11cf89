using Pellory.Engine.Physics;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Track.TrackLayers;

namespace Pellory.Game.Run.Runner;

// The rays with which a body feels its way: ahead, beside and below.
public abstract partial class Racer
{
    public const float RAY_HEIGHT = 0.55f;
    public const float LongRay = 1000;

    protected const float TouchDistance = 0.2f;

    private const float ShortRay = 100;
    private const float RisingLift = 0.25f;

    public static readonly Vector3 PLAYER_RAY_OFFSET = new(0, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_RIGHT = new(0.25f, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_LEFT = new(-0.25f, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE = new(0, 0.1f, 0.85f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE2 = new(0, 0.1f, -0.1f);

    protected static readonly int m_ForwardCollisionMask = Layers.AllBut(UI, SlideStart, Breakable, Ground, Ramp, GrindSide);

    private static readonly int m_BreakableLayerMask = Layers.AllBut(Breakable);
    private static readonly int m_SideCheckCollisionMask = Layers.AllBut(GrindSide);
    private static readonly int m_ShadowCollisionMask = Layers.AllBut(GrindSide);
    private static readonly Vector3 PipeLookAhead = new(0, 0, 0.1f);

    /// <summary>Where the last look ahead was taken from.</summary>
    public Vector3 previousPlayerPos { get; protected set; }

    public bool inPipe { get; private set; }

    public BoxCollider? pipeCollider { get; private set; }

    /// <summary>A rising body looks ahead from a little higher, which forgives a late jump.</summary>
    public Vector3 ProbeLift => new(0, Movement.m_PlayerJumpVelocity > 0 ? RisingLift : 0, 0);

    public static RayHit GroundBelow(Vector3 origin) => Colliders.Cast(origin, -Vector3.UnitY, LongRay, m_BreakableLayerMask);

    public void CheckLeft(Vector3 pos) => CheckSide(pos, left: true);

    public void CheckRight(Vector3 pos) => CheckSide(pos, left: false);

    public void CheckInPipe(Vector3 pos) => inPipe &= pipeCollider.Exists() && pipeCollider.Bounds.Contains(pos + PipeLookAhead);

    /// <summary>A lane change has met a wall, and has been turned back.</summary>
    protected virtual void OnSideWall(bool left) { }

    protected static bool IsPipe(SceneObject touched) => touched.Parent?.Tag == TrackTags.Pipe;

    protected void EnterPipe(SceneObject pipe) => (inPipe, pipeCollider) = (true, pipe.Find<BoxCollider>());

    /// <summary>What the body has run into on its way from the last sample to this one.</summary>
    protected SceneObject? FindAhead(Vector3 position, int layerMask)
    {
        if (previousPlayerPos.Length() < Maths.TinyLength) previousPlayerPos = position;
        return gameManager.CheckIfCollides(position + PLAYER_RAY_OFFSET + ProbeLift)
            ?? Sweep(position, ProbeLift, layerMask, TouchDistance);
    }

    /// <summary>What lay just ahead of the last sample, or has been passed since.</summary>
    protected SceneObject? Sweep(Vector3 position, Vector3 lift, int layerMask, float reach)
    {
        var hit = Colliders.Cast(previousPlayerPos + PLAYER_RAY_OFFSET + lift, Vec3Forward, LongRay, layerMask);
        var front = position + PLAYER_RAY_OFFSET;
        return hit.Distance < reach || Vector3.Distance(hit.Point, front) < Vector3.Distance(previousPlayerPos, front) ? hit.Object : null;
    }

    /// <summary>Lays the shadow on the surface below, larger the higher the body is, and returns that surface.</summary>
    protected SceneObject? CastShadow(Vector3 size, float lift)
    {
        var shadow = PlayerShadowTransform!;
        var hit = Colliders.Cast(ModelPosition + Vector3.UnitY * RAY_HEIGHT, -Vector3.UnitY, ShortRay, m_ShadowCollisionMask);
        shadow.Position = hit.IsHit ? hit.Point + Vector3.UnitY * lift : ModelPosition with { Y = 0 };
        if (!hit.IsHit) return null;

        shadow.LocalScale = size * (hit.Distance - RAY_HEIGHT + 1);
        shadow.Rotation = Rotations.Between(Vector3.UnitY, hit.Normal);
        return hit.Object;
    }

    private void CheckSide(Vector3 pos, bool left)
    {
        var direction = left ? Vec3Left : Vec3Right;
        var hit = Colliders.Cast(pos + PLAYER_RAY_OFFSET_SIDE, direction, ShortRay, m_SideCheckCollisionMask);
        if (!hit.IsHit) hit = Colliders.Cast(pos + PLAYER_RAY_OFFSET_SIDE2, direction, ShortRay, m_SideCheckCollisionMask);
        if (!hit.IsHit || hit.Distance >= TouchDistance) return;

        if (left == m_MovingLeft) Movement.m_TargetTilt += left ? RacerMovement.LaneWidth : -RacerMovement.LaneWidth;
        checkSides = false;
        OnSideWall(left);
    }
}

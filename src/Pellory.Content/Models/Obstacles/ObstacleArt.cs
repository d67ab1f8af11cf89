/*
 * Pairs each kind of obstacle with a Look: a body mesh, an optional motion, and the boxes that its
 * fades need. LookOf makes the looks once, when the class is first used, with sizes from
 * ObstacleShapes, so that many meshes follow their colliders. Dress hangs the art under a root and
 * adds the fades for play, while DressStill leaves them out. Both go through the private
 * DressStill, which attaches the body and its motion.
 */
using Pellory.Content.Models.Obstacles.Art;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleType;

namespace Pellory.Content.Models.Obstacles;

/// <summary>What each kind of obstacle looks like.</summary>
public static class ObstacleArt
{
    /// <summary>
    /// The tunnel's opacity stops falling here. Being above 0, it also makes SightLineFade start at
    /// the near end: for a length of 8, when the cat is at z = -4 from the middle and not at 4.
    /// </summary>
    private const float TunnelGhost = 0.3f;

    /// <summary>
    /// Indexed by the number of the kind, so the enum's values must run from 0 without gaps or
    /// duplicates. A kind that LookOf does not list throws here and makes the whole class unusable.
    /// </summary>
    private static readonly Look[] Looks = Array.ConvertAll(Enum.GetValues<PLObstacleType>(), LookOf);

    public static IEnumerable<Model> Models => Looks.SelectMany(look => look.Motion?.Models.Append(look.Body) ?? [look.Body]).Distinct();

    public static void Dress(SceneObject root, PLObstacleType kind)
    {
        var look = Looks[(int)kind];
        // A new material for each obstacle, shared by its body, motion and fades, so that fading
        // one leaves its neighbours solid.
        var material = new Material();
        var art = DressStill(root, look, material);
        if (look.Screen is { } size) art.Add(new SightLineFade { Material = material, Size = size, Ghost = look.Ghost });
        // This goes on the art, not the root: RaisedRoadFade takes its owner's parent as the
        // obstacle whose colliders may block the view, and looks for a SightLineFade on its own
        // object.
        if (look.Road is { } road) art.Add(new RaisedRoadFade { Material = material, Size = road });
    }

    /// <summary>The art and its motion, which never fades: for the level editor, where no cat runs.</summary>
    public static void DressStill(SceneObject root, PLObstacleType kind) => DressStill(root, Looks[(int)kind], new Material());

    private static SceneObject DressStill(SceneObject root, Look look, Material material)
    {
        var art = root.AddModel("Art", look.Body, material);
        look.Motion?.AddTo(art, material);
        return art;
    }

    private static Look LookOf(PLObstacleType kind)
    {
        var size = ObstacleShapes.Of(kind).Size;
        // Upright sets Screen and so brings a SightLineFade; Road brings a RaisedRoadFade. BENCH
        // gets the first, RAMP_BLUE_LONG_DOWN the second, RAMP_BLUE_LONG_UP both, and POND
        // neither. With both, the lower opacity wins.
        return kind switch
        {
            BENCH => Upright(Hurdles.Bench),
            HYDRANT => Upright(Hurdles.Hydrant),
            TRASH_CAN => Upright(Hurdles.TrashCan),
            WOODEN_LOG => Upright(WoodenLog.Shadow, WoodenLog.Rolling),
            HOOP => Upright(Hurdles.Hoop) with { Screen = size with { Y = Hurdles.HoopTop } },
            BARRICADE => Upright(Hurdles.Barricade),
            POST_BOX => Upright(Blockers.PostBox),
            TREE => Upright(Blockers.Tree),
            BUNTING => Upright(Overheads.Bunting),
            SIGN_DUCK => Upright(Overheads.Sign),
            TELEPHONE_LINE => Upright(Overheads.TelephoneLine),
            TREE_BRANCH => Upright(mesh => TreeBranch.Build(mesh, trunkSide: -1)),
            TREE_BRANCH_FLIPPED => Upright(mesh => TreeBranch.Build(mesh, trunkSide: 1)),
            FLYING_BIRDS => Upright(Flock.Shadows, Flock.Flapping),
            TUNNEL => Upright(mesh => Playground.Tunnel(mesh, size)) with { Ghost = TunnelGhost },

            POND => Low(mesh => Pond.Bank(mesh, size), Pond.Glinting(size)),
            BIRD_NEST => Low(Springs.NestBase, Springs.BouncingNest),
            JUMP_PAD => Low(mesh => Springs.Pad(mesh, size), Springs.BouncingPad),
            SPEED_LANE => Low(mesh => Lanes.SpeedKerbs(mesh, size), Lanes.Rushing(size)),
            SLOW_LANE => Low(mesh => Lanes.SlowKerbs(mesh, size), Lanes.Creeping(size)),
            SLIDE => Low(Playground.Slide) with { Road = size },
            RAMP => Low(mesh => Ramps.Launcher(mesh, size)) with { Road = size },

            RAMP_BLUE_LONG or RAMP_PINK_LONG => Low(mesh => Ramps.Bridge(mesh, size)) with { Road = size },
            RAMP_BLUE_LONG_DOWN or RAMP_BLUE_SMALL_DOWN or RAMP_PINK_LONG_DOWN or RAMP_PINK_SMALL_DOWN =>
                Low(mesh => Ramps.WayDown(mesh, size)) with { Road = size },
            RAMP_BLUE_LONG_UP or RAMP_BLUE_SMALL_UP or RAMP_PINK_LONG_UP or RAMP_PINK_SMALL_UP =>
                Upright(mesh => Ramps.WayUp(mesh, size)) with { Road = size },
            RAMP_BLUE_LONG_PLATFORM or RAMP_BLUE_SMALL or RAMP_PINK_LONG_PLATFORM or RAMP_PINK_SMALL =>
                Upright(mesh => Ramps.Deck(mesh, size)) with { Road = size },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        Look Upright(Action<MeshBuilder> build, Motion? motion = null) => Low(build, motion) with { Screen = size };

        // It ends at ground level, so it hides nothing beyond it.
        static Look Low(Action<MeshBuilder> build, Motion? motion = null) => new(new(build), motion);
    }

    /// <param name="Screen">The size of the box with which it could hide the cat.</param>
    /// <param name="Road">The size of a thing that the cat runs on top of.</param>
    private sealed record Look(Model Body, Motion? Motion, Vector3? Screen = null, float Ghost = 0, Vector3? Road = null);
}

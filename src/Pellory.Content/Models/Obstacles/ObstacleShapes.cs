/*
 * Describes each kind of obstacle as colliders plus crash settings, without building any scene
 * objects. Of picks a family method such as JumpOver, SlideUnder or Deck, which makes its parts
 * with Block or Slope, and some kinds then override single properties using with.
 * ObstacleTemplates turns the result into objects, and ObstacleArt reads its Size to fit the
 * meshes. Z runs in the cat's direction from the obstacle's middle, so a near end lies at minus
 * half the length. The order of the parts matters, because only the first is asked whether a point
 * lies inside.
 */
using Pellory.Content.Sounds;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Content.Models.Obstacles.ObstaclePart;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Game.Run.Track.ObstacleOverride;

namespace Pellory.Content.Models.Obstacles;

/// <summary>The colliders of every kind of obstacle, and what a crash into it is like.</summary>
public static class ObstacleShapes
{
    private const float SlidableFoot = 0.05f;
    private const float ThinDepth = 0.4f;

    /// <summary>How far a deck's deadly front ends below it, so that a cat coming up a slope clears it.</summary>
    private const float FrontDrop = 0.3f;

    /// <summary>
    /// Each call builds a new shape. A new kind needs an arm here and another in
    /// ObstacleArt.LookOf, or both throw.
    /// </summary>
    public static ObstacleShape Of(PLObstacleType kind) => kind switch
    {
        BENCH => JumpOver(width: 1.3f, depth: 0.6f, HitSound.WOOD),
        HOOP => JumpOver(width: 1.3f, depth: ThinDepth, HitSound.METAL),
        HYDRANT => JumpOver(width: 0.6f, depth: 0.6f, HitSound.WATER) with { IdleLoop = IdleLoops.Water },
        TRASH_CAN => JumpOver(width: 0.7f, depth: 0.7f, HitSound.METAL) with { IdleLoop = IdleLoops.Rolling },
        WOODEN_LOG => JumpOver(width: 1.3f, depth: 0.65f, HitSound.WOOD) with { IdleLoop = IdleLoops.Rolling },
        POND => Pond(length: 4),

        POST_BOX => GoRound(width: 0.9f, OverheadHeight, HitSound.METAL),
        TREE => GoRound(width: 1.2f, TreeHeight, HitSound.WOOD),

        BUNTING => SlideUnder(OneLane, HitSound.STANDARD),
        SIGN_DUCK => SlideUnder(OneLane, HitSound.METAL),
        FLYING_BIRDS => SlideUnder(OneLane, HitSound.BIRDS) with { Fall = AnimationType.HIT_MOVING, IdleLoop = IdleLoops.Birds },
        TREE_BRANCH or TREE_BRANCH_FLIPPED => SlideUnder(TwoLanes, HitSound.WOOD),
        TELEPHONE_LINE => SlideUnder(ThreeLanes, HitSound.METAL),
        BARRICADE => SlideUnder(OneLane, HitSound.WOOD, BarrierHeight) with { Type = ObstacleType.DUCKORJUMP },

        BIRD_NEST => Spring(new(1.2f, 0.4f, 1.2f)),
        RAMP => Launcher(height: 0.7f, length: 3),
        TUNNEL => Tunnel(new(OneLane, 1.4f, 8)),
        SLIDE => PlaygroundSlide(),

        SPEED_LANE => Painted(TrackTags.SpeedLane, length: 8) with { IdleLoop = IdleLoops.Motor },
        SLOW_LANE => Painted(TrackTags.SlowLane, length: 8),
        JUMP_PAD => Painted(TrackTags.JumpPad, length: 2.4f) with { Pad = (Height: 1.5f, Speed: 1.2f) },

        RAMP_BLUE_LONG => Bridge(BlueHeight),
        RAMP_BLUE_LONG_UP => WayUp(BlueHeight, LongSlope),
        RAMP_BLUE_LONG_PLATFORM => Deck(BlueHeight, LongDeck),
        RAMP_BLUE_LONG_DOWN => WayDown(BlueHeight, LongSlope),
        RAMP_BLUE_SMALL_UP => WayUp(BlueHeight, SmallSlope),
        RAMP_BLUE_SMALL => Deck(BlueHeight, SmallDeck),
        RAMP_BLUE_SMALL_DOWN => WayDown(BlueHeight, SmallSlope),

        RAMP_PINK_LONG => Bridge(PinkHeight),
        RAMP_PINK_LONG_UP => WayUp(PinkHeight, LongSlope),
        RAMP_PINK_LONG_PLATFORM => Deck(PinkHeight, LongDeck),
        RAMP_PINK_LONG_DOWN => WayDown(PinkHeight, LongSlope),
        RAMP_PINK_SMALL_UP => WayUp(PinkHeight, SmallSlope),
        RAMP_PINK_SMALL => Deck(PinkHeight, SmallDeck),
        RAMP_PINK_SMALL_DOWN => WayDown(PinkHeight, SmallSlope),

        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The height is fixed at HurdleHeight, so a BENCH is a box of 1.3 by 0.65 by 0.6.
    /// </summary>
    private static ObstacleShape JumpOver(float width, float depth, HitSound sound) =>
        Flimsy(Solid(ObstacleType.JUMP, new(width, HurdleHeight, depth)), AnimationType.HIT_JUMP, sound);

    /// <summary>
    /// Does not pass through Flimsy, so its colliders stay after a crash and Fall keeps its
    /// default, HIT_LARGE.
    /// </summary>
    private static ObstacleShape GoRound(float width, float height, HitSound sound) =>
        Solid(ObstacleType.LARGE, new(width, height, width)) with { CrashSound = sound };

    private static ObstacleShape Tunnel(Vector3 bore) => Solid(ObstacleType.DUCK, bore) with { RootTag = TrackTags.Pipe };

    /// <summary>
    /// One box fills the whole size, so the test for a point inside covers the entire obstacle.
    /// </summary>
    private static ObstacleShape Solid(ObstacleType type, Vector3 size) => new(type, size, Block("Body", TrackLayers.Obstacle, size));

    private static ObstacleShape SlideUnder(float width, HitSound sound, float height = OverheadHeight)
    {
        // The foot is taken off the height and added below, so the top stays at the full height:
        // 1.95 - 0.05 = 1.9 of bar, from 0.05 up to 1.95. The shape's Size puts the 0.05 back for
        // the art.
        var bar = Block("Bar", TrackLayers.Slidable, new(width, height - SlidableFoot, ThinDepth), foot: SlidableFoot);
        return Flimsy(new(ObstacleType.DUCK, bar.Size with { Y = height }, bar), AnimationType.HIT_DUCK, sound);
    }

    /// <summary>
    /// Overrides in Of are applied after this, which is how FLYING_BIRDS replaces HIT_DUCK with
    /// HIT_MOVING.
    /// </summary>
    private static ObstacleShape Flimsy(ObstacleShape shape, AnimationType fall, HitSound sound) =>
        shape with { Fall = fall, CrashSound = sound, GivesWay = true };

    /// <summary>
    /// Starts as a painted patch on the ground layer, then swaps the RAMP type for JUMP. Unlike the
    /// hurdles it does not give way.
    /// </summary>
    private static ObstacleShape Pond(float length) => Painted("Pond", length, TrackTags.Water) with
    {
        Type = ObstacleType.JUMP,
        Fall = AnimationType.SWIM,
        CrashSound = HitSound.POND,
        IdleLoop = IdleLoops.Water,
    };

    /// <summary>
    /// The first string names the collider's object and is not its tag. The lanes and the jump pad
    /// pass their TrackTags value as that name and leave the tag empty; only the pond sets both.
    /// </summary>
    private static ObstacleShape Painted(string name, float length, string tag = "")
    {
        var size = new Vector3(OneLane, PaintThickness, length);
        return new(ObstacleType.RAMP, size, Block(name, TrackLayers.Ground, size) with { Tag = tag });
    }

    private static ObstacleShape Spring(Vector3 size) =>
        new(ObstacleType.RAMP, size, Block("Spring", TrackLayers.Spring, size) with { Tag = TrackTags.Spring });

    /// <summary>
    /// For a height of 0.7 and a length of 3 the surface climbs from z = -1.5 to 1.5, at a pitch of
    /// about -13 degrees.
    /// </summary>
    private static ObstacleShape Launcher(float height, float length) => new(
        ObstacleType.RAMP,
        new(OneLane, height, length),
        Slope("Launcher", new(-length / 2, 0), new(length / 2, height), TrackLayers.Ramp) with { Tag = TrackTags.Ramp });

    private static ObstacleShape WayUp(float height, float length) =>
        new(ObstacleType.RAMP_START, new(OneLane, height, length), Rise(height, -length / 2, length));

    /// <summary>
    /// Front comes first, so the test for a point inside asks the deadly front and not the deck
    /// that the cat runs on.
    /// </summary>
    private static ObstacleShape Deck(float height, float length) =>
        new(ObstacleType.RAMP_MIDDLE, new(OneLane, height, length), Front(height, -length / 2), Level(height, -length / 2, length));

    /// <summary>
    /// Its near end stands at full height, so it needs a front as a deck does; a way up starts at
    /// the ground and has none.
    /// </summary>
    private static ObstacleShape WayDown(float height, float length) =>
        new(ObstacleType.RAMP_END, new(OneLane, height, length), Front(height, -length / 2), Fall(height, -length / 2, length));

    /// <summary>
    /// The length is 14 + 2 * 6 = 26: the rise runs from -13 to -7, the deck to 7 and the fall to
    /// 13. The pieces must share these edges, or there would be a step or a gap.
    /// </summary>
    private static ObstacleShape Bridge(float height) => new(
        ObstacleType.RAMP,
        new(OneLane, height, BridgeDeck + 2 * SmallSlope),
        Rise(height, -BridgeDeck / 2 - SmallSlope, SmallSlope),
        Level(height, -BridgeDeck / 2, BridgeDeck),
        Fall(height, BridgeDeck / 2, SmallSlope));

    private static ObstacleShape PlaygroundSlide()
    {
        // The length is 6 + 2 + 8 = 16, so the steps start at -8, the deck at -2 and the chute at
        // 0. The gate is centred at -0.4, on the deck just before the chute.
        const float Length = SlideSteps + SlideDeck + SlideChute, DeckStart = SlideSteps - Length / 2, ChuteStart = DeckStart + SlideDeck;

        // Taller than any jump, or the cat could stand on it.
        var gate = Block("Gate", TrackLayers.Obstacle, new(OneLane, 2 * TreeHeight, ThinDepth), ChuteStart - ThinDepth, foot: SlideHeight);
        var chute = Fall(SlideHeight, ChuteStart, SlideChute) with { Tag = TrackTags.Slide };
        // The gate must stay first, as the part that is asked whether a point lies inside.
        ObstaclePart[] parts = [gate, Rise(SlideHeight, -Length / 2, SlideSteps), Level(SlideHeight, DeckStart, SlideDeck), chute];
        return new(ObstacleType.RAMP, new(OneLane, SlideHeight, Length), parts) { RootTag = TrackTags.SlideStart };
    }

    /// <summary>
    /// The length is measured along the ground, so the sloping surface is a little longer: a rise
    /// of 1 over 6 gives about 6.08.
    /// </summary>
    private static ObstaclePart Rise(float height, float start, float length) => Slope("Rise", new(start, 0), new(start + length, height));

    private static ObstaclePart Fall(float height, float start, float length) => Slope("Fall", new(start, height), new(start + length, 0));

    /// <summary>
    /// Takes the near edge, whereas Block wants the middle, hence the half length. The box reaches
    /// down to the ground.
    /// </summary>
    private static ObstaclePart Level(float height, float start, float length) =>
        Block("Deck", TrackLayers.Ground, new(OneLane, height, length), start + length / 2);

    /// <summary>
    /// Flush with the near edge: for a start of -10 it spans -10 to -9.6. A blue front is 0.7 high
    /// and a pink one 1.7.
    /// </summary>
    private static ObstaclePart Front(float height, float start) =>
        Block("Front", TrackLayers.Obstacle, new(OneLane, height - FrontDrop, ThinDepth), start + ThinDepth / 2);
}

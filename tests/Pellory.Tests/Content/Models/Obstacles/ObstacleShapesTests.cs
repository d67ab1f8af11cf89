/*
 * Plays real runs at single obstacles to check which moves get past them, how rides change the
 * cat's height and pace, and how sides turn it back. Approach lays a one-tile course and returns
 * when the cat is a given time from the obstacle's front. The test then presses a key or steps
 * frames, and reads the outcome from the shared Cat and TempData state. StartLevelTrials comes
 * first in each test, before any course is run.
 */
using Pellory.Content.Models.Obstacles;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.LevelData.PLObstacleType;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Content.Models.Obstacles;

public class ObstacleShapesTests
{
    private static readonly float[] Speeds = [0.3f, 0.7f];

    [Fact]
    public void Each_obstacle_is_passed_by_the_moves_that_its_look_asks_for() => Playtest.Launch(static game =>
    {
        (PLObstacleType[] Kinds, Key?[] Ways)[] table =
        [
            ([BENCH, HOOP, HYDRANT, TRASH_CAN, WOODEN_LOG, POND], [Key.Up]),
            ([BUNTING, SIGN_DUCK, FLYING_BIRDS, TREE_BRANCH, TREE_BRANCH_FLIPPED, TELEPHONE_LINE], [Key.Down]),
            ([BARRICADE], [Key.Up, Key.Down]),
            ([RAMP_BLUE_SMALL, RAMP_BLUE_LONG_PLATFORM, RAMP_BLUE_SMALL_DOWN, RAMP_BLUE_LONG_DOWN], [Key.Up]),
            ([POST_BOX, TREE, RAMP_PINK_SMALL, RAMP_PINK_LONG_PLATFORM, RAMP_PINK_SMALL_DOWN, RAMP_PINK_LONG_DOWN], []),
        ];
        // Null stands for pressing nothing. The order matters: found ways come out in this order
        // and are compared as text, so a table row must list Up before Down.
        Key?[] moves = [null, Key.Up, Key.Down];

        game.StartLevelTrials();

        // Whether a jump at the tunnel ends on its roof or against its arch is a matter of a frame or two.
        var kinds = Enum.GetValues<PLObstacleType>().Except([TUNNEL]);
        foreach (var (kind, speed) in kinds.SelectMany(kind => Speeds.Select(speed => (kind, speed))))
        {
            // All that is not in the table is a ride, and harmless.
            var ways = table.FirstOrDefault(row => row.Kinds.Contains(kind)).Ways ?? moves;
            // The query is lazy, so the trials run only when NamesOf joins the results below.
            var found = moves.Where(move => Passes(game, kind, speed, move));
            // Kind and speed are put into both texts so that a failure names the trial.
            Assert.Equal($"{kind} at {speed}: {NamesOf(ways)}", $"{kind} at {speed}: {NamesOf(found)}");
        }

        static string NamesOf(IEnumerable<Key?> keys) => string.Join(", ", keys.Select(key => key?.ToString() ?? "Run"));
    });

    [Fact]
    public void Rides_lift_and_hurry_the_cat_and_set_it_down_again() => Playtest.Launch(static game =>
    {
        (PLObstacleType Kind, float Height, float Pace)[] table =
        [
            (BIRD_NEST, 2.65f, 1), (JUMP_PAD, 2.45f, 1.2f), (RAMP, 2.35f, 1), (SLIDE, 1.5f, 1),
            (RAMP_BLUE_LONG, 1, 1), (RAMP_PINK_LONG, 2, 1), (SPEED_LANE, 0, 1.3f), (SLOW_LANE, 0, 0.75f), (TUNNEL, 0, 1),
        ];

        game.StartLevelTrials();
        foreach (var ((kind, height, pace), speed) in table.SelectMany(ride => Speeds.Select(speed => (ride, speed))))
        {
            Approach(game, kind, speed, seconds: 0.1f);
            var (highest, paces, wasHeld, slid) = (0f, new List<float>(), false, false);
            // The 200 frames must cover the whole ride and the landing, because the state after
            // the loop has to be that of a cat back on the ground.
            for (int frame = 0; frame < 200; frame++, game.Step())
            {
                highest = MathF.Max(highest, CatHeight);
                paces.Add(TempData.PlayerRunSpeed / speed);
                (wasHeld, slid) = (wasHeld || Cat.inPipe || Cat.onSlide, slid || Cat.playerMovement.m_PlayerSlide > 0);
            }
            Assert.True(MathF.Abs(highest - height) < 0.25f, $"{kind} lifts the cat {highest} at {speed}.");
            // The pace farthest from 1 is taken, which serves fast and slow lanes alike: 1, 1.1,
            // 1.2 gives 1.2, and 1, 0.9, 0.75 gives 0.75.
            Assert.Equal(pace, paces.MaxBy(other => MathF.Abs(other - 1)), tolerance: 0.01f);
            // Only the tunnel and the slide may hold the cat, and only the slide may make it
            // slide. The kind on both sides just labels a failure.
            Assert.Equal((kind, kind is TUNNEL or SLIDE, kind is SLIDE), (kind, wasHeld, slid));
            Assert.True(CatHeight == 0 && IsAlive && !Cat.inPipe && !Cat.onSlide, $"{kind} at {speed}");
        }
    });

    [Fact]
    public void The_side_of_a_deck_or_a_tunnel_turns_the_cat_back_at_every_speed() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        foreach (var kind in (PLObstacleType[])[RAMP_BLUE_LONG_PLATFORM, RAMP_PINK_LONG_PLATFORM, TUNNEL])
        {
            for (float speed = 0.3f; speed < 0.75f; speed += 0.05f)
            {
                // The cat comes level with the front in the lane to the left, so the press to the
                // right steers it into the obstacle's side.
                Approach(game, kind, speed, seconds: 0, lane: -1);
                game.Press(Key.Right);
                game.Wait(0.5f);
                Assert.Equal((kind, speed, -1.5f, true), (kind, speed, Cat.playerMovement.m_tilt, IsAlive));
            }
        }
    });

    private static bool Passes(Playtest game, PLObstacleType kind, float speed, Key? move)
    {
        var cell = Approach(game, kind, speed, seconds: 0.25f);
        if (move is { } key) game.Press(key);
        // Two ends are possible, death or arrival in the next cell, so the wait can't hang on a
        // failed move and IsAlive tells which it was.
        game.WaitUntil(() => !IsAlive || cell.GetNextCell()!.Visited);
        return IsAlive;
    }

    /// <summary>Runs towards a lone obstacle in the middle lane, until its front is that many seconds away.</summary>
    private static stCell Approach(Playtest game, PLObstacleType kind, float speed, float seconds, int lane = 0)
    {
        var tile = new QVTile { Name = "Trial", Type = CellType.Run, Obstacles = [new() { Type = kind, PositionNodes = [new(0, 0, 5)] }] };
        var cell = game.RunOnto([tile], speed, lane)[0];
        // The obstacle's position is the middle of its depth, so half its size leads back to the
        // front.
        float front = cell.m_ObstacleList[0].m_CachedTransform.Position.Z - ObstacleShapes.Of(kind).Size.Z / 2;
        // Speed counts in cells per second here: 0.25 seconds at 0.7 is 0.175 of a cell's spacing
        // before the front.
        game.WaitUntil(() => Cat.playerPosition.Z >= front - seconds * speed * GameConstants.CellSpacing);
        return cell;
    }
}

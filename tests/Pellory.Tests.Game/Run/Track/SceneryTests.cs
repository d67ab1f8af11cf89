/*
 * Checks where clouds, moving scenery and a scrolling texture end up, against positions worked out
 * by hand. Each test opens a scene holding only the objects it needs, advances it or calls the
 * spawner, and compares the result with an offset from a cell centre or with a wrapped value.
 * Moving scenery takes its place from the runner's progress through the cell in TempData, so the
 * test sets the cell and the progress before it steps.
 */
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Run.Track;

public sealed class SceneryTests
{
    /// <summary>
    /// Away from the origin in X and Z, so that a position worked out without the cell's own would
    /// miss.
    /// </summary>
    private static readonly Vector3 Centre = new(3, 0, 100);

    /// <summary>
    /// The cases fit a grid of three columns and three rows, 17.5 apart: slot 5 is column 2, row 1,
    /// which gives X 17.5 and Z 0.
    /// </summary>
    [Theory]
    [InlineData(0, -17.5f, -17.5f)]
    [InlineData(2, 17.5f, -17.5f)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 17.5f, 0)]
    public void A_cloud_hangs_high_over_its_place_on_the_cell(int slot, float x, float z) =>
        Playtest.Launch((slot, x, z), static (game, c) =>
        {
            // SpawnCloud is static and finds its templates and pool through these two objects, so
            // both must be in the scene first.
            game.Open(() =>
            {
                new SceneObject().Add(new PoolingManager());
                new SceneObject().Add(new Clouds { CloudObjects = [new("Cloud", _ => { })] });
            });
            // Each cloud is shifted at random by up to 2.5 either way, so one draw would prove
            // little.
            for (int i = 0; i < 20; i++)
            {
                var offset = Clouds.SpawnCloud(Centre, Quaternion.Identity, c.slot)!.transform.Position - Centre;

                Assert.InRange(offset.X - c.x, -2.5f, 2.5f);
                Assert.InRange(offset.Y, 24, 29);
                Assert.InRange(offset.Z - c.z, -2.5f, 2.5f);
            }
        });

    /// <summary>
    /// The offset is reach × (0.5 - progress) × 39.99 along the cell's direction. South at 0.75
    /// gives -0.25 × 39.99 = -9.9975 along -Z, so Z is +9.9975. On a crossroad X and Z change
    /// places, which turns the North case at 0.25 into X 9.9975.
    /// </summary>
    [Theory]
    [InlineData(CellDirection.North, false, 1, 0, 0, 19.995f)]
    [InlineData(CellDirection.North, false, 1, 1, 0, -19.995f)]
    [InlineData(CellDirection.North, false, 2, 0, 0, 39.99f)]
    [InlineData(CellDirection.North, true, 1, 0.25f, 9.9975f, 0)]
    [InlineData(CellDirection.East, false, 1, 0, 19.995f, 0)]
    [InlineData(CellDirection.West, true, 1, 0, 0, -19.995f)]
    [InlineData(CellDirection.South, false, 1, 0.75f, 0, 9.9975f)]
    public void Moving_scenery_comes_towards_the_runner_as_it_crosses_the_cell(
        CellDirection direction, bool across, float reach, float progress, float x, float z) =>
        Playtest.Launch((direction: (int)direction, across, reach, progress, x, z), static (game, c) =>
        {
            GameSceneryObject scenery = null!;
            ClipPlayer clips = null!;
            game.Open(() =>
            {
                var traffic = new SceneObject("Traffic");
                clips = traffic.Add(new ClipPlayer(new Clip("Drive", 1, ClipWrap.Loop)));
                scenery = traffic.Add(new GameSceneryObject
                {
                    IsMoving = true,
                    IsOnCrossroad = c.across,
                    OffsetMultiplier = c.reach,
                    PositionOffset = new(0, 1, 0),
                    AnimationToPlayOnActivate = "Drive",
                });
            });
            var cell = new stCell(Centre, (CellDirection)c.direction, CellType.Run, previous: null);
            // The scenery's cell is also the runner's, so PlayerTimer is the progress through that
            // very cell.
            scenery.CurrentCell = TempData.PlayerCurrentCell = cell;
            TempData.PlayerTimer = c.progress;
            game.Step();

            // The height of 1 comes from PositionOffset, which is added to the movement.
            Near.Equal(Centre + new Vector3(c.x, 1, c.z), scenery.Owner.Position);
            Assert.True(clips.IsPlaying("Drive"));
        });

    [Fact]
    public void A_texture_scrolls_round_past_its_end() => Playtest.Launch(static game =>
    {
        ScrollTexture scroll = null!;
        game.Open(() =>
        {
            var road = new SceneObject("Road");
            scroll = road.Add(new ScrollTexture
            {
                meshRenderer = road.Add(new ModelRenderer { Model = new(_ => { }) }),
                scrollSpeed = 0.3f,
                offset = 0.9f,
            });
        });

        game.Wait(1);

        // 0.9 plus one second at 0.3 is 1.2, and the offset wraps at 1 to leave 0.2.
        Assert.Equal(0.2f, scroll.meshRenderer.Material.TextureOffset.Y, 0.01f);
    });
}

/*
 * Walks a cat and its camera up to, under, over or round one obstacle, then reads the opacity of
 * the obstacle's renderers where the walk ends. A row gives the cat's path and the opacity
 * expected there. The same obstacle is then switched off and on, as reuse does, and has to be
 * opaque again.
 */
using Pellory.Content.Models.Obstacles;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleType;

namespace Pellory.Tests.Content.Models.Obstacles;

public sealed class SightLineFadeTests
{
    [Theory]
    [InlineData(BUNTING, 0, 0, -0.3f, 1)] // Crashed into.
    [InlineData(BUNTING, 0, 0, 3.5f, 0)] // Slid under, and now at the camera.
    [InlineData(FLYING_BIRDS, 0, 0, 1.5f, 0)]
    [InlineData(TELEPHONE_LINE, 1.5f, 0, 1.5f, 0)]
    [InlineData(TREE, 1.5f, 0, 3, 1)] // Gone round.
    [InlineData(BENCH, 0, 0.9f, 2, 1)] // Jumped.
    [InlineData(TUNNEL, 0, 0, 0, 0.3f)]
    [InlineData(TUNNEL, 1.5f, 0, 0, 1)]
    [InlineData(RAMP_PINK_SMALL, 0, 2, 7, 1)] // Run over, on to the next deck.
    [InlineData(RAMP_PINK_SMALL, 0, 0, 6, 0)] // Swerved behind.
    public void Only_what_hides_the_cat_fades_until_it_is_reused(PLObstacleType kind, float x, float y, float endZ, float opacity) =>
        Playtest.Launch((kind, x, y, endZ, opacity), static (game, c) =>
        {
            game.Open(() => new SceneObject("Camera").Add(new Camera()));
            var obstacle = ObstacleTemplates.For(c.kind).Instantiate();
            var renderers = obstacle.FindAllInChildren<ModelRenderer>();
            // Forty steps of 0.25 lead from endZ - 10 to endZ; the extra 0.1 keeps rounding from
            // dropping the last one.
            for (float z = c.endZ - 10; z < c.endZ + 0.1f; z += 0.25f)
            {
                TempData.PlayerPosition = new(c.x, c.y + 0.21f, z);
                Camera.Main!.Owner.Position = new(0.81f * c.x, c.y + 2.1f, z - 3.6f);
                game.Step();
            }
            Assert.All(renderers, renderer => Assert.Equal(c.opacity, renderer.Material.Color.A));

            // No frame runs before the check, so switching on must itself restore the opacity.
            obstacle.Active = false;
            obstacle.Active = true;
            Assert.All(renderers, renderer => Assert.Equal(1, renderer.Material.Color.A));
        });
}

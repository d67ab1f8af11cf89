/*
 * Checks when a raised road's material turns see-through around a cat riding in the basket. The
 * tests lay empty tiles before the road, keep hold of its renderer, and switch the super boost on
 * by writing to TempData directly. They then wait for the player to reach a chosen place and read
 * the material's alpha, where 1 is solid. The boost is set only after RunOnto has put the cat on
 * the course.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using static Pellory.Game.Run.LevelData.PLObstacleType;

namespace Pellory.Tests.Content.Models.Obstacles;

public sealed class RaisedRoadFadeTests
{
    [Theory]
    [InlineData(RAMP_BLUE_LONG, false)]
    [InlineData(RAMP_BLUE_LONG, true)]
    [InlineData(RAMP_PINK_LONG, false)]
    [InlineData(SLIDE, false)]
    public void A_raised_road_fades_only_with_the_cat_inside_it(PLObstacleType kind, bool inBasket) =>
        Playtest.Launch((kind, inBasket), static (game, c) =>
        {
            game.StartLevelTrials();
            var road = new PLObstacleDefinition { Type = c.kind, PositionNodes = [Vector3.Zero] };
            // The empty tile gives a stretch of plain ground first, so the road is the cell at
            // index 1.
            var cell = game.RunOnto([QVTile.StraightEmpty, new QVTile { Name = "Road", Obstacles = [road] }], speed: 0.7f)[1];
            var art = cell.m_ObstacleList.Single().ObjectMesh!.gameObject.FindInChildren<ModelRenderer>(includeInactive: true)!;
            if (c.inBasket) (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);

            // Waits until the cat is 12 beyond the road cell's position before judging the fade.
            game.WaitUntil(() => TempData.PlayerPosition.Z > cell.CellPosition.Z + 12);

            // Checks both directions: faded with the basket, and fully solid without it.
            Assert.Equal(c.inBasket, art.Material.Color.A < 1);
        });

    /// <summary>
    /// Distances are from the deck's middle along the track: -12 is before it, 0 level with it and
    /// 9 beyond. A deckX of 1.5 moves the deck aside from the cat's line.
    /// </summary>
    [Theory]
    [InlineData(0, -12)] // Still ahead.
    [InlineData(1.5f, 0)] // Beside.
    [InlineData(1.5f, 9)]
    public void A_deck_that_does_not_hide_the_basket_stays_solid_and_so_does_the_basket(float deckX, float catFromMiddle) =>
        Playtest.Launch((deckX, catFromMiddle), static (game, c) =>
        {
            game.StartLevelTrials();
            var deck = new PLObstacleDefinition { Type = RAMP_PINK_LONG_PLATFORM, PositionNodes = [new(c.deckX, 0, 0)] };
            var cell = game.RunOnto([QVTile.StraightEmpty, QVTile.StraightEmpty, new QVTile { Name = "Deck", Obstacles = [deck] }], speed: 0.7f)[2];
            var art = cell.m_ObstacleList.Single().ObjectMesh!.gameObject.FindInChildren<ModelRenderer>(includeInactive: true)!;
            (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);

            float middle = art.Owner.Position.Z;
            game.WaitUntil(() => TempData.PlayerPosition.Z > middle + c.catFromMiddle);

            Assert.Equal(1, art.Material.Color.A);
            var ride = Stage.FindAll<ModelRenderer>().Where(renderer => renderer.Owner.Name is "Wicker" or "Booster").ToList();
            // Assert.All passes on an empty list, so the basket's parts must first be shown to
            // exist.
            Assert.NotEmpty(ride);
            Assert.All(ride, renderer => Assert.Equal(1, renderer.Material.Color.A));
        });

    [Fact]
    public void A_deck_is_solid_again_once_the_basket_has_swerved_out_of_it() => Playtest.Launch(0, static (game, _) =>
    {
        game.StartLevelTrials();
        var deck = new PLObstacleDefinition { Type = RAMP_PINK_LONG_PLATFORM, PositionNodes = [Vector3.Zero] };
        // The lowest speed gives the swerve time to finish while the deck is still alongside.
        var cell = game.RunOnto([QVTile.StraightEmpty, QVTile.StraightEmpty, new QVTile { Name = "Deck", Obstacles = [deck] }], speed: GameConstants.MinSpeed)[2];
        var art = cell.m_ObstacleList.Single().ObjectMesh!.gameObject.FindInChildren<ModelRenderer>(includeInactive: true)!;
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        float middle = art.Owner.Position.Z;

        // The fade must have begun by 8 before the middle; otherwise the solid deck at the end
        // would prove nothing.
        game.WaitUntil(() => TempData.PlayerPosition.Z > middle - 8);
        Assert.True(art.Material.Color.A < 1);

        game.Press(Key.Right);
        game.WaitUntil(() => TempData.PlayerPosition.X > 1.4f);
        // Leaves the deck a quarter of a second to become solid again after the swerve.
        game.Wait(0.25f);
        // The basket must still be within 10 past the middle, which shows that the swerve and not
        // the end of the deck brought the colour back.
        Assert.InRange(TempData.PlayerPosition.Z, middle, middle + 10);
        Assert.Equal(1, art.Material.Color.A);
    });
}

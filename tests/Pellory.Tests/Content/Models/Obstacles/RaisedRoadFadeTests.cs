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
            var cell = game.RunOnto([QVTile.StraightEmpty, new QVTile { Name = "Road", Obstacles = [road] }], speed: 0.7f)[1];
            var art = cell.m_ObstacleList.Single().ObjectMesh!.gameObject.FindInChildren<ModelRenderer>(includeInactive: true)!;
            if (c.inBasket) (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);

            game.WaitUntil(() => TempData.PlayerPosition.Z > cell.CellPosition.Z + 12);

            Assert.Equal(c.inBasket, art.Material.Color.A < 1);
        });
}

using Pellory.Editor.SceneObjects;

namespace Pellory.Playtesting;

// The inspectors that the other editor pictures do not show, each with its object selected in a shipped segment: the
// segment's, a powerup slot's, a coin row's and a single coin's.
public static partial class Shots
{
    private static IEnumerable<Shot> EditorInspectors =>
    [
        new("editor-inspector-segment", static game => Inspect(game, tile => tile.CurrentParent!)) { Size = (1280, 800) },
        new("editor-inspector-powerup", static game => Inspect(game, tile => tile.EditorPowerups[0])) { Size = (1280, 800) },
        new("editor-inspector-coinrow", static game => Inspect(game, tile => tile.EditorCoinSets[0])) { Size = (1280, 800) },
        new("editor-inspector-coin", static game => Inspect(game, tile =>
        {
            tile.data.CreateNewCoin();
            return tile.EditorCoins[^1];
        })) { Size = (1280, 800) },
    ];

    private static void Inspect(Playtest game, Func<RETileInstance, REBaseInstance> pick)
    {
        var main = OpenDesktopEditor(game);
        var tile = ShowSegment(main);
        tile._Expanded = true;
        var picked = pick(tile);
        main.SetSelectedHeirarchyObject(picked);
        game.Wait(0.5f);
    }
}

using Pellory.Editor.Backend;
using Pellory.Editor.Windows;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor;

// The test run: the game's own scene, on the editor's data.
public sealed partial class REMain
{
    /// <summary>The game's scene, which the test run plays.</summary>
    private const string GameSceneName = "main";

    /// <summary>
    /// Hands the edited levels to the game and opens its scene, whose loaders read them. The controller goes with the editor's
    /// scene, and nothing of it answers the back end any more.
    /// </summary>
    public void StartTest()
    {
        PLSegmentManager.EditorReset();
        var store = REDataStore.Instance;
        (store.OnTileLoad, store.OnSegmentLoad, store.OnRenameSuccess, store.OnDeleteResponse) = (null, null, null, null);
        Save(TempFileName);
        IsInTestingMode = true;
        BaseWindow.DestroyAllWindows();
        Instance = null;
        Stage.Load(GameSceneName);
    }
}

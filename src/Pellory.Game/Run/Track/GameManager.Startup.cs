/*
 * Sets the main scene up once and marks it as gone when it closes. Created publishes the instance,
 * starts asking for house ads and hides the banner. Started then mends the saved tutorial flags,
 * loads tiles, segments and missions, fills the coin pools and lays the first cells. Destroyed
 * raises the static flag that makes Instance read as null, and Created lowers it again for the
 * next scene.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

// What is done once, when the main scene opens.
public sealed partial class GameManager
{
    private const int PooledCoins = 200;
    private const int PooledSpecialCoins = 100;

    private HUDMenu _hud = null!;

    protected override void Created()
    {
        (Instance, applicationIsQuitting) = (this, false);
        Run(FetchHouseAds());
        PluginInterface.AdsInstance.Banner.Hide();
    }

    protected override void Started()
    {
        // This comes first because DetermineSubTheme below reads these flags, and would otherwise
        // give a returning player the tutorial track.
        RepairTutorialFlags();
        TempData.SetShoppingItemDelay();
        Run(LateCameraMove(CutsceneCameraTransform.PLQ7_MAINMENU));
        Display.AutoRotations = Orientations.Portrait | Orientations.PortraitUpsideDown;
        Display.Orientation = Orientations.Automatic;

        QVTileLoader.Load(LevelDocument.Tiles);
        QVSegmentLoader.Load(LevelDocument.Segments);
        Mission.LoadAll();
        Mission.UpdateCurrentMissionSet();
        m_CoinManager.CreateCoins(PooledCoins);
        m_CoinManager.CreateSpecialCoins(PooledSpecialCoins);

        DetermineSubTheme();
        CreateCells();
        Clock.TargetFrameRate = -1;
        _hud = MenuManager.HUDMenu;
    }

    protected override void Destroyed()
    {
        applicationIsQuitting = true;

        // The queue outlives the scene, and the next one may have other levels.
        TileQueue.Clear();
    }

    /// <summary>
    /// Checks once a second until the download is in or ads are off. Without a network it asks for
    /// nothing and keeps waiting.
    /// </summary>
    private static IEnumerable<Wait> FetchHouseAds()
    {
        while (AdsPolicy.Enabled && !PluginInterface.HouseAdInstance.downloaded)
        {
            if (Host.Current.Network.IsReachable) PluginInterface.HouseAdInstance.GetXMLFromServer(force: true);
            yield return Wait.Seconds(1);
        }
    }

    // Someone who has been through the save-me tutorial played before the other tutorials were added.
    private static void RepairTutorialFlags()
    {
        if (!SaveData.TutorialCompleted && SaveData.CompletedResTutorial)
        {
            Log.Info("ALL TUTORIALS SKIPPED, RETURNING USER");
            SaveData.TutorialCompleted = SaveData.ShoppingTutorialComplete = SaveData.CompletedChestTutorial = true;
        }
        // This is a separate test, not an else, so a returning player whose flags were set just
        // above gets these three in the same pass.
        if (SaveData.ShoppingTutorialComplete)
        {
            HouseBuilding.TutorialCompleted = ChestManager.TutorialComplete = WeeklyChallengeMenu.TutorialCompleted = true;
        }
    }
}

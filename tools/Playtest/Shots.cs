/*
 * Gathers every group of shots into one list, in the order in which the pictures are taken. The
 * list is built afresh on each read, but no shot is arranged until its delegate is called. Names
 * must be unique across the groups, because ShotsCommand looks a shot up with Single.
 */
namespace Pellory.Playtesting;

/// <summary>The pictures that the <c>shots</c> command takes.</summary>
/// <remarks>Each group is in a file of its own.</remarks>
public static partial class Shots
{
    public static IEnumerable<Shot> All =>
    [
        new("loader", game =>
        {
            game.Boot();
            game.Wait(1);
        }),
        .. Dialogs,
        .. MoreGames,
        .. Track,
        Kit,
        GuiControls,
        .. EditorWindows,
        .. Home,
        .. AroundARun,
        .. Hud,
        .. Run,
        .. World,
        .. Cast,
        .. Props,
        .. Characters,
        .. Furniture,
        .. HouseScreens,
        .. Chests,
        .. Wheel,
        .. Weekly,
        .. Challenges,
        .. Shop,
        .. DailyRewards,
        .. Missions,
        .. ChallengeEnd,
        .. DailyWord,
        .. Editor3D,
        .. Editor,
        .. EditorTile,
        .. EditorCoins,
        .. EditorObstacle,
        .. EditorDesktop,
        .. EditorInspectors,
    ];
}

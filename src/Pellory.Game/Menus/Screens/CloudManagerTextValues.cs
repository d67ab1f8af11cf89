/*
 * Holds fixed English wording about cloud saves: the restore heading, notices that one is
 * available or out of step, and a question to the player.
 */
namespace Pellory.Game.Menus.Screens;

/// <summary>Stock texts for saves kept in the cloud.</summary>
public static class CloudManagerTextValues
{
    public static readonly string RestoreFromCloud = "Restore From Cloud";
    public static readonly string CloudSaveAvailable = "Cloud Save Available";
    public static readonly string CloudOutOfSynch = "Cloud Out Of Synch";
    public static readonly string WouldYouLikeToUseCloud = "Would You Like To Use Cloud Save Data?";
}

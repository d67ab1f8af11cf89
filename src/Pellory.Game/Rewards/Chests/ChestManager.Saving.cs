/*
 * Writes the chests, timers and flags to the preference store and reads them back. SaveChests
 * stores ids in place of chests and ends with a flush; LoadChests empties the lists, refills them
 * through AddChest and FillPendingSlots, and then tells the UI. A date that is missing or
 * impossible falls back to the present.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.Chests;

// The chests in the preference store. Times are kept to the second, as six whole numbers.
public sealed partial class ChestManager
{
    private static readonly string[] SlotKeys = ["firstChest", "secondChest", "thirdChest", "fourthChest"];
    /// <summary>
    /// The order matches the parts in WriteDate and ReadDate, so a changed order would misread
    /// stored dates.
    /// </summary>
    private static readonly string[] EndKeys = ["endYear", "endMonth", "endDay", "endHours", "endMins", "endSecs"];
    private static readonly string[] FreeEndKeys = ["freeEndYear", "freeEndMonth", "freeEndDay", "freeEndHours", "freeEndMins", "freeEndSecs"];
    private static readonly string[] RemainingKeys = ["hoursRemaining", "minsRemaining", "secsRemaining"];

    public void SaveChests()
    {
        // All the slots are written at each save, with 0 for an empty one, so a chest that has
        // gone does not come back.
        for (int slot = 0; slot < SlotKeys.Length; slot++) Preferences.SetInt(SlotKeys[slot], IdOf(currentChests.ElementAtOrDefault(slot)));
        Preferences.SetInt("isOpening", isOpening ? 1 : 0);
        Preferences.SetInt("readyToOpen", readyToOpen ? 1 : 0);
        Preferences.SetInt("freeBlock", freeBlock ? 1 : 0);
        // The end time is written only while an unlock runs; otherwise the stored one is left as
        // it was.
        if (isOpening) WriteDate(EndKeys, thisEndTime);
        else foreach (string key in RemainingKeys) Preferences.SetInt(key, 0);
        WriteDate(FreeEndKeys, nextFreeChestEndTime);
        Preferences.SetInt("FreeChestsOpened", FreeChestsOpened);
        Preferences.SetText("PendingChests", string.Join(",", pendingChests));
        SaveData.SaveAll();
    }

    public void LoadChests()
    {
        // Keeps AddChest to placing the chest: otherwise each stored chest would count towards
        // missions again and save a half-loaded state.
        loading = true;
        currentChests.Clear();
        pendingChests.Clear();

        foreach (string part in Preferences.GetText("PendingChests").Split(','))
        {
            // Parts that are not numbers, or that name no known chest, are dropped.
            if (int.TryParse(part, out int id) && ChestFromId(id) is not null) pendingChests.Add(id);
        }
        FreeChestsOpened = Preferences.GetInt("FreeChestsOpened");
        foreach (string key in SlotKeys)
        {
            // Gaps close up: stored ids 1, 0, 2 and 0 give a list of two chests.
            if (Preferences.GetInt(key) is not 0 and var id) AddChest(id);
        }

        var now = Clock.UtcNow;
        thisEndTime = ReadDate(EndKeys) ?? now;
        nextFreeChestEndTime = ReadDate(FreeEndKeys) ?? now;
        var longestBlock = now.AddMinutes(FreeBlockMinutes);
        // An end too far ahead, as after the clock was turned back, is cut to the length of a new
        // block.
        if (nextFreeChestEndTime > longestBlock) nextFreeChestEndTime = longestBlock;

        isOpening = Preferences.GetInt("isOpening") != 0;
        readyToOpen = Preferences.GetInt("readyToOpen") != 0;
        freeBlock = Preferences.GetInt("freeBlock") != 0;

        FillPendingSlots();
        loading = false;
        ChestUI?.AssignChestInfo();
    }

    /// <summary>
    /// The reverse of ChestFromId, by identity with the three known chests. Null or another chest
    /// gives 0.
    /// </summary>
    private int IdOf(Chest? chest) =>
        chest is null ? 0 : chest == FreeChest ? FreeChestId : chest == StandardChest ? StandardChestId : chest == PremiumChest ? PremiumChestId : 0;

    /// <summary>
    /// Pass UTC: the kind is not stored, and ReadDate takes the parts as UTC.
    /// </summary>
    private static void WriteDate(string[] keys, DateTime date)
    {
        int[] parts = [date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second];
        for (int i = 0; i < keys.Length; i++) Preferences.SetInt(keys[i], parts[i]);
    }

    // Parts that do not make a date, as an edited store may hold, count as missing.
    private static DateTime? ReadDate(string[] keys)
    {
        // One absent key is enough to make the whole date missing.
        if (!keys.All(Preferences.HasKey)) return null;
        int[] parts = [.. keys.Select(key => Preferences.GetInt(key))];
        try
        {
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}

/*
 * Holds up to MaxChests chests, queues the ids of those beyond, and runs the unlock timer and the
 * free chest block. Created makes this the one instance, Started loads the saved state and hooks
 * OnUpdate to the menu's tick, and Destroyed undoes both. An unlock goes from SelectedChestToOpen,
 * which sets thisEndTime, to CheckIfCanOpen, which raises readyToOpen once that time is reached.
 * Both timers compare an end time with Clock.UtcNow rather than adding up ticks, so a late tick
 * does not lengthen them.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Game.Rewards.Chests;

/// <summary>The chests that the player owns and awaits, the one unlock timer, and the block on free chests.</summary>
public sealed partial class ChestManager : Component
{
    public const int MaxChests = 4;
    /// <summary>
    /// These numbers are stored, so changing one would turn saved chests into others; 0 is taken by
    /// the empty slot.
    /// </summary>
    public const int FreeChestId = 1, StandardChestId = 2, PremiumChestId = 3;
    public const int FreeBlockMinutes = 200;

    private const string TutorialKey = "Chest Manager: Tutorial Complete";

    public static bool TutorialComplete { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    public static ChestManager? instance { get; private set; }

    /// <summary>May be absent.</summary>
    public MenuChests? ChestUI { get; set; }

    /// <summary>In order; the first is the one in front.</summary>
    public List<Chest> currentChests { get; } = [];

    public Chest? CurrentOpeningChest { get; set; }

    public Chest? CurrentUnlockingChest { get; set; }

    /// <summary>
    /// In UTC, and of use only while isOpening is set.
    /// </summary>
    public DateTime thisEndTime { get; set; }

    public TimeSpan TimeRemaining { get; set; }

    public DateTime nextFreeChestEndTime { get; set; }

    public TimeSpan nextFreeChestTimeRemaining { get; set; }

    public bool isOpening { get; set; }

    public bool readyToOpen { get; set; }

    public bool freeBlock { get; set; }

    public int FreeChestsOpened { get; set; }

    /// <summary>Ids that wait for a free place, oldest first.</summary>
    public List<int> pendingChests { get; } = [];

    public bool loading { get; private set; }

    public int OpenedFirstChest { get; set; }

    public SceneObject? TutorialPanel { get; init; }

    public required Chest FreeChest { get; init; }

    public required Chest StandardChest { get; init; }

    public required Chest PremiumChest { get; init; }

    /// <summary>
    /// A snapshot from CheckChestCounts; changes to currentChests do not show here until it runs
    /// again.
    /// </summary>
    public int StandardChestCount { get; private set; }

    /// <summary>
    /// Counts the chests of type Premium.
    /// </summary>
    public int UltimateChestCount { get; private set; }

    /// <summary>
    /// Null for 0 and for unknown ids, which lets callers drop them.
    /// </summary>
    public Chest? ChestFromId(int id) => id switch
    {
        FreeChestId => FreeChest,
        StandardChestId => StandardChest,
        PremiumChestId => PremiumChest,
        _ => null,
    };

    /// <summary>
    /// An unknown id does nothing. With four chests held, a fifth waits in the queue as its id, yet
    /// it counts towards the missions at once.
    /// </summary>
    public void AddChest(int id)
    {
        if (ChestFromId(id) is not { } chest) return;
        if (currentChests.Count < MaxChests) currentChests.Add(chest);
        else pendingChests.Add(id);
        if (loading) return;

        Mission.AddProgressToMissions(MissionType.CollectMysteryBoxes, 1);
        CheckChestCounts();
        SaveChests();
        ChestUI?.AssignChestInfo();
    }

    public void SelectedChestToOpen()
    {
        // There is one timer, so no unlock starts while another runs or a chest is ready.
        if (readyToOpen || isOpening) return;
        if (CurrentUnlockingChest is { } unlocking)
        {
            // Raised before the save, since SaveChests writes the end time only while this is set.
            isOpening = true;
            thisEndTime = Clock.UtcNow.AddMinutes(unlocking.MinutesToOpen);
            TimeRemaining = thisEndTime - Clock.UtcNow;
            SaveChests();
        }
        else if (CurrentOpeningChest is { ThisChestType: not (Chest.ChestType.Free or Chest.ChestType.Premium) })
        {
            // With nothing to unlock, a chest that is neither Free nor Premium is ready at once,
            // without a timer.
            readyToOpen = true;
        }
    }

    /// <summary>
    /// Reaching the end exactly is enough. Only readyToOpen changes then; isOpening stays set, and
    /// TimeRemaining may fall below zero on later ticks.
    /// </summary>
    public void CheckIfCanOpen()
    {
        if (CurrentUnlockingChest is null || !isOpening) return;
        TimeRemaining = thisEndTime - Clock.UtcNow;
        if (TimeRemaining <= TimeSpan.Zero) readyToOpen = true;
    }

    /// <summary>
    /// Moves the oldest ids up first: with 3 chests held and ids 2 and 3 waiting, 2 moves up and 3
    /// stays. An unknown id leaves the queue without taking a place. Saving and recounting are left
    /// to the caller.
    /// </summary>
    public void FillPendingSlots()
    {
        while (currentChests.Count < MaxChests && pendingChests.Count > 0)
        {
            int id = pendingChests[0];
            pendingChests.RemoveAt(0);
            if (ChestFromId(id) is { } chest) currentChests.Add(chest);
        }
    }

    /// <summary>
    /// The end and the flag are both set before the save, so the block outlasts a restart.
    /// </summary>
    public void StartFreeChestBlock()
    {
        nextFreeChestEndTime = Clock.UtcNow.AddMinutes(FreeBlockMinutes);
        freeBlock = true;
        SaveChests();
    }

    public void CheckChestCounts()
    {
        StandardChestCount = currentChests.Count(chest => chest.ThisChestType == Chest.ChestType.Standard);
        UltimateChestCount = currentChests.Count(chest => chest.ThisChestType == Chest.ChestType.Premium);
    }

    public void OnUpdate()
    {
        MenuManager.MenuMain.chestNotif.Active = CurrentUnlockingChest is not null;
        CheckIfCanOpen();
        if (!freeBlock) return;

        nextFreeChestTimeRemaining = nextFreeChestEndTime - Clock.UtcNow;
        // The count of opened free chests starts again when the block ends. Clearing freeBlock
        // makes the next tick return early, so this saves once per block.
        if (nextFreeChestEndTime < Clock.UtcNow)
        {
            FreeChestsOpened = 0;
            freeBlock = false;
            SaveChests();
        }
    }

    public void SetThisChestToOpen(Chest chest) => CurrentOpeningChest = chest;

    public void OpenCurrentChest() => ChestUI?.OpenChest(null, fromQueue: true, skipTimer: false);

    protected override void Created()
    {
        // The newest manager wins: an older one that is still alive goes, together with its owner.
        if (instance is { IsDestroyed: false } other && other != this) other.Owner.Destroy();
        instance = this;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void Started()
    {
        // The counts need the loaded chests and the tick needs the loaded times, so the hook comes
        // last.
        LoadChests();
        CheckChestCounts();
        MenuManager.onUpdate += OnUpdate;
    }

    // A manager that is gone must not go on ticking, nor answer for the chests.
    protected override void Destroyed()
    {
        MenuManager.onUpdate -= OnUpdate;
        // A newer manager may have taken the place already, and must not be cleared by the old
        // one.
        if (instance == this) instance = null;
    }

    protected override void AppPauseChanged(bool paused)
    {
        // A paused app may be ended by the system without a quit call, so the state is saved here
        // too.
        if (paused) SaveChests();
    }

    protected override void AppQuitting() => SaveChests();
}

/*
 * Draws the prizes of one chest, credits them and sets up the window that shows them. OpenChest
 * leads the way: it checks the queue and the timer, draws with GetReward, takes the chest off the
 * queue, pays through GiveReward, saves, and starts ShowChestRewards. The reveal only displays
 * what has already been paid. The draws are kept in parallel arrays in which slot n belongs to
 * card n, and Choose makes the weighted pick both of a row and of the prize within it.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Game.Rewards.Chests;

// Drawing a chest's prizes and paying them, all before its reveal begins.
public sealed partial class MenuChests
{
    /// <summary>
    /// Must be at least the largest RewardCount, and the card lists need this many entries.
    /// </summary>
    private const int MaxRewards = 4;

    private readonly ChestReward?[] _drawnRows = new ChestReward?[MaxRewards];
    /// <summary>
    /// Only _drawnRows is cleared for a new chest, so slots past that chest's count can still hold
    /// numbers from an earlier one.
    /// </summary>
    private readonly int[] _rowIndices = new int[MaxRewards], _prizeIndices = new int[MaxRewards], _amounts = new int[MaxRewards];

    /// <summary>
    /// Kept apart from the manager's CurrentOpeningChest, which AssignChestInfo may point at
    /// another chest while this one is still being revealed. The taps go by this one.
    /// </summary>
    public Chest? displayedChest { get; private set; }

    public ChestReward? thisReward => _drawnRows[0];
    public ChestReward? thisReward2 => _drawnRows[1];
    public ChestReward? thisReward3 => _drawnRows[2];
    public ChestReward? thisReward4 => _drawnRows[3];

    /// <summary>
    /// A position in the chest's Rewards, in spite of the name, and not a weight.
    /// </summary>
    public int thisRewardChance => _rowIndices[0];
    public int thisRewardChance2 => _rowIndices[1];
    public int thisRewardChance3 => _rowIndices[2];
    public int thisRewardChance4 => _rowIndices[3];

    /// <summary>
    /// A position in the SubRewards of the drawn row, again not a weight.
    /// </summary>
    public int subRewardChance => _prizeIndices[0];
    public int subRewardChance2 => _prizeIndices[1];
    public int subRewardChance3 => _prizeIndices[2];
    public int subRewardChance4 => _prizeIndices[3];

    public int amount => _amounts[0];
    public int amount2 => _amounts[1];
    public int amount3 => _amounts[2];
    public int amount4 => _amounts[3];

    /// <summary>Cards shown after the first one.</summary>
    public int rewardNumber { get; private set; }

    /// <summary>
    /// NextCard must supply one card fewer than this for each type, because the first card comes
    /// out without a tap.
    /// </summary>
    public static int RewardCount(Chest.ChestType type) => type switch
    {
        Chest.ChestType.Free => 2,
        Chest.ChestType.Premium => 4,
        _ => 3,
    };

    public void OpenChest(Chest? chest, bool fromQueue, bool skipTimer)
    {
        var manager = Manager;
        if (WindowShows) return;
        chest ??= manager.currentChests.FirstOrDefault();
        if (chest is null) return;
        if (!chest.HasRewards)
        {
            ShowUnavailable();
            return;
        }

        if (fromQueue)
        {
            // A chest that has left the queue is refused, so a repeated call cannot pay it out
            // again from there.
            if (!manager.currentChests.Contains(chest)) return;
            // Only a standard chest with minutes to wait is held back by the timer. If it is not
            // ready, the method leaves before anything is drawn or paid.
            if (!skipTimer && chest is { MinutesToOpen: > 0, ThisChestType: Chest.ChestType.Standard })
            {
                manager.CurrentUnlockingChest = chest;
                manager.CheckIfCanOpen();
                if (!manager.readyToOpen)
                {
                    manager.SelectedChestToOpen();
                    return;
                }
            }
        }

        int count = RewardCount(chest.ThisChestType);
        // GetReward takes the first three slots as the rows already drawn, so rows left from the
        // last chest would shut out their kinds. Three are enough, as the fourth draw is the last.
        Array.Clear(_drawnRows);
        for (int draw = 0; draw < count; draw++)
        {
            GetReward(out _prizeIndices[draw], out _rowIndices[draw], out var row, _drawnRows[0], _drawnRows[1], _drawnRows[2], chest);
            _drawnRows[draw] = row;
            _amounts[draw] = row.SubRewards[_prizeIndices[draw]].RewardValue;
        }

        // The draw is done before this point because it can throw; the chest is then still queued
        // and nothing has been paid.
        if (fromQueue)
        {
            manager.currentChests.Remove(chest);
            manager.CurrentUnlockingChest = null;
            manager.isOpening = manager.readyToOpen = false;
        }
        displayedChest = manager.CurrentOpeningChest = chest;
        manager.FillPendingSlots();

        for (int draw = 0; draw < count; draw++) GiveReward(_drawnRows[draw]!.SubRewards[_prizeIndices[draw]], _amounts[draw]);
        manager.SaveChests();
        Mission.SaveAll();
        SaveData.SaveAll();

        PrepareWindow(chest, count);
        MenuManager.MenuMain.chestOpened = true;
        if (chest.ThisChestType == Chest.ChestType.Tutorial)
        {
            Preferences.SetInt("OpenedFirstChest", 1);
            manager.OpenedFirstChest = 1;
            if (manager.TutorialPanel is { } tutorial) tutorial.Active = false;
        }
        Run(ShowChestRewards(chest.ThisChestType));
    }

    /// <remarks>The kinds of the rows already drawn for this chest are passed over while others remain.</remarks>
    public void GetReward(out int prizeIndex, out int rowIndex, out ChestReward row,
        ChestReward? earlier1, ChestReward? earlier2, ChestReward? earlier3, Chest chest)
    {
        var rows = chest.Rewards;
        ChestReward?[] earlier = [earlier1, earlier2, earlier3];
        // Kinds are compared, not rows: with rows of Coins, Gems and Coins, drawing the first
        // leaves only index 1. An empty earlier slot is null and matches no kind.
        var candidates = Enumerable.Range(0, rows.Count)
            .Where(i => rows[i] is { SubRewards.Count: > 0 } row && !earlier.Any(drawn => drawn?.thisReward == row.thisReward))
            .ToList();
        // Every kind has been drawn, so repeats are allowed rather than leaving a card without a
        // prize.
        if (candidates.Count == 0) candidates = [.. Enumerable.Range(0, rows.Count).Where(i => rows[i] is { SubRewards.Count: > 0 })];

        // Choose answers with a position among the candidates, which is mapped back to the row's
        // own index: with candidates 0 and 2, an answer of 1 means row 2.
        rowIndex = candidates[(int)Choose([.. candidates.Select(i => rows[i].RewardChance)])];
        row = rows[rowIndex];
        prizeIndex = (int)Choose([.. row.SubRewards.Select(prize => prize.SubRewardTypeChance)]);
    }

    public static float Choose(IReadOnlyList<float> probs) => Choose(probs, Dice.Range(0f, 1f));

    /// <param name="roll">From 0 to 1, both included.</param>
    public static float Choose(IReadOnlyList<float> probs, float roll)
    {
        if (probs.Count == 0) throw new InvalidOperationException("Empty chest reward table");

        float total = 0;
        int last = -1;
        for (int i = 0; i < probs.Count; i++)
        {
            if (!Counts(probs[i])) continue;
            total += probs[i];
            last = i;
        }
        // With no usable weight at all, the pick falls to Dice.Index over the whole list.
        if (total <= 0) return Dice.Index(probs.Count);

        // With weights 50, 0, 30, 20 and a roll of 0.75, left starts at 75, drops to 25 after the
        // first, skips the zero, and 25 < 30 gives index 2. A roll of 1 runs past every weight,
        // and last, here 3, is returned.
        float left = total * roll;
        for (int i = 0; i < probs.Count; i++)
        {
            if (!Counts(probs[i])) continue;
            if (left < probs[i]) return i;
            left -= probs[i];
        }
        return last;

        static bool Counts(float weight) => weight > 0 && float.IsFinite(weight);
    }

    public void GiveReward(ChestReward.SubReward reward, int amount)
    {
        (RewardType Type, string LogText)? payment = reward.thisReward switch
        {
            ChestReward.SubReward.SubRewardType.Coins => (RewardType.Coins, "GOLD"),
            ChestReward.SubReward.SubRewardType.Gems => (RewardType.Gems, "GEMS"),
            ChestReward.SubReward.SubRewardType.Shields => (RewardType.Shield, "HELMET"),
            ChestReward.SubReward.SubRewardType.HeadStarts => (RewardType.Boost, "BOOST"),
            _ => null,
        };
        // A kind without a case above, such as CharacterToken1, credits and logs nothing.
        if (payment is not (var type, var logText)) return;
        Payout.Credit(type, amount);
        if (type == RewardType.Coins) Mission.AddProgressToMissions(MissionType.GiftBoxCoins, amount);
        Log.Info(logText);
        Payout.Report(type, amount);
    }

    private void PrepareWindow(Chest chest, int count)
    {
        rewardNumber = 0;
        lightEffect.Active = mask.Active = false;
        ClickToContinueButton.Interactable = false;
        TapToContinue.Active = false;
        for (int card = 0; card < MaxRewards; card++)
        {
            rewardCardArray[card].Active = false;
            // The last reveal left the cards at their targets, and the glide starts from wherever
            // a card stands. RecordCards must have run, or these arrays are empty.
            rewardCardArray[card].LocalPosition = cardOriginalPositions[card];
            rewardCardArray[card].LocalScale = cardOriginalScales[card];
            // Cards past the count are still hidden and reset, but they have no drawn row to read.
            if (card >= count) continue;
            CardTexts[card].Text = $"+{_amounts[card]}";
            CardIcons[card].Picture = _drawnRows[card]!.RewardIcon;
        }
        ChestToOpen.Picture = chest.thisChest;
        ShowCardFaces();
        // From here WindowShows is true, which makes the buying and opening methods refuse until
        // EndReveal.
        ChestOpeningWindow.Active = true;

        // The tab bar would cover the cards.
        MenuManager.HideBottomButtons();
    }

    private void ShowCardFaces()
    {
        for (int card = 0; card < 3; card++) CardTexts[card].Owner.Active = CardIcons[card].Owner.Active = true;
    }
}

/*
 * Counts the gathered things in the save and pays scratch cards when a count is full. A pickup
 * enters through AddShoppingItem, which raises one count and hands a full one to CompleteItem,
 * then to EndTutorial if the tutorial was still open. Show redraws the rows from the same saved
 * counts. Both paths call SetDefaultValues before they use the counts.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Rewards.Shop;

/// <summary>Four things to gather over many runs, and the popup that shows them before each.</summary>
/// <remarks>A full count pays a scratch card.</remarks>
public sealed class MenuShoppingList : SlidingMenu
{
    public const int ItemCount = 4;

    private const int NeverSetUp = -1;

    public required int[] defaultItemTotals { get; init; }

    public required ShoppingItem[] shoppingItemObjects { get; init; }

    /// <param name="item">Counted from 1.</param>
    public static void AddShoppingItem(int item)
    {
        if (item.IsOutside(1, ItemCount))
        {
            Log.Error("Cheat Manager: Shopping index must be between 1-4.");
            return;
        }
        bool isTutorial = !SaveData.ShoppingTutorialComplete;
        // In the tutorial the first item stays silent here; EndTutorial plays the same sound once
        // the count is full.
        if (item > 1 || !isTutorial) AudioManager.PlaySound("Meow");

        // Must come before the count is read: from an unset -1, a pickup with no offset would give
        // 0 instead of 1.
        MenuManager.MenuShoppingList.SetDefaultValues();
        int id = item - 1;
        int count = SaveData.GetShoppingItemCurrent(id) + TempData.ShoppingItemOffset + 1;
        SaveData.SetShoppingItemCurrent(id, count);
        PlayerController.Instance.heartParticles.Play();
        if (!isTutorial) MenuManager.SendChestNotification(id);

        if (count < SaveData.GetShoppingItemTotal(id))
        {
            AudioManager.PlaySound("Letter");
            return;
        }
        CompleteItem(id);
        if (isTutorial) EndTutorial();
    }

    public override void Show()
    {
        base.Show();
        UpdateValues();
        AnimatedShow();
    }

    public void UpdateValues()
    {
        // The rows divide by the totals, so those must be in place before the redraw.
        SetDefaultValues();
        UpdateShoppingValues();
    }

    public void SetDefaultValues()
    {
        // Item 0 stands for all four, which are set up together; later calls leave saved progress
        // alone.
        if (SaveData.GetShoppingItemCurrent(0) != NeverSetUp) return;
        for (int id = 0; id < ItemCount; id++)
        {
            SaveData.SetShoppingItemTotal(id, defaultItemTotals[id]);
            SaveData.SetShoppingItemCurrent(id, 0);
        }
    }

    public void UpdateShoppingValues()
    {
        foreach (var row in shoppingItemObjects) row.UpdateValues(resetPosition: true);
    }

    protected override void Started() => UpdateValues();

    private static void CompleteItem(int id)
    {
        FirebaseAnalytics.LogEvent("Shopping_List", $"Shopping_Item_{id + 1}_({SaveData.GetShoppingItemTotal(id)})", "Fully_Collected");
        PlayerController.Instance.cardGainParticle.Play();
        AudioManager.PlaySound("Mission");
        SaveData.ScratchCardTotal += TempData.FreeScratchCard + 1;
        Log.Info($"SCRATCH CARDS = {SaveData.ScratchCardTotal}");
        // A surplus is dropped: a count of 12 against a total of 10 pays once and restarts from 0.
        SaveData.SetShoppingItemCurrent(id, 0);
    }

    private static void EndTutorial()
    {
        var runner = PlayerController.Instance;
        runner.canSwipeLeft = runner.canSwipeRight = runner.canJump = runner.canSlide = true;
        TempData.shoppingListComplete = SaveData.ShoppingTutorialComplete = true;
        FirebaseAnalytics.LogEvent("Shopping_Tutorial_Complete");
        TempData.SetShoppingItemDelay();
        // Makes MenuScratchCard play its hint at the next opening.
        TempData.scratchCardFirst = true;
        AudioManager.PlaySound("Meow");
    }
}

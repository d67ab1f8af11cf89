using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// What follows a run.
public sealed partial class Playtest
{
    private static readonly float[] ScratchRows = [0.5f, 0.85f, 0.15f];

    /// <summary>Starts a run and ends it with these results, on the settled death menu.</summary>
    public void FinishRun(int coins = 0, int distance = 0, float score = 0)
    {
        StartRun();
        Step();
        (TempData.CoinsCollectedOnRun, TempData.DistanceThisRun, TempData.ScoreThisRun) = (coins, distance, score);
        PlayerController.Instance.SendToDeathMenu();
        Settle();
    }

    /// <summary>Waits for the cards to be dealt, and rubs one until it is done.</summary>
    public void ScratchOff(int card = 0)
    {
        WaitForCards();
        foreach (float row in ScratchRows) Scratch(card, new(0.02f, row), new(0.98f, row));
    }

    public void WaitForCards()
    {
        WaitForText("Scratch to reveal your prize!");
        Wait(MenuManager.MenuScratchCards.appearDelay * MenuManager.MenuScratchCards.images.Count);
    }

    /// <summary>One stroke between two points, given in shares of the foil's width and height.</summary>
    public void Scratch(int card, Vector2 from, Vector2 to)
    {
        var foil = MenuManager.MenuScratchCards.images[card].FindInChildren<ScratchFoil>(includeInactive: true)!.Rect;
        Drag(foil.LocalToScreen(foil.Rect.At(from)), foil.LocalToScreen(foil.Rect.At(to)));
    }
}

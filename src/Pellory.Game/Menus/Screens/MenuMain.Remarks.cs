/*
 * Chooses the cat's lines for the speech bubble and moves some tutorials on as it does so.
 * CheckChests remarks on a chest that was opened or is waiting. InitialiseHouseBuilding either
 * prompts the first run or hands over to HouseBuildingTutorial, which enables building or asks for
 * the first furniture. Say puts up a single message, while Announce chains news, an action and a
 * hint.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;

namespace Pellory.Game.Menus.Screens;

// What the cat says.
public sealed partial class MenuMain
{
    private const float NewsSeconds = 4, PauseSeconds = 0.5f, HintSeconds = 6, ChestRemarkSeconds = 8;

    private const string Centred = "<size=100%><align=\"center\">";
    /// <summary>
    /// The newline is set at a line height of 130% to open a gap, and the text after it returns to
    /// 100%.
    /// </summary>
    private const string Paragraph = "<line-height=130%>\n<line-height=100%>";

    private const string FirstRun = "<size=130%><align=\"center\">Let's Run!";
    private const string FirstFurniture = "<size=100%>Let's start building our new home, why not begin with the table?"
        + Paragraph + "<size=105%>Double tap it to see its upgrades.";

    private const string ChallengeNews = Centred + "Those pesky rats have started challenging us?!";
    private const string ChallengeHint =
        Centred + "At least we may get some rewards." + Paragraph + " Click the challenges button to see their offers.";

    private const string WeeklyNews = Centred + "We've gained some popularity around here! Great job.";
    private const string WeeklyHint =
        Centred + "We can now get some weekly rewards based on our coin." + Paragraph + " Click the trophy to see their offers.";

    private static readonly string[] OpenedChestRemarks =
    [
        "We can use what was in that chest to build our home!",
        "That chest was purr-fect!",
        "Wait just a meow-ment, was there a rat in that chest?! Refund please?",
        "Chests, oh glorious chests, how I love them!",
        "I love opening chests!",
        "That chest was missing a Furr-ari!",
    ];

    private static readonly string[] WaitingChestRemarks =
    [
        "We have a new chest! Let's see what's in it!",
        "Mee-owww, this chest feels heavy! I wonder what's inside.",
        "Purr-fect! A chest is ready to be opened.",
        "We've got a new chest! Let's open it up!",
        "Oh a chest! Click chests button to see it.",
    ];

    /// <summary>Set by the chest screen, for the cat to remark on.</summary>
    public bool chestOpened { get; set; }

    public void CheckChests()
    {
        // An opened chest takes precedence over waiting ones. It also completes the chest
        // tutorial, and clearing the flag limits the remark to one for each time it is set.
        if (chestOpened)
        {
            Say(Dice.Pick(OpenedChestRemarks), ChestRemarkSeconds);
            (ChestManager.TutorialComplete, chestOpened) = (true, false);
        }
        else if (ChestManager.instance is { currentChests.Count: > 0 } && ChestManager.TutorialComplete)
        {
            // Reached only after the chest tutorial; with no manager or an empty list the cat says
            // nothing.
            Say(Dice.Pick(WaitingChestRemarks), ChestRemarkSeconds);
        }
    }

    public void InitialiseHouseBuilding()
    {
        if (SaveData.TutorialCompleted)
        {
            HouseBuildingTutorial();
            MenuManager.MenuHouseBuilding.SetHouseButtons(MenuHouseBuilding.CurrentRoom);
        }
        else
        {
            // Building stays off until the first run's tutorial is over. HouseBuildingTutorial
            // turns it on later, once the house's own tutorial is complete.
            HouseBuilding.Enabled = false;
            Say(FirstRun, SpeechBubble.Stays);
        }
    }

    public void HouseBuildingTutorial()
    {
        if (HouseBuilding.TutorialCompleted)
        {
            HouseBuilding.Enabled = true;
            return;
        }
        // Chests are discarded only while the house tutorial is unfinished, since the return above
        // protects those of a player who has completed it.
        if (ChestManager.instance is { currentChests.Count: > 0 } owned) DiscardChests(owned);
        Say(FirstFurniture, SpeechBubble.Stays);
    }

    // The house's tutorial ends with the gift of what must be the only chest.
    private static void DiscardChests(ChestManager owned)
    {
        Log.Info($"Chest count: {owned.currentChests.Count}");
        owned.currentChests.Clear();
        // Cleared together with the list, or these would still refer to chests that are no longer
        // in it.
        owned.CurrentUnlockingChest = owned.CurrentOpeningChest = null;
        SaveData.CompletedChestTutorial = true;
        Log.Info($"Chest count: {owned.currentChests.Count}");
    }

    private static void Say(string message, float seconds) => SpeechBubble.Show(message, flipped: false, seconds);

    /// <summary>
    /// The news gets 4 seconds and the hint 6. The callback runs reveal before it shows the hint,
    /// so the action is done by the time the hint speaks of the button.
    /// </summary>
    private static void Announce(string news, string hint, Action reveal) => SpeechBubble.Show(news, flipped: false, NewsSeconds, () =>
    {
        reveal();
        Say(hint, HintSeconds);
    }, PauseSeconds);
}

using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.House;

namespace Pellory.Playtesting;

// The ways through the story and the main menu.
public sealed partial class Playtest
{
    /// <summary>Boots with the age and the consent behind, and ends on the story's first page.</summary>
    public void StartAtStory()
    {
        Boot();
        (ConsentForm.PlayerAge, ConsentForm.HasPickedAge, ConsentForm.HasPickedConsent) = (GrownUpAge, true, true);
        WaitUntil(() => StoryMode.IsShowing);
        Step(3);
    }

    /// <summary>Returns how many seconds passed until the next page could be turned.</summary>
    public float TurnStoryPage()
    {
        Tap("Next");
        var next = Stage.Find<StoryMode>()!.nextButton;
        return WaitUntil(() => next.IsLive);
    }

    /// <summary>The message in the cat's speech bubble while it shows, or else nothing.</summary>
    public string CatSays => Stage.Find<SpeechBubble>() is { } bubble && IsVisible(bubble.speechBubbleMessage) ? bubble.speechBubbleMessage.PlainText : "";

    public void TapAndSettle(string nameOrText)
    {
        Tap(nameOrText);
        Settle();
    }
}

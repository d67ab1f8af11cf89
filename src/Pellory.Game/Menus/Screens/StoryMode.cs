/*
 * Cross-fades through the story pages, then hands over to the choice of cat. Created fills the
 * pages and wires the buttons, and BeginStory makes the object active. Each press of next runs
 * AnimateStory; the last page, or skip, leads to EndStory, which opens the character selection.
 * The choice ends in EndSequence, which marks the story complete and returns to the main menu.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The pages that a new player sees first, and their choice of cat.</summary>
/// <remarks>It shows outside the stack, on an object of its own.</remarks>
public sealed partial class StoryMode : Component
{
    private const string CompleteKey = "Story Completed";

    /// <summary>
    /// Set only by EndSequence, after a cat is chosen; until then DisplayMainMenu still counts the
    /// story as due.
    /// </summary>
    public static bool Complete { get => SaveData.GetBoolSecure(CompleteKey); set => SaveData.SetBoolSecure(CompleteKey, value); }

    public static bool IsShowing { get; private set; }

    /// <summary>At least two.</summary>
    public required Story[] stories { get; init; }

    public required Button nextButton { get; init; }

    public required Button skipButton { get; init; }

    public float fadeDuration { get; init; } = 1;

    /// <summary>The seconds for reading a page, before it can be turned.</summary>
    public float waitDuration { get; init; } = 4;

    public int index { get; private set; }

    public void BeginStory()
    {
        IsShowing = true;
        FirebaseAnalytics.LogEvent("Story_Begun");
        Owner.Active = true;
    }

    public IEnumerable<Wait> AnimateStory()
    {
        // With four pages, three presses turn to indexes 1, 2 and 3, and the fourth ends the
        // story.
        if (index >= stories.Length - 1)
        {
            EndStory("Story_Complete");
            yield break;
        }
        // Hidden through the fade and the reading time, so that a second press cannot start
        // another turn over this one.
        nextButton.Owner.Active = false;
        for (float elapsed = 0; elapsed < fadeDuration;)
        {
            elapsed += Clock.Delta;
            // The clamp keeps the last frame from overshooting. With a fade of 1 second, 0.25
            // elapsed gives the old page 0.75 and the new one 0.25.
            float share = Maths.Clamp01(elapsed / fadeDuration);
            (stories[index].Alpha, stories[index + 1].Alpha) = (1 - share, share);
            yield return Wait.NextFrame;
        }
        index++;
        yield return Wait.Seconds(waitDuration);
        nextButton.Owner.Active = true;
    }

    public void EndStory(string eventName)
    {
        FirebaseAnalytics.LogEvent(eventName);
        skipButton.Owner.Active = nextButton.Owner.Active = false;
        // A skip can come in mid-turn; without this, the running turn would go on changing the
        // pages and show the next button again.
        StopRoutines();
        ShowCharacterSelection();
    }

    public void EndSequence()
    {
        // Complete must be set before DisplayMainMenu, which would otherwise queue the story
        // again.
        Owner.Active = false;
        (Complete, IsShowing) = (true, false);
        MenuManager.DisplayMainMenu();
    }

    protected override void Created()
    {
        ShowOnly(stories[0]);
        foreach (var page in stories) (page.storyImage.Picture, page.storyText.Text) = (page.sprite, page.text);
        // Assigned, not added, so this replaces any handler the button had.
        nextButton.Clicked = () =>
        {
            AudioManager.PlaySound("Menu Forward");
            Run(AnimateStory());
        };
        skipButton.Clicked = () =>
        {
            AudioManager.PlaySound("Menu Back");
            EndStory("Story_Skipped");
        };
    }

    private void ShowOnly(Story shown)
    {
        // Story is a record, so == compares members; pages equal in all four would show together.
        foreach (var page in stories) page.Alpha = page == shown ? 1 : 0;
    }

    /// <summary>One page, with the image and the label that show it.</summary>
    public sealed record Story(Picture sprite, Image storyImage, string text, Label storyText)
    {
        /// <summary>
        /// Read from the image alone, but written to image and label together.
        /// </summary>
        public float Alpha
        {
            get => storyImage.Color.A;
            set => (storyImage.Color, storyText.Color) = (storyImage.Color.WithA(value), storyText.Color.WithA(value));
        }
    }
}

using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.House;

/// <summary>The one bubble through which the menu's cat talks.</summary>
/// <remarks>The bubble itself is this object's first child.</remarks>
public sealed class SpeechBubble : Component
{
    /// <summary>In place of a message's seconds: it shows until it is hidden or replaced.</summary>
    public const float Stays = -1;

    private static SpeechBubble _instance = null!;

    private UIRect _speechBubble = null!;

    public static Vector2 UsualPosition { get; } = new(-56.3158f, 147.6f);

    public static Vector2 FlippedPosition { get; } = new(106, 147.6f);

    public required Vector2 titlePosition { get; init; }

    public required Vector2 descriptionPosition { get; init; }

    public required float descriptionFontSize { get; init; }

    public required Vector2 soloPosition { get; init; }

    public required float soloFontSize { get; init; }

    public required Label speechBubbleTitle { get; init; }

    public required Label speechBubbleDescription { get; init; }

    public required Label speechBubbleMessage { get; init; }

    /// <summary>An earlier message's countdown goes on, and hides this too.</summary>
    public static void Show(string title, string description, bool flipped) => _instance.ShowSpeechBubble(title, description, flipped);

    /// <summary>Cancels an earlier message's countdown, along with its action.</summary>
    /// <param name="onComplete">Runs <paramref name="onCompleteDelay"/> seconds after the timer has hidden the bubble.</param>
    public static void Show(string message, bool flipped, float deactivationTimer, Action? onComplete = null, float onCompleteDelay = 0) =>
        _instance.ShowSpeechBubble(message, flipped, deactivationTimer, onComplete, onCompleteDelay);

    public static void Hide() => _instance.HideSpeechBubble();

    public void FlipSpeechBubble(bool flipped)
    {
        _speechBubble.AnchoredPosition = flipped ? FlippedPosition : UsualPosition;

        // Mirrored twice, the hint's texts read the right way; a message is only ever said unflipped.
        _speechBubble.LocalScale = speechBubbleTitle.Owner.LocalScale = speechBubbleDescription.Owner.LocalScale = new(flipped ? -1 : 1, 1, 1);
    }

    protected override void Created() => (_instance, _speechBubble) = (this, (UIRect)Owner.Children[0]);

    private void ShowSpeechBubble(string title, string description, bool flipped)
    {
        FlipSpeechBubble(flipped);
        speechBubbleTitle.Rect.AnchoredPosition = titlePosition;
        (speechBubbleDescription.Rect.AnchoredPosition, speechBubbleDescription.FontSize) = (descriptionPosition, descriptionFontSize);
        Write(shown: true, title, description, "");
    }

    private void ShowSpeechBubble(string message, bool flipped, float seconds, Action? onComplete, float onCompleteDelay)
    {
        StopRoutines();
        FlipSpeechBubble(flipped);
        (speechBubbleMessage.Rect.AnchoredPosition, speechBubbleMessage.FontSize) = (soloPosition, soloFontSize);
        Write(shown: true, "", "", message);
        if (seconds > 0) Run(CountDown(seconds, onComplete, onCompleteDelay));
    }

    private void HideSpeechBubble() => Write(shown: false, "Title", "Description", "Message");

    private void Write(bool shown, string title, string description, string message)
    {
        (speechBubbleTitle.Text, speechBubbleDescription.Text, speechBubbleMessage.Text) = (title, description, message);
        _speechBubble.Active = shown;
    }

    private IEnumerable<Wait> CountDown(float seconds, Action? onComplete, float onCompleteDelay)
    {
        yield return Wait.Seconds(seconds);
        HideSpeechBubble();
        yield return Wait.Seconds(onCompleteDelay);
        onComplete?.Invoke();
    }
}

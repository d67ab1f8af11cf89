/*
 * Builds the speech bubble under a root that SpeechAnchor moves about, while SpeechBubble gets the
 * three labels and their layouts. A TextWatcher on the message resizes the bubble when the text's
 * width changes.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Screens;

/// <summary>The bubble over the menu's cat.</summary>
/// <remarks>It is as large as what is said in it.</remarks>
public static class SpeechScreen
{
    private const float TextWidth = 760, SizeStep = 16;

    private static readonly Vector2 Padding = new(104, 88), TitledSize = new(752, 256);

    public static void Build(UIRect layer)
    {
        var root = layer.AddGroup("Speech", At.On(Anchors.BottomLeft, 0));
        var (bubble, message) = root.AddBubble(At.Centre(0), "");
        // With its pivot at the bottom the bubble grows upwards and to both sides, so its foot
        // stays over the head whatever its size.
        bubble.Hidden().Pivot = Anchors.Bottom;
        (message.Rect.Anchor, message.Rect.SizeDelta) = (Anchors.Centre, new(TextWidth, 480));
        message.Owner.Add(new TextWatcher { Label = message, WidthChanged = _ => bubble.SizeDelta = SizeAround(message) });

        root.Add(new SpeechAnchor());
        root.Add(new SpeechBubble
        {
            speechBubbleTitle = bubble.AddText(At.Centre(672, 88), "", TextStyle.Body(64)),
            speechBubbleDescription = bubble.AddText(At.Centre(672, 72), "", TextStyle.Caption()),
            speechBubbleMessage = message,
            titlePosition = new(0, 44),
            descriptionPosition = new(0, -36),
            descriptionFontSize = 48,
            soloPosition = new(0, 6),
            soloFontSize = 56,
        });
    }

    /// <summary>
    /// An empty message means that the title and description are in use, and they have a set size.
    /// Otherwise the padded size is rounded to steps of 16: text of 500 by 100 becomes 604 by 188,
    /// then 608 by 192.
    /// </summary>
    private static Vector2 SizeAround(Label message) =>
        message.Text.Length == 0 ? TitledSize : Vector2.Round((message.TextSize + Padding) / SizeStep) * SizeStep;
}

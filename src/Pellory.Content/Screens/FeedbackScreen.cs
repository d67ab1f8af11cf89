/*
 * Fills the question frame from AddQuestion with a cat and its speech bubble, then adds a
 * FeedbackQuestion that holds both answers: the frame's own decline button and an accept button
 * made here.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>Asks for a letter, in the same frame as the rating.</summary>
public static class FeedbackScreen
{
    public static FeedbackQuestion Build(UIRect layer)
    {
        var (panel, decline) = layer.AddQuestion("Feedback", "Talk to us!");
        panel.AddIcon(At.TopLeft(112, 164, 240), "cat", tilt: -6);
        panel.AddBubble(At.TopRight(96, 180, 824, 216), "What could we do better?\nWe are all ears.", BubbleTail.Left);
        return panel.Add(new FeedbackQuestion { noThanksButton = decline, emailUsButton = panel.AddAcceptButton("Email us", "mail") });
    }
}

/*
 * Adds an email button to a question; pressing it calls Vanish on the question before SupportMail
 * opens the message, and SupportMail also does the escaping.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Screens;

/// <summary>Offers to write to us.</summary>
public sealed class FeedbackQuestion : Question
{
    public required Button emailUsButton { get; init; }

    public static string MyEscapeURL(string text) => SupportMail.Escape(text);

    public void EmailClick()
    {
        Vanish();
        SupportMail.Open();
    }

    protected override void Started()
    {
        base.Started();
        emailUsButton.Clicked += EmailClick;
    }
}

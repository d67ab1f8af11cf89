/*
 * Builds the privacy question as a screen of its own: a dim, a panel with a cat and its speech
 * bubble, the question on a card, and two answers. Build returns nothing; the ConsentForm added to
 * the root holds the panel's slide and both buttons, and acts on the choice.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>A cat asks whether adverts may be personalised.</summary>
/// <remarks>Both answers are the same size.</remarks>
public static class ConsentScreen
{
    private const string Question = "May we and our advertising partners use this device's data to choose adverts that suit you?";

    public static void Build(UIRect layer)
    {
        var (root, cover) = layer.AddScreen("Consent Form");
        cover.AddDim();
        var panel = cover.AddPanel(At.Centre(1312, 1640));
        panel.AddRibbon("Your privacy", width: 880);
        // The first character's portrait is read at once, so the character list must already hold
        // an entry when this is built.
        panel.AddSunburst(At.TopLeft(72, 176, 352), Tone.Blue, radius: 64).AddImage(At.Fill(), CharacterManager.Characters[0].portrait);
        panel.AddBubble(At.TopRight(72, 216, 728, 272), "One quick question\nbefore we run!", BubbleTail.Left);

        // The two texts nearly fill the card: the question ends at 304 and the note starts at 312,
        // so a longer text needs a taller card.
        var card = panel.AddCard(At.Top(568, 1168, 496));
        card.AddText(At.Top(40, 1056, 264), Question);
        card.AddText(At.Bottom(48, 1056, 136), "The game is the same\nwhichever you choose.", TextStyle.Caption());

        root.Add(new ConsentForm
        {
            panel = cover,
            mainPanelAnimation = panel.SlidesFromBelow(),

            // The form may open over the main menu, which would otherwise lose its counters.
            showTopBar = true,
            consentButton = panel.AddButton(At.Bottom(328, 880, 192), "Yes, I agree", Tone.Green),
            noThanksButton = panel.AddButton(At.Bottom(104, 880, 192), "No thanks", Tone.Blue),
        });
    }
}

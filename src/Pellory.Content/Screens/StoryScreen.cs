/*
 * Builds the opening story and the choice of cat as one hidden tree, then hands its parts to
 * StoryMode. Build makes the two cards first, through BuildCards and BuildCard, then the caption
 * panel, and at the end an image and a label for each entry of Pages. The clicks wired here only
 * move the selection mark between the cards; StoryMode receives the same two buttons.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Screens;

/// <summary>The picture book that a new player sees first, and the two cats to choose from.</summary>
public static class StoryScreen
{
    /// <summary>
    /// Picture names an SVG under story/ without its extension; a name with no such resource throws
    /// when the picture is read. StoryMode gets the pages in this order.
    /// </summary>
    private static readonly (string Picture, string Caption)[] Pages =
    [
        ("moving-day", "Moving day! A new home, a sunny street, and a basket full of good things for tea."),
        ("catnap", "I only shut my eyes for one tiny catnap... and the rats made off with the lot!"),
        ("chase", "They are dropping my coins and my shopping all over town.\nAfter them!"),
        ("friends", "Luckily, my best friend is just as quick on her paws.\nLet's get it all back!"),
    ];

    public static StoryMode Build(UIRect layer)
    {
        var root = layer.AddGroup("Story").Solid().Hidden();
        root.Require<Image>().Color = UIColors.Cream;
        var pictures = root.AddGroup("Pictures");
        var choice = root.AddGroup("Choice").Hidden();
        var (first, second) = BuildCards(choice);
        var caption = root.AddPanel(At.Bottom(248, 1344, 408));

        // The pages' images all fill one area and their labels another, so they overlap; each
        // label starts empty and its caption is passed beside it. Next and Choose also share one
        // place, which is why Choose starts hidden.
        return root.Add(new StoryMode
        {
            stories = [.. Pages.Select(page => new StoryMode.Story(
                StoryPictures.Named(page.Picture),
                pictures.AddImage(At.Fill(), null),
                page.Caption,
                caption.AddText(At.Fill(80, 56, 80, 80), "", TextStyle.Body(64))))],
            skipButton = root.AddButton(At.TopRight(48, 48, 304, 144), "Skip", Tone.Violet),
            nextButton = root.AddButton(At.Bottom(88, 640, 192), "Next", Tone.Green, "play"),
            characterSelection = choice,
            character1Button = first,
            character2Button = second,
            chooseButton = root.AddButton(At.Bottom(88, 640, 192), "Choose", Tone.Green, "check").Rect.Hidden().Require<Button>(),
        });
    }

    private static (Button First, Button Second) BuildCards(UIRect choice)
    {
        choice.AddWallpaper(Tone.Blue);
        var panel = choice.AddPanel(At.Top(496, 1344, 1336));
        panel.AddCatRibbon("Your cat");
        var (first, firstMark) = BuildCard(panel, At.TopLeft(72, 192, 584, 1024), StoryMode.Narrator, Tone.Blue);
        var (second, secondMark) = BuildCard(panel, At.TopRight(72, 192, 584, 1024), StoryMode.Friend, Tone.Pink);
        Mark(isFirst: true);
        return (first.OnClick(() => Mark(isFirst: true)), second.OnClick(() => Mark(isFirst: false)));

        // One flag drives both cards, so they cannot both be marked: false hides the first card's
        // frame and tick and shows the second's.
        void Mark(bool isFirst)
        {
            foreach (var piece in firstMark) piece.Active = isFirst;
            foreach (var piece in secondMark) piece.Active = !isFirst;
        }
    }

    private static (Button Button, UIRect[] Mark) BuildCard(UIRect panel, Place place, int rosterIndex, Tone tone)
    {
        var cat = CharacterManager.Characters[rosterIndex];
        var card = panel.AddGroup("Card", place);
        // Reaches 16 units past the card on each side, so a green border remains visible around
        // it.
        var frame = card.AddPatch(At.Fill(-16), Tone.Green.Base, radius: 64).Rect;
        card.AddCard(At.Fill());
        card.AddSunburst(At.Top(24, 536, 616), tone).AddIcon(At.Centre(584), cat.fullBodyPortraitHD);
        card.AddText(At.Top(656, 536, 104), cat.ID, TextStyle.Body(80));
        card.AddText(At.Top(768, 536, 200), cat.description, TextStyle.Caption());
        var tick = card.AddDisc(At.TopRight(-32, -40, 152), Tone.Milk);
        tick.AddIcon(At.Fill(22, 16, 22, 28), "check");
        return (card.AsButton(cat.ID), [frame, tick]);
    }
}

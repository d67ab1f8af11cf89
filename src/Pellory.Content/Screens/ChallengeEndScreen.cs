/*
 * Builds one results panel that serves each outcome: two headings, a row of stars, a prize card,
 * three hidden message groups and two pairs of buttons lie ready, and the menu component receives
 * them all to switch between. The star row lays itself out again when the number of showing stars
 * changes. The panel's slide and the menu refer to each other, so the slide is made first and its
 * callback is set once the menu exists.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Content.Screens;

/// <summary>The result of a challenge run.</summary>
/// <remarks>
/// It shows its heading, the stars of the attempt, the reward, and below them either the claim of a win or the way to try again.
/// </remarks>
public static class ChallengeEndScreen
{
    /// <summary>
    /// The two buttons of a pair have their centres 325 either side of the middle. At 536 wide that
    /// leaves 114 between them, and their outer edges at 593 stay within half of Inner, 600.
    /// </summary>
    private const float Inner = 1200, PanelWidth = 1344, PanelTop = 560, PanelHeight = 1560, ButtonWidth = 536, ButtonHeight = 192, ButtonFoot = 96, ButtonApart = 325;
    private const float StarSize = 200, StarPitch = 224, StarSag = 36, StarTilt = 12, StarsAtFirst = 455;
    private const int MostStars = 5;

    /// <summary>In the order of the menu's icon table; the rows of the list show the same pictures.</summary>
    internal static readonly string[] PrizeIcons = ["coin-pile-3", "gem-pile-3", "shield", "rocket", "chest"];

    public static ChallengeEndMenu Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Challenge Results");
        page.AddDim();
        page.AddRays(At.Point(720, 700, 1600), opacity: 0.3f);
        var sheet = page.AddGroup("Results");
        sheet.AddSparkles(size: 72, (-560, -860), (570, -830), (-600, 700), (590, 760));
        var panel = sheet.AddPanel(At.Top(PanelTop, PanelWidth, PanelHeight));
        var winnerText = AddHeading(panel, "Challenge won!");
        var failedText = AddHeading(panel, "Challenge failed");
        var stars = AddStars(panel);
        var (prizeImages, prizeText) = AddPrize(panel);

        // The three states occupy the same place, so one at a time is meant to show. Claim and
        // Double belong to the winner's group and vanish with it; Exit and Retry sit on the panel,
        // in those same two places, and are switched by themselves.
        var winner = AddState(panel, "Winner", "Well done! Your prize is waiting.");
        var claim = winner.AddButton(ButtonAt(-ButtonApart), "Claim", Tone.Blue);
        var doubler = winner.AddButton(ButtonAt(ButtonApart), "Double", Tone.Gold, "video");
        doubler.Rect.AddBadge("x2").Rect.Hopping();
        var failed = AddState(panel, "Failed", "Win every star to claim the prize.\nHave another go!");
        var wonBefore = AddState(panel, "Already Won", "You have won this challenge before.\nIts prize has been paid.");
        var exit = panel.AddButton(ButtonAt(-ButtonApart), "Exit", Tone.Berry, "back");
        var retry = panel.AddButton(ButtonAt(ButtonApart), "Retry", Tone.Green, "retry");

        // Never slid in: it holds nothing that the screen needs.
        var bottom = page.AddGroup("Bottom", At.Bottom(0, UICanvas.Width, 8)).Hidden();
        var slide = sheet.SlidesFromBelow();

        var menu = root.Add(new ChallengeEndMenu
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = slide,
            bottomPanelAnimation = bottom.SlidesFrom(0, 400),
            buttonClaim = claim,
            buttonDouble = doubler,
            buttonRetry = retry,
            buttonExit = exit,
            winnerObject = winner,
            failedObject = failed,
            alreadyWonObject = wonBefore,
            winnerText = winnerText,
            failedText = failedText,
            prizeImages = prizeImages,
            prizeText = prizeText,
            stars = stars,
            coinRewardAnimation = rewards.Coins(from: prizeImages),
            gemRewardAnimation = rewards.Gems(from: prizeImages),
        });
        // Set afterwards because the menu's initialiser already needs the slide.
        slide.onShowEnter = menu.AnimateStars;
        return menu;
    }

    /// <summary>
    /// A positive value moves the button right of the panel's middle, a negative one left.
    /// </summary>
    private static Place ButtonAt(float right) => At.Bottom(ButtonFoot, ButtonWidth, ButtonHeight).Moved(right, 0);

    /// <summary>
    /// Both headings stand in the same spot. Going up to the parent gives the menu an object that
    /// it can switch as a whole.
    /// </summary>
    private static SceneObject AddHeading(UIRect panel, string title) => panel.AddCatRibbon(title, width: 880).Owner.Parent!;

    // The row stands on the middle of the panel, where the game moves it up by how many stars there are.
    private static SceneObject[] AddStars(UIRect panel)
    {
        var row = panel.AddGroup("Stars", At.Centre(Inner, StarSize).Moved(0, -StarsAtFirst));
        var stars = new SceneObject[MostStars];
        for (int i = 0; i < MostStars; i++) stars[i] = row.AddStar(At.Centre(StarSize)).Owner.Parent!;
        // Remembers the count last arranged, so the stars are placed again only when a different
        // number shows. It starts at zero, which makes the first non-zero count trigger a layout.
        int laidOut = 0;
        row.Following(() =>
        {
            int shown = stars.Count(star => star.Active);
            if (shown != laidOut) LayOutStars(stars, laidOut = shown);
        });
        return stars;
    }

    // Those that show make an arch about the middle, the outer ones lower and tilted outwards.
    private static void LayOutStars(SceneObject[] stars, int shown)
    {
        // With three stars the middle is 1 and away runs -1, 0, 1: x is -224, 0, 224, y is -36, 0,
        // -36 and the tilt 12, 0, -12. A lone star has a middle of 0, and the check below keeps it
        // from dividing zero by zero. The first stars of the array are placed, so those that show
        // must be the leading ones.
        float middle = (shown - 1) / 2f;
        for (int i = 0; i < shown; i++)
        {
            float away = middle == 0 ? 0 : (i - middle) / middle;
            var star = (UIRect)stars[i];
            star.AnchoredPosition = new((i - middle) * StarPitch, -StarSag * away * away);
            star.LocalAngles = new(0, 0, -StarTilt * away);
        }
    }

    /// <summary>
    /// The five icons lie on top of one another in the order of PrizeIcons, so a child's index
    /// tells which prize it is. The group is also where the reward flights start. The amount is
    /// empty until the menu fills it.
    /// </summary>
    private static (UIRect Images, Label Amount) AddPrize(UIRect panel)
    {
        var card = panel.AddCard(At.Top(500, Inner, 460));
        card.AddText(At.Top(24, 600, 64), "Reward", TextStyle.Caption());
        var tile = card.AddSunburst(At.Top(88, 280), Tone.Gold, radius: 64);
        var images = tile.AddGroup("Prizes", At.Fill(24));
        foreach (string icon in PrizeIcons) images.AddIcon(At.Fill(), icon);
        var amount = card.AddLine(At.Top(316, 720, 128), "", TextStyle.Gold(112));
        return (images, amount);
    }

    /// <summary>
    /// The message starts at 996, just below the prize card, which ends at 960.
    /// </summary>
    private static UIRect AddState(UIRect panel, string name, string message)
    {
        var state = panel.AddGroup(name).Hidden();
        state.AddText(At.Top(996, Inner, 168), message, TextStyle.Body(56));
        return state;
    }
}

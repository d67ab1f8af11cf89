/*
 * Builds the display shown during a run and hands it to one HUDMenu. Build first places the
 * plates, bars and buttons around the edges, then the tutorial, the shopping plate and the news
 * banner. The initializer finishes the work: it adds the labels, markers and power bars and gives
 * the pieces their slides, mostly towards the nearest edge. The small helpers at the end make the
 * parts that need more than one step or come in sets.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Hud;

namespace Pellory.Content.Screens;

/// <summary>What lies over the track during a run.</summary>
/// <remarks>It keeps to the corners, and only its two buttons take input.</remarks>
public static class HudScreen
{
    /// <summary>How far a corner slides to leave the screen.</summary>
    private const float Away = 760;

    /// <summary>
    /// These counts set the lengths of the arrays that the menu receives, as well as how many
    /// lights or icons are drawn.
    /// </summary>
    private const int GemBars = 3, BoostLevels = 3, ChallengeMarkers = 5, ShoppingItems = 4;

    /// <summary>The game moves the arrow 260 from one lamp to the next.</summary>
    private const float BoostArrowScale = 0.355f;

    /// <summary>The widths of the score's and the coins' plates when their numbers are short.</summary>
    private const float LeastScorePlate = 288, LeastCoinPlate = 240;

    public static HUDMenu Build(UIRect layer)
    {
        var (root, panel) = layer.AddScreen("HUD");

        var pause = panel.AddIconButton(At.TopLeft(48, 44, 144), "pause", Tone.Violet).Named("Pause");
        var sprint = panel.AddBar(At.TopLeft(152, 252, 384, 64), Tone.Gold);
        // Negative offsets hang an icon over the left end of its bar or plate. Here it starts at
        // 152 - 108 = 44, close to the pause button's left edge at 48.
        sprint.Rect.AddIcon(At.Left(-108, 152), "coin-sprint");

        // Score, coins and gems share a group so that a single slide moves all three.
        var corner = panel.AddGroup("Score");
        var score = corner.AddPlate(At.TopRight(48, 48, LeastScorePlate, 136));
        // The disc reaches 192 - 128 = 64 into the plate, which is why the score's text is inset
        // by 76 on that side.
        var multiplier = score.AddDisc(At.Left(-128, 192, 136), Tone.Violet);
        var coins = corner.AddPlate(At.TopRight(48, 216, LeastCoinPlate, 104));
        coins.AddIcon(At.Left(-40, 128), "coin");
        var gems = corner.AddPips(At.TopRight(48, 360, 272, 56), Tone.Pink, GemBars, dark: true);
        gems.Rect.AddIcon(At.Left(-96, 112).Moved(0, 4), "gem");

        var challenge = panel.AddBar(At.Top(496, 1000, 64), Tone.Green);
        challenge.Rect.AddIcon(At.Left(-96, 136), "flag", tilt: -8);
        var powers = panel.AddGroup("Powerups");

        // It starts hidden, and the menu gets the plate itself, not a slide as with the boost
        // button next to it.
        var shields = panel.AddPlate(At.BottomRight(48, 472, 208, 104)).Hidden();
        shields.AddIcon(At.Left(-72, 144), "shield");
        var boost = panel.AddIconButton(At.BottomRight(64, 184, 240), "rocket", Tone.Gold, round: true).Named("Super Boost");
        // The bar ends 48 + 64 = 112 above the bottom edge and the button starts at 184, which
        // leaves 72 between them for the arrow.
        var boostBar = panel.AddPips(At.BottomRight(48, 48, 272, 64), Tone.Gold, BoostLevels, lit: BoostLevels, dark: true);

        // The overlay adds itself to the panel here, so the shopping plate and the news, added
        // next, lie over it.
        var tutorial = new TutorialOverlay(panel);

        var shopping = panel.AddPlate(At.TopLeft(272, 52, 336, 120));
        // The shopping icons are all put in the same place on this disc, so they are meant to be
        // shown one at a time.
        var shoppingTile = shopping.AddDisc(At.Left(-40, 152), Tone.Milk);
        var news = panel.AddBanner(At.Top(200, 1376, 288), Tone.Violet);
        news.AddIcon(At.Left(48, 200).Moved(0, -8), "star", tilt: -10);
        // The left inset clears the star, which ends at 48 + 200 = 248. The word of the day fills
        // the same card as the title and description, so the two uses exclude each other.
        var slip = news.AddCard(At.Fill(288, 36, 40, 48));

        // The countdown is the last thing the initializer adds to the panel, which puts it over
        // everything else there.
        return root.Add(new HUDMenu
        {
            panel = panel,
            pauseButton = pause,
            pauseButtonAnimation = pause.Rect.SlidesFrom(-Away, 0),
            coinBoostBar = sprint.Fill,
            coinBoostAnimation = sprint.Rect.SlidesFrom(-Away, 0),

            mainPanelAnimation = corner.SlidesFrom(Away, 0),
            scoreText = AddFittedLine(score, At.Fill(76, 0, 48, 10), TextStyle.Outlined(80).Right, LeastScorePlate),
            multiplierBadge = multiplier,
            scoreMultiplierText = multiplier.AddLine(At.Fill(20, 0, 20, 12), "", TextStyle.Gold(72)),
            coinText = AddFittedLine(coins, At.Fill(92, 0, 48, 6), TextStyle.Gold(64).Right, LeastCoinPlate),
            gemTimerPanel = gems.Rect,
            gemBars = [.. gems.Lights.Select(light => light.Owner)],

            challengePanel = challenge.Rect,
            challengeBar = challenge.Fill,
            challengeStarIndicators = Several(ChallengeMarkers, () => AddMarker(challenge.Rect)),

            powerUpsAnimation = powers.SlidesFrom(-Away, 0),
            powerBar1 = powers.AddPowerBar(row: 0),
            powerBar2 = powers.AddPowerBar(row: 1),
            powerBar3 = powers.AddPowerBar(row: 2),
            powerBar4 = powers.AddPowerBar(row: 3),

            shields = shields,
            shieldTxt = shields.AddLine(At.Fill(68, 0, 24, 6), "", TextStyle.Outlined()),
            superBoostButton = boost,
            boostButtonAnimation = boost.Rect.SlidesFrom(Away, 0),
            boostBarAnimation = boostBar.Rect.SlidesFrom(Away, 0),
            boostFill = boostBar.Lights,
            boostArrow = AddBoostArrow(boostBar.Rect),

            tutorialHUD = tutorial.Rect,
            characterPortrait = tutorial.Portrait,
            tutorialText = tutorial.Text,
            tutorialArrow = tutorial.Arrow,

            shoppingNotification = shopping.SlidesFrom(0, -Away / 2),
            shoppingIcons = Several(ShoppingItems, () => shoppingTile.AddIcon(At.Fill(16, 10, 16, 22), picture: null)),
            shoppingNotificationText = shopping.AddLine(At.Fill(112, 0, 24, 6), "", TextStyle.Outlined()),
            notificationObject = news.SlidesFrom(0, -Away),
            notificationTitle = slip.AddLine(At.Fill(40, 16, 40, 112), "", TextStyle.Body(64).Left.In(Tone.Green.Lip)),
            notificationDescription = slip.AddText(At.Fill(40, 88, 40, 20), "", TextStyle.Body().Left),
            wordOfTheDay = slip.AddLine(At.Fill(40, 0, 40, 10), "", TextStyle.Body(128)),

            resumeCountdownLabel = panel.AddLine(At.Centre(1200, 560).Moved(0, -240), "", TextStyle.Gold(416)),
        });
    }

    // The plates hug their numbers, so that little of the sky shows through them.
    private static Label AddFittedLine(UIRect plate, Place place, TextStyle style, float least)
    {
        // The label has to exist before the plate can be fitted to it. The plate then follows the
        // text's width but never gets narrower than the given least.
        var label = plate.AddLine(place, "0", style);
        plate.FitsText(label, least);
        return label;
    }

    // The game puts each marker at its milestone along the bar. An unlit one is pale, to stand out on the dark trough.
    private static SceneObject AddMarker(UIRect bar)
    {
        // AddStar returns a part inside the marker, so its parent is taken: that is the object to
        // move, and the star goes with it.
        var marker = bar.AddStar(At.Centre(112)).Owner.Parent!;
        marker.Find<Image>()!.Color = Tone.Grey.Top;
        return marker;
    }

    /// <summary>
    /// The builder runs once for each place in the array, so the entries are separate objects and
    /// not one repeated. The array is filled at once, which fixes the order in which they are
    /// added.
    /// </summary>
    private static T[] Several<T>(int count, Func<T> build) => [.. Enumerable.Range(0, count).Select(_ => build())];

    private static UIRect AddBoostArrow(UIRect bar)
    {
        var rail = bar.AddGroup("Rail", At.On(Anchors.Top, 0).Moved(0, -20));
        // The scale turns the game's step of 260 into 260 * 0.355, about 92 on the bar, close to a
        // third of its width of 272. The icon's size is divided by the same scale, so it still
        // appears 80 across.
        rail.LocalScale = new(BoostArrowScale);
        return rail.AddIcon(At.Centre(80 / BoostArrowScale), "arrow", tilt: 90).Rect;
    }
}

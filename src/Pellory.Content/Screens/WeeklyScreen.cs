/*
 * Assembles the weekly ladder's screen around a WeeklyChallengeMenu. Build places the timer and
 * coin cards at the top of the panel, a scrolling list under them and a round arrow hint at the
 * foot. The list's holder is empty at first: the menu receives WeeklyRows.Add as a delegate,
 * together with the holder, to make the rows. The card helpers return just the label and the bar's
 * fill, the parts that change later.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Weekly;

namespace Pellory.Content.Screens;

/// <summary>The weekly ladder: how long the week lasts, the coins banked in it, and the thirty tiers that they climb.</summary>
public static class WeeklyScreen
{
    private const float Inner = 1232, CardHeight = 216, ListTop = 680, ListBottom = 72;
    /// <summary>
    /// What remains under the cards: 2168 - 680 - 72 = 1416, or nearly six rows of 240.
    /// </summary>
    private const float PanelHeight = 2168, ListHeight = PanelHeight - ListTop - ListBottom;

    public static WeeklyChallengeMenu Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Weekly");
        page.AddWallpaper(Tone.Gold);
        var exit = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Exit");
        var panel = page.AddPanel(At.Top(360, 1376, PanelHeight));
        panel.AddCatRibbon("Weekly");

        var (timerText, timerFill) = AddTimerCard(panel);
        var (coinText, coinFill) = AddCoinsCard(panel);

        // The view is ListHeight tall, while the content gets the full height of the ladder; the
        // difference is how far it can scroll.
        var scroll = panel.AddScroll(At.Top(ListTop, Inner, ListHeight), WeeklyRows.ContentHeight);
        ((UIRect)scroll.Owner).Solid();
        var holder = WeeklyRows.AddHolder(scroll.Content);
        // Sits 32 above the panel's foot and is 136 high, so it overlaps the lowest 96 units of
        // the list.
        var hint = panel.AddDisc(At.Bottom(ListBottom - 40, 136), Tone.Blue);
        hint.AddIcon(At.Centre(96), "arrow", tilt: 90);

        // Never slid in: it holds nothing that the screen needs.
        var bottom = page.AddGroup("Bottom", At.Bottom(0, UICanvas.Width, 8)).Hidden();

        return root.Add(new WeeklyChallengeMenu
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            bottomPanelAnimation = bottom.SlidesFrom(0, 400),
            buttonExit = exit,
            challenge = WeeklyRows.Add,
            challengeHolder = holder,
            coinCollectText = coinText,
            coinBarFill = [coinFill],
            timerText = timerText,
            timerFill = timerFill,
            scrollDown = hint.SlidesFrom(0, 400),
        });
    }

    /// <summary>
    /// The text starts empty and is filled through the menu, which receives it with the fill.
    /// </summary>
    private static (Label Text, Image Fill) AddTimerCard(UIRect panel)
    {
        var card = panel.AddCard(At.Top(200, Inner, CardHeight));
        card.AddSunburst(At.Left(20, 176), Tone.Blue, "clock");
        card.AddText(At.TopLeft(224, 28, 400, 64), "Week ends in", TextStyle.Caption(48).Left);
        var text = card.AddText(At.TopLeft(224, 100, 400, 80), "", TextStyle.Body(72).Left);
        var bar = card.AddGroup("Week", At.Right(40, 520, ProgressBar.Height));
        return (text, ProgressBar.Build(bar, Tone.Gold));
    }

    private static (Label Text, Image Fill) AddCoinsCard(UIRect panel)
    {
        // Starts at 200 + 216 + 32 = 448, below the timer card, and ends at 664, which leaves 16
        // before ListTop. A change to CardHeight therefore means moving ListTop too.
        var card = panel.AddCard(At.Top(200 + CardHeight + 32, Inner, CardHeight));
        card.AddSunburst(At.Left(20, 176), Tone.Gold, "coin-pile-3");
        card.AddText(At.TopLeft(224, 28, 420, 64), "Coins this week", TextStyle.Caption(48).Left);
        var text = card.AddText(At.TopLeft(224, 100, 400, 80), "0", TextStyle.Body(72).Left);
        var bar = card.AddGroup("Coins", At.Right(40, 520, ProgressBar.Height));
        return (text, ProgressBar.Build(bar, Tone.Green));
    }
}

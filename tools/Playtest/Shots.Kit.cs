/*
 * Lays out the UI kit's pieces with made-up texts and values on three pages of a single canvas.
 * Kit makes the pages as groups one canvas width apart and hands them to ShowButtons, ShowGauges
 * and ShowPopup, which fill them independently. Positions count from the piece they are added to,
 * so moving a panel or card carries its contents along. The Add methods return what they made,
 * which lets a badge, a timer or a movement be chained on. No button is given an action, as the
 * pieces are there to be looked at.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Playtesting;

// Every piece of the UI kit, on three screens side by side.
public static partial class Shots
{
    private static Shot Kit => new("kit", game =>
    {
        game.Open(() =>
        {
            var canvas = UICanvas.Create();
            ShowButtons(Page(-1));
            ShowGauges(Page(0));
            ShowPopup(Page(1));

            // Columns -1, 0 and 1 fall left, centre and right. The picture's width of 1620 leaves
            // 540 for a page.
            UIRect Page(int column) => canvas.AddGroup("Page", At.Fill().Moved(column * UICanvas.Width, 0));
        });
        game.Wait(0.4f);
        // Finds the button that ShowButtons labels "Hover". First throws if there is none, so the
        // two names must change together.
        game.MoveMouse(Stage.FindAll<Button>().First(button => button.Owner.Name == "Hover").Rect.ScreenCentre);
    })
    { Size = (1620, 960) };

    private static void ShowButtons(UIRect screen)
    {
        screen.AddWallpaper(Tone.Violet);
        screen.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry);
        screen.AddCounter(At.TopLeft(264, 64, 544, 104), "coin", "12,480");
        screen.AddCounter(At.TopRight(72, 64, 456, 104), "gem", "36");

        var panel = screen.AddPanel(At.Top(416, 1376, 1760));
        panel.AddCatRibbon("Buttons");
        // The two buttons of this row share the panel's 1376: 72 of margin and 600 of button from
        // either side leave a gap of 32.
        panel.AddButton(At.TopLeft(72, 176, 600, 208), "Play", Tone.Green, "play", textSize: 104);
        // The chain ends on the badge's rectangle, so the badge hops and the button stays still.
        panel.AddButton(At.TopRight(72, 176, 600, 208), "Double", Tone.Gold).Rect.AddBadge("x2").Rect.Hopping();
        panel.AddButton(At.TopLeft(72, 416, 392, 144), "Claim", Tone.Blue);
        panel.AddButton(At.Top(416, 392, 144), "Hover", Tone.Violet);
        // Switched off to show how a button looks when it cannot be pressed.
        panel.AddButton(At.TopRight(72, 416, 392, 144), "Max", Tone.Green).Interactable = false;

        panel.AddSideButton(At.TopLeft(72, 616, 208), "Missions", "missions");
        panel.AddSideButton(At.TopLeft(344, 616, 208), "Shields", "shield").Rect.AddBadge("3", Tone.Green, Anchors.TopLeft);
        panel.AddSideButton(At.TopLeft(616, 616, 208), "Offer", "cat", Tone.Violet).Rect.AddTimer(At.Bottom(-100, 160, 64), "3d 4h");
        panel.AddIconButton(At.TopRight(72, 616, 240), "rocket", Tone.Gold, round: true);

        panel.AddHeading(At.Top(968, 1200, 64), "Controls");
        panel.AddToggle(At.TopLeft(72, 1064, 264, 132), "Sound").Value = true;
        panel.AddToggle(At.TopLeft(368, 1064, 264, 132), "Music");
        panel.AddSlider(At.TopRight(136, 1064, 520, 132), "Age").Value = 0.6f;
        // These two caps take a direction, left and then up, where the third takes a word.
        panel.AddKeyCap(At.TopLeft(72, 1240, 132), -Vector2.UnitX);
        panel.AddKeyCap(At.TopLeft(220, 1240, 132), Vector2.UnitY);
        panel.AddKeyCap(At.TopLeft(368, 1240, 264, 132), "Space");
        panel.AddPriceButton(At.TopRight(72, 1234, 600, 144), "36", "gem");

        var card = panel.AddCard(At.Top(1416, 1232, 240));
        card.AddSunburst(At.TopLeft(24, 24, 184), Tone.Blue, "magnet");
        card.AddText(At.TopLeft(232, 32, 520, 72), "Magnet", TextStyle.Body().Left);
        card.AddPips(At.TopLeft(232, 128, 520, 64), Tone.Gold, count: 5, lit: 3);
        card.AddPriceButton(At.TopRight(24, 44, 416, 144), "10,000");

        var tabs = screen.AddTabBar();
        (string Name, string Icon)[] pages =
            [("Home", "home"), ("Chests", "chest"), ("Cats", "cat"), ("House", "hammer-house"), ("Challenges", "flag")];
        // A tab is told its index and the number of tabs, so a page added to the array makes room
        // for itself. The first is shown as selected.
        for (int i = 0; i < pages.Length; i++) tabs.AddTab(i, pages.Length, pages[i].Name, pages[i].Icon).Show(selected: i == 0);
    }

    private static void ShowGauges(UIRect screen)
    {
        screen.AddWallpaper(Tone.Blue);
        screen.AddPips(At.TopLeft(48, 84, 400, 64), Tone.Berry, count: 6, lit: 4, dark: true);
        screen.AddPlate(At.TopRight(48, 48, 512, 136)).AddText(At.Fill(48, 0, 48, 8), "48,210", TextStyle.Outlined(80).Right);

        var panel = screen.AddPanel(At.Top(376, 1376, 2152));
        panel.AddRibbon("Pieces", Tone.Gold);
        var banner = panel.AddBanner(At.Top(176, 1232, 424), Tone.Violet);
        banner.AddIcon(At.Left(24, 368), "medal");
        banner.AddSparkle(At.Point(376, 108, 72), phase: 0.2f);
        banner.AddText(At.TopLeft(432, 52, 760, 72), "Set 4", TextStyle.Body().Left.In(Tone.Gold.Top));
        banner.AddText(At.TopLeft(432, 128, 760, 104), "Multiplier x5", TextStyle.Outlined(80).Left);
        // The f makes this a fraction; as whole numbers 4 / 6 would be 0 and the bar empty. The
        // text is passed separately, so the two must be kept in step by hand.
        banner.AddBar(At.TopLeft(432, 280, 752, 88), Tone.Gold, 4 / 6f, "4 / 6");

        var done = panel.AddDoneCard(At.Top(632, 1232, 376));
        var tile = done.AddSunburst(At.TopLeft(24, 24, 304, 184), Tone.Green);
        tile.AddStar(At.Left(16, 144), tilt: -12);
        tile.AddStar(At.Right(16, 144), tilt: 12).Owner.Active = false;
        done.AddText(At.TopLeft(368, 24, 800, 184), "Collect 500 coins in one run without a jump", TextStyle.Body(64).Left);
        done.AddBar(At.TopLeft(24, 240, 580, 88), Tone.Green, 1, "8 / 8");
        done.AddBar(At.TopRight(24, 240, 580, 88), Tone.Blue, 0.05f, "1 / 20");

        panel.AddText(At.TopLeft(72, 1056, 480, 176), "Hero", TextStyle.Gold());
        panel.AddText(At.TopLeft(560, 1056, 400, 176), "Title", TextStyle.Outlined(104));
        panel.AddText(At.TopRight(72, 1056, 320, 176), "Caption", TextStyle.Caption());
        string[] icons = ["close", "sound", "music", "info", "mail", "privacy", "cake", "hand", "arrow", "retry", "calendar", "distance"];
        // Four columns, 312 apart, and rows 260 apart: icon 6 stands in column 2 of row 1, at
        // (728, 1540). The twelve icons end at 2032 of the panel's 2152, so a thirteenth would
        // start a row that runs past the bottom.
        for (int i = 0; i < icons.Length; i++) panel.AddIcon(At.TopLeft(104 + i % 4 * 312, 1280 + i / 4 * 260, 232), icons[i]);
    }

    private static void ShowPopup(UIRect screen)
    {
        // Added first so that the rays, the panel and the effects lie over it.
        screen.AddDim();
        screen.AddRays(At.Point(720, 760, 1440));
        var panel = screen.AddPanel(At.Centre(1248, 960));
        panel.AddRibbon("Nice run!");
        panel.AddCloseButton();
        panel.AddIcon(At.TopLeft(72, 176, 304), "cat", tilt: -6);
        panel.AddBubble(At.TopRight(72, 200, 696, 248), "I meant to do that. One more go?", BubbleTail.Left);
        // Here the chain ends on the button's own rectangle, so the whole button moves.
        panel.AddButton(At.Bottom(112, 640, 192), "Again", Tone.Green, "retry").Rect.Breathing();

        screen.AddBubble(At.Bottom(400, 656, 168), "Speech bubble");
        // The effects start by themselves when shown, and the wait in Kit gives them time to
        // spread before the picture.
        screen.AddEffect(At.Point(720, 720, 0), UIEffects.Confetti, playsWhenShown: true);
        screen.AddEffect(At.Point(360, 2320, 0), UIEffects.Stars, playsWhenShown: true);
        screen.AddEffect(At.Point(1080, 2320, 0), UIEffects.Sparkles, playsWhenShown: true);
    }
}

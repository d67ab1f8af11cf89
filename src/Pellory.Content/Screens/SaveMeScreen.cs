/*
 * Builds the revive offer: a heart in a dial with a countdown ring, a gem button and a free one,
 * two video buttons and a way to decline. Ring and Groove are drawn to fit one another, and the
 * ring becomes the menu's timer. Several buttons share a place, so MenuResurrection has to choose
 * which of them show. Decline is wired last, because its handler belongs to the menu.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The offer to go on after a crash: a beating heart, within a ring when time is short.</summary>
public static class SaveMeScreen
{
    private const float RingWidth = 56;

    /// <summary>
    /// The inset and width match the inner band of Groove, so the white ring covers that band and
    /// leaves the ink edges bare. Change both pictures together.
    /// </summary>
    private static readonly Picture Ring = Drawing.Of("Ring", (canvas, area) =>
        canvas.Rim(area.Inset(Brush.Outline), Brush.Round, Color.White, RingWidth - 2 * Brush.Outline));

    private static readonly Picture Groove = Drawing.Of("Groove", (canvas, area) =>
    {
        canvas.Rim(area, Brush.Round, UIColors.Ink, RingWidth);
        canvas.Rim(area.Inset(Brush.Outline), Brush.Round, UIColors.TroughBottom, RingWidth - 2 * Brush.Outline);
    });

    public static MenuResurrection Build(UIRect layer)
    {
        var (root, screen) = layer.AddScreen("Save Me");
        screen.AddDim();
        var panel = screen.AddPanel(At.Centre(1120, 1400));
        panel.AddCatRibbon("Save me!");

        var dial = panel.AddSunburst(At.Top(184, 480), Tone.Pink, radius: Brush.Round);
        // The group reaches 32 beyond the dial on all sides, and the ring is a child of the groove
        // with the same size, so the two stay aligned.
        var ring = dial.AddGroup("Countdown", At.Fill(-32)).AddImage(At.Fill(), Groove).Rect.AddImage(At.Fill(), Ring);
        ring.Fill = FillKind.Radial;
        dial.AddIcon(At.Centre(320).Moved(0, 12), "heart").Rect.Breathing();
        panel.AddText(At.Top(728, 976, 112), "Keep running?", TextStyle.Body(80));

        var choice = At.Bottom(304, 800, 208);
        // The paid and free buttons take the same place, so showing both would stack them.
        var paid = panel.AddButton(choice, "", Tone.Green, "gem", textSize: 104).Named("Revive");
        var free = panel.AddButton(choice, "Free!", Tone.Green, textSize: 104).Named("Free Revive");
        var decline = panel.AddButton(At.Bottom(112, 560, 144), "No thanks", Tone.Berry);

        // Without adverts there is no video, so its buttons leave no gap in the panel.
        var underPanel = At.Bottom(-240, 800, 192);
        // The video buttons end at -240 + 192 = -48, which puts them 48 below the panel's lower
        // edge. They also share one place, which is why the big one is hidden after the menu is
        // made.
        var menu = root.Add(new MenuResurrection
        {
            panel = screen,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            timer = ring,
            gemReviveButton = paid,
            gemPrice = [paid.Caption],
            gemBigReviveButton = free,
            tapAnim = panel.AddIcon(At.BottomRight(72, 216, 224), "hand", tilt: -32).Rect.Breathing(),
            adReviveButton = panel.AddButton(underPanel, "Watch", Tone.Blue, "video"),
            adBigReviveButton = panel.AddButton(underPanel, "Watch", Tone.Blue, "video"),
        });
        menu.adBigReviveButton.Rect.Hidden();
        decline.OnClick(menu.BackButtonOnClick);
        return menu;
    }
}

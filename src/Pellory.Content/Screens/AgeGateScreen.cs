/*
 * Lays out the age question from top to bottom and hands the live parts, namely the age label,
 * slider and three buttons, to the menu component on the screen's root. The label starts as a
 * question mark.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Consent;

namespace Pellory.Content.Screens;

/// <summary>The first thing that a new player sees: a slider for their age, and the small print.</summary>
public static class AgeGateScreen
{
    public static void Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Age Gate");
        page.AddWallpaper(Tone.Blue);
        var panel = page.AddPanel(At.Centre(1312, 1760).Moved(0, 24));
        panel.AddCatRibbon("Welcome!");
        panel.AddText(At.Top(184, 1168, 120), "How old are you?", TextStyle.Body(80));

        var tile = panel.AddSunburst(At.Top(336, 1168, 440), Tone.Gold, radius: 48);
        tile.AddIcon(At.Left(112, 352), "cake", tilt: -6);
        var age = tile.AddText(At.Right(96, 560, 320), "?", TextStyle.Outlined(224));

        var slider = panel.AddSlider(At.Top(848, 1032, 132), "Age");

        // The button covers this hint once the slider has been moved.
        panel.AddText(At.Top(1084, 640, 144), "Slide the knob\nto your age", TextStyle.Caption(56));
        // Added after the hint so that it draws over it. It spans 1056 to 1264 down the panel and
        // is 800 wide, while the hint spans 1084 to 1228 at 640 wide; keep it the larger if either
        // moves.
        var next = panel.AddButton(At.Top(1056, 800, 208), "Continue", Tone.Green);

        panel.AddHeading(At.Bottom(288, 1168, 64), "The small print");
        root.Add(new AgeVerificationMenu
        {
            panel = page,
            ageText = age,
            ageSlider = slider,
            continueBtn = next,
            TOSButton = panel.AddButton(At.BottomLeft(72, 104, 568, 144), "Terms", Tone.Violet, "info"),
            PrivacyButton = panel.AddButton(At.BottomRight(72, 104, 568, 144), "Privacy", Tone.Violet, "privacy"),
        });
    }
}

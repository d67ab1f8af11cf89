/*
 * Builds the settings page: a card with the mute switch, a card with the email button, and four
 * buttons under a heading for the small print. The finished controls go to MenuSettings on the
 * root, which is returned. No clicks are wired here, and the version line is left empty for the
 * menu to fill.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The sound switch, the way to write to us, and the small print.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The three widths fit together: 1376 - 2 * 72 = 1232 for the cards, and two halves of 600
    /// leave a gap of 32. A change to one, or to the panel's width, needs the others changed too.
    /// </summary>
    private const float Width = 1232, HalfWidth = 600, Margin = 72;

    public static MenuSettings Build(UIRect layer)
    {
        var (root, page) = layer.AddScreen("Settings");
        page.AddWallpaper(Tone.Violet);
        var close = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Close");
        var panel = page.AddPanel(At.Centre(1376, 1688).Moved(0, 120));
        panel.AddCatRibbon("Settings");

        var sound = panel.AddCard(At.Top(176, Width, 280));
        sound.AddSunburst(At.TopLeft(24, 24, 224), Tone.Blue, "sound");
        sound.AddText(At.TopLeft(288, 52, 600, 88), "Mute", TextStyle.Body(64).Left);
        sound.AddText(At.TopLeft(288, 140, 600, 72), "Music and sounds", TextStyle.Caption().Left);
        var mute = sound.AddToggle(At.Right(40, 264, 132).Moved(0, -4), "Mute");

        var help = panel.AddCard(At.Top(488, Width, 280));
        help.AddSunburst(At.TopLeft(24, 24, 224), Tone.Gold, "mail");
        help.AddText(At.TopLeft(288, 52, 520, 88), "Need a paw?", TextStyle.Body(64).Left);
        help.AddText(At.TopLeft(288, 140, 520, 72), "Tell us what you think", TextStyle.Caption().Left);
        var email = help.AddButton(At.Right(40, 336, 144).Moved(0, -4), "Email", Tone.Green);

        panel.AddHeading(At.Top(824, Width, 64), "The small print");
        var terms = panel.AddButton(At.TopLeft(Margin, 928, HalfWidth, 160), "Terms", Tone.Violet, "info");
        var privacy = panel.AddButton(At.TopRight(Margin, 928, HalfWidth, 160), "Privacy", Tone.Violet, "privacy");
        var age = panel.AddButton(At.TopLeft(Margin, 1120, HalfWidth, 160), "My age", Tone.Blue, "cake");
        // Consent is a child of the age button, so it moves with it and vanishes if that object is
        // switched off. Its offset of 632 from the age button's left edge puts it at 72 + 632 =
        // 704, right under Privacy at 1376 - 72 - 600 = 704.
        var consent = age.Rect.AddButton(At.Left(Width - HalfWidth, HalfWidth, 160), "Consent", Tone.Blue, "check");

        panel.AddIcon(At.Bottom(176, 192), "cat", tilt: -6);
        // The version line stands at 96 to 168 from the foot, just under the cat, which begins at
        // 176.
        return root.Add(new MenuSettings
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            closeButton = close,
            soundToggle = mute,
            emailBtn = email,
            termsBtn = terms,
            privacyBtn = privacy,
            ageButton = age,
            consentButton = consent,
            versionText = panel.AddText(At.Bottom(96, Width, 72), "", TextStyle.Caption()),
        });
    }
}

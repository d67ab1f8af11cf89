/*
 * Lays out the pause panel once and hands the pieces to a MenuPause on the screen's root, which is
 * what the caller gets back. Mission cards come first, then the daily word, then three buttons
 * held to the panel's foot. Nothing is wired to a click here, so whatever a button does is up to
 * MenuPause.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The panel of a paused run.</summary>
public static class PauseScreen
{
    private const float MissionsTop = 152;

    /// <summary>
    /// Both offsets are counted down from the mission cards, so taller cards push the heading and
    /// the word card down together. The buttons hang from the foot and do not move, so the panel's
    /// height of 1960 must hold both.
    /// </summary>
    private static readonly float WordHeadingTop = MissionsTop + MissionCards.HeightOf() + 20, WordTop = WordHeadingTop + 80;

    public static MenuPause Build(UIRect layer)
    {
        var (root, screen) = layer.AddScreen("Pause Menu");
        screen.AddDim();
        var panel = screen.AddPanel(At.Centre(1312, 1960).Moved(0, 80));
        panel.AddCatRibbon("Paused");

        var missions = MissionCards.Build(panel.AddGroup("Missions", At.Top(MissionsTop, 1168, MissionCards.HeightOf())));

        panel.AddHeading(At.Top(WordHeadingTop, 1136, 64), "Daily word");
        var word = panel.AddCard(At.Top(WordTop, 1168, 168));
        // This fills the same card as the dailyWord line added below, so the two lie over one
        // another and MenuPause is given both.
        var complete = word.AddDoneCard(At.Fill());
        complete.AddIcon(At.Left(48, 120).Moved(0, -5), "check");
        complete.AddText(At.Fill(200, 0, 48, 10), "All letters found today!", TextStyle.Body(64).Left);

        return root.Add(new MenuPause
        {
            panel = screen,
            showTopBar = true,
            showBanner = true,
            mainPanelAnimation = panel.SlidesFromBelow(),
            bottomPanelAnimation = screen.AddGroup("Bottom Panel", At.Bottom(0, UICanvas.Width, 0)).SlidesFromBelow(),
            missionPanel = missions,
            dailyWord = word.AddLine(At.Fill(48, 0, 48, 10), "", TextStyle.Body(112)),
            wordComplete = complete,
            settingsButton = panel.AddIconButton(At.BottomLeft(72, 104, 208), "gear", Tone.Violet).Named("Settings"),
            resumeButton = panel.AddButton(At.Bottom(104, 688, 208), "Resume", Tone.Green, "play"),
            homeButton = panel.AddIconButton(At.BottomRight(72, 104, 208), "home", Tone.Blue).Named("Home"),
        });
    }
}

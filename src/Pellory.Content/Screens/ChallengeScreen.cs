using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Content.Screens;

/// <summary>The challenge list: thirty rows to scroll through, the way home, and Play once a row is chosen.</summary>
public static partial class ChallengeScreen
{
    private const float PanelWidth = 1376, PanelTop = 300, PanelHeight = 1956, ListWidth = 1296;
    // Play comes in below the list, so that it never hides the row that it would start.
    private const float PlayWidth = 560, PlayHeight = 208, PlayBottom = 64;
    private const float ListTop = 140, ListBottom = PlayBottom + PlayHeight + 24, ListHeight = PanelHeight - ListTop - ListBottom;

    public static ChallengeMenu Build(UIRect layer)
    {
        var challenges = Tables.Challenges.Create();
        var (root, page) = layer.AddScreen("Challenges");
        page.AddWallpaper(Tone.Blue);
        var home = page.AddIconButton(At.TopLeft(48, 44, 144), "home", Tone.Berry).Named("Home");
        var panel = page.AddPanel(At.Top(PanelTop, PanelWidth, PanelHeight));
        panel.AddCatRibbon("Challenges");

        var scroll = panel.AddScroll(At.Top(ListTop, ListWidth, ListHeight), ContentHeight(challenges.Length));
        ((UIRect)scroll.Owner).Solid();

        var play = panel.AddButton(At.Bottom(PlayBottom, PlayWidth, PlayHeight), "Play", Tone.Green, "play", textSize: 104);
        play.Rect.SlidesFrom(UICanvas.Width, 0);

        // Its news would be of a new set, which the list has always drawn by the time it slides in.
        var top = page.AddBanner(At.Top(PanelTop - 200, 1040, 160), Tone.Gold).Hidden();
        top.AddText(At.Fill(40, 16, 40, 16), "A new set of challenges!", TextStyle.Outlined(64));

        // Never slid in: it holds nothing that the screen needs.
        var bottom = page.AddGroup("Bottom", At.Bottom(0, UICanvas.Width, 8)).Hidden();

        return root.Add(new ChallengeMenu
        {
            panel = page,
            showTopBar = true,
            topPanelAnimation = top.SlidesFrom(0, -400),
            mainPanelAnimation = panel.SlidesFromBelow(),
            bottomPanelAnimation = bottom.SlidesFrom(0, 400),
            challengeObject = AddRow,
            contentObject = scroll.Content,
            buttonHome = home,
            buttonPlay = play,
            challenges = challenges,
        });
    }
}

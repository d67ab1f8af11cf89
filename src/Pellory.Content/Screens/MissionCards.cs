using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Content.Screens;

/// <summary>The three current missions, one card under another.</summary>
public static class MissionCards
{
    private const float Height = 296, Gap = 28;

    public static MissionPanel Build(UIRect area) =>
        area.Add(new MissionPanel { Cards = [.. Enumerable.Range(0, 3).Select(row => AddCard(area, row))] });

    private static MissionPanel.Card AddCard(UIRect area, int row)
    {
        var card = area.AddCard(At.Top(row * (Height + Gap), area.Size.X, Height));
        var done = card.AddDoneCard(At.Fill());
        card.AddSunburst(At.TopLeft(24, 24, 236), Tone.Blue).AddIcon(At.Fill(28), "star");
        var tick = card.AddSunburst(At.TopLeft(24, 24, 236), Tone.Green);
        tick.AddIcon(At.Fill(28), "check");

        float width = area.Size.X - 324;
        var description = card.AddText(At.TopRight(32, 24, width, 136), "", TextStyle.Body(64).Left);
        var bar = card.AddBar(At.TopRight(32, 172, width, ProgressBar.Height), Tone.Blue);
        return new(description, bar.Fill, bar.Label, [done, tick]);
    }
}

/*
 * Lays out the mission cards in a given area and gathers the parts that change at play into a
 * MissionPanel. Build reads the area's width as it runs, so the area needs its size beforehand; it
 * puts up the banner, then has AddTab make the cards at an even pitch, and AddTab has AddStars
 * make the star groups. The changing texts are built empty, and the panel and its tab objects hold
 * the references to them.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Content.Screens;

/// <summary>The set and its multiplier on a banner, and under it the three current missions, one card under another.</summary>
public static class MissionCards
{
    public const float HeaderHeight = 152, CardHeight = 328, Gap = 20;

    private const float Pad = 20, Tile = 176, SkipWidth = 384, RowHeight = 144, DescriptionTop = 16;

    /// <summary>Of the banner and the three cards together.</summary>
    public static float HeightOf(float cardHeight = CardHeight) => HeaderHeight + 3 * (cardHeight + Gap);

    public static MissionPanel Build(UIRect area, float cardHeight = CardHeight)
    {
        var header = area.AddBanner(At.Top(0, area.Size.X, HeaderHeight), Tone.Violet);
        header.AddIcon(At.Left(16, 136), "medal", tilt: -6);
        var set = header.AddText(At.Left(168, 576, 96), "", TextStyle.Outlined(56).Left);
        var plate = header.AddPlate(At.Left(752, 200, 80));
        plate.AddStar(At.Left(-16, 96), tilt: -8);
        var progress = plate.AddText(At.Fill(76, 0, 16, 0), "", TextStyle.Outlined(48));
        var multiplier = header.AddText(At.Right(16, 184, 136), "", TextStyle.Gold(104));

        // At the default height the cards start at 172, 520 and 868, and the last ends at 1196,
        // which is what HeightOf answers; a change of spacing must be made in both.
        return area.Add(new MissionPanel
        {
            MissionSetText = set,
            ProgressToNext = progress,
            CurrentMultiplier = multiplier,
            MissionTabs = [.. Enumerable.Range(0, 3).Select(row => AddTab(area, HeaderHeight + Gap + row * (cardHeight + Gap), cardHeight))],
        });
    }

    private static MissionTabObject AddTab(UIRect area, float top, float height)
    {
        var card = area.AddCard(At.Top(top, area.Size.X, height));
        card.Name = "Mission";
        var tick = card.AddDoneCard(At.Fill());
        // This comes to 140 from the card's right edge, which centres the tick on the place of the
        // Skip button.
        tick.AddIcon(At.BottomRight(Pad + (SkipWidth - 144) / 2, Pad, 144), "check");

        var tile = card.AddSunburst(At.Left(Pad, Tile), Tone.Blue);
        SceneObject[] stars = [.. Enumerable.Range(1, 3).Select(count => AddStars(tile, count))];

        // On a card 1232 wide and 328 high, left is 216 and width 996; the description then gets a
        // height of 140, and the bar under it 592 of the width, the rest going to Skip.
        float left = Pad * 2 + Tile, width = card.Size.X - left - Pad;
        var description = card.AddText(At.TopLeft(left, DescriptionTop, width, height - RowHeight - Pad - DescriptionTop - 8), "", TextStyle.Body(56).Left);

        var barHolder = card.AddGroup("Bar", At.BottomLeft(left, Pad, width - SkipWidth - Pad, RowHeight));
        var bar = barHolder.AddBar(At.Fill(0, (RowHeight - ProgressBar.Height) / 2, 0, (RowHeight - ProgressBar.Height) / 2), Tone.Blue);

        var skip = card.AddBlankButton(At.BottomRight(Pad, Pad, SkipWidth, RowHeight), "Skip", Tone.Green);
        var caption = skip.Face.AddText(At.Left(28, 132, 80), "", TextStyle.Outlined(48).Left);
        var price = skip.Face.AddGroup("Price", At.Right(24, 196, 80));
        price.AddIcon(At.Left(0, 72), "coin");
        var cost = price.AddText(At.Fill(80, 0, 0, 0), "", TextStyle.Outlined(48).Left);

        return new MissionTabObject
        {
            ParentObject = card,
            progressBarFill = bar.Fill,
            Progress = bar.Label,
            barHolder = barHolder,
            costTxt = cost,
            Description = description,
            Skip = caption,
            Stars = stars,
            SkipMissionButton = skip,
            completeTick = tick,
        };
    }

    // One, two or three stars, of which the mission's own count shows.
    private static UIRect AddStars(UIRect tile, int count)
    {
        var group = tile.AddGroup($"{count} stars", At.Fill()).Hidden();
        float size = count == 1 ? 120 : 80, step = size * 0.6f;
        // Offsets count from the group's middle: two stars of 80 stand at -24 and 24, three at
        // -48, 0 and 48 with the middle one raised by 20, and a lone star of 120 stays at 0.
        for (int i = 0; i < count; i++) group.AddStar(At.Centre(size).Moved((i - (count - 1) / 2f) * step, count == 3 && i == 1 ? -20 : 0), tilt: (i - 1) * 8);
        return group;
    }
}

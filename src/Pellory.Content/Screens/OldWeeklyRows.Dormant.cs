using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Missions.Weekly;

namespace Pellory.Content.Screens;

/// <summary>The older weekly ladder: a scrolling column of thirty reward rows, each with its score, its prize and its claim.</summary>
public static class OldWeeklyRows
{
    private const float Width = 1100, Height = 320;
    private const float RayOpacity = 0.7f;

    public const float ContentHeight = WeeklyChallengeManager.Rows * WeeklyChallengeManager.RowPitch;

    /// <summary>By reward type: coins, big coins, gems, big gems, scratch cards, shields, boosts, standard and premium chests, and
    /// the prize that pays nothing.</summary>
    public static IReadOnlyList<Picture> RewardPictures { get; } =
    [
        .. new[]
        {
            "coin", "coin-pile-5", "gem", "gem-pile-5", "scratch-card", "shield", "rocket", "chest-standard", "chest-premium", "star",
        }.Select(name => Pictures.Named(name)),
    ];

    /// <summary>Fills <paramref name="parent"/> with the scrolling ladder, and returns its manager, which checks the week at once.</summary>
    public static WeeklyChallengeManager Build(UIRect parent)
    {
        parent.AddWallpaper(Tone.Gold);
        var scroll = parent.AddScroll(At.Fill(), ContentHeight);
        ((UIRect)scroll.Owner).Solid();
        var holder = scroll.Content.AddGroup("Rows", At.Top(0, 0, 0));
        holder.Pin = Anchors.Top;
        // The ladder places its rows itself; the holder's origin is set so that they fill the column from its top.
        holder.AnchoredPosition = new(-WeeklyChallengeManager.RowX, -(WeeklyChallengeManager.TopRowY + WeeklyChallengeManager.RowPitch / 2));
        return holder.Add(new WeeklyChallengeManager
        {
            weeklyObjectParent = holder,
            weeklyObject = Add,
            rewardSpriteArray = RewardPictures,
        });
    }

    /// <summary>One row, centred on its holder's origin; the ladder places it.</summary>
    public static WeeklyChallengeObject Add(UIRect holder)
    {
        int number = holder.Children.Count + 1;
        var row = holder.AddCard(At.Centre(Width, Height));
        row.Name = $"Row {number}";

        // The rays of a row that can be claimed reach past its tile.
        var ray = row.AddRays(At.Left(-20, 360));
        ray.Color = Tone.Gold.Base with { A = RayOpacity };
        var tile = row.AddSunburst(At.Left(28, 264), Tone.Gold);
        var picture = tile.AddIcon(At.Centre(176), (Picture?)null);
        var amount = tile.AddText(At.Bottom(8, 240, 72), "", TextStyle.Outlined(56));

        row.AddText(At.TopLeft(332, 56, 400, 64), "Score", TextStyle.Caption(48).Left);
        var score = row.AddText(At.TopLeft(332, 128, 400, 96), "", TextStyle.Body(80).Left);

        var claimHolder = row.AddGroup("Claim", At.Right(32, 300, 160));
        var claim = claimHolder.AddButton(At.Fill(), "Claim", Tone.Green).Named($"Claim row {number}");
        var tick = row.AddIcon(At.Right(96, 160), "check");

        return row.Add(new WeeklyChallengeObject
        {
            claimHolder = claimHolder,
            claimButton = claim,
            rewardSprite = picture,
            rewardQuantityText = amount,
            scoreRequiredText = score,
            ray = ray.Owner,
            tick = tick.Owner,
        });
    }
}

/*
 * Builds the rows of the weekly ladder and the holder that they go into. AddHolder must come
 * first; Add is then called once for each tier and returns the WeeklyChallenge that owns the row's
 * labels, icons and buttons. The scales of holder and card cancel out, so a card's contents are
 * laid out in ordinary canvas units.
 */
using Pellory.Content.Kit;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Missions.Weekly;
using SkiaSharp;

namespace Pellory.Content.Screens;

/// <summary>The tier rows of the weekly ladder.</summary>
/// <remarks>The screen stacks them 800 apart, so their holder is drawn small and each row large again.</remarks>
public static class WeeklyRows
{
    /// <summary>
    /// A pitch of 800 drawn at 0.3 is 240 on the canvas, so cards 216 high are left with gaps of
    /// 24.
    /// </summary>
    private const float Shrink = 0.3f, Pitch = 800, Width = 1232, Height = 216;

    /// <summary>
    /// The height as the scroll area sees it, after shrinking: 240 for each tier, so thirty tiers
    /// take 7200.
    /// </summary>
    public const float ContentHeight = WeeklyChallengeMenu.Tiers * Pitch * Shrink;

    private static readonly Picture FullStar = Pictures.Named("star");

    private static readonly Picture EmptyStar = Picture.Paint("Empty star", new(256), (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = UIColors.Shadow };
        using var outline = new SKPathBuilder();
        outline.AddPoly(StarPoints(size.Width / 2, size.Height / 2 + 8, size.Width * 0.44f));
        using var star = outline.Detach();
        canvas.DrawPath(star, paint);
    });

    public static UIRect AddHolder(UIRect content)
    {
        var holder = content.AddGroup("Tiers", At.Top(0, Width / Shrink, ContentHeight / Shrink));
        holder.Pin = Anchors.Top;
        holder.AnchoredPosition = Vector2.Zero;
        holder.LocalScale = new(Shrink, Shrink, 1);
        return holder;
    }

    public static WeeklyChallenge Add(UIRect holder)
    {
        // The number comes from the rows already there: an empty holder gives tier 1. Anything
        // else put into the holder would shift the numbering.
        int tier = holder.Children.Count + 1;
        var row = holder.AddGroup("Tier", At.Top(0, Width / Shrink, Pitch));
        row.Pin = Anchors.Top;
        row.AnchoredPosition = Vector2.Zero;
        var card = row.AddGroup("Card", At.Top(0, Width, Height));
        card.Pin = Anchors.Top;
        card.AnchoredPosition = Vector2.Zero;
        // Undoes the holder's scale, as 0.3 * (1 / 0.3) = 1; without it the card would be drawn at
        // under a third of its size.
        card.LocalScale = new(1 / Shrink, 1 / Shrink, 1);
        var face = card.AddCard(At.Fill());

        var star = face.AddImage(At.Left(28, 144), EmptyStar);
        var burst = star.Rect.AddGroup("Burst", At.Centre(0));
        burst.Add(new ParticleSystem { Effect = UIEffects.Stars });

        face.AddText(At.TopLeft(196, 28, 360, 56), $"Tier {tier}", TextStyle.Caption(48).Left);
        face.AddIcon(At.TopLeft(196, 92, 80), "coin");
        var coins = face.AddText(At.TopLeft(288, 96, 300, 72), "", TextStyle.Body(64).Left);

        var tile = face.AddSunburst(At.Left(560, 168), Tone.Gold);
        var reward = tile.AddIcon(At.Centre(128), (Picture?)null);
        var scratch = tile.AddIcon(At.Centre(128), "scratch-card");
        var amount = face.AddText(At.Left(744, 180, 72), "", TextStyle.Body(64).Left);

        // Claim and Reset take up the same place, and WeeklyChallenge is given both. Their left
        // edge is at 1232 - 24 - 272 = 936, just past the amount, which ends at 924.
        var claim = face.AddButton(At.Right(24, 272, 144), "Claim", Tone.Green).Named($"Claim tier {tier}");
        var reset = face.AddButton(At.Right(24, 272, 144), "Reset", Tone.Blue).Named($"Reset tier {tier}");

        return row.Add(new WeeklyChallenge
        {
            starEmpty = EmptyStar,
            starFull = FullStar,
            coinsRequired = coins,
            rewardAmount = amount,
            rewardImage = reward,
            scratchCard = scratch,
            star = star,
            starParticleSystem = burst.Add(new UIParticleSystem()),
            claimButton = claim,
            resetButton = reset,
        });
    }

    private static SKPoint[] StarPoints(float x, float y, float radius) => [.. Enumerable.Range(0, 10).Select(i =>
    {
        // Even points lie on the outer radius and odd ones at 0.48 of it, 36 degrees apart. Point
        // 0 has the angle -90 degrees, which is straight up because y grows downwards.
        float reach = i % 2 == 0 ? radius : radius * 0.48f, angle = MathF.PI * (i / 5f - 0.5f);
        return new SKPoint(x + reach * MathF.Cos(angle), y + reach * MathF.Sin(angle));
    })];
}

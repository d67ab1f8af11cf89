using System.Globalization;
using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Wheel;

// A video pays for a turn: the prize is drawn first, and the pointer is then sent to it.
public sealed partial class MenuWheelSpin
{
    public const float TopDraw = 5000;
    private const float RareFrom = 3500, LegendaryFrom = 4500, PricelessFrom = 4975;
    private const float SpinSeconds = 5, EdgeMargin = 10, FullTurns = 1845, PopSeconds = 0.25f;

    /// <summary>The prize won, until it is collected.</summary>
    public SpinReward? _reward { get; internal set; }

    /// <summary>Turns about its centre; it points along its own up axis.</summary>
    public required UIRect arrow { get; init; }

    /// <summary>The tier slot that a draw <paramref name="r"/> from 0 to <see cref="TopDraw"/> wins: 70, 20, 9.5 and 0.5 %.
    /// <paramref name="pick"/> (0 to 2) chooses among the common or the rare slots.</summary>
    public static int SlotFor(float r, int pick) => r switch
    {
        >= RareFrom and <= LegendaryFrom => 3 + pick,
        > LegendaryFrom and <= PricelessFrom => 6,
        > PricelessFrom => 7,
        _ => pick,
    };

    public void ButtonSpinWheel()
    {
        if (IsOccupied) return;
        _spinning = true;
        AudioManager.PlaySound("Menu Forward");
        VideoRewardManager.WatchVideo(RewardType.SpinWheel, () => Run(Spin()), () => _spinning = false);
    }

    public IEnumerable<Wait> Spin()
    {
        bottomButtonsAnimation.Hide();
        yield return Wait.NextFrame;

        AudioManager.PlaySound("Menu Forward");
        var reward = _reward = _currentRewards[SlotFor(Dice.Range(0f, TopDraw), Dice.Index(3))];
        rewardImage.Picture = reward.rewardSprite;
        rewardText.Text = reward.rewardValue.ToString(CultureInfo.InvariantCulture);

        var range = reward.segmentRanges;
        float target = Dice.Range(range.X - EdgeMargin, range.Y + EdgeMargin) - FullTurns;
        float initial = ((arrow.LocalAngles.Z % 360) + 360) % 360;
        for (float elapsed = 0; ; elapsed += Clock.Delta)
        {
            float t = Maths.Clamp01(elapsed / SpinSeconds), eased = Ease.InOut.At(t);
            arrow.LocalAngles = new(0, 0, target * eased + initial * (1 - eased));
            if (t >= 1) break;
            yield return Wait.NextFrame;
        }

        rewardPanelAnimation.Popup();
        yield return Wait.Seconds(rewardPanelAnimation.speed);
        yield return Wait.For(ScaleContent(0, 1));
        AudioManager.PlaySound("Item Gain");
        ParticleSystemManager.PlayOnce("Confetti Blast");
    }

    private IEnumerable<Wait> ScaleContent(float from, float to)
    {
        for (float elapsed = 0; ; elapsed += Clock.Delta)
        {
            float t = Maths.Clamp01(elapsed / PopSeconds);
            rewardContent.LocalScale = new(Maths.Blend(from, to, t));
            if (t >= 1) yield break;
            yield return Wait.NextFrame;
        }
    }
}

using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards.ScratchCards;

// What lies under the foil. It is the same on every card of a turn.
public sealed partial class MenuScratchCard
{
    private const float AdmireSeconds = 2;
    private const float VanishDelaySeconds = 2.5f, VanishStep = 0.06f, VanishedSeconds = 3;

    private static readonly Prize[] Prizes =
    [
        new(RewardType.Gems, 1, "Gem x1"),
        new(RewardType.Coins, 1250, "Coins x1250"),
        new(RewardType.Shield, 3, "Shield x3"),
        new(RewardType.Boost, 1, "Boost x1"),
    ];

    private int _rewardID;
    private bool _isPrizeOwed;
    private Routine? _vanishing;

    /// <summary>In the order of the prizes. One beyond them pays nothing.</summary>
    public required IReadOnlyList<Image> rewardSprites { get; init; }

    /// <summary>The pictures under the cards' foils.</summary>
    public required IReadOnlyList<Image> cardPrizes { get; init; }

    public required ParticleSystem confettiParticles { get; init; }

    public required RewardCollection.Template _coinRewardTemplate { get; init; }

    public required RewardCollection.Template _gemRewardTemplate { get; init; }

    public int RandomReward() => Dice.Index(rewardSprites.Count);

    public void ScratchCardReveal()
    {
        _vanishing = Run(RewardVanishAnimation(rewardSprites[_rewardID], VanishDelaySeconds));
        ShowItems(true);
    }

    public IEnumerable<Wait> RewardVanishAnimation(Image image, float delay)
    {
        yield return Wait.Seconds(delay);
        while (image.Color.A >= 0)
        {
            image.Color = image.Color.WithA(image.Color.A - VanishStep);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(VanishedSeconds);
        image.Color = image.Color.WithA(1);
    }

    // A prize that was left half uncovered comes back, or a peek and the back key would be a way to choose.
    private void DrawPrize()
    {
        if (!_isPrizeOwed) _rewardID = RandomReward();
        _isPrizeOwed = true;

        _vanishing?.Stop();
        foreach (var (id, image) in rewardSprites.Index()) (image.Owner.Active, image.Color) = (id == _rewardID, image.Color.WithA(1));
        foreach (var image in cardPrizes) image.Picture = rewardSprites[_rewardID].Picture;
    }

    private IEnumerable<Wait> PayPrize()
    {
        var prize = Prizes.ElementAtOrDefault(_rewardID);
        var (type, amount) = prize is null ? (RewardType.None, 0) : (prize.Type, prize.Amount);
        _isPrizeOwed = false;
        SaveData.ScratchCardTotal--;
        Payout.Credit(type, amount);

        // Not on landing: a player who leaves during the flight has been paid all the same.
        Payout.Report(type, amount);
        UpdateTotalCardNumber();
        Log.Info($"Scratch cards = {SaveData.ScratchCardTotal}");

        AudioManager.PlayVariant("Open Gift", 2);
        confettiParticles.Play();
        ScratchCardReveal();
        if (prize is not null) yield return Payout.Celebrate(FlightOf(prize), () => rewardText.Text = prize.Text);
        SaveData.SaveAll();
        yield return Wait.Seconds(AdmireSeconds);
    }

    private RewardCollection.Template? FlightOf(Prize prize) => prize.Type switch
    {
        RewardType.Gems => _gemRewardTemplate,
        RewardType.Coins => _coinRewardTemplate,
        _ => null,
    };

    private sealed record Prize(RewardType Type, int Amount, string Text);
}

using Pellory.Content.Kit;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Flight = Pellory.Game.Menus.Motion.RewardCollection.Template;

namespace Pellory.Content.Screens;

/// <summary>Makes the flights by which screens send coins and gems to the top bar.</summary>
public sealed class RewardFlights(UIRect layer, UIRect coinCounter, UIRect gemCounter)
{
    // A burst is scaled by 150 where a flight starts, and by 75 where it lands.
    private static readonly ParticleEffect Burst = UIEffects.Sparkles with { Speed = new(4, 9), Size = new(0.5f, 0.9f) };

    // One icon for each kind, so that a prize of both shows both.
    private readonly RewardCollection _coin = BuildFlyer(layer), _gem = BuildFlyer(layer);

    public Flight Coins(UIRect from) => new()
    {
        rewardAnimationObject = _coin,
        _type = Flight.TemplateType.Coin,
        startTarget = from,
        endTarget = coinCounter,
        sprite = Pictures.Named("coin"),
    };

    public Flight Gems(UIRect from) => new()
    {
        rewardAnimationObject = _gem,
        _type = Flight.TemplateType.Gem,
        startTarget = from,
        endTarget = gemCounter,
        sprite = Pictures.Named("gem"),
    };

    private static RewardCollection BuildFlyer(UIRect layer)
    {
        var (start, end) = (BuildBurst(layer), BuildBurst(layer));
        return layer.AddImage(At.Centre(280), picture: null).Rect.Hidden().Add(new RewardCollection
        {
            _coinRewardTemplate = Style(),
            _gemRewardTemplate = Style(),
            _tokenRewardTemplate = Style(),
        });

        RewardCollection.AnimationStyle Style() => new() { endSize = new(0.45f), startParticleSystem = start, endParticleSystem = end };
    }

    private static UIParticleSystem BuildBurst(UIRect layer)
    {
        var rect = layer.AddGroup("Burst", At.Centre(0)).Hidden();
        rect.Add(new ParticleSystem { Effect = Burst });
        return rect.Add(new UIParticleSystem());
    }
}

using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Rewards.Wheel;

public sealed partial class MenuWheelSpin
{
    /// <summary>One prize: an entry of a tier list, or its copy on the wheel.</summary>
    public sealed class SpinReward
    {
        /// <summary><see cref="RewardType.Coins"/>, <see cref="RewardType.Gems"/>, <see cref="RewardType.Shield"/>,
        /// <see cref="RewardType.Boost"/> or <see cref="RewardType.CharacterToken"/>, which is a hat.</summary>
        public RewardType rewardType { get; set; } = RewardType.Coins;

        public Picture? rewardSprite { get; set; }

        public int rewardValue { get; set; }

        public Vector2 spriteScale { get; set; } = Vector2.One;

        /// <summary>Set when the wheel is laid out.</summary>
        public UIRect? segment { get; set; }

        /// <summary>Start and end, in degrees. Set when the wheel is laid out.</summary>
        public Vector2 segmentRanges { get; set; }

        /// <summary>The hat that a <see cref="RewardType.CharacterToken"/> pays. Set when the wheel is laid out.</summary>
        public CharacterAttachment? attachment { get; set; }
    }
}

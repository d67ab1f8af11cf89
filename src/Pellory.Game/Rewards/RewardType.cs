namespace Pellory.Game.Rewards;

/// <summary>The kind of a reward or a price.</summary>
public enum RewardType
{
    Resurrection,
    Coins,
    Gems,
    Double,
    SpinWheel,
    Chest,
    Shield,
    Token,
    ScratchCard,
    Ad,
    None,
    TrialRun,
    Boost,
    MysteryBox,
    CharacterToken,
}

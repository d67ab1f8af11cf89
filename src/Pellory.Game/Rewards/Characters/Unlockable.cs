using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.Characters;

/// <summary>A cat or a hat: it has a price, and once unlocked it stays so.</summary>
/// <param name="textForm">The stem of its stored keys, which can never change.</param>
public abstract class Unlockable(string textForm)
{
    public required string ID { get; init; }

    public required string description { get; init; }

    /// <summary>Only coins and gems can buy it.</summary>
    public required RewardType priceType { get; init; }

    public required int price { get; init; }

    /// <summary>The step from its button in a list to the next.</summary>
    public float spriteWidth { get; init; } = 500;

    public Vector3 checkMarkOffset { get; init; }

    /// <summary>What <see cref="Unlocked"/> was when last read or written.</summary>
    public bool unlocked { get; private set; }

    /// <summary>A write is not flushed.</summary>
    public bool Unlocked
    {
        get => unlocked = SaveData.GetBoolSecure(UnlockKey);
        set => SaveData.SetBoolSecure(UnlockKey, unlocked = value);
    }

    private string UnlockKey => field ??= $"{this}: {ID}";

    public override string ToString() => textForm;
}

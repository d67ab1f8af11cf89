using Pellory.Engine.UI;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Foundation.Startup;

/// <summary>All that belongs to one title: its cats, its pictures, its words and where its cat stands.</summary>
public sealed partial class GameProfile
{
    private const int CoinsPerPile = 350;
    private const int GemsPerPile = 3;
    private const int SmallestPile = 2;

    private readonly Dictionary<RewardType, IReadOnlyList<Picture>> _currencyList = [];

    public GameTitle gameTitle { get; init; }

    public required Picture loadingScreenSprite { get; init; }

    /// <summary>The loading picture's width over its height.</summary>
    public required float aspectRatio { get; init; }

    /// <summary>The roster. A cat's place in it is what the player's state stores.</summary>
    public IReadOnlyList<Character> characterProfiles { get; init; } = [];

    public IReadOnlyList<Currency> currency { get; init; } = [];

    /// <summary>A picture's name is what texts call the item.</summary>
    public IReadOnlyList<Picture> shoppingSprites { get; init; } = [];

    public IReadOnlyList<Template> shoppingCollectibles { get; init; } = [];

    public IReadOnlyList<string> dailyWords { get; init; } = [];

    public Vector3 mainMenuCharacterScale { get; init; } = Vector3.One;

    public Vector3 inGameCharacterPosition { get; init; }

    public Vector3 inGameCharacterRotation { get; init; }

    public Vector3 inGameCharacterScale { get; init; } = Vector3.One;

    public Vector3 characterSelectionCharacterPosition { get; init; }

    public Vector3 characterSelectionCharacterRotation { get; init; }

    public Vector3 characterSelectionCharacterScale { get; init; } = Vector3.One;

    /// <summary>The title's page in a store.</summary>
    public string URL { get; init; } = "";

    public IReadOnlyList<Picture>? GetCurrencyList(RewardType rewardType)
    {
        if (_currencyList.TryGetValue(rewardType, out var known)) return known;
        foreach (var entry in currency)
        {
            if (entry.rewardType == rewardType) return _currencyList[rewardType] = entry.sprites;
        }
        Log.Error($"{this}: Currency sprite list has not been found.");
        return null;
    }

    public Picture? GetCurrencySprite(RewardType rewardType, int index) => GetCurrencyList(rewardType)?[index];

    /// <summary>The more coins or gems, the larger the pile.</summary>
    public Picture? GetCurrencySpriteBasedOnValue(RewardType rewardType, int rewardAmount)
    {
        if (GetCurrencyList(rewardType) is not { } pictures) return null;
        if (rewardType is not (RewardType.Coins or RewardType.Gems)) return pictures[0];
        if (rewardAmount < 0) return pictures[^1];

        int step = rewardType == RewardType.Coins ? CoinsPerPile : GemsPerPile;
        return pictures[Math.Min(SmallestPile + Math.Max(rewardAmount - 1, 0) / step, pictures.Count - 1)];
    }

    public void SetHeadPortrait(Image image, int character)
    {
        var cat = characterProfiles[character];
        ShowAtNativeSize(image, cat.portrait);
        image.Rect.AnchoredPosition = cat.portraitOffset.AsVector2();
        image.Owner.LocalAngles = cat.portraitRotation;
        image.Owner.LocalScale = cat.portraitScale;
    }

    public override string ToString() => $"{gameTitle} ({nameof(GameProfile)})";

    private static void ShowAtNativeSize(Image image, Picture picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
    }

    /// <summary>The pictures of one kind of reward.</summary>
    public sealed record Currency(RewardType rewardType, IReadOnlyList<Picture> sprites);
}

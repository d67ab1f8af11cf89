/*
 * Sets the picture of the Image on its own object once, on creation, from the current profile,
 * with index choosing within the list that spriteType selects.
 */
using Pellory.Engine.UI;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Foundation.Startup;

/// <summary>Fills the image on its object with one of the title's pictures.</summary>
public sealed class SpriteChanger : Component
{
    public enum SpriteType
    {
        Currency,
        ShoppingItem,
    }

    public required SpriteType spriteType { get; init; }

    public RewardType rewardType { get; init; }

    public int index { get; init; }

    protected override void Created()
    {
        var profile = CharacterManager.GameProfile;
        // For Currency the picture is null when the title has no list for rewardType.
        Owner.Require<Image>().Picture =
            spriteType == SpriteType.ShoppingItem ? profile.shoppingSprites[index] : profile.GetCurrencySprite(rewardType, index);
    }
}

namespace Pellory.Game.Platform.Store;

/// <summary>How the store sells a product.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

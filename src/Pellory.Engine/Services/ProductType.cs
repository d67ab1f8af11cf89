namespace Pellory.Engine.Services;

/// <summary>How the store sells a product.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

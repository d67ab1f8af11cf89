namespace Pellory.Engine.Services;

/// <summary>Why the store of in-app purchases did not start.</summary>
public enum InitializationFailureReason
{
    StoreUnavailable,
    NoProductsAvailable,
}

namespace Pellory.Game.Platform.Store;

/// <summary>Why the store did not sell.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
}

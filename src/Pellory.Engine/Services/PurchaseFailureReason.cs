namespace Pellory.Engine.Services;

/// <summary>Why the store did not sell.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
}

namespace Pellory.Engine.Services;

/// <summary>Whether the game has handed out what was bought.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

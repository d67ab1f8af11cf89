namespace Pellory.Engine.Services;

/// <summary>The device's store of in-app purchases.</summary>
public interface IPurchasing
{
    /// <summary>Answers through <see cref="IPurchaseListener.OnInitialized"/> or one of its failure calls, and from then on
    /// tells the listener of each purchase.</summary>
    void Initialize(IPurchaseListener listener, IReadOnlyList<ProductDefinition> products);
}

using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Game.Platform.Device;

/// <summary>The store of this program, which moves no money.</summary>
/// <remarks>It asks the player to confirm, says so, and then reports the purchase as a platform's store would.</remarks>
public sealed class StandInStore : Component
{
    private Pending? _pending;
    private PurchaseFailureReason _failure;

    /// <summary>None until the menus exist.</summary>
    public static StandInStore? Instance { get; private set; }

    public required IReadOnlyList<Product> products { get; init; }

    /// <summary>Active while the store asks; it keeps touches from the screens behind it.</summary>
    public required SceneObject dialog { get; init; }

    public required UIPopup dialogAnimation { get; init; }

    public required Label message { get; init; }

    public required Button buyButton { get; init; }

    public required Button cancelButton { get; init; }

    public required Button okButton { get; init; }

    /// <summary>While set, every confirmed purchase fails for this reason, as a declined card would.</summary>
    public PurchaseFailureReason? failsWith { get; set; }

    public bool IsPurchasing => _pending is not null;

    public Product? Find(string id) => products.FirstOrDefault(product => product.definitionId == id);

    /// <summary>Exactly one of the two actions runs, once the player has answered. A second purchase while the store asks
    /// fails at once, and the first goes on asking.</summary>
    public void InitiatePurchase(string id, Action<Product> completed, Action<Product, PurchaseFailureReason> failed)
    {
        var product = Find(id);
        if (_pending is not null)
        {
            Log.Warning($"Store: {id} fails, since another purchase is under way.");
            failed(product ?? Unknown(id), PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (product is null)
        {
            Log.Warning($"Store: there is no product \"{id}\".");
            failed(Unknown(id), PurchaseFailureReason.ProductUnavailable);
            return;
        }

        _pending = new(product, completed, failed);
        if (IsSubscribed(product))
        {
            _failure = PurchaseFailureReason.ProductUnavailable;
            Ask("This subscription runs already.\nNothing was bought.", confirming: false);
        }
        else Ask($"Buy {product.title} for {product.price}?\nThis store is a stand-in: no money moves.", confirming: true);
        dialog.Active = true;
        dialogAnimation.Show();
    }

    protected override void Created()
    {
        Instance = this;
        buyButton.Clicked += Confirm;
        cancelButton.Clicked += () => Finish(PurchaseFailureReason.UserCancelled);
        okButton.Clicked += () => Finish(_failure);
    }

    // After the menus' tick, which leaves the back key to the store while it asks.
    protected override void LateTick()
    {
        if (_pending is not null && Keyboard.WasPressed(Key.Escape)) Finish(okButton.Owner.Active ? _failure : PurchaseFailureReason.UserCancelled);
    }

    protected override void Destroyed()
    {
        if (Instance == this) Instance = null;
    }

    private static Product Unknown(string id) => new(id, ProductType.Consumable, id, "");

    // A real store knows its own subscriptions; the only one on sale is the VIP offer, and its flag says whether it runs.
    private static bool IsSubscribed(Product product) => product.type == ProductType.Subscription && VIPPopup.AdsRemoved;

    private void Confirm()
    {
        if (_pending is null) return;
        if (failsWith is { } reason)
        {
            _failure = reason;
            Ask("The payment failed.\nNo money was taken.", confirming: false);
            return;
        }
        var (product, completed, _) = Close();
        Log.Info($"Store: sold {product.definitionId}.");
        completed(product);
    }

    private void Finish(PurchaseFailureReason reason)
    {
        if (_pending is null) return;
        var (product, _, failed) = Close();
        Log.Info($"Store: did not sell {product.definitionId}: {reason}.");
        failed(product, reason);
    }

    private void Ask(string text, bool confirming)
    {
        message.Text = text;
        buyButton.Owner.Active = cancelButton.Owner.Active = confirming;
        okButton.Owner.Active = !confirming;
    }

    // Closed before the purchase is reported, so that what the report does may start another.
    private Pending Close()
    {
        var pending = _pending!;
        _pending = null;
        dialogAnimation.ResetToHide();
        dialog.Active = false;
        return pending;
    }

    private sealed record Pending(Product product, Action<Product> completed, Action<Product, PurchaseFailureReason> failed);
}

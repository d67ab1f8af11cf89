/*
 * Drives the in-app purchaser through initialising, buying, restoring and failing, and checks the
 * product actions that run and the exact log. Products are records in PluginInterface.products,
 * which a test fills before the purchaser is initialised, and a purchase is matched to them by id.
 * The log texts are compared letter for letter, odd spellings included.
 */
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Device;

namespace Pellory.Tests.Game.Platform.Device;

public sealed class IAPPurchaserTests
{
    private static IAPPurchaser Purchaser => PluginInterface.PurchaserInstance;

    [Fact]
    public void A_bought_product_runs_the_action_of_every_record_with_its_id() => Playtest.Launch(static game =>
    {
        var bought = new List<string>();
        PluginInterface.products.AddRange([
            Record("coins", ProductType.Consumable, () => bought.Add("coins")),
            Record("coins", ProductType.NonConsumable, () => bought.Add("coins again")),
            Record("vip", ProductType.Subscription, () => bought.Add("vip")),
        ]);
        // Before initialising, a purchase runs no action and logs nothing, while a restore logs
        // its failure.
        Purchaser.BuyProductID("coins");
        Purchaser.RestorePurchases();
        Assert.Equal(["IAP: RestorePurchases FAIL. Not initialized."], IapLines(game));

        Purchaser.InitializePurchasing();
        // The second call must change nothing: the products and the PASS line appear only once in
        // the log below.
        Purchaser.InitializePurchasing();
        Assert.True(Purchaser.IsInitialized());
        Purchaser.BuyProductID("coins");
        // No record has this id. The purchaser is initialised by now, yet the line logged is the
        // one that says it is not.
        Purchaser.BuyProductID("gems");

        Assert.Equal(["coins", "coins again"], bought);
        Assert.Equal([
            "IAP: RestorePurchases FAIL. Not initialized.",
            "IAP: = coins | IAP TYPE = Consumable", "IAP: = coins | IAP TYPE = NonConsumable", "IAP: = vip | IAP TYPE = Subscription",
            "IAP: OnInitialized: PASS",
            "IAP: Purchasing product asychronously: 'coins'", "IAP: ProcessPurchase", "IAP: Producted Consumable", "IAP: Producted Purchased",
            "IAP: BuyProduct IF FAIL. Not Initialized",
        ], IapLines(game));

        Purchaser.RestorePurchases();
        // The ten lines compared above are skipped, so just the new one is left. Only its start is
        // compared, since the platform's name follows.
        Assert.StartsWith("IAP: RestorePurchases FAIL. Not supported on this platform. Current = ", Assert.Single(IapLines(game)[10..]));
        Assert.Equal((1, "IAPManager", true), (PurchaserObjects(), Purchaser.Owner.Name, Purchaser.Owner.SurvivesSceneLoads));
    });

    [Fact]
    public void A_purchase_that_no_record_knows_is_still_confirmed() => Playtest.Launch(static _ =>
    {
        // The action throws, so the test fails if a purchase of gems runs the action of another
        // product.
        PluginInterface.products.Add(Record("coins", ProductType.Consumable, () => throw new InvalidOperationException("Not this one.")));
        var gems = new StoreProduct("gems", "gems", ProductType.Consumable, AvailableToPurchase: true);
        Assert.Equal(PurchaseProcessingResult.Complete, Purchaser.ProcessPurchase(new PurchaseEventArgs(gems)));
    });

    /// <summary>
    /// An empty message adds no line of details; any other text is logged on a second line.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "IAP: OnInitializeFailed InitializationFailureReason:StoreUnavailable" })]
    [InlineData("no billing", new[] { "IAP: OnInitializeFailed InitializationFailureReason:StoreUnavailable", "IAP initialization details: no billing" })]
    public void A_failed_start_is_only_logged_and_may_be_retried(string message, string[] lines) => Playtest.Launch((message, lines), static (game, c) =>
    {
        Purchaser.OnInitializeFailed(InitializationFailureReason.StoreUnavailable, c.message);
        // The product id and the store id differ on purpose: the log names the store's one.
        Purchaser.OnPurchaseFailed(new("gems", "store.gems", ProductType.Consumable, true), PurchaseFailureReason.PaymentDeclined);
        Assert.Equal([.. c.lines, "IAP: OnPurchaseFailed: FAIL: Product: 'store.gems', PurchaseFailureReason: 'PaymentDeclined'"], IapLines(game));
        Assert.False(Purchaser.IsInitialized());
        Purchaser.InitializePurchasing();
        Assert.True(Purchaser.IsInitialized());
    });

    /// <summary>
    /// The one sku serves as name and Android id, and consumable is kept in step with type.
    /// </summary>
    private static QVIAP Record(string sku, ProductType type, Action onPurchase) =>
        new() { name = sku, androidSKU = sku, type = type, consumable = type == ProductType.Consumable, onPurchase = onPurchase };

    private static string[] IapLines(Playtest game) => [.. game.LogLines.Where(line => line.StartsWith("IAP", StringComparison.Ordinal))];

    /// <summary>
    /// Inactive objects count too, so a second purchaser that is merely switched off would be
    /// noticed.
    /// </summary>
    private static int PurchaserObjects() => Stage.FindAll<IAPPurchaser>(includeInactive: true).Count;
}

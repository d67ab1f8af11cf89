namespace Pellory.Game.Platform.Device;

/// <summary>One product of the store, with its id in each store and what buying it does.</summary>
public sealed class QVIAP
{
    public string name { get; set; } = "";

    public string displayName { get; set; } = "";

    public string androidSKU { get; set; } = "";

    public string iOSSKU { get; set; } = "";

    public string amazonSKU { get; set; } = "";

    public string amazonUGSKU { get; set; } = "";

    public Action? onPurchase { get; set; }

    public bool consumable { get; set; }

    public string price { get; set; } = "";

    public ProductType type { get; set; }
}

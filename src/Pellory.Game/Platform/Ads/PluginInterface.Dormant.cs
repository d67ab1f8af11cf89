/*
 * Hands out the Android interface and the purchaser, both made on first use, and reads arrays from
 * the same key tree that GetKey uses.
 */
using System.Text.Json.Nodes;
using Pellory.Game.Platform.Device;

namespace Pellory.Game.Platform.Ads;

public partial class PluginInterface
{
    private const string PurchaserName = "IAPManager";

    private static PluginInterface? instance;
    private static IAPPurchaser? purchaserInstance;

    public static List<QVIAP> products { get; } = [];

    public static PluginInterfaceAndroid? Instance => (instance ??= new PluginInterfaceAndroid()) as PluginInterfaceAndroid;

    public static IAPPurchaser PurchaserInstance
    {
        get
        {
            // Ensure makes the purchaser when none exists; its name and survival are then set on
            // every access, not just for a new one.
            var purchaser = Ensure(ref purchaserInstance, PurchaserName);
            (purchaser.Owner.Name, purchaser.Owner.SurvivesSceneLoads) = (PurchaserName, true);
            return purchaser;
        }
    }

    /// <summary>
    /// Logs each node on the way, so "A/B" logs A and then B. A last node that is not an array
    /// throws InvalidOperationException.
    /// </summary>
    public static JsonArray GetArray(string path) => Walk(path, node => Log.Info(node.ToString())).AsArray();
}

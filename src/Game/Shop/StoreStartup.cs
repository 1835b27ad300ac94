using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

/// <summary>
/// Installs the in-app store once per run: the local store on assets/Config/store.json, the
/// in-game confirmation (or the answer <c>REVODUVEV_STORE=buy|cancel|fail</c> gives), receipts
/// through the cloud's functions, and the purchasing object that listens to it.
/// </summary>
public static class StoreStartup
{
    public static string CatalogPath => Path.Combine(Application.assetsPath, "Config", "store.json");

    /// <summary>The cloud's functions for the receipts; set once the cloud has opened.</summary>
    public static ICloudFunctions? Functions { get; set; }

    public static void Install()
    {
        if (ShopServices.Store == null)
        {
            StoreCatalog? catalog = StoreCatalog.Load(CatalogPath, out string? problem);
            if (catalog == null)
            {
                Debug.LogError(problem + " The store is not ready: prices read N/A and purchases fail.");
            }
            IPurchaseDialog dialog = ScriptedPurchaseDialog.FromEnvironment(Environment.GetEnvironmentVariable(ScriptedPurchaseDialog.Variable))
                ?? (IPurchaseDialog)(PurchaseDialog.Instance != null ? PurchaseDialog.Instance : PurchaseDialog.Create());
            ShopServices.Store = new LocalInAppStore(catalog, dialog, new CloudReceiptLedger(static () => Functions), static line => Debug.Log(line));
        }
        if (Engine.Core.EngineObject.FindObjectOfType<Purchasing>() == null)
        {
            new GameObject("Purchasing").AddComponent<Purchasing>();
        }
    }
}

using Revoduvev.Game.Progression;
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

/// <summary>
/// What the shop reaches outside itself: the in-app store (installed at start-up, see
/// <see cref="StoreStartup"/>), the screens beside it, and the writer of the player's fields.
/// </summary>
public static class ShopServices
{
    public static IInAppStore? Store { get; set; }

    public static ShopNeighbours Neighbours { get; set; } = new();

    public static IPlayerFieldWriter Writer { get; set; } = new ManagerFieldWriter();

    /// <summary>The owners of the rewarded videos' grants, by placement.</summary>
    public static AdGrants AdGrants { get; set; } = new();

    public static void Reset()
    {
        AdGrants = new AdGrants();
        Store = null;
        Neighbours = new ShopNeighbours();
        Writer = new ManagerFieldWriter();
    }
}

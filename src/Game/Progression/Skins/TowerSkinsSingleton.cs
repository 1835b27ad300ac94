using Revoduvev.Game.Core;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>Lives for the whole run and holds the skin-pack switch of every tower.</summary>
public class TowerSkinsSingleton : MonoSingletonDontDestroyOnLoad<TowerSkinsSingleton>
{
    public List<int> TowerSkinsPack = new();

    /// <summary>Toggles the pack of each tower with skins between 0 and 1 (a higher pack steps down by one).</summary>
    public void ChangeCurrentPack()
    {
        foreach (var tower in ShopCatalogueTowers.Towers())
        {
            if (!tower.SkinsCanChange || tower.towerNum < 0)
            {
                continue;
            }
            while (TowerSkinsPack.Count <= tower.towerNum)
            {
                TowerSkinsPack.Add(0);
            }
            TowerSkinsPack[tower.towerNum] = TowerSkinsPack[tower.towerNum] == 0 ? 1 : TowerSkinsPack[tower.towerNum] - 1;
        }
    }

    /// <summary>The run's switch, made on first use.</summary>
    public static TowerSkinsSingleton Ensure()
    {
        TowerSkinsSingleton existing = Instance;
        if (existing != null)
        {
            return existing;
        }
        var holder = new GameObject("TowerSkinsSingleton");
        return holder.AddComponent<TowerSkinsSingleton>();
    }
}

using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Shop;

/// <summary>The tower catalogue's record of a tower number: the battle's catalogue when one is loaded, else the content file.</summary>
public static class ShopCatalogueTowers
{
    private static TowerCatalogue? loaded;

    public static TowerNumArray? Record(int towerNum) => Towers().FirstOrDefault(t => t.towerNum == towerNum);

    public static TowerNumArray[] Towers()
    {
        abilityContainer? battle = abilityContainer.Current;
        return battle != null && battle.towerNum.Length > 0
            ? battle.towerNum
            : (loaded ??= ContentRecords.Load<TowerCatalogue>() ?? new TowerCatalogue()).towerNum;
    }
}

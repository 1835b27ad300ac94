/*
 * Draws one tower's line of statistics from values its caller hands over. PopulateTowerItem is the
 * single entry: it picks the frame through SetIconBorder, then writes the icon and passes each
 * string to Set, which skips widgets left unassigned. Nothing is kept between calls, so a row can
 * be filled again for another tower.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>A tower's row of the statistics screen: its icon in its category's frame and five finished texts.</summary>
public class TowerStats : MonoBehaviour
{
    public Image? Icon;
    public Image? TowerIconBorder;
    public Text? TowerNameText;
    public Text? TimesPurchasedText;
    public Text? EnergyGeneratedText;
    public Text? Path1UpgradesText;
    public Text? Path2UpgradesText;
    public Text? Path3UpgradesText;
    public Text? SuperUpgradeText;
    public Sprite? InfantryTowerBorder;
    public Sprite? SupplyTowerBorder;
    public Sprite? BombardmentTowerBorder;
    public Sprite? AlienTowerBorder;

    /// <summary>
    /// The strings are shown exactly as passed, so number formatting belongs to the caller. Six of
    /// them share one type, and swapping two would compile and show under the wrong heading.
    /// </summary>
    public void PopulateTowerItem(Sprite? towerIcon, TowerType towerType, string towerName, string timesPurchased, string energyGenerated, string path1Upgrade, string path2Upgrade, string path3Upgrade, string superUpgrade)
    {
        if (TowerIconBorder != null)
        {
            TowerIconBorder.sprite = SetIconBorder(towerType);
        }
        if (Icon != null)
        {
            // Assigned even when null, so a reused row does not keep the previous tower's icon.
            Icon.sprite = towerIcon;
        }
        Set(TowerNameText, towerName);
        Set(TimesPurchasedText, timesPurchased);
        Set(EnergyGeneratedText, energyGenerated);
        Set(Path1UpgradesText, path1Upgrade);
        Set(Path2UpgradesText, path2Upgrade);
        Set(Path3UpgradesText, path3Upgrade);
        Set(SuperUpgradeText, superUpgrade);
    }

    /// <summary>The frame of a category; infantry's for any value outside the four.</summary>
    public Sprite? SetIconBorder(TowerType towerType) => towerType switch
    {
        TowerType.Supply => SupplyTowerBorder,
        TowerType.Bombardment => BombardmentTowerBorder,
        TowerType.Alien => AlienTowerBorder,
        _ => InfantryTowerBorder,
    };

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}

/*
 * Fills the middle panel of the forge screen from one row of the tower list. SetTowerInfo draws
 * the row's model, picks active or disabled colours and frames by ownership, then calls SetText
 * for the three bonus lines, which depend on how many paths the player has finished. The component
 * keeps no tower of its own, so a change of tower or progress shows only after another call with a
 * row.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Forge;

/// <summary>The forge's info panel of the shown tower: name, battle price, ammunition, stat dots, picture and the completion bonuses.</summary>
public class TowerForgeInfoPopUp : MonoBehaviour
{
    public const string CompletedColor = "<color=#B5D617>";
    /// <summary>
    /// Must equal the number inside CompletedTick: the screen builder stores the tick picture in
    /// the bonus icon sheet at this index.
    /// </summary>
    public const int CompletedSpriteIndex = 13;
    public const string CompletedTick = "<sprite=13>";

    public GameObject? AmmoBackground;
    public Text? TowerName;
    public Text? TowerPrice;
    public Text? TowerAmmo;
    public Text? TowerDamageDots;
    public Text? TowerRangeDots;
    public Text? TowerFireRatesDots;
    public Image? TowerImage;
    public Image? TowerHeadingBackground;
    public Text? DescriptionPath1;
    public Text? DescriptionPath2;
    public Text? DescriptionPath3;
    public Sprite?[] TowerTypeSpriteHeading = new Sprite?[4];
    public Sprite? ActiveTowerPriceSprite;
    public Sprite? ActiveBackgroundFrameSprite;
    public Sprite? DisabledTowerHeaderSprite;
    public Sprite? DisabledTowerPriceSprite;
    public Sprite? DisabledBackgroundFrameSprite;
    public Image? PriceTower;
    public Image? BonusPathBackground;

    /// <summary>
    /// Prices, ammunition and dots come from the row's model, so InitModel must have filled it
    /// first; ownership is asked afresh by tower number.
    /// </summary>
    public void SetTowerInfo(TowerForgeItem row)
    {
        TowerForgeModel m = row.Item;
        TowerViews.SetText(TowerName, m.TowerName);
        // The hardware part appears only above 0, so a tower without a hardware cost shows a
        // single price.
        TowerViews.SetText(TowerPrice, "<sprite=0> " + m.TowerPrice + (m.TowerPriceAllienHardware > 0 ? " <sprite=1> " + TowerIndexTexts.Grouped(m.TowerPriceAllienHardware) : ""));
        bool owned = IsTowerUnLocked(row.TowerNum);
        if (TowerName != null)
        {
            TowerName.color = owned ? ColorHelpers.ActiveColor : ColorHelpers.DisableColorTransparency;
        }
        TowerViews.SetSprite(TowerHeadingBackground, owned ? TowerTypeSprite(m.TowerType) : DisabledTowerHeaderSprite);
        TowerViews.SetSprite(PriceTower, owned ? ActiveTowerPriceSprite : DisabledTowerPriceSprite);
        TowerViews.SetSprite(BonusPathBackground, owned ? ActiveBackgroundFrameSprite : DisabledBackgroundFrameSprite);
        TowerViews.SetAmmoAndDots(AmmoBackground, TowerAmmo, m.TowerAmmo, (TowerDamageDots, m.DamageDots), (TowerRangeDots, m.RangeDots), (TowerFireRatesDots, m.FireRateDots));
        if (TowerImage != null && m.TowerSprite != null)
        {
            TowerImage.sprite = m.TowerSprite;
        }
        SetText(row);
    }

    /// <summary>The three completion lines; each one the tower has reached is green with a tick.</summary>
    public void SetText(TowerForgeItem row)
    {
        int n = CompletedPaths(TowersPanel.Player, row.TowerNum);
        TFtowers? kind = row.Item.TFtowersInfo;
        TowerViews.SetText(DescriptionPath1, Line(n >= 1, "Complete 1 Path<br>", kind?.bonus1FullText));
        TowerViews.SetText(DescriptionPath2, Line(n >= 2, "Complete 2 Paths<br>", kind?.bonus2FullText));
        TowerViews.SetText(DescriptionPath3, Line(n >= 3, "Complete 3 Paths<br>", kind?.bonus3FullText));
    }

    /// <summary>
    /// Only the bonus goes through the icon replacement; the colour, tick and heading are joined on
    /// afterwards. A null bonus leaves the heading alone.
    /// </summary>
    public static string Line(bool reached, string heading, string? bonus)
    {
        string text = TextHelpers.GetTextWithIcons(bonus ?? "", true);
        return reached ? CompletedColor + CompletedTick + heading + text + "</color>" : heading + text;
    }

    /// <summary>The paths of the tower at the last level.</summary>
    public static int CompletedPaths(PlayerData? p, int towerNum)
    {
        if (p == null)
        {
            return 0;
        }
        // Each path array is indexed by tower number; a null array or a number outside it counts
        // as unfinished. With two paths at Levels and one a level below, the result is 2, so the
        // first two lines turn green, whichever two paths they are.
        return new[] { p.TFpath1, p.TFpath2, p.TFpath3 }.Count(a => a != null && towerNum >= 0 && towerNum < a.Length && a[towerNum] >= TowerForgeRecordGate.Levels);
    }

    public bool IsTowerUnLocked(int towerNum) => TowersPanel.IsClaimed(towerNum);

    /// <summary>
    /// The indexes follow the order in which BuildInfo fills TowerTypeSpriteHeading; infantry and
    /// unlisted types take 0.
    /// </summary>
    public Sprite? TowerTypeSprite(TowerType type) => type switch
    {
        TowerType.Supply => At(1),
        TowerType.Bombardment => At(2),
        TowerType.Alien => At(3),
        _ => At(0),
    };

    private Sprite? At(int k) => k < TowerTypeSpriteHeading.Length ? TowerTypeSpriteHeading[k] : null;
}

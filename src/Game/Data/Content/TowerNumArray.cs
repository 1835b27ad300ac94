namespace Revoduvev.Game.Data.Content;

/// <summary>One tower kind of the catalogue: names, pictures, prices and upgrade slots.</summary>
[Serializable]
public class TowerNumArray
{
    public string TowerName = "";
    public string TowerNameShort = "";
    /// <summary>Picture names of the kind: base plate and turning turret (also the buy-bar icon).</summary>
    public string TowerIcon = "";
    public string BaseSprite = "";
    public string TurretSprite = "";
    public TowerType TowerType;
    public bool TowerTargetingEnabled = true;
    public int levelRequired;
    public int towerCost;
    public int unlockNowCost;
    /// <summary>Indexed like a tower's upgrade status: 0..2 the major paths, 3..5 the minors.</summary>
    public AbilitySlotArray[] abilityNum = Array.Empty<AbilitySlotArray>();
    public SuperUpgrade superUpgrade = new();
    public int towerNum;
    public string towerDescription = "";
    public bool SkinsCanChange;
    public TowerSkin[] TowerIconsSkins = Array.Empty<TowerSkin>();
    /// <summary>Battle pictures per skin number, in the order of a tower's parts (base, turret).</summary>
    public List<TowerSkins> SkinsForTower = new();
    public int AmmoNum;
    public int DamageDots = 1;
    public int RangeDots = 1;
    public int FireRateDots = 1;
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Forge;

/// <summary>What a forge row shows of its tower kind, copied from the catalogue and the forge record.</summary>
public class TowerForgeModel
{
    public string TowerName = "";
    public string TowerPrice = "";
    public int TowerPriceAllienHardware;
    public int TowerAmmo;
    public int DamageDots;
    public int RangeDots;
    public int FireRateDots;
    public TowerType TowerType;
    public Sprite? TowerSprite;
    public TFtowers? TFtowersInfo;
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Shop;

/// <summary>One row of the multi-item offer page; a tower the player owns shows the forge tokens it gives instead.</summary>
public sealed class ItemLearnMore : MonoBehaviour
{
    public Image? BorderImage;
    public Image? ItemImage;
    public Text? ItemHeading;
    public Sprite? Line;
    public Sprite? EmptyImage;
    public Text? TextOverlay;
    public GameObject? TowerBuyedOverlay;
    public Image? TokensImage;
    public List<Sprite?> TokenSpriteList = new();
    public GameObject? OnlyTowerBuyedOverlay;
    public int TowerNum;

    /// <summary>The owned overlay's text by the tower's kind.</summary>
    public static string OwnedText(TowerType type) => type switch
    {
        TowerType.Bombardment => "You already own this, get 120 tower forge tokens instead!",
        TowerType.Alien => "You already own this, get 360 tower forge tokens instead!",
        _ => "You already own this, get 60 tower forge tokens instead!",
    };

    public void SetTowerBuyedOverlay()
    {
        bool owned = IsTowerBuyed(TowerNum);
        if (owned && TokensImage != null)
        {
            TokensImage.sprite = SetImage();
        }
        ShopArt.SetShown(TowerBuyedOverlay, owned);
        ShopArt.SetShown(OnlyTowerBuyedOverlay, false);
    }

    public bool IsTowerBuyed(int towerNum) => ShopTowerItem.IsOwned(Purchasing.Player, towerNum);

    /// <summary>The owned overlay's text and token picture for the tower's kind; none without a catalogue record.</summary>
    public Sprite? SetImage()
    {
        TowerNumArray? record = ShopCatalogueTowers.Record(TowerNum);
        if (record == null)
        {
            return null;
        }
        if (TextOverlay != null)
        {
            TextOverlay.text = OwnedText(record.TowerType);
        }
        int index = record.TowerType switch
        {
            TowerType.Supply => 1,
            TowerType.Bombardment => 2,
            TowerType.Alien => 3,
            _ => 0,
        };
        return index < TokenSpriteList.Count ? TokenSpriteList[index] : null;
    }
}

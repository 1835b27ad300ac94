using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The towers screen's purchase confirmation: the tower's picture, name, description and gold price.</summary>
public class BuyTowerPanel : MonoBehaviour
{
    public Image? ProductImage;
    public Text? TowerHeader;
    public Text? DescriptionAndPriceText;

    public bool IsShown => gameObject.activeSelf;

    public void SetTower(Sprite? towerSprite, string towerName, string description, int priceGold)
    {
        MenuFeedback.Click();
        if (ProductImage != null)
        {
            ProductImage.sprite = towerSprite;
        }
        if (TowerHeader != null)
        {
            TowerHeader.text = towerName;
        }
        if (DescriptionAndPriceText != null)
        {
            DescriptionAndPriceText.text = TowerIndexTexts.PurchaseDescription(description, priceGold);
        }
        // Above the buy button the shotgun lesson lifts, only while it does; otherwise the alert banner stays on top.
        Canvas? own = GetComponent<Canvas>();
        if (own != null)
        {
            own.overrideSorting = Tutorial.TutorialItemBuyShotgunTowerController.WaitsForIndex;
        }
        gameObject.SetActive(true);
    }

    public void ClosePanel()
    {
        MenuFeedback.Click();
        Hide();
    }

    /// <summary>Hides the popup without a sound (after a purchase, whose own sound plays).</summary>
    public void Hide() => gameObject.SetActive(false);
}

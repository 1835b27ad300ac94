using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Scenes;

// The starter pack's sale box, under the settings button: title, countdown, price and BUY.
public static partial class BaseScene
{
    private static void BuildStarterSale(BaseController controller, Transform parent)
    {
        // The sale's clock lives on an object that stays active; the box itself shows and hides.
        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("StarterPackSale", parent));
        RectTransform box = ShellUi.NewRect("StarterPackSaleBox", holder);
        // Under the currency counters, clear of the buildings' names.
        box.anchorMin = box.anchorMax = new Vector2(0f, 1f);
        box.pivot = new Vector2(0f, 1f);
        box.sizeDelta = new Vector2(330f, 300f);
        box.anchoredPosition = new Vector2(36f, -140f);
        Image frame = box.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(new Color(0.09f, 0.11f, 0.14f, 0.92f), ShellUi.Gold, 20, 3);
        frame.type = Image.Type.Sliced;

        Image picture = MenuUi.TopLeft(ShellUi.NewRect("Picture", box), 115f, 12f, 100f, 100f).gameObject.AddComponent<Image>();
        picture.sprite = Picture("Shop/starter-pack");
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        Text title = MenuUi.Label(box, "Title", "STARTER PACK SALE", 30f, 10f, 112f, 310f, 40f, TextAlignment.Center);
        title.color = ShellUi.Gold;
        Text countdown = MenuUi.Label(box, "Countdown", "12:00:00", 34f, 10f, 148f, 310f, 40f, TextAlignment.Center);
        Text price = MenuUi.Label(box, "Price", "", 28f, 10f, 186f, 310f, 36f, TextAlignment.Center);
        price.color = ShellUi.Energy;
        RectTransform buy = MenuUi.TopLeft(ShellUi.NewRect("BuyProPackDiscount", box), 65f, 226f, 200f, 62f);
        MenuUi.Button(buy, "BUY", 34f, gold: true).onClick.AddPersistentListener(controller.BuyProPackDiscount);

        StarterPackSale sale = holder.gameObject.AddComponent<StarterPackSale>();
        sale.SalesBox = box.gameObject;
        sale.TimeToFinishLimitedOfferText = countdown;
        StarterSalePrice priceLine = box.gameObject.AddComponent<StarterSalePrice>();
        priceLine.SalePriceText = price;
        controller.StarterSale = sale;
        // Hidden until the start check finds the offer running.
        box.gameObject.SetActive(false);
    }
}

/*
 * Builds the sell-or-keep dialog in code and wires its buttons to the hub's YesSellTower and
 * NoSellTower. The popup is stored on the hub and left inactive, so it stays out of sight until
 * something activates it.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The question shown when a power-up tower is dropped where it cannot stand.</summary>
public static class SellPowerUpTowerPromptBuilder
{
    public static GameObject Build(RectTransform root, UIControllerBattle hub)
    {
        (RectTransform popup, RectTransform frame) = PopupUi.Popup("SellPowerUpTower", root, 760f, 360f);
        PopupUi.Title(frame, "Sell this tower?", App.ShellUi.Gold);
        PopupUi.Label(frame, "Text", "This tower cannot be placed here. Sell it, or place it again?", 32f, 0.5f, 0.5f, 0f, 10f, 680f, 100f);
        PopupUi.Button(frame, "Yes", "SELL", 0.5f, 0f, -150f, 70f, 240f, 84f, hub.YesSellTower, true);
        PopupUi.Button(frame, "No", "KEEP", 0.5f, 0f, 150f, 70f, 240f, 84f, hub.NoSellTower);
        popup.gameObject.SetActive(false);
        hub.SellPowerUpTower = popup.gameObject;
        return popup.gameObject;
    }
}

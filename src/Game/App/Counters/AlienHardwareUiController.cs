/*
 * Writes the amount carried by each change event while enabled, and takes the first amount from
 * the loaded player in Start.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.App.Counters;

/// <summary>The alien-hardware counter ("&lt;sprite=0&gt; 12"); its plus button opens the shop on its items.</summary>
public sealed class AlienHardwareUiController : MonoBehaviour
{
    public Text? AlienHardwareText;

    /// <summary>
    /// The event is static, so OnDisable has to remove this handler, or a hidden counter would
    /// still be called.
    /// </summary>
    public override void OnEnable() => GameCommunicationManager.OnAlienHardwareChange += SetAlienHardwareText;

    public override void OnDisable() => GameCommunicationManager.OnAlienHardwareChange -= SetAlienHardwareText;

    public override void Start()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        // With no player loaded yet, the text stays as it is until a change event arrives.
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            SetAlienHardwareText(manager.Player.AlienHardware);
        }
    }

    public void SetAlienHardwareText(int num)
    {
        if (AlienHardwareText != null)
        {
            // With US English formatting, 1234 becomes "<sprite=0> 1,234".
            AlienHardwareText.text = "<sprite=0> " + CountersText.Amount(num);
        }
    }

    public void OpenShopOnPlusClick() => ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Items);
}

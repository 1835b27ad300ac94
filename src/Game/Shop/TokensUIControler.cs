/*
 * Shows the player's research tokens and keeps the number current through the token-change event,
 * which is subscribed only while the component is enabled. Its two click handlers ask the shop
 * menu to open on the packs tab.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Counters;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

/// <summary>The research-token counter: follows every change while enabled; its buttons open the shop on its packs.</summary>
public sealed class TokensUIControler : MonoBehaviour
{
    public Text? TokensCoinsText;

    public override void OnEnable()
    {
        GameCommunicationManager.OnResearchTokensChange += SetTokens;
        PlayerDataManager manager = PlayerDataManager.Instance;
        // The event reports changes only, so the present amount is read once here; before the
        // player is loaded the text waits for the first event.
        if (manager != null && manager.IsPlayerInit && manager.Player != null)
        {
            SetTokens(manager.Player.TechTokens);
        }
    }

    /// <summary>
    /// Pairs with OnEnable; without it, re-enabling would add a second subscription.
    /// </summary>
    public override void OnDisable() => GameCommunicationManager.OnResearchTokensChange -= SetTokens;

    public void SetTokens(int tokensNum)
    {
        if (TokensCoinsText != null)
        {
            TokensCoinsText.text = CountersText.Amount(tokensNum);
        }
    }

    public void OpenShopOnPlusClick() => ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Packs);

    public void OpenShopOnProductsClick()
    {
        ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Packs);
        ShopServices.Neighbours.RaiseShopButtonLesson();
    }
}

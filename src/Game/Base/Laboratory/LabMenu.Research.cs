/*
 * Buys a research with a tech token, announces it, and passes the screen's other buttons on to
 * LabServices.Neighbours. ResearchButtonClick is the only method here that changes the player's
 * data. It makes its checks first, then takes the token, sets the flag and saves, and only then
 * redraws, because the redraws read the player's state. The announcement and the details both rely
 * on selectedItem, which SelectItemUpdateView sets.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Buying a research, its announcement, and the screen's other buttons.</summary>
public partial class LabMenu
{
    public const float NoTokensAlertSeconds = 5f;

    /// <summary>
    /// Spends one token on the selected node. The node's state is checked again here: a button drawn
    /// before the node was researched or locked cannot spend a token on it.
    /// </summary>
    public void ResearchButtonClick()
    {
        MenuFeedback.Click();
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager == null || p == null || selectedItem == null)
        {
            return;
        }
        // Without a token the click leads to the shop's items tab, and the selection stays as it
        // is.
        if (p.TechTokens <= 0)
        {
            LabServices.Neighbours.OpenShop(true);
            MenuFeedback.LockedAlert(LabRules.NoTokensAlert, NoTokensAlertSeconds);
            return;
        }
        int n = selectedItem.nodeNum;
        // The number comes from the node and the length from the player's data, so they can
        // disagree. With 40 flags, 0 to 39 pass; anything else is reported and costs nothing.
        if (n < 0 || n >= p.researchUnlockedArray.Length)
        {
            CrashlyticsHelpers.LogAsException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "LabMenu - Node num {0} not found in Player.researchUnlockedArray which has {1} items - Not doing anything!", n, p.researchUnlockedArray.Length));
            return;
        }
        if (!LabRules.CanResearch(selectedItem.Node, p))
        {
            Debug.LogWarning($"Laboratory: research {n} is {LabRules.StateOf(selectedItem.Node, p, out _)} now; no token spent.");
            // Redrawn so that the outdated button gives way to the one for the node's present
            // state.
            UpdateNodesState();
            UpdateSelectedItemView();
            return;
        }
        MenuFeedback.Sound("discharge");
        // Token, flag and count are saved by separate calls, each directly after its change; keep
        // each pair together.
        p.TechTokens -= 1;
        manager.PlayerSaveTechTokens();
        p.researchUnlockedArray[n] = true;
        manager.SaveValue("researchUnlockedArray", p.researchUnlockedArray);
        // The count rises with the flag, so it relies on the CanResearch test above to turn down a
        // node already finished.
        p.researchUnlocked += 1;
        manager.SaveValue("researchUnlocked", p.researchUnlocked);
        MenuFeedback.Event("finished_research", Revoduvev.Platform.Cloud.AnalyticsParameter.Of("finishedResearchNum", n));
        UpdateTokensText();
        // All nodes are redrawn, not just this one, since a finished node can be the prerequisite
        // of others.
        UpdateNodesState();
        UpdateSelectedItemView();
        if (UpgradeAnimation != null)
        {
            UpgradeAnimation.PlayFeedbacks();
        }
        TutorialItemLabIntroController.RaiseOnResearchUpgrade();
        OnResearchFinished();
        UpdateNodesSelection();
        // Must follow the change of the flags, from which the bonuses are read again; the gold
        // mine's capacity takes its research part from the same controller.
        LabServices.Neighbours.UpdateResearchStats();
    }

    public void OnResearchFinished()
    {
        PopUpResearchFinished? popup = researchFinishedPopUp;
        // Without a popup only the announcement is skipped; the research is already bought and
        // saved.
        if (popup == null || selectedItem == null)
        {
            return;
        }
        if (popup.headerImage != null)
        {
            popup.headerImage.sprite = selectedItem.GetResearchSprite();
        }
        if (popup.headerText != null)
        {
            popup.headerText.text = selectedItem.abilityName + " Research Complete!";
        }
        if (popup.descText != null)
        {
            popup.descText.text = TextHelpers.GetTextWithIcons(selectedItem.abilityDescription, true);
        }
        ActivateClaim();
    }

    public void ActivateClaim()
    {
        if (researchFinishedPopUp != null)
        {
            researchFinishedPopUp.ShowPopup();
        }
    }

    /// <summary>
    /// Opens the packs tab, while the tokens and coins buttons open the items tab.
    /// </summary>
    public void ShopButtonClick() => LabServices.Neighbours.OpenShop(false);

    public void TokensButtonClick()
    {
        MenuFeedback.Click();
        LabServices.Neighbours.OpenShop(true);
    }

    public void CoinsButtonClick()
    {
        MenuFeedback.Click();
        LabServices.Neighbours.OpenShop(true);
    }

    public void InfoButtonClick() => LabServices.Neighbours.OpenInfoPanel(InfoButtonName);

    /// <summary>
    /// The product id serves both as the ending of the analytics event's name and as the key for
    /// the learn-more panel.
    /// </summary>
    public void OpenGetResearchPanel(string productID)
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        MenuFeedback.Event("view_" + productID);
        LabServices.Neighbours.OpenLearnMore(productID);
    }
}

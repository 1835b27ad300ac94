/*
 * Runs the two panels that can follow a lost battle: the continue offer, and the notice shown
 * after a continue. DefeatMenu calls ShowOffer at the end of its entry; declining closes
 * everything and hands control to uiController, while the notice's button arms the wave restart
 * and then resumes the battle. Panel switching goes through SetPanels, but the root object must be
 * active as well, which is why both Shown properties test activeInHierarchy.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// Holds the defeat's continue offer (the shop's video and product columns) and, after a
/// continue, the panel that shows the lives gained and lets the battle run again.
/// </summary>
public class ContinueOfferStandIn : MonoBehaviour
{
    public GameObject? offerPanel;
    public GameObject? continuedPanel;
    public Text? offerText;
    public Text? continuedText;

    /// <summary>
    /// Passing true includes inactive objects in the search; the builder leaves this root inactive,
    /// so a plain search would miss it before the first offer.
    /// </summary>
    public static ContinueOfferStandIn? Current => FindObjectOfType<ContinueOfferStandIn>(true);

    public bool IsOfferShown => gameObject.activeInHierarchy && offerPanel != null && offerPanel.activeSelf;

    public bool IsContinuedShown => gameObject.activeInHierarchy && continuedPanel != null && continuedPanel.activeSelf;

    public void ShowOffer()
    {
        GameController game = GameController.Instance;
        // With 12 lives at the wave's start the text offers 12 plus ContinueExtraLives; without a
        // game controller it offers ContinueExtraLives alone.
        int lives = (game != null ? game.LivesOnStartWave : 0) + GameController.ContinueExtraLives;
        if (offerText != null)
        {
            offerText.text = "Replay the wave with <b>" + lives + "</b> lives?";
        }
        gameObject.SetActive(true);
        SetPanels(true, false);
        Shop.WatchVideoDefeat? offer = offerPanel != null ? offerPanel.GetComponent<Shop.WatchVideoDefeat>() : null;
        if (offer != null)
        {
            offer.SetMainItem();
            offer.Show();
        }
    }

    /// <summary>
    /// Passes the continued panel's present state back in, so only the offer changes; the root
    /// stays active, unlike after a decline.
    /// </summary>
    public void HideOffer() => SetPanels(false, continuedPanel != null && continuedPanel.activeSelf);

    public void ShowContinued()
    {
        gameObject.SetActive(true);
        SetPanels(false, true);
    }

    public void SetText(string text)
    {
        if (continuedText != null)
        {
            continuedText.text = text;
        }
    }

    public void DeclineButtonClick()
    {
        MenuFeedback.Click();
        SetPanels(false, false);
        gameObject.SetActive(false);
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.ContinueOnDefeatPanel();
        }
    }

    /// <summary>The continued-battle popup's button: sending restarts the wave, then the battle runs.</summary>
    public void ContinuedButtonClick()
    {
        MenuFeedback.Click();
        SetPanels(false, false);
        gameObject.SetActive(false);
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            // Both send button changes come before the battle resumes below; without a battle hub
            // they are skipped and the battle still resumes.
            hub.ingameUi.isSendButtonRestartingWave = true;
            hub.ingameUi.SetSendWaveButtonActive(true);
        }
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.WatchedVideoContinue();
        }
    }

    private void SetPanels(bool offer, bool continued)
    {
        if (offerPanel != null)
        {
            offerPanel.SetActive(offer);
        }
        if (continuedPanel != null)
        {
            continuedPanel.SetActive(continued);
        }
    }
}

/*
 * Fills, opens and closes the popup shown after a purchase. The caller sets the content with
 * SetPurchasedCompletedObject and then shows it with OpenPurchasedCompleted; ContinueButton closes
 * it and, if asked to, resumes the battle.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Shop;

/// <summary>The purchase-complete popup: the picture and name of what was bought.</summary>
public sealed class BuyedProductComplete : MonoBehaviour
{
    public Image? ItemImage;
    public Text? ItemName;
    public FeedbackPlayer? ClosePopUpAnimation;
    public bool resumeOnHide;

    public void SetPurchasedCompletedObject(Sprite? itemSprite, string itemName, bool resumeGameOnHide)
    {
        if (ItemImage != null)
        {
            ItemImage.sprite = itemSprite;
        }
        if (ItemName != null)
        {
            ItemName.text = itemName;
        }
        resumeOnHide = resumeGameOnHide;
    }

    public void OpenPurchasedCompleted()
    {
        MenuFeedback.Sound("achievement");
        gameObject.SetActive(true);
    }

    public void ContinueButton()
    {
        MenuFeedback.Click();
        // With a closing animation assigned, this method does not hide the object itself; without
        // one it hides it at once.
        if (ClosePopUpAnimation != null)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        else
        {
            CloseObject();
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        // Outside a battle there is no hub, so nothing is resumed. Clearing the flag afterwards
        // keeps a second press from resuming again.
        if (resumeOnHide && hub != null)
        {
            hub.ResumeGameplay();
            resumeOnHide = false;
        }
    }

    public void CloseObject() => gameObject.SetActive(false);

    public void ContinueTutorialInBaseScene() => GameCommunicationManager.RaiseContinueAfterProPassBuyed();
}

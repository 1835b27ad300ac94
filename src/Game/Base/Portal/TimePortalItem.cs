/*
 * Draws one timeline's card and passes its button click back to the portal. The controller decides
 * lock, selection and sale and hands them to SetState, which sets pictures, buttons and colours
 * and ends with SetWorldText for the progress lines read from the player. The scene references are
 * optional: one that is not assigned is skipped and the rest of the card is still drawn. A click
 * calls ChangeWorld with the card's timeline, and the controller then plays this card's
 * TravelButtonAnimation.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Portal;

/// <summary>One timeline's card in the time portal: its picture and banner, the progress lines, and a travel, locked or buy button.</summary>
public class TimePortalItem : MonoBehaviour
{
    public const float SelectedScale = 1.1f;

    /// <summary>
    /// Must equal the card's index in the controller's portalItems: the controller finds a card by
    /// index, while selection, progress and travel use this value.
    /// </summary>
    public int timeline;
    public string WorldName = "";
    public GameObject? activeButton;
    public GameObject? lockedButton;
    public GameObject? SelectedWorldPointer;
    public GameObject? BuyWorld;
    public Image? WorldBackground;
    public Sprite? PortalBannerActive;
    public Sprite? PortalBannerDisabled;
    public Sprite? PortalBannerSelected;
    public GameObject? selectedDecorationsHolder;
    public Image? maskImage;
    public Sprite? maskDefaultSprite;
    public Sprite? maskSelectedSprite;
    public Image? worldImage;
    public GameObject? UnlockingTextGameObject;
    public Text? watchAdsText;
    public FeedbackPlayer? TravelButtonAnimation;
    public Text? worldNameText;
    public Text? DescriptionText;
    public TimePortalController? timePortalController;

    /// <summary>Draws the card for the selected timeline; <paramref name="hideLevelsNeededText"/>, when given, decides the unlock text instead of the lock.</summary>
    public void SetState(bool isUnlocked, int selectedTimeline, bool? hideLevelsNeededText, bool showBuyButton)
    {
        bool selected = selectedTimeline == timeline;
        if (WorldBackground != null)
        {
            WorldBackground.transform.localScale = Vector3.one * (selected ? SelectedScale : 1f);
            // Selection is tested before the lock, so the current timeline's card gets the
            // selected banner even when isUnlocked is false. A missing sprite leaves the previous
            // banner in place.
            Sprite? banner = selected ? PortalBannerSelected : isUnlocked ? PortalBannerActive : PortalBannerDisabled;
            if (banner != null)
            {
                WorldBackground.sprite = banner;
            }
        }
        if (worldImage != null)
        {
            worldImage.color = selected || isUnlocked ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        }
        if (maskImage != null && (selected ? maskSelectedSprite : maskDefaultSprite) is { } mask)
        {
            maskImage.sprite = mask;
        }
        SetShown(selectedDecorationsHolder, selected);
        // Null follows the lock. A value overrides it: Greece on sale passes true, so the text is
        // hidden although the card is still locked.
        SetShown(UnlockingTextGameObject, hideLevelsNeededText is bool hide ? !hide : !isUnlocked);
        // At most one of the three buttons shows. Without a sale the selected card shows none of
        // them, only its pointer, because there is nowhere to travel.
        if (showBuyButton)
        {
            SetShown(BuyWorld, true);
            SetShown(activeButton, false);
            SetShown(lockedButton, false);
        }
        else
        {
            SetShown(BuyWorld, false);
            SetShown(activeButton, isUnlocked && !selected);
            SetShown(lockedButton, !selected && !isUnlocked);
        }
        SetShown(SelectedWorldPointer, selected);
        // The texts follow the lock alone, unlike worldImage above, which selection also lights
        // up.
        Color textColour = isUnlocked ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        if (DescriptionText != null)
        {
            DescriptionText.color = textColour;
        }
        if (worldNameText != null)
        {
            worldNameText.color = textColour;
        }
        SetWorldText(isUnlocked);
    }

    public void SetWorldText(bool isUnlocked)
    {
        PlayerData? player = BasePlayer.Player;
        // Without a player there are no stars to count, so the previous text stays.
        if (DescriptionText != null && player != null)
        {
            DescriptionText.text = TimePortalTexts.Description(timeline, TimePortalRules.GetLevelCompleteArray(player, timeline), isUnlocked);
        }
    }

    /// <summary>The card's travel button.</summary>
    public void TravelButtonClick()
    {
        if (timePortalController != null)
        {
            timePortalController.ChangeWorld(timeline);
        }
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        // activeSelf is the object's own flag, whatever its parents are, so this also works while
        // the popup is hidden: OpenTimePortal draws the cards before it activates the popup.
        if (go != null && go.activeSelf != shown)
        {
            go.SetActive(shown);
        }
    }
}

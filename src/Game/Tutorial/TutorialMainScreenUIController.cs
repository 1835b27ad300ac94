using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The overlay every tutorial item shows: a full-screen background over the interface, the advisor's
/// portrait, the speech bubble and an optional continue button. Items instance one of the scene's
/// overlay templates and drive it through these operations; the item owns it and destroys it.
/// </summary>
public class TutorialMainScreenUIController : MonoBehaviour
{
    public Text? tutorialDescriptionText;
    public Button? tutorialButton;
    public Transform? TutorialPopUp;
    public Canvas? canvasTutorial;
    public GameObject? BackgroundTutorial;
    public Image? GeneralImage;
    public RectTransform? HorizontalLayoutGroup;
    public FeedbackPlayer? TutorialAnimation;
    public Canvas? GeneralCanvas;
    public Canvas? TextBoxContainerCanvas;
    public GraphicRaycaster? TextBoxContainerGraphicRaycaster;
    public bool BigTutorialItem;

    public void SetCamera()
    {
        if (canvasTutorial != null)
        {
            canvasTutorial.worldCamera = Camera.main;
        }
    }

    public void SetGeneralImage(Enums.GeneralSelect generalType)
    {
        if (GeneralImage == null)
        {
            return;
        }
        Sprite? sprite = GeneralSprite((int)generalType);
        if (sprite != null)
        {
            GeneralImage.sprite = sprite;
        }
    }

    /// <summary>The portrait for the overlay's size; null (logged) when the content has none for the number.</summary>
    public Sprite? GeneralSprite(int generalNumber)
    {
        TutorialDataScriptableObject content = TutorialController.Content;
        string[] names = BigTutorialItem ? content.GeneralSpriteBig : content.GeneralSpriteSmall;
        if (names == null || generalNumber < 0 || generalNumber >= names.Length || string.IsNullOrEmpty(names[generalNumber]))
        {
            Debug.LogError($"The tutorial content has no {(BigTutorialItem ? "big" : "small")} advisor portrait {generalNumber}.");
            return null;
        }
        return Pictures.GetSprite(names[generalNumber]);
    }

    /// <summary>The step's text, with the trait keywords shown as icons for the bubble's light background.</summary>
    public void SetText(string text)
    {
        if (tutorialDescriptionText != null)
        {
            tutorialDescriptionText.text = TextHelpers.GetTextWithIcons(text, false);
        }
    }

    public void SetButtonActive(bool isActive)
    {
        if (tutorialButton != null)
        {
            tutorialButton.gameObject.SetActive(isActive);
        }
    }

    /// <summary>Replaces the button's binding: a press plays the click sound, then runs the action.</summary>
    public void SetButton(Action buttonAction)
    {
        if (tutorialButton == null)
        {
            return;
        }
        tutorialButton.onClick.RemoveAllListeners();
        tutorialButton.onClick.AddListener(() => MenuFeedback.Click(false));
        tutorialButton.onClick.AddListener(buttonAction);
    }

    public void SetMainCanvas(int sortingOrder)
    {
        if (canvasTutorial != null)
        {
            canvasTutorial.sortingOrder = sortingOrder;
        }
    }

    /// <summary>Lifts the portrait and the text box onto the tutorial layer, the text box touchable.</summary>
    public void SetGeneralAndTextBoxContainerSortingOrder(int sortingOrderNumber)
    {
        if (GeneralImage != null)
        {
            GeneralCanvas = TutorialLift.Lift(GeneralImage.gameObject, sortingOrderNumber, false);
        }
        if (HorizontalLayoutGroup != null)
        {
            TextBoxContainerCanvas = TutorialLift.Lift(HorizontalLayoutGroup.gameObject, sortingOrderNumber, true, out TextBoxContainerGraphicRaycaster);
        }
    }

    public void DestroyGeneralAndTextBoxContainerCanvas()
    {
        if (TextBoxContainerGraphicRaycaster != null)
        {
            Destroy(TextBoxContainerGraphicRaycaster);
        }
        if (TextBoxContainerCanvas != null)
        {
            Destroy(TextBoxContainerCanvas);
        }
        if (GeneralCanvas != null)
        {
            Destroy(GeneralCanvas);
        }
        (GeneralCanvas, TextBoxContainerCanvas, TextBoxContainerGraphicRaycaster) = (null, null, null);
    }

    /// <summary>Leaves only the background.</summary>
    public void DisableGeneralAndText()
    {
        if (HorizontalLayoutGroup != null)
        {
            HorizontalLayoutGroup.gameObject.SetActive(false);
        }
        if (GeneralImage != null)
        {
            GeneralImage.gameObject.SetActive(false);
        }
    }

    public void DisableBackground()
    {
        if (BackgroundTutorial != null)
        {
            BackgroundTutorial.SetActive(false);
        }
    }

    public Canvas? GetCanvasObject() => canvasTutorial;

    public void PlayAnimation()
    {
        if (TutorialAnimation != null)
        {
            TutorialAnimation.PlayFeedbacks();
        }
    }

    /// <summary>The text box's offsets: lower corner (left, down), upper corner (right, top).</summary>
    public void SetTextRectTransformSize(float left, float down, float right, float top)
    {
        if (HorizontalLayoutGroup != null)
        {
            HorizontalLayoutGroup.offsetMin = new Vector2(left, down);
            HorizontalLayoutGroup.offsetMax = new Vector2(right, top);
        }
    }

    /// <summary>Mirrors the bubble group; its text, button and portrait are mirrored back so they read normally.</summary>
    public void SetTutorialOnRightSide()
    {
        var mirrored = new Vector3(-1f, 1f, 1f);
        if (TutorialPopUp != null)
        {
            TutorialPopUp.localScale = mirrored;
        }
        if (tutorialDescriptionText != null)
        {
            tutorialDescriptionText.transform.localScale = mirrored;
        }
        if (tutorialButton != null)
        {
            tutorialButton.transform.localScale = mirrored;
        }
        if (GeneralImage != null)
        {
            GeneralImage.transform.localScale = mirrored;
        }
    }
}

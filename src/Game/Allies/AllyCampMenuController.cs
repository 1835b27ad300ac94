using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Allies;

/// <summary>
/// Slides the battle's ally-camp menu up and down: by its arrow, or silently while a tower is
/// being placed once the player is past the first campaign levels. A menu the player lowered stays down.
/// </summary>
public class AllyCampMenuController : MonoBehaviour
{
    public const float SlideSeconds = 0.3f;
    public static readonly Vector2 DownPosition = new(0f, -117f);
    public static readonly Vector2 UpPosition = new(0f, -13f);

    public Button? ArrowButton;
    public Image? ArrowImage;
    public Sprite? SlideDownSprite;
    public Sprite? SlideUpSprite;
    public RectTransform? AllyCampContainerTransform;
    public bool isUp = true;
    public bool isInProcess;
    public bool playerWantsItDown;

    // The placement state seen last frame: its edges move the menu.
    private bool wasPlacing;

    public override void Start()
    {
        isInProcess = false;
        if (ArrowButton != null)
        {
            ArrowButton.onClick.AddListener(SlideButton);
        }
    }

    public override void OnDisable()
    {
        if (ArrowButton != null)
        {
            ArrowButton.onClick.RemoveAllListeners();
        }
    }

    /// <summary>Placement starts and ends are watched here, so the tower bar needs no link to the menu.</summary>
    public override void Update()
    {
        GameController game = GameController.Instance;
        bool placing = game != null && game.placingTower;
        if (placing == wasPlacing)
        {
            return;
        }
        wasPlacing = placing;
        if (placing)
        {
            OnPlacementStarted();
        }
        else
        {
            OnPlacementEnded();
        }
    }

    public void OnPlacementStarted()
    {
        if (isUp && !isInProcess)
        {
            SlideDown(false);
        }
    }

    public void OnPlacementEnded()
    {
        if (!isUp && !isInProcess && !playerWantsItDown)
        {
            SlideUp(false);
        }
    }

    public void SlideButton()
    {
        if (isInProcess)
        {
            return;
        }
        if (isUp)
        {
            SlideDown(true);
        }
        else
        {
            SlideUp(true);
        }
    }

    public void SlideDown(bool sound)
    {
        if (sound)
        {
            MenuFeedback.Click();
            MenuFeedback.Sound("slidePanel");
            playerWantsItDown = true;
        }
        else if (!PlacementMovesMenu())
        {
            return;
        }
        Slide(DownPosition, CompleteDownSlide);
    }

    public void SlideUp(bool sound)
    {
        if (sound)
        {
            MenuFeedback.Click();
            MenuFeedback.Sound("slidePanel");
            playerWantsItDown = false;
        }
        else if (!PlacementMovesMenu())
        {
            return;
        }
        Slide(UpPosition, CompleteUpSlide);
    }

    public void CompleteDownSlide()
    {
        isUp = false;
        SetArrow(SlideUpSprite);
        isInProcess = false;
    }

    public void CompleteUpSlide()
    {
        isUp = true;
        SetArrow(SlideDownSprite);
        isInProcess = false;
    }

    /// <summary>New players keep the menu still until the second campaign level is won.</summary>
    public static bool PlacementMovesMenu()
    {
        int[]? rome = GameController.Player?.levelsCompleteRome;
        return rome != null && rome.Length > 1 && rome[1] != 0;
    }

    private void Slide(Vector2 to, Action done)
    {
        isInProcess = true;
        if (AllyCampContainerTransform == null)
        {
            done();
            return;
        }
        AllyCampContainerTransform.TweenAnchorPos(to, SlideSeconds).SetEase(Ease.Linear).SetUnscaled().OnComplete(done);
    }

    private void SetArrow(Sprite? sprite)
    {
        if (ArrowImage != null && sprite != null)
        {
            ArrowImage.sprite = sprite;
        }
    }
}

/*
 * Passes a tap on to GameSpeedController and draws the button as selected or plain. Click does not
 * redraw anything itself; IngameUI.SetSelectedSpeedButton calls UpdateGraphic on the speed
 * buttons. The faces come from the display, so the buttons share one set of sprites.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle;

/// <summary>A speed button of the head-up display: 1, 2 or 3. Selected, its arrows sit 5 units lower.</summary>
public class GameSpeedButton : MonoBehaviour
{
    /// <summary>
    /// Only what a tap requests; the highlight goes by which IngameUI field holds the button, so
    /// the two must agree.
    /// </summary>
    public int gameSpeed = 1;
    public Image? buttonImage;
    public Image? arrowsImage;
    public IngameUI? hud;
    public Vector2 defaultPosition;

    public override void Awake()
    {
        if (arrowsImage != null)
        {
            // Must be read before the first UpdateGraphic, which places the arrows relative to it.
            defaultPosition = arrowsImage.rectTransform.anchoredPosition;
        }
    }

    public void Click()
    {
        // Over a folded end screen the buttons still show; the ended battle must stay stopped.
        if (GameController.BattleEnded)
        {
            return;
        }
        MenuFeedback.Click();
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.SetGameSpeed(gameSpeed);
        }
    }

    public void UpdateGraphic(bool isSelected)
    {
        SetSprite(isSelected ? SelectedSprite : NormalSprite);
        // Counted from the resting position, not the current one, so selecting twice still lowers
        // the arrows by 5, not 10.
        SetArrows(isSelected ? defaultPosition + new Vector2(0f, -5f) : defaultPosition);
    }

    protected Sprite? NormalSprite => hud != null ? hud.speedButtonNormalSprite : null;

    protected Sprite? SelectedSprite => hud != null ? hud.speedButtonSelectedSprite : null;

    protected Sprite? DisabledSprite => hud != null ? hud.speedButtonDisabledSprite : null;

    protected void SetSprite(Sprite? sprite)
    {
        // Without a sprite the button keeps its present face.
        if (buttonImage != null && sprite != null)
        {
            buttonImage.sprite = sprite;
        }
    }

    protected void SetArrows(Vector2 position)
    {
        if (arrowsImage != null)
        {
            arrowsImage.rectTransform.anchoredPosition = position;
        }
    }
}

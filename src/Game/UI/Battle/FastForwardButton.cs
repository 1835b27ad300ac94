using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The 3x speed button. Free in the early campaign; locked once the player holds a star on the
/// lock level, unless the feature was granted or an ad was watched for it.
/// </summary>
public class FastForwardButton : GameSpeedButton
{
    public const string WatchedAdKey = "watchedFFad";

    public bool WatchedAdToUnlock;
    public Color disabledColor = new(1f, 1f, 1f, 0.5f);

    /// <summary>Opens the ad offer; it comes with the ad service, until then a locked click does nothing else.</summary>
    public Action? openWatchVideoOffer;

    public override void Start() => UpdateGraphic(false);

    public bool IsFastForwardButtonLocked()
    {
        if (PlayerPrefs.GetInt(WatchedAdKey, 0) == 1)
        {
            return false;
        }
        PlayerData? player = GameController.Player;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        if (player == null || content == null)
        {
            return false;
        }
        int lockLevel = content.FeatureUnlocksByLevelScriptableObject.lockFFFbutton;
        return player.GetCampaignStar(lockLevel) != 0 && !player.FastForwardButtonUnlocked && !WatchedAdToUnlock;
    }

    public new void Click()
    {
        if (!IsFastForwardButtonLocked())
        {
            base.Click();
            return;
        }
        MenuFeedback.Click();
        openWatchVideoOffer?.Invoke();
        SetArrows(defaultPosition);
    }

    public new void UpdateGraphic(bool isSelected)
    {
        if (IsFastForwardButtonLocked())
        {
            SetSprite(DisabledSprite);
            SetArrows(defaultPosition);
            TintArrows(disabledColor);
            return;
        }
        TintArrows(Color.white);
        base.UpdateGraphic(isSelected);
    }

    // The arrows image holds one arrow per speed step; all of them take the tint.
    private void TintArrows(Color color)
    {
        if (arrowsImage == null)
        {
            return;
        }
        foreach (Engine.UI.Image image in arrowsImage.GetComponentsInChildren<Engine.UI.Image>(true))
        {
            image.color = image == arrowsImage ? new Color(color.r, color.g, color.b, 0f) : color;
        }
    }

    public void SetFastForwardButton() => UpdateGraphic(false);

    public void UnlockAdCompleted()
    {
        WatchedAdToUnlock = true;
        UpdateGraphic(false);
    }
}

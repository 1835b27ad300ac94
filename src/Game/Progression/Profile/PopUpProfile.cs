/*
 * Drives the profile popup from opening to closing and keeps its pass countdown current.
 * OpenPlayerProfile reads the scene, pauses a running battle and activates the object; OnEnable
 * then fills the texts and the pass tab, and Update repeats CheckProPass. SetProPassTab stores the
 * expiry time that CheckProPass counts down from, so it has to run first. The scene name decides
 * what happens to a pass that has run out, and resumeOnHide carries the pause from opening to
 * closing.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Profile;

/// <summary>
/// The profile popup of a badge: name, level and progress, and the pass's tab (its time left, renew
/// in its last day, buy without one) and change-name. While shown it checks the pass every frame: in
/// the base a pass that has run out ends at once; in a battle it waits for the battle's end.
/// </summary>
public class PopUpProfile : MonoBehaviour
{
    public const string ExpiringAfterBattleText = "Expiring after battle!";
    public const string AboutToExpireKey = "ProPassAboutToExpire";
    public static readonly Color RotateEffectColor = new(0.9056604f, 0.7842843f, 0.404984f, 0.7490196f);

    public PlayerLevelDisplay Display = new();
    public Image? ProPassIcon;
    public Text? ProPassExpireTime;
    public GameObject? RenewButton;
    public GameObject? BuyButton;
    public Image? RotateEffect;
    /// <summary>
    /// Within this class only SetProPassTab sets it from the player's state, so a changed expiry
    /// reaches the countdown when that method runs again.
    /// </summary>
    public DateTime currentExpiringTime;
    public TimeSpan TimeDifference;
    public FeedbackPlayer? ClosePopUpAnimation;
    public FeedbackPlayer? OpenAnimation;
    public string currentScene = "";
    public GameObject[] objectsToDisableInBattle = Array.Empty<GameObject>();
    /// <summary>
    /// True only while a pause made by this popup is in force, so closing does not end a pause that
    /// was already there when it opened.
    /// </summary>
    public bool resumeOnHide;
    public bool inGame;

    /// <summary>The badge this popup belongs to, which follows the pass's look.</summary>
    public PlayerLevelControllerUI? Badge;

    private static PlayerData? Player => PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;

    public override void OnEnable()
    {
        GameCommunicationManager.OnPlayerNameChange += SetName;
        SetPlayerExp();
        // Goes before CheckProPass, which would otherwise compare the clock with an expiry time
        // not yet loaded.
        SetProPassTab(Player is { ProPackBuyed: true });
        CheckProPass();
        ReadScene();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it each reopening would add another
    /// handler.
    /// </summary>
    public override void OnDisable() => GameCommunicationManager.OnPlayerNameChange -= SetName;

    public override void Update() => CheckProPass();

    public void SetPlayerExp() => Display.SetPlayerExp();

    public void SetName(string name) => Display.SetName(name);

    public void SetPlayerLevel(int lvl) => Display.SetPlayerLevel(lvl);

    public void UpdatePlayerXp(int experiance) => Display.UpdatePlayerXp(experiance);

    public void OpenPlayerProfile()
    {
        // Read before activation because inGame is needed here already, while OnEnable reads the
        // scene only once the object is active.
        ReadScene();
        if (inGame)
        {
            foreach (GameObject obj in objectsToDisableInBattle)
            {
                if (obj != null)
                {
                    obj.SetActive(false);
                }
            }
            if (!UI.Battle.Popups.PopupPause.IsTimePaused)
            {
                UI.Battle.Popups.PopupPause.Pause();
                resumeOnHide = true;
            }
        }
        gameObject.SetActive(true);
        if (OpenAnimation != null)
        {
            OpenAnimation.PlayFeedbacks();
        }
    }

    public void ClosePlayerProfile()
    {
        MenuFeedback.Click();
        // With an enabled close animation this method neither hides the popup nor resumes the
        // battle: the resume waits until OnFinishHideMenuAnimation is called. Without one, both
        // happen here at once.
        if (ClosePopUpAnimation != null && ClosePopUpAnimation.isActiveAndEnabled)
        {
            ClosePopUpAnimation.PlayFeedbacks();
            return;
        }
        gameObject.SetActive(false);
        OnFinishHideMenuAnimation();
    }

    public void OnFinishHideMenuAnimation()
    {
        if (inGame && resumeOnHide)
        {
            UI.Battle.Popups.PopupPause.Resume();
            // Cleared so that a second call does not resume again.
            resumeOnHide = false;
        }
    }

    public void SetProPassTab(bool isProPackBuyed)
    {
        PlayerData? player = Player;
        // A missing player is shown like a player without a pass: dimmed icon, transparent effect,
        // no countdown and the buy button.
        if (!isProPackBuyed || player == null)
        {
            if (RotateEffect != null)
            {
                RotateEffect.color = new Color(0f, 0f, 0f, 0f);
            }
            if (ProPassIcon != null)
            {
                ProPassIcon.color = ColorHelpers.DisabledColor;
            }
            SetShown(ProPassExpireTime != null ? ProPassExpireTime.gameObject : null, false);
            SetShown(RenewButton, false);
            SetShown(BuyButton, true);
            return;
        }
        if (RotateEffect != null)
        {
            RotateEffect.color = RotateEffectColor;
        }
        if (ProPassIcon != null)
        {
            ProPassIcon.color = ColorHelpers.ActiveColor;
        }
        SetShown(ProPassExpireTime != null ? ProPassExpireTime.gameObject : null, true);
        currentExpiringTime = ProPassRules.FromTicks(player.ProPassExpiringTime);
        // Worked out before the next steps because the renew button and SetExpiresText both depend
        // on it. With 20 hours left the renew button shows; with 30 it does not.
        TimeDifference = currentExpiringTime - ProPassManager.Now;
        SetShown(RenewButton, PlayerLevelRules.ShowsRenew(TimeDifference));
        SetShown(BuyButton, false);
        SetExpiresText();
    }

    /// <summary>Each frame while shown: the countdown, or the end of a pass that has run out (in the base; a battle keeps it to its end).</summary>
    public void CheckProPass()
    {
        PlayerData? player = Player;
        if (player == null || !player.ProPackBuyed)
        {
            return;
        }
        TimeDifference = currentExpiringTime - ProPassManager.Now;
        if (TimeDifference.TotalSeconds > 0)
        {
            SetExpiresText();
            return;
        }
        // In the base DisableProPack clears ProPackBuyed, which makes the later condition true, so
        // badge and tab change in the same call and the next frame stops at the guard above. In a
        // battle the pass flags stay as they are and only the label changes. In the main menu the
        // look changes but the stored flags are kept.
        if (currentScene == SceneNames.Base)
        {
            DisableProPack();
        }
        else if (currentScene == SceneNames.Battle)
        {
            if (ProPassExpireTime != null)
            {
                ProPassExpireTime.text = ExpiringAfterBattleText;
            }
            return;
        }
        if (currentScene == SceneNames.MainMenu || !player.ProPackBuyed)
        {
            if (Badge != null)
            {
                Badge.SetProPassIcon(false);
            }
            SetProPassTab(false);
        }
    }

    public void DisableProPack()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = Player;
        if (manager == null || player == null)
        {
            return;
        }
        // The state in memory is changed as well as the saved values, since CheckProPass reads
        // ProPackBuyed again right after this call.
        player.ProPackBuyed = false;
        player.FastForwardButtonUnlocked = false;
        player.doubleXP = false;
        manager.SaveValue("ProPackBuyed", false);
        manager.SaveValue("FastForwardButtonUnlocked", false);
        manager.SaveValue("doubleXP", false);
        if (PlayerPrefs.HasKey(AboutToExpireKey))
        {
            PlayerPrefs.DeleteKey(AboutToExpireKey);
        }
    }

    public void ChangeName()
    {
        MenuFeedback.Click();
        App.Settings.SettingsPanel? settings = FindObjectOfType<App.Settings.SettingsPanel>(true);
        if (settings != null)
        {
            settings.OpenChangeName();
        }
    }

    public void OpenProPassShop()
    {
        // A false result means the pass shop did not open, so the player gets an alert instead of
        // a tap without effect.
        if (!Shop.ShopScreens.OpenPassShop())
        {
            MenuFeedback.Alert(Base.BaseController.ComingSoonAlert, 4f);
        }
    }

    // The countdown reads whole seconds (and whether more than a day is left): while the popup is
    // open it is built again when those change or something else wrote the label, not every frame.
    private long expiresShownFor = long.MinValue;
    /// <summary>
    /// Compared by reference with the label's text, which avoids comparing characters each frame.
    /// Text put there by other code, such as the after-battle notice, is a different object and
    /// forces a rebuild.
    /// </summary>
    private string? expiresShown;

    private void SetExpiresText()
    {
        if (ProPassExpireTime == null)
        {
            return;
        }
        // Packs both triggers into one number: whole seconds doubled, plus 1 while more than a day
        // is left. At 86,400.5 seconds left it is 172,801 and at exactly 86,400 it is 172,800, so
        // crossing the day mark rebuilds the text even within the same whole second.
        long shownFor = TimeDifference.Ticks / TimeSpan.TicksPerSecond * 2 + (TimeDifference.TotalDays > 1 ? 1 : 0);
        if (shownFor == expiresShownFor && ReferenceEquals(ProPassExpireTime.text, expiresShown))
        {
            return;
        }
        expiresShownFor = shownFor;
        expiresShown = PlayerLevelRules.ExpiresText(TimeDifference);
        ProPassExpireTime.text = expiresShown;
    }

    private void ReadScene()
    {
        currentScene = SceneManager.GetActiveScene().name;
        inGame = currentScene == SceneNames.Battle;
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        // Touches the object only when its own active flag differs, so repeated calls with the
        // same state do nothing.
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}

/*
 * Keeps a player-level badge in step with the game's events and the player's pass. While enabled
 * it listens to GameCommunicationManager and passes name, level and experience on to Display,
 * which does the drawing, and plays the optional effects. Start fills in the first values and the
 * pass look. SetProPassIcon switches that look and then decides the notice dot from the pass
 * dates. Nothing here polls the clock, so the dot changes only when one of these methods is
 * called.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Profile;

/// <summary>
/// The player-level badge (main menu, base, trials screen, battle): name, level and progress to the
/// next level, a look of its own while the player holds the pass, with a dot when the pass is near its
/// end. A tap opens its profile popup.
/// </summary>
public class PlayerLevelControllerUI : MonoBehaviour
{
    public Image? LevelBackground;
    public RectTransform? userLevelRect;
    public RectTransform? UserLevelTextRect;
    public Sprite? NormalBackground;
    /// <summary>
    /// Positions are offsets from the badge's centre, where PlayerBadgeView anchors the emblem. The
    /// pass size is about 1.26 times the normal one (133.81 against 106.19 wide), and its right
    /// edge, at about -95, still clears the name, which starts at -65.
    /// </summary>
    public Vector2 UserLevelNormalPosition = new(-162.7f, 3.9f);
    public Vector2 UserLevelNormalSize = new(106.19f, 103.83f);
    /// <summary>
    /// The number's offsets count from the emblem's centre, not the badge's, so it moves along with
    /// the emblem.
    /// </summary>
    public Vector2 UserLevelTextPositionNormal = new(0f, 2f);
    public Sprite? ProPassBackground;
    public Vector2 UserLevelProPosition = new(-161.9f, -9.6f);
    public Vector2 UserLevelProSize = new(133.81f, 130.83f);
    public Vector2 UserLevelTextPositionPro = new(0f, 10f);
    public PlayerLevelDisplay Display = new();
    public GameObject? NotificationProPass;
    public PopUpProfile? PlayerProfilePopUp;
    /// <summary>
    /// Both effects are optional: PlayerBadgeView.Build does not assign them, and the animate
    /// methods do nothing while they are null.
    /// </summary>
    public FeedbackPlayer? playerXpGainEffect;
    public FeedbackPlayer? levelUpEffect;

    public override void OnEnable()
    {
        GameCommunicationManager.OnPlayerNameChange += SetName;
        GameCommunicationManager.OnExperianceChange += UpdatePlayerXp;
        GameCommunicationManager.OnExperienceChangeAnim += UpdatePlayerXpAnimate;
        GameCommunicationManager.OnPlayerLevelChange += SetPlayerLevel;
        GameCommunicationManager.OnPlayerLevelChangeAnim += PlayerLevelAnimate;
    }

    public override void OnDisable()
    {
        // Each subscription in OnEnable needs its match here, or the static events would keep
        // calling a disabled badge, and enabling it again would add a second call per event.
        GameCommunicationManager.OnPlayerNameChange -= SetName;
        GameCommunicationManager.OnExperianceChange -= UpdatePlayerXp;
        GameCommunicationManager.OnExperienceChangeAnim -= UpdatePlayerXpAnimate;
        GameCommunicationManager.OnPlayerLevelChange -= SetPlayerLevel;
        GameCommunicationManager.OnPlayerLevelChangeAnim -= PlayerLevelAnimate;
    }

    public override void Start()
    {
        SetPlayerExp();
        // The pattern is false for a missing player too, so a badge without a loaded player gets
        // the normal look.
        SetProPassIcon(PlayerDataManager.Instance != null && PlayerDataManager.Instance.Player is { ProPackBuyed: true });
    }

    public void SetPlayerExp() => Display.SetPlayerExp();

    public void SetName(string name) => Display.SetName(name);

    public void SetPlayerLevel(int lvl) => Display.SetPlayerLevel(lvl);

    public void UpdatePlayerXp(int experiance) => Display.UpdatePlayerXp(experiance);

    public void UpdatePlayerXpAnimate()
    {
        if (playerXpGainEffect != null)
        {
            // Stopping first lets a gain that arrives while the effect is playing start it afresh.
            playerXpGainEffect.StopFeedbacks();
            playerXpGainEffect.PlayFeedbacks();
        }
    }

    public void PlayerLevelAnimate()
    {
        if (levelUpEffect != null)
        {
            levelUpEffect.PlayFeedbacks();
        }
    }

    public void OpenPlayerProfile()
    {
        MenuFeedback.Click();
        if (PlayerProfilePopUp != null)
        {
            PlayerProfilePopUp.OpenPlayerProfile();
        }
    }

    /// <summary>
    /// Each part is checked on its own, so a badge lacking one of them still gets the rest of the
    /// look.
    /// </summary>
    public void SetProPassIcon(bool isProPackBuyed)
    {
        if (LevelBackground != null)
        {
            LevelBackground.sprite = isProPackBuyed ? ProPassBackground : NormalBackground;
        }
        if (userLevelRect != null)
        {
            userLevelRect.anchoredPosition = isProPackBuyed ? UserLevelProPosition : UserLevelNormalPosition;
            userLevelRect.sizeDelta = isProPackBuyed ? UserLevelProSize : UserLevelNormalSize;
        }
        if (UserLevelTextRect != null)
        {
            UserLevelTextRect.anchoredPosition = isProPackBuyed ? UserLevelTextPositionPro : UserLevelTextPositionNormal;
        }
        // The dot comes last and is judged separately, since holding the pass is not enough to
        // show it.
        ActivateOrDisableNotification(isProPackBuyed);
    }

    public void ActivateOrDisableNotification(bool isProPackBuyed)
    {
        PlayerData? player = PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;
        if (!isProPackBuyed || player == null)
        {
            SetShown(NotificationProPass, false);
            return;
        }
        // An absent date becomes tick 0. A pass bought at noon and ending at noon the next day
        // lasts exactly 1.0 day and still counts as a one-day pass; a longer one does not.
        DateTime end = ProPassRules.FromTicks(player.ProPassExpiringTime);
        DateTime bought = ProPassRules.FromTicks(player.ProPassPurchasedTime);
        // The time left is taken from ProPassManager.Now, the clock the season windows use, so the
        // dot agrees with them.
        ActivateNotificatioProPassBadge(end - ProPassManager.Now, ProPassRules.IsOneDayPass(end, bought));
    }

    public void ActivateNotificatioProPassBadge(TimeSpan difference, bool freePack) =>
        SetShown(NotificationProPass, PlayerLevelRules.ShowsNotice(difference, freePack));

    private static void SetShown(GameObject? obj, bool shown)
    {
        // Setting the state only when it differs avoids needless activation calls on repeated
        // updates.
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}

/*
 * Builds reward rows from one LevelUpRewards record and decides how the battle goes on once the
 * popup closes. Callers assign the rewards and then call Show, which rebuilds the rows through
 * UpdateUi, UpdateRewards and AddRow before activating the object. The mode given to Show is kept
 * in usePopupQueue until Hide reads it: Hide either resumes the battle here or returns control to
 * the queue. A refresh that builds no row grants infantry forge tokens to the player instead, so
 * refreshing can change saved data.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// The player level-up popup: the new level and one row per reward the level granted. It pauses
/// the battle on its own, or runs inside the popup queue and hands back to it when closed.
/// </summary>
public class LevelUpMenu : MonoBehaviour
{
    /// <summary>
    /// The highest music volume at which Show also plays the level-up sound: 0.2 plays it, 0.5 does
    /// not.
    /// </summary>
    public const float QuietMusicVolume = 0.2f;

    public Text? levelNumberText;
    public Transform? itemHolder;
    public LevelUpItem? levelUpItemPrefab;
    public LevelUpItem? levelUpItemTowerPrefab;
    public GameObject? detailsTextObject;
    public Sprite? goldMineUnlockSprite;
    public Sprite? researchLabUnlockSprite;
    public Sprite? scavengersUnlockSprite;
    public Sprite? towerForgeUnlockSprite;
    /// <summary>
    /// The instance itself matters, not just its amounts, because GrantFallbackTokens recognises a
    /// repeated showing by reference.
    /// </summary>
    public LevelUpRewards rewards = new();
    /// <summary>
    /// Reset by each refresh and set by AddRow when a row is really built; still false after the
    /// regular rewards, it triggers the fallback grant.
    /// </summary>
    public bool rewardGiven;
    /// <summary>
    /// Set by Show(true) and cleared by Hide, so it describes only the current showing.
    /// </summary>
    public bool usePopupQueue;

    /// <summary>The rows of the last refresh, in order.</summary>
    public readonly List<LevelUpItem> rows = new();

    // The record whose empty rewards were made up by the popup, and the amount granted for it.
    private LevelUpRewards? fallbackRecord;
    private int fallbackAmount;

    public bool IsShown() => gameObject.activeInHierarchy;

    public void SetRewards(LevelUpRewards newRewards) => rewards = newRewards;

    public void Show(bool popupQueue)
    {
        // The queue pauses the battle before it calls Show(true), so only the direct path pauses
        // here.
        if (popupQueue)
        {
            usePopupQueue = true;
        }
        else
        {
            PopupPause.Pause();
        }
        musicController? music = FindObjectOfType<musicController>();
        if (music != null)
        {
            music.levelUpMusic();
        }
        // Without a player or settings the volume is null and the extra sound is skipped.
        float? volume = GameController.Player?.UserSettings?.MusicVolume;
        if (volume.HasValue && volume.Value <= QuietMusicVolume)
        {
            MenuFeedback.Sound("levelUp");
        }
        UpdateUi();
        gameObject.SetActive(true);
    }

    public void ContinueButtonClick()
    {
        MenuFeedback.Click();
        Hide();
    }

    public void Hide()
    {
        // Must come before SortAndShowQueue, which returns at once while this popup still counts
        // as shown.
        gameObject.SetActive(false);
        if (!usePopupQueue)
        {
            PopupPause.Resume();
            GameController game = GameController.Instance;
            // A victory held back by this popup runs now, after the resume, and skips the filter
            // tutorial and the map music.
            if (game != null && game.victoryPendingAfterLevelUpPanel)
            {
                game.Victory();
                return;
            }
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null && hub.OnStartFilterTutorial != null)
            {
                hub.OnStartFilterTutorial();
            }
            PlayMapMusic();
            return;
        }
        // Cleared before the queue is called, because the queue may reopen this same popup and set
        // the flag again; clearing it afterwards would lose that.
        usePopupQueue = false;
        PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
        if (queue != null)
        {
            queue.SortAndShowQueue();
            // The queue clears this flag when it opens the victory screen. If it is still set,
            // victory is waiting behind something else, and its music starts already.
            if (queue.victoryMenuInQueue)
            {
                musicController? music = FindObjectOfType<musicController>();
                if (music != null)
                {
                    music.victoryMusic();
                }
            }
        }
    }

    public void UpdateUi()
    {
        PlayerData? p = GameController.Player;
        if (levelNumberText != null)
        {
            levelNumberText.text = (p != null ? p.PlayerLevel : 0).ToString(CultureInfo.InvariantCulture);
        }
        UpdateRewards();
    }

    public void UpdateRewards()
    {
        rewardGiven = false;
        // Old rows go first, so repeated refreshes do not pile up copies.
        QueuedPopup.ClearRows(itemHolder);
        rows.Clear();
        LevelUpDescriptionsScriptableObject texts = Descriptions();
        AddRow(rewards.Gold, null, i => i.SetGoldSprite(), "Gold", "{0} Gold", texts.GoldDescription);
        // The number passed as category selects the frame: null for gold and upgrade tokens, 0-3
        // for the forge tokens of each tower type.
        AddRow(rewards.techTokens, null, i => i.SetImageResearchToken(), "Upgrade\nToken",
            rewards.techTokens == 1 ? "{0} Upgrade Token" : "{0} Upgrade Tokens", texts.ResearchTokenDescription);
        AddRow(rewards.forgeTokensInfantry, 0, i => i.SetImageTFToken(0), "Infantry\nForge tokens", "{0} Infantry Tower Forge tokens", texts.InfantryTFDescription);
        AddRow(rewards.forgeTokensSupport, 1, i => i.SetImageTFToken(1), "Support\nForge tokens", "{0} Support Tower Forge tokens", texts.SupportTFDescription);
        AddRow(rewards.forgeTokensBombardment, 2, i => i.SetImageTFToken(2), "Bombardment\nForge tokens", "{0} Bombardment Tower Forge tokens", texts.BombardmentTFDescription);
        AddRow(rewards.forgeTokensAlien, 3, i => i.SetImageTFToken(3), "Alien\nForge tokens", "{0} Alien Tower Forge tokens", texts.AlienTFDescription);
        if (!rewardGiven)
        {
            int amount = GrantFallbackTokens();
            AddRow(amount, 0, i => i.SetImageTFToken(0), "Infantry\nForge token", "{0} Infantry Tower Forge tokens", texts.InfantryTFDescription);
        }
        if (detailsTextObject != null)
        {
            detailsTextObject.SetActive(rows.Count > 0);
        }
    }

    /// <summary>
    /// A level that brought nothing still gives 5 to 10 infantry forge tokens. They are written at
    /// once, and a second showing of the same record shows the same grant instead of granting again.
    /// </summary>
    private int GrantFallbackTokens()
    {
        // Compares identity, so a new record with equal amounts gets its own grant.
        if (ReferenceEquals(fallbackRecord, rewards))
        {
            return fallbackAmount;
        }
        // The upper bound is exclusive, so 11 allows at most 10.
        int amount = Random.Range(5, 11);
        fallbackRecord = rewards;
        fallbackAmount = amount;
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (p != null)
        {
            p.SetTowerForgeTokens(0, amount);
            manager!.PlayerSaveTfTokens();
        }
        return amount;
    }

    /// <summary>
    /// Adds nothing for a zero or negative amount, or without a prefab or holder, and then leaves
    /// rewardGiven alone. The header goes on the row itself, while touchHeader, with the amount put
    /// in for {0}, heads the text shown on a tap.
    /// </summary>
    private void AddRow(int amount, int? category, Action<LevelUpItem> picture, string header, string touchHeader, string? description)
    {
        if (amount <= 0 || levelUpItemPrefab == null || itemHolder == null)
        {
            return;
        }
        LevelUpItem row = Instantiate(levelUpItemPrefab, itemHolder);
        // A copy of an inactive template starts inactive too, so it is switched on here.
        row.gameObject.SetActive(true);
        row.SetTowerType(category);
        picture(row);
        if (row.HeaderText != null)
        {
            row.HeaderText.text = header;
        }
        if (row.AmountText != null)
        {
            // The row groups digits by the player's culture, while the tap text does not: 1500 can
            // read "1,500" here but stays "1500 Gold" there.
            row.AmountText.text = amount.ToString("N0", GetCulture.CurrentCulture);
        }
        row.SetText(string.Format(CultureInfo.InvariantCulture, touchHeader, amount), description ?? "");
        rows.Add(row);
        rewardGiven = true;
    }

    private static void PlayMapMusic()
    {
        musicController? music = FindObjectOfType<musicController>();
        if (music != null)
        {
            music.PlayMapMusic();
        }
    }

    /// <summary>
    /// Without loaded content an empty set is returned, and AddRow turns null descriptions into
    /// empty text.
    /// </summary>
    private static LevelUpDescriptionsScriptableObject Descriptions()
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        return content != null ? content.LevelUpDescriptions : new LevelUpDescriptionsScriptableObject();
    }
}

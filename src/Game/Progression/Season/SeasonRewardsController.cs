/*
 * Pays out the loot boxes owed to the player after a season. OpenSeasonRewardsLeaderboard is the
 * entry: it checks the conditions and passes an existing record to CheckOnStartRewards, which goes
 * through the box kinds, each by way of Step and AddLootBox. The counts live in the player's
 * SeasonRewards record and are read from it during the grants, so they are zeroed and saved only
 * afterwards. The result tells the caller whether any kind was paid out.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Season;

/// <summary>
/// The end-of-season rewards of the base: in the post-season, at a base start with no other popup
/// in the way, every box the leaderboards owe the player is granted at once and shown, and the
/// owed record is emptied.
/// </summary>
public class SeasonRewardsController : MonoSingleton<SeasonRewardsController>
{
    public const string RecordChild = "SeasonRewards";
    /// <summary>
    /// The position is the box kind: "Epic" is 2 for SetLootBox, the panel's Slots, BoxSprites and
    /// DescriptionString alike. Reordering one means reordering them all.
    /// </summary>
    private static readonly string[] KindNames = { "Common", "Rare", "Epic", "Legendary", "GodLike" };

    public UISeasonRewardsController? UISeasonRewardsPanel;
    /// <summary>
    /// Cleared at the start of every OpenSeasonRewardsLeaderboard call and set once a kind is owed;
    /// the claim button hides the panel without resetting it.
    /// </summary>
    public bool isSeasonRewardsOpen;
    public List<Sprite?> BoxSprites = new();
    public List<string> DescriptionString = new();

    /// <summary>Whether another popup of the base is in the way (the start-up's checks); the builder gives it.</summary>
    public Func<bool> IsAnotherPopupShown = static () => false;

    private static PlayerDataManager? Manager => PlayerDataManager.Instance != null ? PlayerDataManager.Instance : null;

    /// <summary>The player's state, or null without a manager.</summary>
    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager? manager = Manager;
            return manager != null ? manager.Player : null;
        }
    }

    private static SeasonRewards? Owed => Player?.SeasonRewards;

    public bool OpenSeasonRewardsLeaderboard()
    {
        isSeasonRewardsOpen = false;
        ProPassManager pass = ProPassManager.Instance;
        PlayerData? player = Player;
        if (player == null || pass == null || !pass.IsPostSeasonActive())
        {
            return false;
        }
        // Returning here leaves the record untouched, so the boxes stay owed for a later call.
        if (IsAnotherPopupShown())
        {
            Debug.Log("End-of-season rewards wait: another popup of the base is open.");
            return false;
        }
        if (player.SeasonRewards != null)
        {
            CheckOnStartRewards();
            return isSeasonRewardsOpen;
        }
        // A player without a record gets a new one, saved at once; nothing is granted on this
        // call.
        player.SeasonRewards = new SeasonRewards();
        Manager!.SaveLeaderboardRewards(RecordChild, player.SeasonRewards);
        return false;
    }

    public void CheckOnStartRewards()
    {
        PlayerData? player = Player;
        UISeasonRewardsController? panel = UISeasonRewardsPanel;
        if (player?.SeasonRewards == null)
        {
            return;
        }
        if (panel != null)
        {
            // Hides the slots left from an earlier showing; AddLootBox shows again those of the
            // kinds granted now.
            foreach (UIRewardModel slot in panel.Slots)
            {
                SetShown(slot.MainObject, false);
            }
        }
        SeasonRewards owed = player.SeasonRewards;
        if (owed.IsGodLikeBoxReward)
        {
            isSeasonRewardsOpen = true;
            SetGodLikeRewardSeason();
        }
        if (owed.IsEpicBoxReward)
        {
            isSeasonRewardsOpen = true;
            SetEpicReward();
        }
        if (owed.IsLegendaryBoxReward)
        {
            isSeasonRewardsOpen = true;
            SetLegendaryReward();
        }
        if (owed.IsRareBoxReward)
        {
            isSeasonRewardsOpen = true;
            SetRareReward();
        }
        if (owed.IsCommonBoxReward)
        {
            isSeasonRewardsOpen = true;
            SetCommonReward();
        }
        // Has to follow the grants, since the Set methods read their counts from this same record
        // and would otherwise grant 0. Saving the emptied record keeps the next base start from
        // paying again.
        owed.GodLikeBoxNum = owed.LegendaryBoxNum = owed.EpicBoxNum = owed.RareBoxNum = owed.CommonBoxNum = 0;
        Manager!.SaveLeaderboardRewards(RecordChild, owed);
        if (panel != null && panel.ClaimButton != null)
        {
            // Added after the grants because Step clears the button's listeners; attached earlier,
            // it would be lost with the first box.
            panel.ClaimButton.onClick.AddListener(() => SetShown(panel.SeasonRewardsPanel, false));
        }
    }

    /// <summary>
    /// Unlike the other kinds, this one zeroes and saves its own count straight after the grant,
    /// before the next kind is handled.
    /// </summary>
    public void SetGodLikeRewardSeason()
    {
        SeasonRewards? owed = Owed;
        Step("GodLike", owed?.GodLikeBoxNum ?? 0);
        if (owed != null)
        {
            owed.GodLikeBoxNum = 0;
            Manager!.SaveLeaderboardRewards(RecordChild, owed);
        }
    }

    public void SetEpicReward() => Step("Epic", Owed?.EpicBoxNum ?? 0);

    public void SetLegendaryReward() => Step("Legendary", Owed?.LegendaryBoxNum ?? 0);

    public void SetRareReward() => Step("Rare", Owed?.RareBoxNum ?? 0);

    public void SetCommonReward() => Step("Common", Owed?.CommonBoxNum ?? 0);

    private void Step(string kind, int count)
    {
        UISeasonRewardsController? panel = UISeasonRewardsPanel;
        if (panel != null && panel.ClaimButton != null)
        {
            panel.ClaimButton.onClick.RemoveAllListeners();
        }
        AddLootBox(kind, count);
        SetShown(panel != null ? panel.SeasonRewardsPanel : null, true);
    }

    /// <summary>Grants <paramref name="amountToApply"/> boxes of the named kind and fills its slot; an unknown name grants nothing.</summary>
    public void AddLootBox(string boxType, int amountToApply)
    {
        // IndexOf gives -1 for a name not in KindNames; the comparison is case-sensitive.
        int kind = Array.IndexOf(KindNames, boxType);
        PlayerDataManager? manager = Manager;
        if (kind < 0 || manager == null || manager.Player == null)
        {
            return;
        }
        // The boxes are granted and saved before the panel is touched, so a missing panel costs
        // the player only the display.
        manager.Player.SetLootBox(kind, amountToApply);
        manager.PlayerSaveLootBox();
        if (UISeasonRewardsPanel == null)
        {
            return;
        }
        // Slots needs an entry for this kind, whereas a sprite or description list that is too
        // short just leaves that part of the slot unchanged.
        UIRewardModel slot = UISeasonRewardsPanel.Slots[kind];
        if (slot.ItemImage != null && kind < BoxSprites.Count)
        {
            slot.ItemImage.sprite = BoxSprites[kind];
        }
        if (slot.DescriptionText != null && kind < DescriptionString.Count)
        {
            slot.DescriptionText.text = DescriptionString[kind];
        }
        if (slot.BoxNumber != null)
        {
            slot.BoxNumber.text = amountToApply.ToString(CultureInfo.InvariantCulture);
        }
        SetShown(slot.MainObject, true);
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}

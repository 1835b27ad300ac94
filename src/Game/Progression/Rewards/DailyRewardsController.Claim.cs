/*
 * Pays out the calendar day at CurrentLevel, offers to double it and redraws the screen for the
 * day that follows. Claim grants through GetReward, which looks up the day by CurrentLevel, so the
 * grant has to come before the level moves on. An ordinary day paid is kept in rewardAfterWatched;
 * a watched video or the pass later reaches GrantDoubling, which takes that day, clears it and
 * pays it once more. Both payments end in Grant, which handles the skin keys itself and hands
 * other keys to RewardKeys. The drawing methods read the player's record without changing its
 * level or flags.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Progression.Rewards;

// The claim, its doubling and the calendar's drawing.
public partial class DailyRewardsController
{
    /// <summary>
    /// The Claim button. Only a ready day is claimed: a second tap before the button hides (or a
    /// stale call) grants nothing more.
    /// </summary>
    public void Claim()
    {
        DailyRewardsModel? record = Record;
        PlayerData? player = Player;
        DailyRewards? day = CurrentDay();
        if (record == null || player == null || day == null || !record.CanClaim)
        {
            return;
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("achievement");
        // CurrentLevel counts from 0, so the event carries 1 for the first day; it is read before
        // the level moves on.
        MenuFeedback.Event("daily_reward", AnalyticsParameter.Of("dailyRewardDay", record.CurrentLevel + 1));
        // Cleared before anything is granted, so a second call during the grant or the offer stops
        // at the check above.
        record.CanClaim = false;
        // The skin is paid only in the first cycle, while CurrentDailyRewardsLevel is 0; in later
        // cycles the same day pays its rewardType and can be doubled.
        if (day.CanUnlockSkin && player.CurrentDailyRewardsLevel == 0)
        {
            GetReward(day.SkinName);
            // No ad for a skin: its own panel, with the pass's bonus item.
            BaseServices.Neighbours.OfferSkinClaim(day.SkinName ?? "", SetIcon(day.SkinName));
        }
        else
        {
            GetReward(day.rewardType);
            // Has to be set before the next call, which reads it to arm the offer and does nothing
            // while it is null.
            rewardAfterWatched = day;
            SetActionAfterProPass();
            BaseServices.Neighbours.OfferDoubleReward(day.rewardName ?? "", day.rewardNameSingular ?? "", day.rewardAmount, SetIcon(day.rewardType),
                Shop.AdPlacementEnum.WatchDailyRewardVideo, ProPassDoubleReward);
        }
        record.CurrentLevel += 1;
        // Claiming level 27 makes the level 28, which wraps to 0 and counts one finished cycle.
        // That counter sits on the player and not in the record, so it is written by itself; Save
        // below names only the record's node.
        if (record.CurrentLevel >= DailyRewardsRules.CalendarDays)
        {
            record.CurrentLevel = 0;
            player.CurrentDailyRewardsLevel += 1;
            Writer.Write("CurrentDailyRewardsLevel", player.CurrentDailyRewardsLevel);
        }
        // From here the level is the new one, so the header, amount, picture and highlight show
        // the day to wait for, not the one just paid.
        SetDayHeader();
        SetAmount();
        SetCurrentImage();
        SetCurrentSelectedGridItem();
        SetGrid();
        Save();
        StartDailyReward();
        if (MainMenuController.Instance is BaseController controller && IsAlive(controller))
        {
            controller.setAlertIcons();
        }
        CheckAlertIcons();
    }

    /// <summary>The rewarded video of the doubling was watched to the end: the claimed day once more.</summary>
    public void WatchedAdReward() => GrantDoubling();

    /// <summary>The season pass's doubling, without a video.</summary>
    public void ProPassDoubleReward() => GrantDoubling();

    /// <summary>The watch-video offer refills itself for the last claim after a pass bought from it.</summary>
    public void SetActionAfterProPass() => ArmOfferAfterPurchase();

    /// <summary>
    /// Arms the same offer as SetActionAfterProPass; with no day in rewardAfterWatched it does
    /// nothing.
    /// </summary>
    public void SetActionAfterSkinClaim() => ArmOfferAfterPurchase();

    /// <summary>Grants the key with the amount of the day at <c>CurrentLevel</c> (before a claim moves it on).</summary>
    public void GetReward(string? typeOfReward)
    {
        DailyRewards? day = CurrentDay();
        if (day != null)
        {
            Grant(typeOfReward, day.rewardAmount, withShotgunSkin: true);
        }
    }

    /// <summary>
    /// Takes the amount as an argument because the level has moved on by the time a doubling
    /// arrives, and CurrentDay would give the following day. The shotgun skin is not granted on
    /// this path.
    /// </summary>
    public void GetRewardDouble(string? typeOfReward, int rewardAmount) => Grant(typeOfReward, rewardAmount, withShotgunSkin: false);

    /// <summary>
    /// Both skin keys share one picture. An unknown or null key gives null, on which SetGrid
    /// switches the cell's image off.
    /// </summary>
    public Sprite? SetIcon(string? iconToSet) => iconToSet switch
    {
        "gold" => GoldSprite,
        "alien" => AlienSprite,
        "box1" => Box1,
        "box2" => Box2,
        "box3" => Box3,
        "box4" => Box4,
        "box5" => Box5,
        "tokenInfantry" => tokenInfantry,
        "tokenSupport" => tokenSupport,
        "tokenBombardment" => tokenBombardment,
        "tokenAlien" => tokenAlien,
        "platformFuel" => platformFuel,
        RewardKeys.HandgunSkin or RewardKeys.ShotgunSkin => TowerSkin,
        _ => null,
    };

    /// <summary>The shotgun's skin 1, owned and worn.</summary>
    public void ClaimSkinShotGun()
    {
        if (Player != null)
        {
            SkinGrant.Own(Player, TowerNumber.Shotgun, wear: true, Writer);
        }
    }

    /// <summary>A player past day 7, or in a later cycle, who lacks the shotgun skin is given it.</summary>
    private void ShotgunSkinRepair()
    {
        PlayerData? player = Player;
        DailyRewardsModel? record = Record;
        if (player == null || record == null || SkinGrant.Owns(player, TowerNumber.Shotgun))
        {
            return;
        }
        // Levels count from 0 and SkinDayIndex is 6: level 7 means the seventh day is already
        // claimed, while at level 6 it is still to come.
        if (record.CurrentLevel > SkinDayIndex)
        {
            ClaimSkinShotGun();
        }
        // A finished cycle has passed the seventh day too, even when the level is back at a low
        // number.
        if (player.CurrentDailyRewardsLevel > 0)
        {
            ClaimSkinShotGun();
        }
    }

    private void GrantDoubling()
    {
        DailyRewards? day = rewardAfterWatched;
        if (day == null)
        {
            return;
        }
        // One doubling per claim, however many times a video or the pass answers.
        rewardAfterWatched = null;
        GetRewardDouble(day.rewardType, day.rewardAmount);
    }

    /// <summary>
    /// Reads the kept day without clearing it, so the doubling itself can still be paid afterwards.
    /// </summary>
    private void ArmOfferAfterPurchase()
    {
        DailyRewards? day = rewardAfterWatched;
        if (day != null)
        {
            BaseServices.Neighbours.ArmDoubleRewardAfterPurchase(day.rewardName ?? "", day.rewardNameSingular ?? "", day.rewardAmount, SetIcon(day.rewardType),
                Shop.AdPlacementEnum.WatchDailyRewardVideo, ProPassDoubleReward);
        }
    }

    /// <summary>
    /// Skins return early because the amount means nothing for them. The handgun skin is owned
    /// without being put on; the shotgun skin is also put on, and only when the caller allows it.
    /// </summary>
    private void Grant(string? key, int amount, bool withShotgunSkin)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        switch (key)
        {
            case RewardKeys.HandgunSkin:
                SkinGrant.Own(player, TowerNumber.Handgun, wear: false, Writer);
                return;
            case RewardKeys.ShotgunSkin:
                if (withShotgunSkin)
                {
                    ClaimSkinShotGun();
                }
                return;
        }
        // Only gold that was really granted reaches the goldCollected tally. A 500 gold day that
        // is claimed and doubled passes here twice and adds 1000.
        if (!RewardKeys.Grant(player, key, amount, Writer) || key is not RewardKeys.Gold)
        {
            return;
        }
        player.goldCollected += amount;
        Writer.Write("goldCollected", player.goldCollected);
    }

    private void SetDayHeader()
    {
        if (Record != null)
        {
            SetText(DayHeader, "Day " + (Record.CurrentLevel + 1));
        }
    }

    /// <summary>
    /// Stops at the shorter of cells and days, so a mismatch leaves the extra cells as they were.
    /// </summary>
    public void SetGrid()
    {
        DailyRewards[] days = Days;
        for (int i = 0; i < Grid.Count && i < days.Length; i++)
        {
            DailyRewards day = days[i];
            if (day == null)
            {
                continue;
            }
            string? key = KeyOf(day);
            Image image = Grid[i];
            if (image != null)
            {
                image.sprite = SetIcon(key);
                image.enabled = image.sprite != null;
                if (i == SkinDayIndex)
                {
                    RectTransform rt = image.rectTransform;
                    // Only the height changes: 17 while the cell shows the skin, -5 for its
                    // ordinary reward. Both are fixed positions, so repeated drawing does not add
                    // up.
                    rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, key == day.SkinName && day.CanUnlockSkin ? 17f : -5f);
                }
            }
            if (i < GridAmount.Count)
            {
                SetText(GridAmount[i], Amount(day.rewardAmount));
            }
        }
    }

    public void SetCurrentImage()
    {
        DailyRewards? day = CurrentDay();
        if (day == null)
        {
            return;
        }
        // The same choice as KeyOf, kept as a flag because the picture and the name must both
        // follow it.
        bool skin = day.CanUnlockSkin && FirstCycle;
        if (CurrentImage != null)
        {
            CurrentImage.sprite = SetIcon(skin ? day.SkinName : day.rewardType);
        }
        SetText(CurrentName, (skin ? day.SkinName : day.rewardName) ?? "");
    }

    public void SetAmount()
    {
        DailyRewards? day = CurrentDay();
        if (day != null)
        {
            SetText(amountText, Amount(day.rewardAmount));
        }
    }

    public void SetCurrentSelectedGridItem()
    {
        if (CalendarGrid == null || Record == null)
        {
            return;
        }
        Transform cells = CalendarGrid.transform;
        // Every calendar cell is dimmed before one is lit, so the earlier highlight goes out
        // wherever it was, also when the level wraps from 27 to 0.
        for (int i = 0; i < DailyRewardsRules.CalendarDays && i < cells.childCount; i++)
        {
            DailyRewardsGridItem? cell = cells.GetChild(i).GetComponent<DailyRewardsGridItem>();
            if (cell != null)
            {
                cell.InactiveItem();
            }
        }
        if (Record.CurrentLevel >= 0 && Record.CurrentLevel < cells.childCount)
        {
            DailyRewardsGridItem? current = cells.GetChild(Record.CurrentLevel).GetComponent<DailyRewardsGridItem>();
            if (current != null)
            {
                current.ActiveItem();
            }
        }
    }
}

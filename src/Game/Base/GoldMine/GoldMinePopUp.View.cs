/*
 * Fills the gold mine popup's texts, bar and pictures from the player's mine record and the rows
 * of the level list. Each method reads GoldMineBuilding's static members afresh and keeps no copy,
 * so a redraw can be repeated after a claim, an upgrade or added coins. OpenGoldMinePopUp and
 * UpdateUI call them, and the dots coroutine calls UpdateProgressBarText alone. None of them
 * changes the coins or the level.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.GoldMine;

// What the popup shows: the current level, the bar and the claim button, the upgrade side.
public partial class GoldMinePopUp
{
    /// <summary>
    /// Without a record, or with a level outside the level list, the three texts keep what they
    /// showed before.
    /// </summary>
    public void SetCurrentLevelData()
    {
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        RecruitmentLevel? row = GoldMineBuilding.CurrentRow();
        if (record == null || row == null)
        {
            return;
        }
        SetText(LevelNumberText, GoldMineTexts.Level(record.CurrentLevel));
        SetText(MiningRateText, GoldMineTexts.Rate(row.Rate));
        SetText(MaxCapacityText, GoldMineTexts.Capacity(GetGoldMineCapacity()));
    }

    public void SetProgressBar()
    {
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        int capacity = GetGoldMineCapacity();
        // 50 coins at a capacity of 200 give 1 / 200 * 50 = 0.25. A capacity of 0 gives an empty
        // bar instead of a division by zero.
        float fill = record == null || capacity <= 0 ? 0f : 1f / capacity * record.CurrentItems;
        if (FillGoldMine != null)
        {
            FillGoldMine.fillAmount = fill;
            // The button and its sprite follow the value the image holds after the assignment, not
            // the raw quotient.
            fill = FillGoldMine.fillAmount;
        }
        UpdateProgressBarText();
        // Green when full, blue while filling, disabled when empty.
        bool usable = fill > 0f;
        if (ButtonGold != null)
        {
            ButtonGold.interactable = usable;
        }
        if (ClaimGoldButton != null)
        {
            ClaimGoldButton.sprite = fill >= 1f ? ClaimGoldGreen : usable ? ClaimGoldBlue : ClaimGoldDisabled;
        }
    }

    public void UpdateProgressBarText()
    {
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        SetText(TextFillBar, GoldMineTexts.Progress(loadingDotsCount, record == null ? 0 : record.CurrentItems, GetGoldMineCapacity()));
    }

    public void SetBuildingsImages()
    {
        RecruitmentLevel? current = GoldMineBuilding.CurrentRow();
        // The header shows the picture of the level an upgrade leads to; at the last row there is
        // none, so the current row stands in.
        RecruitmentLevel? next = GoldMineBuilding.NextRow() ?? current;
        if (GoldMineImage != null && GoldMineBuilding.RowPicture(current) is { } now)
        {
            GoldMineImage.sprite = now;
        }
        if (HeaderIcon != null && GoldMineBuilding.RowPicture(next) is { } later)
        {
            HeaderIcon.sprite = later;
        }
    }

    public void UpdateUINextLevelSide()
    {
        GoldMineBuilding? mine = selectedGoldMine;
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        RecruitmentLevel? current = GoldMineBuilding.CurrentRow();
        RecruitmentLevel? next = GoldMineBuilding.NextRow();
        if (mine == null || record == null || current == null)
        {
            return;
        }
        // The null test also keeps Gains and Requirements below from being called without a next
        // row.
        if (mine.IsMaxLevel() || next == null)
        {
            ShowFullyUpgradedSide();
            return;
        }
        // Level and price are judged apart because Requirements tints each part of its text on its
        // own.
        bool levelOk = mine.IsPlayerReachedNextLevel();
        bool priceOk = mine.IsPlayerHaveCoinsAndTokensForUpgrade();
        ShowUpgradeSide(levelOk, priceOk, false, record.CurrentLevel, GoldMineTexts.Gains(current, next), GoldMineTexts.Requirements(next, record.CurrentLevel,
            levelOk, priceOk, mine.IsPlayerHaveGoldsForUpgrade(), mine.IsPlayerHaveTokensForUpgrade()));
    }
}

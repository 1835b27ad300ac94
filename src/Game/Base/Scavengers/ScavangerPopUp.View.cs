using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Scavengers;

// What the popup shows: the current level, the trip bar and its buttons, the upgrade side.
public partial class ScavangerPopUp
{
    public void SetCurrentLevelData()
    {
        ScavangerOfficeModel? record = ScavangerController.Record;
        ScavsLevel? row = ScavangerController.CurrentRow();
        if (record == null || row == null)
        {
            return;
        }
        SetText(LevelNumberText, ScavengerTexts.Level(record.CurrentLevel));
        SetText(TimeToReturnText, ScavengerTexts.TripTime(row.tripTime));
        SetText(RewardText, ScavengerTexts.Reward(ScavangerController.Haul()));
        SetUIForScavengerProgress();
    }

    /// <summary>The bar exactly while a trip runs, the send button exactly while none does.</summary>
    public void SetUIForScavengerProgress()
    {
        bool running = ScavangerController.IsTripRunning();
        if (running)
        {
            SetProgressBar();
        }
        SetShown(ProgressBar, running);
        if (SendScavanagerButton != null)
        {
            SetShown(SendScavanagerButton.gameObject, !running);
        }
    }

    public void SetProgressBar()
    {
        ScavangerController? building = ScavangerController;
        if (building == null)
        {
            return;
        }
        if (FillProgressBar != null && ScavangerController.IsTripRunning())
        {
            FillProgressBar.fillAmount = building.GetScavangerNormalizedReturnTime();
        }
        SetProgressBarButtons();
        if (building.CanCollectScavs())
        {
            // The upgrade button changes variant once the jeeps are back.
            SetNextLevelUI();
        }
    }

    public void SetProgressBarButtons()
    {
        ScavangerController? building = ScavangerController;
        if (building == null)
        {
            return;
        }
        bool back = building.ElapsedTime.TotalSeconds >= ScavangerController.TripSeconds();
        if (ClaimAlienHardware != null)
        {
            SetShown(ClaimAlienHardware.gameObject, back);
        }
        SetShown(ScavangerInProgressButton, !back);
        SetText(TextFillBar, back ? ScavengerTexts.Returned
            : ScavangerController.CurrentRow() == null ? "" : ScavengerTexts.TimeLeft(building.GetScavangerTimeToReturn()));
    }

    /// <summary>The current level's picture with its jeeps, in the popup and in the upgrade header.</summary>
    public void SetBuildingsImages()
    {
        ScavangerOfficeModel? record = ScavangerController.Record;
        if (record == null || record.CurrentLevel < 0 || record.CurrentLevel >= BuildingImagesWithCars.Length)
        {
            return;
        }
        Sprite? picture = BuildingImagesWithCars[record.CurrentLevel];
        if (picture == null)
        {
            return;
        }
        if (ScavangerImage != null)
        {
            ScavangerImage.sprite = picture;
        }
        if (HeaderIcon != null)
        {
            HeaderIcon.sprite = picture;
        }
    }

    /// <summary>The next level's gain, requirement and price, or the fully upgraded side; jeeps on their way show the inert upgrade button.</summary>
    public void SetNextLevelUI()
    {
        ScavangerController? building = ScavangerController;
        ScavangerOfficeModel? record = ScavangerController.Record;
        ScavsLevel? current = ScavangerController.CurrentRow();
        ScavsLevel? next = ScavangerController.NextRow();
        if (building == null || record == null || current == null)
        {
            return;
        }
        SetShown(UpgradeScavsInProgressButton, false);
        if (building.IsMaxLevel() || next == null)
        {
            ShowFullyUpgradedSide();
            return;
        }
        bool levelOk = building.IsPlayerReachedNextLevel();
        bool priceOk = building.IsPlayerHaveCoinsAndTokensForUpgrade();
        // Jeeps on their way hold the upgrade: its inert variant shows instead.
        bool travelling = ScavangerController.IsTripRunning() && !building.CanCollectScavs();
        ShowUpgradeSide(levelOk, priceOk, travelling, record.CurrentLevel, ScavengerTexts.Gains(current, next), ScavengerTexts.Requirements(next,
            record.CurrentLevel, levelOk, priceOk, building.IsPlayerHaveGoldsForUpgrade(), building.IsPlayerHaveTokensForUpgrade()));
        SetShown(UpgradeScavsInProgressButton, levelOk && priceOk && travelling);
    }
}

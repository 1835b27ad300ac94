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
            SetShown(LockedButton, false);
            SetShown(CostHolder, false);
            SetShown(LockedOverlay, false);
            SetShown(UnlockedButton, false);
            SetShown(UnlockedButtonNoGolds, false);
            SetFrame(ActiveFrame);
            SetShown(ButtonUpgradeCompleted, true);
            SetShown(SeparatorMaxLevelReached, true);
            SetText(UpgradeHeaderText, GoldMine.GoldMineTexts.FullyUpgraded);
            SetText(UpgradeText, GoldMine.GoldMineTexts.MaxLevelReached);
            SetText(UpgradeDescriptionText, "");
            SetText(RequirementsCostText, "");
            return;
        }
        SetShown(CostHolder, true);
        SetShown(ButtonUpgradeCompleted, false);
        SetShown(SeparatorMaxLevelReached, false);
        bool levelOk = building.IsPlayerReachedNextLevel();
        bool priceOk = building.IsPlayerHaveCoinsAndTokensForUpgrade();
        bool possible = levelOk && priceOk;
        bool travelling = ScavangerController.IsTripRunning() && !building.CanCollectScavs();
        SetFrame(possible ? ActiveFrame : DisabledFrame);
        SetShown(LockedOverlay, !possible);
        SetShown(LockedButton, !levelOk);
        SetShown(UnlockedButton, possible && !travelling);
        SetShown(UpgradeScavsInProgressButton, possible && travelling);
        SetShown(UnlockedButtonNoGolds, levelOk && !priceOk);
        if (HeaderIcon != null)
        {
            HeaderIcon.color = possible ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        }
        SetText(UpgradeHeaderText, "Upgrade");
        SetText(UpgradeText, GoldMine.GoldMineTexts.UpgradeTo(record.CurrentLevel));
        SetText(UpgradeDescriptionText, ScavengerTexts.Gains(current, next));
        SetText(RequirementsCostText, ScavengerTexts.Requirements(next, record.CurrentLevel, levelOk, priceOk,
            building.IsPlayerHaveGoldsForUpgrade(), building.IsPlayerHaveTokensForUpgrade()));
    }

    public void CheckNotification() => BaseNotificationSwitch.Show(NotificationBaseButton, toggleSpriteOn, toggleSpriteOff);

    private void SetFrame(Sprite? frame)
    {
        if (HeaderFrame != null && frame != null)
        {
            HeaderFrame.sprite = frame;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null && text.text != value)
        {
            text.text = value;
        }
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown)
        {
            go.SetActive(shown);
        }
    }
}

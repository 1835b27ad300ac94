/*
 * Drives the interactive half of the detail panel: choosing an upgrade to preview, the experience
 * bar and the default targeting. Everything works on TowerInfo, the kind the panel shows, and
 * SelectedButtonUpgrade holds the one lit upgrade button. A path choice goes through
 * SelectPathUpgrade, which checks the index, lets Select move the highlight, and only then writes
 * the preview. Targeting changes are stored first and shown after.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

// The upgrade preview, the experience bar and the default targeting.
public partial class TowerDescriptionPanel
{
    public void SelectMajorOneUpgrade(int i) => SelectPathUpgrade(Major1Upgrade, 0, i, clickFromNone: false);

    public void SelectMajorTwoUpgrade(int i) => SelectPathUpgrade(Major2Upgrade, 1, i, clickFromNone: true);

    public void SelectMajorThreeUpgrade(int i) => SelectPathUpgrade(Major3Upgrade, 2, i, clickFromNone: true);

    public void SelectSuperUpgrade()
    {
        // Select comes last in the condition because it already moves the highlight; with no
        // button or no tower nothing must change.
        if (SuperUpgradeButton == null || TowerInfo == null || !Select(SuperUpgradeButton, clickFromNone: true))
        {
            return;
        }
        SuperUpgrade s = TowerInfo.superUpgrade;
        ShowSelected(s.icon, s.name, TowerIndexTexts.SuperUpgradeDescription(s.description, s.EnergyCost, s.HardwareCost));
    }

    /// <summary>
    /// Path 1 clicks only when it replaces another selection (the opening's own choice is silent);
    /// paths 2 and 3 click on every change.
    /// </summary>
    private void SelectPathUpgrade(UpgradeItemTowerPanel?[] buttons, int path, int i, bool clickFromNone)
    {
        UpgradeArray[] levels = PathLevels(path);
        // The index has to fit both the buttons and the path's levels before Select runs, or a
        // button would light up with no upgrade to describe. With 5 buttons and 3 levels, i = 3
        // stops here and the earlier preview stays.
        if (i < 0 || i >= buttons.Length || buttons[i] == null || i >= levels.Length || !Select(buttons[i]!, clickFromNone))
        {
            return;
        }
        UpgradeArray level = levels[i];
        ShowSelected(level.icon, level.name, TowerIndexTexts.UpgradeDescription(level.description, level.cost));
    }

    /// <summary>
    /// Moves the highlight and tells whether it moved; false for the button already selected, so
    /// its preview is not rewritten. Going from one button to another clicks and darkens the old
    /// one; from none it clicks only when clickFromNone is set.
    /// </summary>
    private bool Select(UpgradeItemTowerPanel button, bool clickFromNone)
    {
        if (SelectedButtonUpgrade == button)
        {
            return false;
        }
        if (SelectedButtonUpgrade != null)
        {
            MenuFeedback.Click();
            SelectedButtonUpgrade.DeactivateUpgrade();
        }
        else if (clickFromNone)
        {
            MenuFeedback.Click();
        }
        SelectedButtonUpgrade = button;
        button.ActivateUpgrade();
        return true;
    }

    private void ShowSelected(string icon, string name, string description)
    {
        TowerViews.SetIcon(SelectedUpgradeImage, icon, warn: true);
        TowerViews.SetText(SelectedUpgradeName, name);
        TowerViews.SetText(SelectedUpgradeDescription, description);
    }

    /// <summary>
    /// Falls back to level 1 and 0 experience when the manager, the player or the kind's array slot
    /// is missing, so the bar is still drawn. XpBand turns level and total experience into the fill
    /// and its text.
    /// </summary>
    public void UpdateTowerXp()
    {
        if (TowerInfo == null)
        {
            return;
        }
        int n = TowerInfo.towerNum;
        PlayerDataManager manager = PlayerDataManager.Instance;
        int[] levels = manager != null ? manager.CalculateTowerLevelsArray() : Array.Empty<int>();
        int level = n >= 0 && n < levels.Length ? levels[n] : 1;
        PlayerData? p = TowersPanel.Player;
        int xp = p != null && n >= 0 && n < p.towerExperience.Length ? p.towerExperience[n] : 0;
        (float fill, string text) = TowerIndexTexts.XpBand(level, xp, TowersPanel.XpThresholds());
        if (TowerXpFillImage != null)
        {
            TowerXpFillImage.fillAmount = fill;
        }
        TowerViews.SetText(TowerXpText, text);
        TowerViews.SetText(TowerLevelText, level.ToString(System.Globalization.CultureInfo.CurrentCulture));
    }

    public void SetDefaultTargeting()
    {
        if (TowerInfo != null)
        {
            TowerViews.SetText(DefaultTargetingText, setTargetingText(DefaultTargetingStore.Get(TowerInfo.towerNum)));
        }
    }

    public string setTargetingText(int targetNum) => TowerIndexTexts.TargetingName(targetNum);

    public void DefaultTargetingNext() => ChangeTargeting(TowerIndexTexts.NextTargeting);

    public void DefaultTargetingPrev() => ChangeTargeting(TowerIndexTexts.PrevTargeting);

    /// <summary>
    /// Applies the step to the stored mode and shows the new name only if the store accepted it;
    /// Set refuses without a player or for an unknown kind, and the old text then stays.
    /// </summary>
    private void ChangeTargeting(Func<int, int> step)
    {
        MenuFeedback.Click();
        if (TowerInfo == null)
        {
            return;
        }
        int n = TowerInfo.towerNum;
        int value = step(DefaultTargetingStore.Get(n));
        if (DefaultTargetingStore.Set(n, value))
        {
            TowerViews.SetText(DefaultTargetingText, setTargetingText(value));
        }
    }
}

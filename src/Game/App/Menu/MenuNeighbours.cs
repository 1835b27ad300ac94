using Revoduvev.Game.Core;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Tutorial.Guide;

namespace Revoduvev.Game.App.Menu;

/// <summary>
/// The calls the main menu, the base's menu controller and the settings make into screens and
/// managers built beside them (battle save, achievements, ads, shop and learn-more pages, stage
/// screen, tower index, guide, sign-in flow, version checker, battle hub). Each owner derives
/// from this class and installs itself in <see cref="MenuServices.Neighbours"/>; until then
/// every call does nothing and every question has the answer of a scene without that owner.
/// </summary>
public class MenuNeighbours
{
    /// <summary>Forgets the saved campaign battle (flag, record and file).</summary>
    public virtual void DeleteSavedCampaignLevel() => SaveSystemController.DeleteSaved(endless: false);

    /// <summary>Forgets the saved endless battle (flag, record and file).</summary>
    public virtual void DeleteSavedEndlessLevel() => SaveSystemController.DeleteSaved(endless: true);

    /// <summary>Updates the player-level achievements.</summary>
    public virtual void CheckPlayerLevel() => Progression.PlatformAchievements.Achievements.IfPresent(a => a.CheckPlayerLevel());

    /// <summary>Starts preloading rewarded videos when that is not already running.</summary>
    public virtual void StartAdLoadingIfIdle()
    {
    }

    /// <summary>The scene hub's enabling: the scene's info panel, once built, listens to its open event.</summary>
    public virtual void SubscribeInfoPanel()
    {
        GuideController? controller = GuideController.Current;
        if (controller != null && controller.GuideInfoPanel != null)
        {
            controller.GuideInfoPanel.SubscribeEvents();
        }
    }

    public virtual void UnsubscribeInfoPanel()
    {
        GuideController? controller = GuideController.Current;
        if (controller != null && controller.GuideInfoPanel != null)
        {
            controller.GuideInfoPanel.UnsubscribeEvents();
        }
    }

    /// <summary>Opens the info panel on a guide entry (the scene's guide is built on first use).</summary>
    public virtual void OpenInfoPanel(string entryName) => GuideOpener.OpenInfoPanel(entryName);

    public virtual void ClearResetOrDeletedAccount()
    {
    }

    /// <summary>Checks the signed-in user again, or signs in anew.</summary>
    public virtual void CheckUser() => ShellServices.SignIn?.CheckUser();

    public virtual void UnregisterSigninEvents() => ShellServices.SignIn?.UnregisterEvents();

    public virtual void CheckVersion()
    {
        Online.VersionChecker checker = Online.VersionChecker.Instance;
        if (checker != null)
        {
            checker.CheckVersion();
        }
    }

    public virtual void CheckForMessageSystem()
    {
        Online.VersionChecker checker = Online.VersionChecker.Instance;
        if (checker != null)
        {
            checker.CheckForMessageSystem();
        }
    }

    /// <summary>Shows a shop product's details page and gives its heading; null while the shop's pages are not in the scene.</summary>
    public virtual string? ShowProductDetails(string productId) => Shop.ShopScreens.ShowProductDetails(productId);

    public virtual void CloseProductDetails() => Shop.ShopScreens.CloseProductDetails();

    /// <summary>Opens the base's shop; false when there is none.</summary>
    public virtual bool OpenShop() => Shop.ShopScreens.OpenShop(Shop.ShopTabs.Packs);

    /// <summary>Shows the tower-unlocked popup for a tower just bought.</summary>
    public virtual void ShowTowerUnlocked(int towerNum)
    {
    }

    /// <summary>Hides the base's stage screen and starts its battle.</summary>
    public virtual void StartStageBattle()
    {
    }

    /// <summary>Marks an Austria campaign level as opened on its map.</summary>
    public virtual void MarkAustriaLevelOpened(int levelIndex)
    {
    }

    /// <summary>Raised for the campaign-screen tutorial when a battle is started from the stage screen.</summary>
    public virtual void RaiseCampaignPlayButtonClick()
    {
    }

    public virtual void ShowWatchedVideoPanel()
    {
    }

    /// <summary>Closes the reward-after-ad panel.</summary>
    public virtual void HideWatchedVideoPanel()
    {
    }

    /// <summary>The kind of a tower in the tower catalogue; by default the kind of its number.</summary>
    public virtual Enums.TowerType? TowerKind(int towerNum) =>
        TowerHelpers.IsInfantryTower(towerNum) ? Enums.TowerType.Infantry
        : TowerHelpers.IsSupportTower(towerNum) ? Enums.TowerType.Supply
        : TowerHelpers.IsBombardmentTower(towerNum) ? Enums.TowerType.Bombardment
        : TowerHelpers.IsAlienTower(towerNum) ? Enums.TowerType.Alien
        : null;

    // The battle's side of the settings window.

    /// <summary>Whether the battle tutorial lets the settings' main tab show.</summary>
    public virtual bool CanPlayerSeeMainTab => true;

    /// <summary>The endless mode of the battle in progress; -1 in a campaign battle or outside battle.</summary>
    public virtual int EndlessMode => -1;

    public virtual void UpdateSmartTargeting()
    {
    }

    public virtual void SetHudAutoSendToggle(bool isOn)
    {
    }

    public virtual void ResumeGameplay()
    {
    }

    /// <summary>Opens the battle's shop; false when there is none.</summary>
    public virtual bool OpenBattleShop() => Shop.ShopScreens.OpenShop(Shop.ShopTabs.Packs);

    /// <summary>Opens the tower index; false when there is none.</summary>
    public virtual bool OpenTowerIndex() => false;

    /// <summary>Opens the scene's guide on an entry among all entries; false when there is none.</summary>
    public virtual bool OpenGuide(string itemName)
    {
        GuideOpener.OpenGuide(itemName, GuideCategory.All);
        return true;
    }
}

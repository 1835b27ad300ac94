using Revoduvev.Game.App.Menu;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Progression;

/// <summary>
/// What the season pass, the loot boxes and the inventory ask of screens and services built
/// beside them: the leaderboards, the base's pass panels and badge, the shop, the guide, the
/// tutorials and analytics. Each owner derives from this class and installs itself in
/// <see cref="ProgressionServices.Neighbours"/>; until then each call does the least it can.
/// </summary>
public class ProgressionNeighbours
{
    /// <summary>The player's own seasonal leaderboard entries are zeroed (the season-points one also zeroes the points).</summary>
    public virtual void ResetLeaderBoard()
    {
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        if (model != null)
        {
            model.ResetLeaderBoard();
        }
    }

    /// <summary>The cached seasonal leaderboard lists are emptied.</summary>
    public virtual void ClearLeaderboardCaches()
    {
        Online.LeaderboardController model = Online.LeaderboardController.Instance;
        if (model != null)
        {
            model.ClearLists();
        }
    }

    public virtual void ShowProPassExpiredPanel() => Shop.ShopScreens.ShowProPassNotice(expired: true, null);

    /// <summary>The about-to-expire panel with its text.</summary>
    public virtual void ShowAboutToExpirePanel(string text) => Shop.ShopScreens.ShowProPassNotice(expired: false, text);

    /// <summary>The base's player-level badge takes the pass look or the normal one.</summary>
    public virtual void SetProPassIcon(bool hasPass)
    {
    }

    /// <summary>The base's season rows, badges and profile follow a pass just granted.</summary>
    public virtual void AfterProPassGranted()
    {
    }

    /// <summary>The base's pass information panel (after the free pass).</summary>
    public virtual void ShowProPassInfoPanel()
    {
    }

    /// <summary>A tower reward: a tower not owned is unlocked, an owned one gives its category's forge tokens.</summary>
    public virtual void UnlockTowerShop(int towerNum)
    {
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.UnlockTowerShop(towerNum);
        }
        else
        {
            Debug.LogError($"Tower reward {towerNum} cannot be granted without the base's menu controller.");
        }
    }

    /// <summary>The inventory alert icons of the base are refreshed.</summary>
    public virtual void RefreshAlertIcons()
    {
    }

    public virtual void ShowTutorial(int tutorialNumber)
    {
    }

    /// <summary>The loot-box tutorial hears a step of the inventory or the loot-box popup.</summary>
    public virtual void RaiseLootBoxTutorialEvent(LootBoxTutorialStep step)
    {
    }

    public virtual void OpenInfoPanel(string key) => MenuServices.Neighbours.OpenInfoPanel(key);

    /// <summary>The store-review prompt after a chosen achievement; nothing until the base has the prompt.</summary>
    public virtual void SetReviewDialog()
    {
    }

    /// <summary>The platform's own achievements screen.</summary>
    public virtual void ShowPlatformAchievements() => PlatformAchievements.Achievements.IfPresent(a => a.ShowUIAchievement());

    /// <summary>The shop on its packs tab (or its items tab).</summary>
    public virtual void OpenShop(bool itemsTab) => Shop.ShopMenu.RaiseOpenShopFromOtherPanels(itemsTab ? Shop.ShopTabs.Items : Shop.ShopTabs.Packs);

    /// <summary>The shop's item list scrolled to entry <paramref name="index"/>.</summary>
    public virtual void OpenShopItem(int index)
    {
        Shop.ShopMenu? shop = Shop.ShopScreens.ShopOfScene;
        if (shop != null)
        {
            shop.OpenSpecificItemInItems(index);
        }
    }

    /// <summary>A shop product's offer page.</summary>
    public virtual void SetLearnMorePanel(string productId)
    {
        MainMenuController menu = MainMenuController.Instance;
        if (menu != null)
        {
            menu.SetLearnMorePanel(productId);
        }
    }

    public virtual void LogEvent(string name, params AnalyticsParameter[] parameters) => MenuFeedback.Event(name, parameters);

    /// <summary>An install-attribution event without values.</summary>
    public virtual void SendAttributionEvent(string name)
    {
    }
}

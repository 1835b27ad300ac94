using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;

namespace Revoduvev.Game.App.Settings;

// The account reset and the battle's buttons.
public partial class SettingsPanel
{
    /// <summary>
    /// Back to a new player's state, keeping the name and an unlocked Greece world, then to the
    /// main menu, which writes the new-account defaults again. The template is read before
    /// anything is deleted, so a missing template leaves the account as it was.
    /// </summary>
    public void ResetAccount()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        PlayerData? fresh = NewPlayerTemplate.Load();
        if (manager == null || fresh == null)
        {
            Debug.LogError("The account cannot be reset without the player manager and the new player's template; nothing was changed.");
            return;
        }
        MenuServices.Neighbours.DeleteSavedCampaignLevel();
        MenuServices.Neighbours.DeleteSavedEndlessLevel();
        PlayerData? old = manager.Player;
        string? name = old?.PlayerName;
        SetShown(settings, false);
        MenuFeedback.Click();

        PlayerPrefs.DeleteAll();
        MenuFeedback.Ftue(1);

        fresh.ProPackBuyed = false;
        fresh.ProPassBuyedTime = PlayerDataManager.ResetProPassBuyedTime;
        fresh.FreeProPack = false;
        fresh.ProPassPurchasedTime = null;
        fresh.ProPassExpiringTime = null;
        fresh.GreeceWorldUnlocked = old != null && old.GreeceWorldUnlocked;
        IGameClock? clock = PlayerServices.Clock;
        if (clock != null)
        {
            fresh.AccountCreationTime = clock.CurrentTime.Ticks;
        }

        manager.Player = fresh;
        fresh.PlayerName = name;
        manager.SaveDataRawJson();

        PlayerDataManager.ClearLocalFilesAfterReset();

        GameSettings s = fresh.UserSettings ??= new GameSettings();
        s.ApplyResetDefaults(PlayerDataManager.DefaultMusicVolume);
        manager.SavePlayerSettings(s);

        MenuFeedback.Event("reset_account");
        PlayerPrefs.SetFloat("effectsVolume", 1f);
        fresh.AccountReset = true;
        manager.SaveValue("AccountReset", fresh.AccountReset);
        GameCommunicationManager.RaiseChangeScene(SceneNames.MainMenu, 1f);
    }

    /// <summary>Forgets the battle being restarted: the campaign's, or an endless one of mode 3 or lower; never the daily challenge's.</summary>
    public void DeleteSavedGames()
    {
        if (ShellServices.Neighbours.IsDailyChallange)
        {
            return;
        }
        int endlessMode = MenuServices.Neighbours.EndlessMode;
        if (endlessMode < 0)
        {
            MenuServices.Neighbours.DeleteSavedCampaignLevel();
        }
        else if (endlessMode <= 3)
        {
            MenuServices.Neighbours.DeleteSavedEndlessLevel();
        }
    }

    public void ShopButtonClick()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openShop");
        if (!MenuServices.Neighbours.OpenBattleShop())
        {
            MenuFeedback.Alert(MainMenuController.OfferNotOpenText, 4f);
        }
    }

    public void IndexButtonClick()
    {
        MenuFeedback.Click();
        if (!MenuServices.Neighbours.OpenTowerIndex())
        {
            MenuFeedback.Alert(TowerIndexNotOpenText, 4f);
        }
    }

    /// <summary>The guide on "Abilities" among all entries; the guide plays its own sounds.</summary>
    public void GuideButtonClick() => MenuServices.Neighbours.OpenGuide("Abilities");

    public void HomeButtonClick()
    {
        MenuFeedback.Click();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Base, 0f);
    }

    public void ResetButtonClick()
    {
        MenuFeedback.Click();
        DeleteSavedGames();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 0f);
    }

    public const string TowerIndexNotOpenText = "The tower index cannot be opened here.";
}

/*
 * Charges for and stores a new player name, then resets the page around it. A save goes through
 * only while canChangeName is set and the field still equals checkedName, the pair that the
 * availability check fills and that editing to a different text clears. PlayerSavedTimes picks the
 * branch: zero or less is the free change, anything above costs ChangePrice. Both branches use up
 * the check in ApplyName and then redraw name and price in CloseChangeNameAfterSave.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Online;

// Saving the checked name, closing the page and keeping the input tidy.
public sealed partial class ChangeNameSettings
{
    public void SaveChangedName() => SaveNameFromSettings();

    public void SaveNameFromSettings()
    {
        MenuFeedback.Click();
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = Player;
        if (manager == null || player == null)
        {
            return;
        }
        string name = InputText;
        bool isChecked = canChangeName && name.Length > 0 && name == checkedName;
        if (player.PlayerSavedTimes <= 0)
        {
            if (!isChecked)
            {
                return;
            }
            // Counted before the page closes, so the price redraw there already reads 1 and shows
            // PaidPrice.
            player.PlayerSavedTimes++;
            manager.SavePlayerDataSpecificValue("PlayerSavedTimes", player.PlayerSavedTimes);
            ApplyName(manager, player, name);
            CloseChangeNameAfterSave();
            return;
        }
        // Gold is tested before the name check, so 1499 gold gives NotEnoughGold even for an
        // unchecked name, while exactly 1500 passes and leaves 0.
        if (player.GoldCoins < ChangePrice)
        {
            SetMessage(NotEnoughGold);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            return;
        }
        if (!isChecked)
        {
            return;
        }
        player.PlayerSavedTimes++;
        manager.SavePlayerDataSpecificValue("PlayerSavedTimes", player.PlayerSavedTimes);
        player.GoldCoins -= ChangePrice;
        manager.PlayerSaveCoins();
        ApplyName(manager, player, name);
        Analytics()?.SetUserProperty("username", name);
        CloseChangeNameAfterSave();
    }

    private void ApplyName(PlayerDataManager manager, PlayerData player, string name)
    {
        player.PlayerName = name;
        manager.SavePlayerName();
        ResolvePlayerNames()?.SavePlayerNames();
        manager.CanChangeName = false;
        Revoduvev.Platform.Cloud.ICloudAnalytics? analytics = Analytics();
        if (analytics != null)
        {
            PlayerCloudTasks.Forget(analytics.LogEvent("changed_username"), "changed_username");
        }
        // Dropping the check makes each later save need a new availability check, even for the
        // same name.
        canChangeName = false;
        checkedName = null;
    }

    private static Revoduvev.Platform.Cloud.ICloudAnalytics? Analytics() => PlayerServices.Cloud?.Analytics;

    /// <summary>
    /// Unlike the close after a save, this leaves the typed text and its check in place, so a
    /// reopened page can still save that name.
    /// </summary>
    public void CloseChangeName()
    {
        MenuFeedback.Click();
        SetShown(ChangeNamePanel, false);
        CloseSettingsWhenOpenedForName();
    }

    public void CloseChangeNameAfterSave()
    {
        if (PlayerNameInput != null)
        {
            PlayerNameInput.text = "";
        }
        SetText(PlayerNameInputText, "");
        SetMessage("");
        SetShown(ChangeNamePanel, false);
        RefreshCurrentName();
        CheckPriceForChangeName();
        CloseSettingsWhenOpenedForName();
    }

    /// <summary>"Free" before the first change, else the gold price.</summary>
    public void CheckPriceForChangeName()
    {
        PlayerData? player = Player;
        SetText(PriceChangeUserName, player == null || player.PlayerSavedTimes <= 0 ? FreePrice : PaidPrice);
    }

    /// <summary>At the end of editing: trailing spaces go, quietly, and the label is redrawn after the frame.</summary>
    public void RemoveTrailingSpace()
    {
        if (PlayerNameInput == null)
        {
            return;
        }
        string trimmed = PlayerNameInput.text.TrimEnd();
        if (trimmed != PlayerNameInput.text)
        {
            // The quiet write skips the change callback, so OnNameEdited is called by hand. If
            // "Anna " passed the check, trimming to "Anna" no longer matches checkedName, and the
            // player must check again.
            PlayerNameInput.SetTextWithoutNotify(trimmed);
            OnNameEdited(trimmed);
        }
        StartCoroutine(RefreshInputAfterFrame());
    }

    private System.Collections.IEnumerator RefreshInputAfterFrame()
    {
        yield return new WaitForEndOfFrame();
        // Tested again because the field may have been destroyed while the coroutine waited.
        if (PlayerNameInput != null)
        {
            PlayerNameInput.ForceLabelUpdate();
        }
    }

    private void RefreshCurrentName()
    {
        PlayerData? player = Player;
        SetText(currentUsernameText, "Current Username:\n" + (player == null ? "" : player.PlayerName));
    }

    /// <summary>A settings window opened straight into the name change closes with it.</summary>
    private static void CloseSettingsWhenOpenedForName()
    {
        string scene = SceneManager.GetActiveScene().name;
        // In any other scene the settings window stays open, whatever its flag says.
        if (scene is not ("Base" or "Battle" or "Main-Menu"))
        {
            return;
        }
        SettingsPanel? settings = FindObjectOfType<SettingsPanel>();
        if (settings != null && settings.isOpenFromEndless)
        {
            settings.ClosePanel();
        }
    }
}

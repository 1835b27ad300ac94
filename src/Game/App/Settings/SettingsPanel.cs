/*
 * Shows and hides the settings window with its sub-panels and fills in its texts. Start settles
 * what the battle hides, loads the information texts and picks the opening tab, while OnEnable
 * refreshes the support id each time. OpenChangeName sets isOpenFromEndless and ClosePanel clears
 * it; when Start finds it set, the window opens on the account tab. Scene references may be
 * missing: SetShown and SetText skip a null target.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App.Settings;

/// <summary>
/// The settings window of the main menu, the base and the battle: its tabs (the account tab is
/// tab 2), the support id, the game's information texts, the account actions and, in battle,
/// the shop, index, guide, home and restart buttons.
/// </summary>
public partial class SettingsPanel : MonoBehaviour
{
    public const int AccountTab = 2;
    public const string SupportText = "Contact the Revoduvev support team";

    public string InfoButtonNameSettings = "Settings";
    public string InfoButtonNameAccount = "Account";
    public TabsController? tabsController;
    public bool isOpenFromEndless;
    public GameObject? backgroundSettingsPanel;
    public GameObject? settings;
    public GameObject? ResetAccountPanel;
    public GameObject? DeleteAccountPanel;
    public GameObject? ChangeNamePanel;
    public GameObject? ChangeNameCancelButton;
    public Text? patchNotes;
    public Text? credits;
    public Text? comingSoon;
    public Text? playerUID;
    public GameObject? MainTab;
    public GameObject? RestartLastSavedWave;

    private static bool InBattle => SceneManager.GetActiveScene().name == SceneNames.Battle;

    public override void Start()
    {
        if (InBattle)
        {
            bool hideRestart = PlayerPrefs.GetInt("flyingPlatformMode") == 1 || ShellServices.Neighbours.IsDailyChallange;
            SetShown(RestartLastSavedWave, !hideRestart);
            // Settled before FirstShownTab runs below, since that method passes over tabs whose
            // picture object is inactive.
            SetShown(MainTab, MenuServices.Neighbours.CanPlayerSeeMainTab);
        }
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        if (container != null)
        {
            GameInfoScript info = container.GameInfoScriptableObject;
            SetText(patchNotes, info.patchNotes);
            SetText(comingSoon, info.comingSoon);
            SetText(credits, info.credits);
        }
        if (isOpenFromEndless)
        {
            // Goes through ButtonPress and so also plays a click; the ordinary opening below is
            // silent.
            ButtonPress(AccountTab);
        }
        else if (tabsController != null)
        {
            tabsController.OpenTab(FirstShownTab(tabsController));
        }
    }

    public override void OnEnable()
    {
        // Read at each enable, so a sign-in or sign-out made since the last one shows up. With no
        // session or user, the support text stands in for the id.
        CloudUser? user = ShellServices.Session?.CurrentUser;
        SetText(playerUID, user != null ? " " + user.UserId : SupportText);
    }

    /// <summary>The first tab whose tab picture shows; 0 when none does.</summary>
    public static int FirstShownTab(TabsController tabs)
    {
        for (int i = 0; i < tabs.TabData.Count; i++)
        {
            Image? picture = tabs.TabData[i].TabSprite;
            // Looks at the picture's own active flag, not its parents', so the answer is the same
            // while the window is hidden. If only the first picture is off, the result is 1.
            if (picture != null && picture.gameObject.activeSelf)
            {
                return i;
            }
        }
        return 0;
    }

    public void OpenSettings()
    {
        MenuFeedback.Click();
        SetShown(backgroundSettingsPanel, true);
        SetShown(settings, true);
    }

    public void ClosePanel()
    {
        MenuFeedback.Click();
        isOpenFromEndless = false;
        // Undoes OpenChangeNameFromEndless; without this, a later ordinary name change would have
        // no cancel button.
        SetShown(ChangeNameCancelButton, true);
        SetShown(settings, false);
    }

    /// <summary>
    /// Closes the window first, then lets the battle go on.
    /// </summary>
    public void CloseButtonBattleClick()
    {
        ClosePanel();
        MenuServices.Neighbours.ResumeGameplay();
    }

    /// <summary>
    /// True only if the parents are active too, not just the window's own object.
    /// </summary>
    public bool IsShown() => settings != null && settings.activeInHierarchy;

    public void OpenChangeName()
    {
        // Set before the window is shown so that Start, if it has yet to run, chooses the account
        // tab.
        isOpenFromEndless = true;
        SetShown(backgroundSettingsPanel, false);
        SetShown(settings, true);
        SetShown(ChangeNamePanel, true);
    }

    /// <summary>The change-name page without its cancel button: a name must be given before endless mode.</summary>
    public void OpenChangeNameFromEndless()
    {
        OpenChangeName();
        SetShown(ChangeNameCancelButton, false);
    }

    public void OpenSettingsSyncAccount()
    {
        SetShown(settings, true);
        ButtonPress(AccountTab);
    }

    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        if (tabsController != null)
        {
            tabsController.OpenTab(i);
        }
    }

    public void InfoButtonClick()
    {
        // Stays -1 when there is no controller or no tab's container is active; the info panel
        // then opens on the general settings entry, as it does for tabs other than the account
        // tab.
        int shown = -1;
        if (tabsController != null)
        {
            shown = tabsController.TabData.FindIndex(t => t.ContainerObject != null && t.ContainerObject.activeSelf);
        }
        MenuServices.Neighbours.OpenInfoPanel(shown == AccountTab ? InfoButtonNameAccount : InfoButtonNameSettings);
    }

    public void OpenResetAccountPanel() => ClickAndShow(ResetAccountPanel, true);

    public void CloseResetAccountPanel() => ClickAndShow(ResetAccountPanel, false);

    public void OpenDeleteAccountPanel() => ClickAndShow(DeleteAccountPanel, true);

    public void CloseDeleteAccountPanel() => ClickAndShow(DeleteAccountPanel, false);

    /// <summary>
    /// Only the page's visibility changes here; the reset itself starts from the confirmation's own
    /// button.
    /// </summary>
    private static void ClickAndShow(GameObject? page, bool shown)
    {
        MenuFeedback.Click();
        SetShown(page, shown);
    }

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }

    private static void SetText(Text? target, string? text)
    {
        if (target != null)
        {
            target.text = text ?? "";
        }
    }
}

using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.Notices;

namespace Revoduvev.Game.Online;

/// <summary>
/// The main menu's version check: when the backend publishes a newer build's code than this
/// one's, an update panel whose button opens the game's store page; while it is up, the news
/// message waits.
/// </summary>
public sealed class VersionChecker : MonoSingleton<VersionChecker>
{
    public const string UpdateText = "<color=#ff5050>Your game version is out of date!</color>\n\n Please visit Google Play to update to the latest version.";

    public GameObject? UpdateCheckPanel;
    public Button? GoToStorePage;
    public Text? PanelDescriptionText;

    public override void Start()
    {
        SetText();
        if (GoToStorePage != null)
        {
            GoToStorePage.onClick.AddListener(StoreLink);
        }
        CheckVersion();
    }

    public void SetText()
    {
        if (PanelDescriptionText != null)
        {
            PanelDescriptionText.text = UpdateText;
        }
    }

    public void CheckVersion()
    {
        if (!ShouldShowUpdatePanel())
        {
            return;
        }
        if (UpdateCheckPanel != null)
        {
            UpdateCheckPanel.SetActive(true);
        }
        MenuFeedback.Event("version_check");
    }

    public bool ShouldShowUpdatePanel()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        int global = firebase != null && firebase.GlobalVersionCodeGame != null ? firebase.GlobalVersionCodeGame.BundleVersionCode : 1;
        int local = LocalCode(VersionCodeController.InstalledCode);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Version code local: {0}. Global: {1}", local, global));
        return local < global;
    }

    /// <summary>The installed code as a decimal integer; text that is not one counts as 0.</summary>
    public static int LocalCode(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int code) ? code : 0;

    public void CheckForMessageSystem()
    {
        if (UpdateCheckPanel != null && UpdateCheckPanel.activeSelf)
        {
            return;
        }
        MassMessagingSystem news = MassMessagingSystem.Instance;
        if (news != null)
        {
            news.ControlMaintanceMode();
        }
    }

    public void StoreLink() => LinkSettings.Open(LinkSettings.StorePage);

    /// <summary>An entry point of the interface; the cloud refuses it (see <see cref="VersionCodeController.SaveVersion"/>).</summary>
    public void SaveVersion()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        if (firebase != null)
        {
            _ = firebase.DatabaseManager.GameVersionController.SaveVersion();
        }
    }

    /// <summary>Builds the checker and its closed update panel in the main menu.</summary>
    public static VersionChecker Create()
    {
        NoticePanel panel = NoticePanel.Build("UpdateCheck", 900, "GoToStorePage", "UPDATE");
        panel.Heading.text = "<b>NEW VERSION</b>";
        VersionChecker checker = panel.Canvas.AddComponent<VersionChecker>();
        checker.UpdateCheckPanel = panel.Panel;
        checker.GoToStorePage = panel.Button;
        checker.PanelDescriptionText = panel.Description;
        return checker;
    }
}

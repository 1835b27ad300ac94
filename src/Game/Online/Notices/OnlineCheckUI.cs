using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online.Notices;

/// <summary>
/// The connectivity watch: while the connectivity check says the internet cannot be reached, the
/// game waits behind a panel; when it is back, the game goes on at its kept speed, or, in the
/// first scene, the whole start-up runs again so the player is loaded anew.
/// </summary>
public sealed class OnlineCheckUI : MonoSingletonDontDestroyOnLoad<OnlineCheckUI>
{
    /// <summary>Above the game and its overlays, below the maintenance notice.</summary>
    public const int SortingOrder = 1200;

    public GameObject? ConnectionPanel;
    public float TimeScaleBeforePausingInternet = 1f;
    public Button? RetryButton;

    /// <summary>The check it follows; asked every <see cref="ConnectivityCheck.Interval"/> of real time.</summary>
    public ConnectivityCheck? Check;

    private float sinceCheck;
    private Task? inFlight;

    public bool IsShown => ConnectionPanel != null && ConnectionPanel.activeSelf;

    private static bool InFirstScene => SceneManager.GetActiveScene().name == SceneNames.Logo;

    /// <summary>Once the cloud services are set up; the watch then lives for the whole run.</summary>
    public static OnlineCheckUI Ensure(ConnectivityCheck check)
    {
        OnlineCheckUI watch = Instance != null ? Instance : Create();
        if (!ReferenceEquals(watch.Check, check))
        {
            if (watch.Check != null)
            {
                watch.Check.Completed -= watch.CheckInternet;
            }
            watch.Check = check;
            check.ForcedOffline |= ConnectivityCheck.OfflineFromEnvironment(Environment.GetEnvironmentVariable(ConnectivityCheck.ScriptVariable));
            check.Completed += watch.CheckInternet;
        }
        return watch;
    }

    public override void Start()
    {
        if (RetryButton != null)
        {
            RetryButton.onClick.AddListener(Restart);
        }
    }

    public override void Update()
    {
        if (Check == null || (inFlight != null && !inFlight.IsCompleted))
        {
            return;
        }
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck >= (float)Check.Interval.TotalSeconds)
        {
            sinceCheck = 0f;
            inFlight = Check.CheckAsync();
        }
    }

    public override void OnDestroy()
    {
        if (Check != null)
        {
            Check.Completed -= CheckInternet;
        }
    }

    /// <summary>Each report of the connectivity check.</summary>
    public void CheckInternet(bool available, NetworkReachability networkReachability)
    {
        if (!IsShown && !available)
        {
            TimeScaleBeforePausingInternet = Time.timeScale;
            SetConnectivityPanel();
            Debug.Log($"Connection lost ({networkReachability}): the game waits.");
        }
        else if (IsShown && available)
        {
            ConnectionPanel!.SetActive(false);
            Debug.Log("Connection back.");
            if (InFirstScene)
            {
                RestartStartUp();
            }
            else
            {
                Time.timeScale = TimeScaleBeforePausingInternet;
            }
        }
    }

    public void SetConnectivityPanel()
    {
        Time.timeScale = 0f;
        if (ConnectionPanel != null)
        {
            ConnectionPanel.SetActive(true);
        }
    }

    /// <summary>The panel's retry button.</summary>
    public void Restart()
    {
        MenuFeedback.Click();
        if (!InFirstScene)
        {
            inFlight = Check?.CheckAsync();
            return;
        }
        if (ConnectionPanel != null)
        {
            ConnectionPanel.SetActive(false);
        }
        RestartStartUp();
    }

    /// <summary>Forgets the sign-in's results, so the next sign-in sets the references and loads the player again, and starts over.</summary>
    public static void RestartStartUp()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        if (firebase != null)
        {
            firebase.FirebaseInitialized = false;
            firebase.IsFacebookLinked = false;
            firebase.IsEmailLinked = false;
            firebase.IsGooglePlayLinked = false;
            firebase.isAppleLinked = false;
            firebase.AuthManager.UserIsLoaded = false;
        }
        PlayerDataManager player = PlayerDataManager.Instance;
        if (player != null)
        {
            player.ResetPlayerInitializationState();
        }
        Time.timeScale = 1f;
        Debug.Log("Start-up runs again.");
        SceneManager.LoadScene(SceneNames.Logo);
    }

    private static OnlineCheckUI Create()
    {
        NoticePanel panel = NoticePanel.Build("OnlineCheck", SortingOrder, "RetryConnection", "RETRY");
        panel.Heading.text = "<b>NO CONNECTION</b>";
        panel.Description.text = "The game cannot reach the internet.\nCheck your connection; the game goes on once it is back.";
        OnlineCheckUI watch = panel.Canvas.AddComponent<OnlineCheckUI>();
        watch.ConnectionPanel = panel.Panel;
        watch.RetryButton = panel.Button;
        return watch;
    }
}

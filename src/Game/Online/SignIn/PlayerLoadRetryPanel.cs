/*
 * Puts a retry screen on its own canvas when the player's state fails to load. Create builds the
 * canvas and its hidden panel, and OnEnable hooks the button and subscribes Show to the database
 * controller's PlayerLoadFailed event. Each failure then shows the panel with its reason, and
 * Retry hides it and asks the same controller to load again. OnDestroy drops the subscription.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>
/// When the player's state cannot be loaded (the read failed, was cancelled or the document does
/// not parse), this says so over every screen and offers to try again, instead of leaving the
/// logo waiting for a state that will never come. It lives for the whole run.
/// </summary>
public sealed class PlayerLoadRetryPanel : MonoSingletonDontDestroyOnLoad<PlayerLoadRetryPanel>
{
    public const int SortingOrder = 900;
    public const string Heading = "YOUR GAME COULD NOT BE LOADED";
    public const string Explanation = "Nothing was lost or overwritten. Try again in a moment.";

    public GameObject? Panel;
    public Text? Detail;
    public Button? RetryButton;

    private FirebaseDatabaseController? database;

    public static PlayerLoadRetryPanel Create()
    {
        Canvas canvas = ShellUi.NewCanvas("PlayerLoadRetryPanel", SortingOrder);
        // The canvas stays inactive until the fields are assigned, so that OnEnable first runs
        // with RetryButton in place; on an active canvas it would find null and hook nothing.
        canvas.gameObject.SetActive(false);
        PlayerLoadRetryPanel screen = canvas.gameObject.AddComponent<PlayerLoadRetryPanel>();
        RectTransform cover = SignInScreensBuilder.Cover(canvas.transform, "RetryPanel", 1200f, 500f, out RectTransform box);
        SignInScreensBuilder.Title(box, Heading);
        SignInScreensBuilder.Line(box, "Explanation", Explanation, -160f, 70f, 38f);
        screen.Detail = SignInScreensBuilder.Line(box, "Detail", "", -240f, 110f, 30f);
        screen.Detail.color = MenuUi.TextDim;
        screen.RetryButton = SignInScreensBuilder.Action(box, "RetryButton", "Try again", 0f, 70f, 480f, gold: true);
        screen.Panel = cover.gameObject;
        canvas.gameObject.SetActive(true);
        return screen;
    }

    public override void OnEnable()
    {
        if (RetryButton != null)
        {
            // Removing first keeps one listener however often the object is re-enabled.
            RetryButton.onClick.RemoveListener(Retry);
            RetryButton.onClick.AddListener(Retry);
        }
        FirebaseManager cloud = FirebaseManager.Instance;
        // The kept database reference doubles as the subscribed flag: a second enable skips this,
        // and an absent manager leaves it null for a later enable to try.
        if (cloud != null && database == null)
        {
            database = cloud.DatabaseManager;
            database.PlayerLoadFailed += Show;
        }
    }

    public override void OnDestroy()
    {
        if (database != null)
        {
            database.PlayerLoadFailed -= Show;
        }
        base.OnDestroy();
    }

    public bool IsShown => Panel != null && Panel.activeSelf;

    public void Show(string reason)
    {
        SignInUi.Write(Detail, reason);
        SignInUi.Show(Panel, true);
    }

    public void Retry()
    {
        MenuFeedback.Click();
        // Hidden before the retry, so a failure raised during the call can show the panel again
        // without being covered up.
        SignInUi.Show(Panel, false);
        if (database != null)
        {
            database.RetryPlayerLoad();
        }
    }
}

using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Base;

namespace Revoduvev.Game.Scenes;

// The notice that a new season has begun, shown once per season by the start-up; its button leads to the season pass.
public static partial class BaseScene
{
    public const string SeasonStartHeading = "<b>A NEW SEASON HAS BEGUN</b>";

    public const string SeasonStartText =
        "Earn season points in every battle you win.\n" +
        "Each tier of the season pass holds a reward.\n" +
        "Claim yours before the season ends!";

    private static void BuildSeasonStart(BaseController controller, Transform parent)
    {
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("NewSeasonStart", parent));
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 1000f, 480f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -70f, 900f, 80f), SeasonStartHeading, 52f).color = ShellUi.Gold;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", panel), 0.5f, 0.5f, 0f, 20f, 900f, 160f), SeasonStartText, 36f);
        RectTransform open = ShellUi.Anchor(ShellUi.NewRect("OpenRewardsNewSeason", panel), 0.5f, 0f, 0f, 90f, 420f, 110f);
        MultyTargetButton button = MenuUi.Button(open, "SEE REWARDS", 40f, gold: true);
        button.onClick.AddPersistentListener(controller.OpenRewardsNewSeason);
        button.onClick.AddPersistentListener(OpenSeasonPass);
        controller.NewSeasonStart = veil.gameObject;
        veil.gameObject.SetActive(false);
    }

    /// <summary>The Season button's own way in, so its chains fall as they would from a press.</summary>
    private static void OpenSeasonPass()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.LeaderboardsButton != null)
        {
            hub.LeaderboardsButton.ButtonClick();
        }
    }
}

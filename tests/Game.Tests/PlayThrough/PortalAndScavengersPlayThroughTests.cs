using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Base;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A player who has won all of Rome, played through the base's widgets by name: the time portal
/// to Austria, then a scavenger trip sent, waited for on the game clock and claimed.
/// </summary>
public sealed class PortalAndScavengersPlayThroughTests : ScavengerKit
{
    private readonly PlayDriver play;

    // After the engine's reset: the driver's input must be the one the frames read.
    public PortalAndScavengersPlayThroughTests() => play = new PlayDriver();

    [Fact]
    public void The_portal_takes_the_base_to_austria_where_a_trip_is_sent_and_claimed()
    {
        Array.Fill(Player.levelsCompleteRome, 3);
        Player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 60));
        Player.UserSettings!.TimeLine = Timeline.Rome;
        Player.AlienHardware = 0;
        // The starter-pack sale's banner stands over the portal while it runs.
        Player.StarterPackOfterExpired = 1;
        foreach (MonoBehaviour keeper in new MonoBehaviour[] { Manager, Container, Clock })
        {
            EngineObject.DontDestroyOnLoad(keeper.gameObject);
        }
        InitPlayer(Manager);
        BaseScene.Register();
        SceneManager.LoadSceneImmediate(SceneNames.Base);
        play.Step(2);

        play.Click("TimePortal");
        play.Click("TravelButton0");
        play.Until(() => MainMenuController.Instance != null && MainMenuController.Instance.timeline == Timeline.Austria, 600, "the base in Austria", 10);
        Assert.Equal(Timeline.Austria, Player.UserSettings.TimeLine);

        play.Click("Scavengers0");
        play.Click("SendScavanagerButton");
        Assert.True(Record.ScavsInProgress);
        Assert.False(play.Shows("ClaimAlienHardware"));

        ClockAt(Clock.CurrentTime.AddMinutes(30));
        play.Click("ClaimAlienHardware");
        Assert.Equal(2, Player.AlienHardware);
        // The claim offers to double the haul; taking it as it is leaves the popup.
        play.Click("ClaimButton");
        Assert.Equal(2, Player.AlienHardware);
        play.Click("CloseGoldMinePopUp");
        play.Step(5);
        Assert.False(UIControllerBase.Instance!.ScavangerPopUp!.IsShown);
    }
}

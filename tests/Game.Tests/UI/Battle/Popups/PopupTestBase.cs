/*
 * Builds the battle interface that the popup and tower panel tests share. The constructor creates
 * the content, speed and game components, puts recorders into the static service slots, and only
 * then builds the interface, from which Hub and Queue are taken. Tests act on those objects and
 * read the outward effects from the recorders. Dispose resets the popup, end-of-battle and outcome
 * services, since static slots would otherwise carry over into the next test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tests.UI.Battle.Popups;

/// <summary>The battle interface as the scene builds it, with the speed control, a controller, the catalogues and recording neighbours.</summary>
public abstract class PopupTestBase : BattleTestBase
{
    internal readonly GameSpeedController Speed;
    internal readonly GameController Game;
    internal readonly UIControllerBattle Hub;
    internal readonly PopupQueueControllerBattle Queue;
    internal readonly RecordingPopupNeighbours Neighbours = new();
    internal readonly InertEndOfBattleNeighbours EndNeighbours = new();
    internal readonly ShellRecorder Shell = new();

    protected PopupTestBase()
    {
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        Speed = new GameObject("Speed").AddComponent<GameSpeedController>();
        Game = new GameObject("Game").AddComponent<GameController>();
        // The recorders go in before Build, so anything the interface looks up while it is being
        // built already finds them.
        BattleServices.Shell = Shell;
        PopupServices.Neighbours = Neighbours;
        EndOfBattleServices.Neighbours = EndNeighbours;
        Hub = BattleHudBuilder.Build();
        Queue = Hub.popupQueueController!;
        // New enemies are accepted into the queue only with a star on campaign level 0. Without
        // this line AddNewEnemyToQueue would drop them and the popup tests would find nothing to
        // show.
        Manager.Player!.SetCampaignStar(0, 3, false);
    }

    internal bool Paused => Speed.IsTimePaused();

    internal void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // Each step is a sixtieth of a second, so Frames(30) plays half a second. Zero or a
            // negative count steps nothing.
            FrameLoop.Step(1f / 60f);
        }
    }

    public override void Dispose()
    {
        PopupServices.Reset();
        EndOfBattleServices.Reset();
        OutcomeServices.Reset();
        base.Dispose();
    }

    internal sealed class RecordingPopupNeighbours : IPopupNeighbours
    {
        public readonly List<int> tutorials = new();
        public readonly List<string> guides = new();
        public bool tutorialPauses;
        public int shakes;

        public string IngameCurrentEnemiesGuideName => "Enemies: Rome";

        public void OpenGuide(int category, string entryName) => guides.Add(category + " " + entryName);

        public void ShowTutorial(int tutorialId)
        {
            tutorials.Add(tutorialId);
            // The pause is taken inside the call, as by a tutorial that stops the battle itself.
            // The queue must then leave time stopped after the last popup, which the theory on
            // tutorials checks with this flag on and off.
            if (tutorialPauses)
            {
                PopupPause.Pause();
            }
        }

        /// <summary>
        /// A counter and not a flag, so that a test can tell one cue from two.
        /// </summary>
        public void PlayScreenShake() => shakes++;
    }

    internal sealed class ShellRecorder : IAppShell
    {
        public readonly List<string> scenes = new();

        public void displayAlert(string textToAlert, float timeToAlert)
        {
        }

        /// <summary>
        /// Only the scene name is kept; the delay is ignored, and alerts are swallowed without a
        /// trace.
        /// </summary>
        public void changeScene(string scene, float time) => scenes.Add(scene);
    }
}

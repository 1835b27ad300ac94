/*
 * Gives the outcome tests a battle field whose popups, neighbours, shell and clock are recording
 * or hand-set objects. The constructor creates the content container, Field builds the battle and
 * plugs the objects into the static services, and Dispose takes them out again. A test may change
 * Content or Clock at any point, but must build its battle through Field to have the recordings
 * connected.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>A battle test with the outcome's recording stand-ins, a shell that keeps its banners and a content container.</summary>
public abstract class OutcomeTestBase : BattleTestBase
{
    internal readonly InertBattlePopups Popups = new();
    internal readonly InertOutcomeNeighbours Neighbours = new();
    internal readonly RecordingShell Shell = new();
    internal readonly ScriptableObjectContainer Content;
    internal DateTime Clock = new(2026, 1, 1, 12, 0, 0);

    protected OutcomeTestBase()
    {
        Content = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        // Blank values; tests that depend on points or thresholds put in their own.
        Content.GameDataScriptableObject = new GameTips();
        Content.LevelUpDescriptions = new LevelUpDescriptionsScriptableObject();
    }

    /// <summary>The field, with the outcome's and the shell's stand-ins installed after it reset the seams.</summary>
    internal BattleTestField Field(LevelData level, bool withBase = true, params Revoduvev.Game.Data.Content.Enemies[] catalogue)
    {
        var field = new BattleTestField(level, withBase, catalogue);
        OutcomeServices.Popups = Popups;
        OutcomeServices.Neighbours = Neighbours;
        // Reads the field at each call, so moving Clock in the middle of a test moves the battle's
        // time as well.
        OutcomeServices.Now = () => Clock;
        BattleServices.Shell = Shell;
        return field;
    }

    public override void Dispose()
    {
        // The services are static and would carry this test's objects into the next one.
        OutcomeServices.Reset();
        WaveServices.Reset();
        base.Dispose();
    }

    internal sealed class RecordingShell : IAppShell
    {
        public readonly List<string> alerts = new();

        /// <summary>
        /// Keeps the text and drops the duration, so tests compare banners by wording and count.
        /// </summary>
        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }

    /// <summary>
    /// Reports that a daily challenge exists and is being played, with no levels of its own.
    /// </summary>
    internal sealed class DailyChallengeToday : IDailyChallenge
    {
        public bool Exists => true;

        public bool IsDailyChallange => true;

        public LevelData[] LevelData => Array.Empty<LevelData>();
    }
}

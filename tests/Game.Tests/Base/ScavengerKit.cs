/*
 * Prepares the state that scavenger tests share: content table, player, building record, clock and
 * a recorder for reward offers. The constructor only creates data and the clock, so a test can
 * still change them before BuildBase makes the scene. Time moves through ClockAt, and SentAt fakes
 * a trip by writing its start into the record.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Base.Scavengers;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Base;

/// <summary>The Austria base on a small scavenger table (eight rows, so every parking band is there), built scavengers and a clock set by hand.</summary>
public abstract class ScavengerKit : BaseTestBase
{
    protected static readonly DateTime TenOClock = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Indexed by CurrentLevel; the first three differ so that captions with hours, whole minutes
    /// and seconds can be tested.
    /// </summary>
    private static readonly float[] TripMinutes = { 30f, 90f, 7.5f, 30f, 30f, 30f, 30f, 30f };

    protected ScavengerKit()
    {
        Container = new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        Container.ScavangerBuilding.LevelList = TripMinutes.Select((minutes, i) => new ScavsLevel
        {
            BuildingImage = "Base/scavengers-" + (ScavangerController.ParkingBand(i) + 1),
            LvlRequired = i + 1,
            AlienHardwareRecived = 2 + i,
            tripTime = minutes,
            UpgradeCost = i * 100,
        }).ToList();
        Container.FeatureUnlocksByLevelScriptableObject.unlockScavengersLevel = 8;
        // Player and Record read through Manager, so it must be assigned before the lines below.
        Manager = AddPlayer(timeline: 0);
        Player.levelsCompleteRome[8] = 1;
        Player.ScavangerAustria = new ScavangerOfficeModel { ScavsConstructed = true };
        // The dearest row asks for 700 gold and level 8, so 1000 gold and level 20 cover the whole
        // table.
        Player.GoldCoins = 1000;
        Player.TechTokens = 2;
        Player.PlayerLevel = 20;
        Clock = new GameObject("BaseTimeController").AddComponent<BaseTimeController>();
        Clock.CurrentTime = TenOClock;
        Offers = new RecordingNeighbours();
    }

    protected ScriptableObjectContainer Container { get; }

    protected PlayerDataManager Manager { get; }

    protected PlayerData Player => Manager.Player!;

    protected ScavangerOfficeModel Record => Player.ScavangerAustria!;

    protected BaseTimeController Clock { get; }

    /// <summary>The double-reward offers made after claims.</summary>
    protected RecordingNeighbours Offers { get; }

    protected ScavangerController Building => ScavangerController.Instance;

    /// <summary>The whole base scene, past its first frame, with the offers recorded.</summary>
    protected void BuildBase()
    {
        InitPlayer(Manager);
        BaseScene.Build();
        // Assigned after Build, so that nothing done there can replace the recorder.
        BaseServices.Neighbours = Offers;
        Step(1, 0f);
    }

    /// <summary>The clock moved to <paramref name="moment"/> by its per-second tick.</summary>
    protected void ClockAt(DateTime moment)
    {
        // Starting one second early makes the tick itself land on the wanted moment.
        Clock.CurrentTime = moment.AddSeconds(-1);
        Clock.AddOneSecond();
    }

    /// <summary>
    /// The level is written too, so leaving it out puts the building back to level 0.
    /// </summary>
    protected void SentAt(DateTime moment, int level = 0)
    {
        Record.CurrentLevel = level;
        Record.ScavsInProgress = true;
        Record.StartedSendedScavs = moment.Ticks;
    }

    protected sealed class RecordingNeighbours : Game.Scenes.BaseSceneNeighbours
    {
        public List<(string Name, int Amount)> Made { get; } = new();

        /// <summary>
        /// Neither callback is run, so a claim in these tests pays its plain amount and is never
        /// doubled.
        /// </summary>
        public override void OfferDoubleReward(string name, int amount, Engine.Rendering.Sprite? picture, Action watched, Action withPass) => Made.Add((name, amount));
    }
}

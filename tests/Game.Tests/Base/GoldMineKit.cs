/*
 * Builds the state the gold mine tests start from: a three-row level table, a player with a built,
 * empty mine and a clock standing at Now. The constructor runs for each test case, so tests may
 * change the record, player or clock freely. It does not create the mine, which lets a test
 * prepare the record first and then call Mine() or build a scene.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tests.Base;

/// <summary>A gold mine on a small level table, an open Rome level, a clock set by hand.</summary>
public abstract class GoldMineKit : BaseTestBase
{
    protected static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    protected GoldMineKit()
    {
        Container = new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        Container.RomeGoldMine.LevelList = new List<RecruitmentLevel>
        {
            new() { Rate = 12, Capacity = 60, UpgradeCost = 0, LvlRequired = 1 },
            new() { Rate = 24, Capacity = 100, UpgradeCost = 100, LvlRequired = 2 },
            new() { Rate = 30, Capacity = 150, UpgradeCost = 12500, LvlRequired = 5 },
        };
        Container.FeatureUnlocksByLevelScriptableObject.unlockGoldMineLevel = 2;
        Manager = AddPlayer();
        // The index must match the unlock level set above, or the mine counts as locked.
        Player.levelsCompleteRome[2] = 1;
        Player.GoldMineRome = new BuildingOfficeModel { IsBuildingConstructed = true, LastSavedTroopTime = Now.Ticks };
        Player.GoldCoins = 1000;
        Player.PlayerLevel = 1;
        Clock = new GameObject("BaseTimeController").AddComponent<BaseTimeController>();
        Clock.CurrentTime = Now;
    }

    protected ScriptableObjectContainer Container { get; }

    protected PlayerDataManager Manager { get; }

    protected PlayerData Player => Manager.Player!;

    /// <summary>
    /// Read through the player on each access, so it follows a test that replaces the whole
    /// GoldMineRome model.
    /// </summary>
    protected BuildingOfficeModel Record => Player.GoldMineRome!;

    protected BaseTimeController Clock { get; }

    protected static GoldMineBuilding Mine() => new GameObject("GoldMineBuilding").AddComponent<GoldMineBuilding>();
}

using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>
/// The small battle with the ally spawner and the camps: capacity 3 a camp, basic every 10 s,
/// heavy every 20 s and ranged every 15 s of wave clock, and an ally table whose entry n has n + 1 hit points.
/// </summary>
internal sealed class AllyTestField
{
    public readonly BattleTestField battle;
    public readonly allySpawnController spawner;
    public readonly AllyBase camps;

    public AllyTestField(int energy = 1000)
    {
        battle = new BattleTestField(BattleTestField.Level(20, energy));
        var obj = new GameObject("Allies");
        spawner = obj.AddComponent<allySpawnController>();
        spawner.UseStats(Stats());
        camps = obj.AddComponent<AllyBase>();
        camps.allyBaseDataSO = new AllyBaseDataSO
        {
            baseSpritesLeft = Enumerable.Range(0, 7).Select(i => "Allies/camp_" + i).ToList(),
            baseSpritesRight = Enumerable.Range(0, 7).Select(i => "Allies/camp_" + i).ToList(),
        };
        // Troops walk from the camp at (3, 0) back along the road to its start.
        battle.map.allyPath[0] = Waypoints((3f, 0f), (0f, 0f));
    }

    public GameController game => battle.game;

    public static allyStatContainer Stats() => new()
    {
        costToUnlock2ndCamp = 400,
        maxAlliesLeft = 3,
        maxAlliesRight = 3,
        minorUpgradeBaseCost = 100,
        minorUpgradeCostIncrease = 50,
        allyLeftSendTimeRate = 0.5f,
        allyRightSendTimeRate = 0.5f,
        spawnTimes = new[] { 10f, 20f, 15f, 10f, 20f, 15f },
        upgradeIncreaseRate = new[] { 0.5f, 0.25f, 0.1f, 0.5f },
        maxUpgradesMinorAbil = new[] { 0, 0, 2, 2, 2, 2 },
        allyArray = Enumerable.Range(0, 28).Select(n => new AllyArray
        {
            allyName = "Ally" + n,
            maxHP = n + 1,
            damage = 2f,
            fireRateAlly = 1f,
            originalMoveSpeed = 1f,
            upgradeCost = 100 * n,
            ranged = n % 9 >= 5,
        }).ToList(),
    };

    public static Transform[] Waypoints(params (float x, float y)[] points) => points.Select((p, i) =>
    {
        Transform t = new GameObject("AllyWaypoint" + i).transform;
        t.position = new Vector3(p.x, p.y, 0f);
        return t;
    }).ToArray();

    /// <summary>Runs the wave clock for <paramref name="seconds"/> in steps of <paramref name="dt"/>, calling <paramref name="each"/> after every step.</summary>
    public void RunWave(float seconds, float dt = 0.25f, Action? each = null)
    {
        int steps = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < steps; i++)
        {
            Revoduvev.Engine.Loop.FrameLoop.Step(dt);
            spawner.spawnAllies();
            each?.Invoke();
        }
    }

    /// <summary>The wave clock at each spawn of a slot, while the clock runs for <paramref name="seconds"/>.</summary>
    public List<float> SpawnTimes(int slot, float seconds)
    {
        var times = new List<float>();
        int seen = spawner.numAlliesSpawned[slot];
        RunWave(seconds, each: () =>
        {
            if (spawner.numAlliesSpawned[slot] > seen)
            {
                seen = spawner.numAlliesSpawned[slot];
                times.Add(game.waveTimer);
            }
        });
        return times;
    }

    public AllyController Spawn(AllyCamp camp, AllyType type, int allyNum = 0) =>
        spawner.spawnAlly((int)camp, null, (int)camp * 3 + (int)type, type, allyNum, true)!;
}

using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The research values the sprayers and the bunker read at set-up and on upgrades, from the
/// battle's research component; neutral (nothing researched) outside a battle. Tests replace it.
/// </summary>
public static class SprayerResearch
{
    public const int FlameTicksNode = 5;
    public const int CryoTicksNode = 15;
    public const int PoisonTicksNode = 43;

    /// <summary>Set by tests; null reads the battle's research.</summary>
    public static ResearchController? Override { get; set; }

    private static ResearchController? Current
    {
        get
        {
            if (Override != null)
            {
                return Override;
            }
            GameController game = GameController.Instance;
            return game != null ? game.rc : null;
        }
    }

    public static int infantryGeneralAmmo => Read(rc => rc.infantryGeneralAmmo, 0);

    public static int infantryMGBunkerAmmo => Read(rc => rc.infantryMGBunkerAmmo, 0);

    /// <summary>The bunker's super-upgrade range factor: 1 without the research.</summary>
    public static float infantryMGBunkerSuper => Read(rc => rc.infantryMGBunkerSuper > 0f ? rc.infantryMGBunkerSuper : 1f, 1f);

    /// <summary>The poison time factor: 1 without the research, never below 1 so poison always lasts.</summary>
    public static int alienPoisonDuration => Math.Max(1, Read(rc => rc.alienPoisonDuration, 1));

    public static bool Done(int node) => Read(rc => rc.IsResearched(node), false);

    private static T Read<T>(Func<ResearchController, T> value, T neutral)
    {
        ResearchController? rc = Current;
        return rc == null ? neutral : value(rc);
    }
}

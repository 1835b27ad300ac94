using Revoduvev.Game.Base.Research;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The research values the sprayers and the bunker read at set-up and on upgrades, from the
/// research in force for the battle; neutral (nothing researched) outside one. Tests replace it.
/// </summary>
public static class SprayerResearch
{
    public const int FlameTicksNode = 5;
    public const int CryoTicksNode = 15;
    public const int PoisonTicksNode = 43;

    /// <summary>Set by tests; null reads the research in force.</summary>
    public static ResearchController? Override { get; set; }

    private static ResearchController? Current => Override != null ? Override : ResearchInForce.Source;

    /// <summary>The infantry magazine research, as every infantry tower reads it.</summary>
    public static int infantryGeneralAmmo => (int)InfantryResearch.Current.infantryGeneralAmmo;

    public static int infantryMGBunkerAmmo => Read(rc => rc.infantryMGBunkerAmmo, 0);

    /// <summary>The bunker's super-upgrade range factor: 1 without the research.</summary>
    public static float infantryMGBunkerSuper => Read(rc => rc.infantryMGBunkerSuper > 0f ? rc.infantryMGBunkerSuper : 1f, 1f);

    /// <summary>The poison time factor: 1 without the research, never below 1 so poison always lasts.</summary>
    public static int alienPoisonDuration => Math.Max(1, Read(rc => rc.alienPoisonDuration, 1));

    public static bool Done(int node) => Read(rc => rc.IsResearched(node), false);

    /// <summary>A value of the research in force, or <paramref name="neutral"/> outside a battle's research.</summary>
    public static T Read<T>(Func<ResearchController, T> value, T neutral)
    {
        ResearchController? rc = Current;
        return rc == null ? neutral : value(rc);
    }
}

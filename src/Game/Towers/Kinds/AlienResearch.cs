namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The research values the alien towers read, neutral without research (tests set <see cref="SprayerResearch.Override"/>).</summary>
public static class AlienResearch
{
    public const int LaserTicksNode = 45;

    public static bool LaserTicks => SprayerResearch.Done(LaserTicksNode);

    /// <summary>The laser's super-upgrade range factor, used only when above 1.</summary>
    public static float alienLaserSuper => SprayerResearch.Read(rc => rc.alienLaserSuper, 1f);

    public static int alienOmegaAmmo => SprayerResearch.Read(rc => rc.alienOmegaAmmo, 0);

    /// <summary>The omega weapon's super-upgrade reload factor: 1 without the research.</summary>
    public static float alienOmegaReload => SprayerResearch.Read(rc => rc.alienOmegaReload > 0f ? rc.alienOmegaReload : 1f, 1f);

    public static int alienPlasmaSplitterDamage => SprayerResearch.Read(rc => rc.alienPlasmaSplitterDamage, 0);

    public static int alienPlasmaShrapnelIncrease => SprayerResearch.Read(rc => rc.alienPlasmaShrapnelIncrease, 0);
}

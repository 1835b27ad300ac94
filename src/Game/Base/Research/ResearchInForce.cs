using System.Globalization;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Base.Research;

/// <summary>
/// The one path from a battle's research component to the readers that cannot reach it
/// themselves: the infantry towers and the time-based abilities. The battle's set-up publishes
/// before it builds towers, camps and abilities; the component withdraws when it is destroyed,
/// so no battle reads the research of the one before.
/// </summary>
public static class ResearchInForce
{
    public static ResearchController? Source { get; private set; }

    /// <summary>Puts <paramref name="rc"/>'s values in force (none: every reader back to no research) and returns the log line.</summary>
    public static string Publish(ResearchController? rc)
    {
        Source = rc;
        if (rc == null)
        {
            InfantryResearch.Reset();
            AbilityResearch.Reset();
        }
        else
        {
            InfantryResearch.Current = new ResearchInfantryValues(rc);
            AbilityResearch.Set(rc.abilityBombDamage, rc.abilityRallyFlagDuration, rc.abilityAlienEMPCooldown, rc.abilityConcussionRocketsStun);
        }
        return Describe();
    }

    /// <summary>Called as a research component goes: its values leave with it.</summary>
    public static void Withdraw(ResearchController rc)
    {
        if (ReferenceEquals(Source, rc))
        {
            Publish(null);
        }
    }

    /// <summary>The values the readers will use, for the log.</summary>
    public static string Describe() => string.Format(
        CultureInfo.InvariantCulture,
        "Research in force: bomb damage {0:0.##}, rally flag {1:0.##} s, EMP cooldown {2:0.##} s, rockets stun {3:0.##} s, infantry ammo {4:0.##}",
        AbilityResearch.BombDamage,
        AbilityResearch.RallyFlagDuration,
        AbilityResearch.EmpCooldown,
        AbilityResearch.RocketStun,
        InfantryResearch.Current.infantryGeneralAmmo);
}

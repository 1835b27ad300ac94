namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The research bonuses the abilities read: bomb damage, rally-flag seconds, EMP cooldown cut and
/// rocket stun seconds. All 0 until a battle's set-up puts its research in force; the totals
/// below are what the abilities use.
/// </summary>
public static class AbilityResearch
{
    public static float abilityBombDamage { get; private set; }

    public static float abilityRallyFlagDuration { get; private set; }

    public static float abilityAlienEMPCooldown { get; private set; }

    public static float abilityConcussionRocketsStun { get; private set; }

    /// <summary>The bomb's damage: the rules' base plus the research.</summary>
    public static float BombDamage => AbilityRules.Record.BombDamage + abilityBombDamage;

    /// <summary>Seconds the rally flag lasts.</summary>
    public static float RallyFlagDuration => AbilityRules.Record.AlliesSpawnFasterDuration + abilityRallyFlagDuration;

    /// <summary>Seconds the EMP nuke takes to charge.</summary>
    public static float EmpCooldown => AbilityRules.Record.AlienShieldPoppingNukeCooldown - abilityAlienEMPCooldown;

    /// <summary>Seconds a concussion rocket stuns.</summary>
    public static float RocketStun => AbilityRules.Record.ConcusionBombStunTime + abilityConcussionRocketsStun;

    public static void Set(float bombDamage, float rallyFlagDuration, float alienEmpCooldown, float concussionRocketsStun)
    {
        abilityBombDamage = bombDamage;
        abilityRallyFlagDuration = rallyFlagDuration;
        abilityAlienEMPCooldown = alienEmpCooldown;
        abilityConcussionRocketsStun = concussionRocketsStun;
    }

    public static void Reset() => Set(0f, 0f, 0f, 0f);
}

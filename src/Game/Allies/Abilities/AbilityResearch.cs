namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The research bonuses the abilities read: bomb damage, rally-flag seconds, EMP cooldown cut and
/// rocket stun seconds. All 0 until the battle's research sets them.
/// </summary>
public static class AbilityResearch
{
    public static float abilityBombDamage { get; set; }

    public static float abilityRallyFlagDuration { get; set; }

    public static float abilityAlienEMPCooldown { get; set; }

    public static float abilityConcussionRocketsStun { get; set; }

    public static void Reset()
    {
        abilityBombDamage = 0f;
        abilityRallyFlagDuration = 0f;
        abilityAlienEMPCooldown = 0f;
        abilityConcussionRocketsStun = 0f;
    }
}

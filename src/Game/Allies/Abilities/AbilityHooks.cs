namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// Where the tutorials hear of the time-based abilities: any ability used (its number), the bomb's
/// icon tapped, and the equip popup opened. Raised only when somebody listens.
/// </summary>
public static class AbilityHooks
{
    public static event Action<int>? OnAbilityUsed;

    public static event Action? OnDropBombIconClick;

    public static event Action? OnOpenEquipAbilitiesInWaves;

    public static void RaiseAbilityUsed(int abilityNum) => OnAbilityUsed?.Invoke(abilityNum);

    public static void RaiseDropBombIconClick() => OnDropBombIconClick?.Invoke();

    public static void RaiseOpenEquipAbilities() => OnOpenEquipAbilitiesInWaves?.Invoke();

    /// <summary>Drops every listener (tests, scene tear-down).</summary>
    public static void Reset()
    {
        OnAbilityUsed = null;
        OnDropBombIconClick = null;
        OnOpenEquipAbilitiesInWaves = null;
    }
}

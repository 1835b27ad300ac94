namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// Where the tutorials hear of the time-based abilities: any ability used (its number), the bomb's
/// icon tapped, and the equip popup opened. Raised only when somebody listens.
/// </summary>
public static class AbilityHooks
{
    /// <summary>An ability was used: the icon of a targeted one tapped, or the rally flag raised (its number).</summary>
    public static event Action<int>? OnAbilityUsed;

    /// <summary>A targeted ability landed on the map (its number and the point): the bomb dropped, the EMP, the rockets' ring.</summary>
    public static event Action<int, Vector3>? OnAbilityDropped;

    public static event Action? OnDropBombIconClick;

    public static event Action? OnOpenEquipAbilitiesInWaves;

    public static void RaiseAbilityUsed(int abilityNum) => OnAbilityUsed?.Invoke(abilityNum);

    public static void RaiseAbilityDropped(int abilityNum, Vector3 at) => OnAbilityDropped?.Invoke(abilityNum, at);

    public static void RaiseDropBombIconClick() => OnDropBombIconClick?.Invoke();

    public static void RaiseOpenEquipAbilities() => OnOpenEquipAbilitiesInWaves?.Invoke();

    /// <summary>Drops every listener (tests, scene tear-down).</summary>
    public static void Reset()
    {
        OnAbilityUsed = null;
        OnAbilityDropped = null;
        OnDropBombIconClick = null;
        OnOpenEquipAbilitiesInWaves = null;
    }
}

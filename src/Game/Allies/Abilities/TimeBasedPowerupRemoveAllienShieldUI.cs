namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The EMP nuke's icon.</summary>
public class TimeBasedPowerupRemoveAllienShieldUI : TimeBasedAbilityUIIcon
{
}

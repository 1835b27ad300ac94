namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The bomb's icon.</summary>
public class TimeBasedPowerupBombUI : TimeBasedAbilityUIIcon
{
}

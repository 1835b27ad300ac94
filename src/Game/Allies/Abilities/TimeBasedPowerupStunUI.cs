namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The concussion rockets' icon.</summary>
public class TimeBasedPowerupStunUI : TimeBasedAbilityUIIcon
{
}

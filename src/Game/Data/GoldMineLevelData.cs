namespace Revoduvev.Game.Data;

/// <summary>One gold-mine level as the reminders read it: gold per hour and capacity.</summary>
public readonly record struct GoldMineLevelData(int Rate, int Capacity);

namespace Revoduvev.Game.Base.Daily;

/// <summary>One daily challenge the player started: its number and whether it was won.</summary>
[Serializable]
public sealed class DailyProgress
{
    public int DayNum;
    public bool IsFinished;
}

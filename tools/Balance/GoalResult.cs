namespace Revoduvev.Tools.Balance;

/// <summary>One balance goal's verdict: broken goals fail the tool; a goal without the battles it needs is not checked.</summary>
public sealed record GoalResult(string Goal, GoalState State, string Detail);

public enum GoalState
{
    Holds,
    Broken,
    NotChecked,
}

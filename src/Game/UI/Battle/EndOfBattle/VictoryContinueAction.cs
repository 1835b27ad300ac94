namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The exit chosen on the victory screen.</summary>
public enum VictoryContinueAction
{
    Home = 0,
    Restart = 1,
    Next = 2,
}

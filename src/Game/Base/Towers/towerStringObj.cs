namespace Revoduvev.Game.Base.Towers;

/// <summary>What the statistics screen keeps per tower while it builds its texts.</summary>
public sealed class towerStringObj
{
    public string outputString = "";
    public int towerLvl;
}

namespace Revoduvev.Game.Allies;

/// <summary>How many troops of one type ("Normal", "Heavy" or "Ranged") waited in a camp when the wave was sent.</summary>
[Serializable]
public class AliesSended
{
    public string AlliesType = "Normal";
    public int AlliesNum;
}

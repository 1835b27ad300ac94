namespace Revoduvev.Game.Towers.Kinds;

/// <summary>A link from the mortar's barrel to its tower; it has no behaviour of its own.</summary>
public class MortarShellCorection : MonoBehaviour
{
    public mortarTower? MortarTower;
}

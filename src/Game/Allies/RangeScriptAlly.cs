namespace Revoduvev.Game.Allies;

/// <summary>Marks a ranged troop's reach object.</summary>
public class RangeScriptAlly : MonoBehaviour
{
}

namespace Revoduvev.Game.Modes.Trials;

/// <summary>Names the mode (0-5) of one of the stage-ready popup's mode buttons.</summary>
public class EndlessModeIndex : MonoBehaviour
{
    public int Index;
}

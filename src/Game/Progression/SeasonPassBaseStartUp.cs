namespace Revoduvev.Game.Progression;

/// <summary>On the base's first frame, runs the season pass's part of the base's start-up.</summary>
public class SeasonPassBaseStartUp : MonoBehaviour
{
    public override void Start()
    {
        ProPassManager pass = ProPassManager.Instance;
        if (pass != null)
        {
            pass.RunBaseStartUpSequence();
        }
    }
}

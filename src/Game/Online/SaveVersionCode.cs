namespace Revoduvev.Game.Online;

/// <summary>Placed in the base scene, where the player is loaded: records this build's code in the player's document.</summary>
public sealed class SaveVersionCode : MonoBehaviour
{
    public override void Start()
    {
        FirebaseManager firebase = FirebaseManager.Instance;
        if (firebase != null)
        {
            firebase.DatabaseManager.GameVersionController.SaveVersionCode();
        }
    }
}

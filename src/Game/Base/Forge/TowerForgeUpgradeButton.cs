namespace Revoduvev.Game.Base.Forge;

/// <summary>One of the forge's three path buttons: framed and enlarged while its path is shown.</summary>
public class TowerForgeUpgradeButton : MonoBehaviour
{
    public GameObject? SelectedFrame;

    public void ActivateButton()
    {
        if (SelectedFrame != null)
        {
            SelectedFrame.SetActive(true);
        }
        transform.localScale = new Vector3(1.2f, 1.2f, 1f);
    }

    public void DeactivateButton()
    {
        if (SelectedFrame != null)
        {
            SelectedFrame.SetActive(false);
        }
        transform.localScale = Vector3.one;
    }
}

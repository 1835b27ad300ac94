/*
 * Switches one assigned object active or inactive, keeping no open state of its own.
 */
namespace Revoduvev.Game.App.Widgets;

/// <summary>Opens and closes one popup object.</summary>
public class PopUpController : MonoBehaviour
{
    /// <summary>
    /// While null, opening and closing both do nothing.
    /// </summary>
    public GameObject? PopUp;

    public void OpenPopUp()
    {
        if (PopUp != null)
        {
            PopUp.SetActive(true);
        }
    }

    public void ClosePopUp()
    {
        if (PopUp != null)
        {
            PopUp.SetActive(false);
        }
    }
}

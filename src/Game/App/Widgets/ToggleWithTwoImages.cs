using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>A toggle with an "on" face and an "off" face, one of them shown at a time.</summary>
public class ToggleWithTwoImages : MonoBehaviour
{
    public Toggle? toggle;
    public GameObject? enabledObject;
    public GameObject? disabledObject;

    public override void Awake()
    {
        if (toggle == null)
        {
            toggle = GetComponent<Toggle>();
        }
        if (toggle != null)
        {
            toggle.onValueChanged.AddListener(_ => UpdateImages());
        }
        UpdateImages();
    }

    /// <summary>Shows the face of the toggle's state (after a silent set too).</summary>
    public void UpdateImages()
    {
        bool on = toggle != null && toggle.isOn;
        if (enabledObject != null)
        {
            enabledObject.SetActive(on);
        }
        if (disabledObject != null)
        {
            disabledObject.SetActive(!on);
        }
    }
}

using Revoduvev.Engine.Devices;

namespace Revoduvev.Game.Allies;

/// <summary>A tutorial step's opener: the next press anywhere (the desktop has no touches) opens the left camp's panel.</summary>
public class OpenBaseUpgradeAllyCampTutorial : MonoBehaviour
{
    public override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            BaseClick.OpenPanel("left");
        }
    }
}

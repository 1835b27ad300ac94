using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle.Speed;

/// <summary>Fits the battle camera to the screen's aspect ratio once, when the battle starts.</summary>
public class CameraZoom : MonoBehaviour
{
    public Camera? camera;

    public override void Awake() => camera = GetComponent<Camera>();

    public override void Start() => ZoomCameraBasedOnAspectRatio();

    public void ZoomCameraBasedOnAspectRatio()
    {
        if (camera == null || Screen.height <= 0)
        {
            return;
        }
        float? size = CameraAspectTable.SizeFor((float)Screen.width / Screen.height);
        if (size is float s)
        {
            camera.orthographicSize = s;
        }
    }
}

using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>On a tablet, matches the canvas scaler more to the height, so 4:3 screens keep the layout's height.</summary>
public class AspectRatioCanvasScaler : MonoBehaviour
{
    public float matchWidthOrHeightIfTablet = 0.5f;
    public float tabletAspectRatio = ScreenAspect.DefaultTabletAspectRatio;

    public override void Awake() => Apply(ScreenAspect.Current);

    // A canvas built before the window has its size sees the default shape at first.
    public override void Start() => Apply(ScreenAspect.Current);

    public void Apply(float aspect)
    {
        CanvasScaler? scaler = GetComponent<CanvasScaler>();
        if (scaler != null && ScreenAspect.IsTablet(aspect, tabletAspectRatio))
        {
            scaler.matchWidthOrHeight = matchWidthOrHeightIfTablet;
        }
    }
}

using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>Widens its element to its height times the screen's aspect, so it spans the screen's shape.</summary>
public class UIScaler : MonoBehaviour
{
    public override void Awake() => Apply(ScreenAspect.Current);

    public void Apply(float aspect)
    {
        if (transform is RectTransform rt)
        {
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, rt.rect.height * aspect);
        }
    }
}

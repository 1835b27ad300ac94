using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.App.Animations;

/// <summary>
/// Grows a popup in whenever it is enabled. Real time, so it plays while the game is paused.
/// Tablets (aspect at most <see cref="tabletAllAspectRatio"/>) may end at their own scale.
/// </summary>
public class PopUpAnimations : MonoBehaviour
{
    public Transform? PopUp;
    public Vector3 startScale = new(0.5f, 0.5f, 0.5f);
    public Vector3 endScale = new(0.8f, 0.8f, 0.8f);
    public Vector3 endScaleTablet = new(0.8f, 0.8f, 0.8f);
    public Vector3 endScaleTabletWideScreen = new(0.8f, 0.8f, 0.8f);
    public bool changeScaleIfTablet;
    public float tabletAllAspectRatio = 1.6f;
    public float tabletAspectRatio = 1.334f;
    public float Duration = 0.2f;
    public float DurationEnd = 0.2f;
    public Ease? EaseType;

    public override void OnEnable()
    {
        Transform target = PopUp != null ? PopUp : transform;
        target.localScale = startScale;
        Tweener<Vector3> grow = target.TweenScale(ChooseEndScale(CurrentAspect()), Duration).SetUnscaled();
        if (EaseType is Ease ease)
        {
            grow.SetEase(ease);
        }
    }

    /// <summary>The scale the popup grows to on a screen of this aspect (width over height).</summary>
    public Vector3 ChooseEndScale(float aspect)
    {
        if (!changeScaleIfTablet || aspect > tabletAllAspectRatio)
        {
            return endScale;
        }
        return aspect <= tabletAspectRatio ? endScaleTablet : endScaleTabletWideScreen;
    }

    private static float CurrentAspect()
    {
        Camera? camera = Camera.main;
        return camera != null ? camera.aspect : (float)Screen.width / Math.Max(1, Screen.height);
    }
}

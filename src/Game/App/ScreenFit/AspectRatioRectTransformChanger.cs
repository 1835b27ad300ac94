/*
 * Fits an element to the screen's shape once, when it wakes, using the aspect ratio ScreenAspect
 * reports. Apply makes the tablet changes first, each behind its own switch, and then the
 * per-aspect scale, so where both scales are on, the per-aspect one is what remains.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>Fits one element to the screen's shape when created: a tablet scale, position or edge offsets, and a scale per aspect ratio.</summary>
public class AspectRatioRectTransformChanger : MonoBehaviour
{
    public bool changeScaleIfTablet = true;
    public float scaleIfTablet = 1f;
    public bool changePositionIfTablet;
    public Vector3 positionIfTablet = Vector3.zero;
    public bool changeOffsetXIfTablet;
    public Vector2 offsetX = Vector2.zero;
    public bool changeScalePerScreenAspect;
    public float scale16x10 = 1f;
    public float scale16x9 = 1f;
    public float scale18x9 = 1f;
    public float scale20x9 = 1f;
    public float scale21x9 = 1f;
    public float tabletAspectRatio = ScreenAspect.DefaultTabletAspectRatio;

    public override void Awake() => Apply(ScreenAspect.Current);

    public void Apply(float aspect)
    {
        RectTransform? rt = transform as RectTransform;
        if (ScreenAspect.IsTablet(aspect, tabletAspectRatio))
        {
            if (changeScaleIfTablet)
            {
                transform.localScale = new Vector3(scaleIfTablet, scaleIfTablet, scaleIfTablet);
            }
            if (changePositionIfTablet && rt != null)
            {
                // Needs a RectTransform, and only x and y are used; the z of positionIfTablet has
                // no effect.
                rt.anchoredPosition = new Vector2(positionIfTablet.x, positionIfTablet.y);
            }
            if (changeOffsetXIfTablet && rt != null)
            {
                rt.offsetMin = new Vector2(offsetX.x, rt.offsetMin.y);
                // The right inset is negated because offsetMax counts from the right anchor: with
                // (40, 60) the edges lie 40 and 60 inside their anchors.
                rt.offsetMax = new Vector2(-offsetX.y, rt.offsetMax.y);
            }
        }
        if (changeScalePerScreenAspect)
        {
            float scale = ScaleForAspect(aspect);
            transform.localScale = new Vector3(scale, scale, scale);
        }
    }

    /// <summary>
    /// An aspect of 1.78 still takes scale16x9, 2.1 takes scale20x9, and above 2.23 takes
    /// scale21x9.
    /// </summary>
    public float ScaleForAspect(float aspect) => ScreenAspect.Bucket(aspect) switch
    {
        0 => scale16x10,
        1 => scale16x9,
        2 => scale18x9,
        3 => scale20x9,
        _ => scale21x9,
    };
}

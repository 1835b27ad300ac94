/*
 * Compares the scroll's normalized horizontal position with two thresholds and switches an edge
 * shadow only when its state changes.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>The grid's edge shadows: each shows while there are cards beyond that edge.</summary>
public class ShadowControllerGrid : MonoBehaviour
{
    public ScrollRect? Scroll;
    public GameObject? LeftShadow;
    public GameObject? RightShadow;

    public void SetShadows()
    {
        if (Scroll == null)
        {
            return;
        }
        float x = Scroll.horizontalNormalizedPosition;
        // At 0 only the right shadow shows, at 0.5 both, at 0.98 only the left.
        SetShown(LeftShadow, x > 0.01f);
        SetShown(RightShadow, x < 0.97f);
    }

    private static void SetShown(GameObject? shadow, bool shown)
    {
        if (shadow != null && shadow.activeSelf != shown)
        {
            shadow.SetActive(shown);
        }
    }
}

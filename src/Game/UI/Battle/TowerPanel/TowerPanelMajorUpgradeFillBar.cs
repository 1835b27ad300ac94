using Revoduvev.Engine.UI;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The progress bar of one major path: the bought part and the thin part up to the next level.</summary>
public class TowerPanelMajorUpgradeFillBar : MonoBehaviour
{
    public const float Step = 0.33f;

    public RectTransform? backgroundImage;
    public RectTransform? completedImage;
    public RectTransform? thinImage;

    public void SetUpgradeLevel(int upgradeLevel, int towerLevel)
    {
        (float completed, float thin) = Anchors(upgradeLevel, towerLevel);
        if (backgroundImage != null)
        {
            backgroundImage.anchorMax = new Vector2(0.99f, backgroundImage.anchorMax.y);
        }
        SetRight(completedImage, completed);
        SetRight(thinImage, thin);
    }

    /// <summary>The right anchors of the completed and thin parts.</summary>
    public static (float completed, float thin) Anchors(int upgradeLevel, int towerLevel)
    {
        int t = Math.Min(towerLevel, 4);
        t = t <= 1 ? 0 : t - 1;
        return (Mathf.Clamp01(Math.Min(upgradeLevel - 1, t) * Step), Mathf.Clamp01(Math.Min(upgradeLevel, t) * Step));
    }

    private static void SetRight(RectTransform? rt, float right)
    {
        if (rt == null)
        {
            return;
        }
        rt.anchorMax = new Vector2(right, rt.anchorMax.y);
        rt.offsetMin = new Vector2(0f, rt.offsetMin.y);
        rt.offsetMax = new Vector2(0f, rt.offsetMax.y);
    }
}

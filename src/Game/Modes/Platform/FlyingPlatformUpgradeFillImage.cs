using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The level bar of an upgrade tile and of the detail.</summary>
public class FlyingPlatformUpgradeFillImage : MonoBehaviour
{
    public Image? fillImage;

    /// <summary>A level outside the bar's list leaves the fill as it was.</summary>
    public void SetLevel(int level, int maxLevel)
    {
        float? fill = FlyingPlatformUpgrades.Fill(level, maxLevel);
        if (fill.HasValue && fillImage != null)
        {
            fillImage.fillAmount = fill.Value;
        }
    }
}

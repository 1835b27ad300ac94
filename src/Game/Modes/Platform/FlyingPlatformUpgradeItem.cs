/*
 * Draws one upgrade tile and hands taps on it to the menu. The menu pushes the level and the
 * selection in through SetLevel and SetSelected. A tap changes nothing here: it calls
 * SelectUpgrade, and the menu's redraw then comes back to the tiles.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>One upgrade tile: its level bar and frames; a tap selects it.</summary>
public class FlyingPlatformUpgradeItem : MonoBehaviour
{
    public FlyingPlatformUpgradeFillImage? upgradeFillImage;
    public Image? upgradeImage;
    public GameObject? upgradeFrame;
    public GameObject? upgradeFrameFull;
    public GameObject? selectedFrame;
    public Canvas? canvas;
    public FlyingPlatformUpgradeType upgradeType;
    public FlyingPlatformUpgradesMenu? menu;

    public void SetLevel(int level, int maxLevel)
    {
        if (upgradeFillImage != null)
        {
            upgradeFillImage.SetLevel(level, maxLevel);
        }
        // The two frames exclude each other: level 2 of 3 shows the first, 3 of 3 the full one.
        if (upgradeFrame != null)
        {
            upgradeFrame.SetActive(level < maxLevel);
        }
        if (upgradeFrameFull != null)
        {
            upgradeFrameFull.SetActive(level >= maxLevel);
        }
    }

    public void SetSelected(bool selected)
    {
        if (selectedFrame != null)
        {
            selectedFrame.SetActive(selected);
        }
        FlyingPlatformUpgradesMenu.Raise(transform, canvas, menu, selected);
    }

    public void ButtonClick()
    {
        if (menu != null)
        {
            menu.SelectUpgrade(upgradeType);
        }
    }
}

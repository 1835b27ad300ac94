/*
 * Shows a skin tile's state through three frames and a separate indicator, and passes a tap to the
 * upgrades menu as the tile's skinIndex. The tile decides nothing itself: it needs menu and
 * skinIndex set beforehand, and without a menu a tap does nothing.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>One skin tile: owned, locked or worn; a tap marks it.</summary>
public class FlyingPlatformSkinItem : MonoBehaviour
{
    public Image? skinImage;
    public GameObject? frameUnlocked;
    public GameObject? frameLocked;
    public GameObject? frameSelected;
    public GameObject? currentlySelectedIndicator;
    public Canvas? canvas;
    public int skinIndex;
    public FlyingPlatformUpgradesMenu? menu;

    public void SetUnlocked() => Frames(true, false, false);

    public void SetLocked() => Frames(false, true, false);

    public void SetSelected() => Frames(false, false, true);

    /// <summary>
    /// Sets all three frames together, so changing state also clears the previous one; callers pass
    /// exactly one true.
    /// </summary>
    private void Frames(bool unlocked, bool locked, bool selected)
    {
        FlyingPlatformUpgradesMenu.SetShown(frameUnlocked, unlocked);
        FlyingPlatformUpgradesMenu.SetShown(frameLocked, locked);
        FlyingPlatformUpgradesMenu.SetShown(frameSelected, selected);
    }

    /// <summary>
    /// Independent of the frames, so a tile can carry the indicator in any frame state.
    /// </summary>
    public void SetSelectedIndicator(bool selected)
    {
        FlyingPlatformUpgradesMenu.SetShown(currentlySelectedIndicator, selected);
        FlyingPlatformUpgradesMenu.Raise(transform, canvas, menu, selected);
    }

    public void ButtonClick()
    {
        if (menu != null)
        {
            menu.SetSkinMarked(skinIndex);
        }
    }
}

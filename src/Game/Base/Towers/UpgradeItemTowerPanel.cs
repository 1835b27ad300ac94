/*
 * Holds the selected state of one upgrade button and applies it to sorting order, ring, size and
 * icon colour. ActivateUpgrade and DeactivateUpgrade both go through SetActive, so these change
 * together with IsActive.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Towers;

/// <summary>An upgrade preview button of the towers screen; the selected one is lifted above its neighbours and framed.</summary>
public class UpgradeItemTowerPanel : MonoBehaviour
{
    public const int SelectedOrder = 22;
    public const int NormalOrder = 21;
    public const float SelectedScale = 1.2f;

    /// <summary>
    /// Optional, like the two fields below: a null reference just skips its part of the change.
    /// </summary>
    public Canvas? CanvasObject;
    public GameObject? SelectedFrame;
    public Image? UpgradeImage;

    public bool IsActive { get; private set; }

    public void ActivateUpgrade() => SetActive(true);

    public void DeactivateUpgrade() => SetActive(false);

    public void ChangeSprite(Sprite? sprite)
    {
        if (UpgradeImage != null)
        {
            UpgradeImage.sprite = sprite;
        }
    }

    private void SetActive(bool active)
    {
        IsActive = active;
        if (CanvasObject != null)
        {
            CanvasObject.sortingOrder = active ? SelectedOrder : NormalOrder;
        }
        if (SelectedFrame != null)
        {
            SelectedFrame.SetActive(active);
        }
        // Scales x and y only; a button of 104 appears about 125 across when selected.
        float s = active ? SelectedScale : 1f;
        transform.localScale = new Vector3(s, s, 1f);
        if (UpgradeImage != null)
        {
            UpgradeImage.color = active ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        }
    }
}

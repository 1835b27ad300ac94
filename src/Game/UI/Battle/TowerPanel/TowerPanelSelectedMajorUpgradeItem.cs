/*
 * Keeps an enlarged copy of the chosen major upgrade over that item while the panel scrolls.
 * LateUpdate first picks a parent from the scroll position, then copies the selected item's world
 * position. SetUpgradeItem stores which item to follow; its picture arrives when UpdateGraphic
 * runs, and SetLocked, SetUnlocked or SetBought set the frame and the icon's tint separately.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The enlarged copy that sits on the selected major item, above the page while the major page is in view.</summary>
public class TowerPanelSelectedMajorUpgradeItem : MonoBehaviour
{
    public const float MajorPageX = -6.5f;

    public Image? upgradeImage;
    public Image? frameImage;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public Sprite? boughtSprite;
    public DetailsPanelHorizontalScroll? detailsPanelHorizontalScroll;
    public Transform? normalParent;
    public Transform? alternateParent;
    public TowerPanelMajorUpgradeItem? selectedItem;

    public void SetUpgradeItem(TowerPanelMajorUpgradeItem item) => selectedItem = item;

    public override void LateUpdate()
    {
        Reparent();
        if (selectedItem != null)
        {
            transform.position = selectedItem.transform.position;
        }
    }

    public void Reparent()
    {
        RectTransform? content = detailsPanelHorizontalScroll != null && detailsPanelHorizontalScroll.horizontalScroll != null
            ? detailsPanelHorizontalScroll.horizontalScroll.content : null;
        if (content == null)
        {
            return;
        }
        // The scroll content's x decides the parent: at 0 or exactly -6.5 the copy goes under
        // alternateParent, at -7 under normalParent.
        if (content.anchoredPosition.x >= MajorPageX)
        {
            AttachToAlternateParent();
        }
        else
        {
            AttachToNormalParent();
        }
    }

    public void AttachToAlternateParent() => AttachTo(alternateParent);

    public void AttachToNormalParent() => AttachTo(normalParent);

    private void AttachTo(Transform? parent)
    {
        if (parent != null && transform.parent != parent)
        {
            // Passing true keeps the world position through the change of parent; the check above
            // skips the call when the parent is already right.
            transform.SetParent(parent, true);
        }
    }

    public void UpdateGraphic()
    {
        // Copies the sprite and leaves the colour alone, so a tint set by SetLocked stays until
        // another state is drawn.
        if (upgradeImage != null && selectedItem != null && selectedItem.upgradeImage != null)
        {
            upgradeImage.sprite = selectedItem.upgradeImage.sprite;
        }
    }

    public void SetLocked() => Draw(lockedSprite, ColorHelpers.DisabledColor);

    public void SetUnlocked() => Draw(unlockedSprite, Color.white);

    public void SetBought() => Draw(boughtSprite, Color.white);

    private void Draw(Sprite? frame, Color icon)
    {
        if (frameImage != null)
        {
            frameImage.sprite = frame;
        }
        if (upgradeImage != null)
        {
            upgradeImage.color = icon;
        }
    }
}

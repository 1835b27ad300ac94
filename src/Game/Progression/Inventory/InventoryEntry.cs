/*
 * Turns a subclass's ShownAmount into the text and look of one inventory entry. Two states are
 * kept apart: SelectItem and DeselectItem change the layer, scale and selection frame, while
 * UpdateUI redraws the count and the active or disabled look. Nothing here watches the count, so
 * UpdateUI has to be called after it changes. The object references are filled in from outside,
 * and a missing one is skipped.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>
/// The look every inventory entry shares: selected (raised, larger, framed) or not, and its
/// count with the active look above 0 and the disabled, greyed look at 0 or below.
/// </summary>
public abstract class InventoryEntry : MonoBehaviour
{
    public static readonly Color ActiveColor = new(1f, 1f, 1f, 1f);
    public static readonly Color DisabledColor = new(0.6f, 0.6f, 0.6f, 1f);

    public GameObject? SelectedFrame;
    public GameObject? ActivedFrame;
    public GameObject? DisabledFrame;
    public Canvas? CanvasObject;
    public Image? ItemImage;
    public Image? AmountTextBackground;
    public Text? ItemAmountText;
    public Sprite? ActiveTextBackground;
    public Sprite? DisabledTextBackground;
    public Vector3 ActivatedScale = new(1.2f, 1.2f, 1.2f);
    public Vector3 DisabledScale = new(1f, 1f, 1f);
    /// <summary>
    /// MakeEntry replaces both values with layers counted from the popup's own. The activated one
    /// must stay the higher, or a selected, enlarged entry could be covered by its neighbours.
    /// </summary>
    public int ActivatedSortingOrder = 22;
    public int DisabledSortingOrder = 21;

    /// <summary>The entry's count as its model holds it.</summary>
    public abstract int ShownAmount { get; }

    /// <summary>
    /// The frame's active flag is the only record of the selection, so an entry without a
    /// SelectedFrame reads as unselected even after SelectItem.
    /// </summary>
    public bool IsSelected => SelectedFrame != null && SelectedFrame.activeSelf;

    /// <summary>
    /// Touches this entry alone; taking the selection off the previous one is left to the caller.
    /// </summary>
    public void SelectItem()
    {
        if (CanvasObject != null)
        {
            CanvasObject.sortingOrder = ActivatedSortingOrder;
        }
        transform.localScale = ActivatedScale;
        SetShown(SelectedFrame, true);
    }

    public void DeselectItem()
    {
        if (CanvasObject != null)
        {
            CanvasObject.sortingOrder = DisabledSortingOrder;
        }
        transform.localScale = DisabledScale;
        SetShown(SelectedFrame, false);
    }

    public void UpdateUI()
    {
        UpdateAmountText();
        UpdateIconFrames();
    }

    public void UpdateAmountText()
    {
        if (ItemAmountText != null)
        {
            // N0 writes no decimals and groups digits by the current culture, so 12500 reads
            // 12,500 under en-US.
            ItemAmountText.text = ShownAmount.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    public void UpdateIconFrames()
    {
        // Reads the amount afresh, and sets the two frames as opposites so that one look replaces
        // the other.
        bool active = ShownAmount > 0;
        SetShown(ActivedFrame, active);
        SetShown(DisabledFrame, !active);
        if (ItemImage != null)
        {
            ItemImage.color = active ? ActiveColor : DisabledColor;
        }
        if (AmountTextBackground != null)
        {
            AmountTextBackground.sprite = active ? ActiveTextBackground : DisabledTextBackground;
        }
    }

    protected static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}

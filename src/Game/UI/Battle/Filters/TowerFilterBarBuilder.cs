/*
 * Lays out a two-by-two grid of category buttons in a slot at its parent's bottom left corner and
 * wires them to a TowerFilters component on that slot. One loop fills the button list and both
 * picture lists, so an index means the same category in each. The buy bar must already hold its
 * buttons, because their list is copied here.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.UI.Battle.Filters;

/// <summary>
/// Builds the battle's filter bar at the buy bar's left end: four category buttons in two rows,
/// on a slot that stays in place (and keeps towers off it) while the display hides the buttons.
/// </summary>
public static class TowerFilterBarBuilder
{
    public const float Width = 176f;
    private const float Inset = 8f;
    private const float Gap = 8f;

    /// <summary>
    /// The order must follow TowerFilter, since index k becomes value k + 1; the words also form
    /// the picture paths.
    /// </summary>
    private static readonly string[] Categories = { "infantry", "support", "bombardment", "alien" };

    public static TowerFilters Build(RectTransform parent, float height, IngameUI hud, towerButtonContainer bar, float barViewLength)
    {
        RectTransform slot = ShellUi.NewRect("TowerFilterSlot", parent);
        slot.anchorMin = Vector2.zero;
        slot.anchorMax = Vector2.zero;
        slot.pivot = Vector2.zero;
        slot.anchoredPosition = Vector2.zero;
        slot.sizeDelta = new Vector2(Width, height);
        TowerFilters filters = slot.gameObject.AddComponent<TowerFilters>();

        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("TowerFilters", slot));
        ShellUi.Panel(holder);
        // The HUD gets the inner holder, not the slot, so hiding it leaves the slot and its
        // component active.
        hud.towerFilterHolder = holder.gameObject;
        // Two insets and one gap come off before halving: (176 - 16 - 8) / 2 = 76.
        float w = (Width - 2f * Inset - Gap) / 2f;
        float h = (height - 2f * Inset - Gap) / 2f;
        for (int k = 0; k < Categories.Length; k++)
        {
            var filter = (TowerFilter)(k + 1);
            RectTransform rt = ShellUi.NewRect("Filter" + filter, holder);
            rt.anchorMin = new Vector2(0f, 1f);
            rt.anchorMax = new Vector2(0f, 1f);
            rt.pivot = new Vector2(0f, 1f);
            // Remainder gives the column and quotient the row, counted down from the top left: k =
            // 3 sits at x = 8 + 84 = 92 in the second row.
            rt.anchoredPosition = new Vector2(Inset + (k % 2) * (w + Gap), -Inset - (k / 2) * (h + Gap));
            rt.sizeDelta = new Vector2(w, h);
            Image image = rt.gameObject.AddComponent<Image>();
            image.preserveAspect = true;
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            // A fresh copy for each pass; capturing k itself would leave every button with the
            // loop's final value.
            int value = k + 1;
            button.onClick.AddPersistentListener(() => filters.FilterButtonClick(value));
            filters.Buttons.Add(image);
            filters.ButtonsImageActive.Add(Picture(Categories[k], "active"));
            filters.ButtonsImageDisabled.Add(Picture(Categories[k], "disabled"));
            image.sprite = filters.ButtonsImageDisabled[k];
        }

        filters.Towers = bar.towerButtons.ToList();
        filters.TowerRect = bar.ScrollRect;
        filters.TowerContent = bar.ScrollRect != null ? bar.ScrollRect.content : null;
        // Fetches a horizontal group despite the field's name, and stays null when there is no
        // scroll content.
        filters.TowerContentVerticalLayoutGroup = filters.TowerContent != null ? filters.TowerContent.GetComponent<HorizontalLayoutGroup>() : null;
        filters.ContentScale = barViewLength / TowerFilters.MinimumContentLength;
        InterfaceBlockers blockers = InterfaceBlockers.Instance;
        if (blockers != null)
        {
            // Registers the slot rather than the holder, so the blocked area does not depend on
            // the buttons being shown.
            blockers.Add(slot);
        }
        return filters;
    }

    private static Sprite Picture(string category, string look) =>
        MenuUi.Picture("Interface/Filters/filter-" + category + "-" + look, () => UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 12, look == "active" ? 12 : 3));
}

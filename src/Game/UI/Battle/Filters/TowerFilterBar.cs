using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.UI.Battle.Filters;

/// <summary>
/// A bar of four category buttons over a list of entries (the buy bar's buttons, the forge's rows,
/// the tower index's rows): it shows the entries of the chosen category, and a second tap on the
/// chosen category shows them all again. Each button has an active and a disabled look.
/// Before the first frame (<see cref="Start"/>) every entry is shown and every button disabled.
/// </summary>
public abstract class TowerFilterBar<T> : MonoBehaviour where T : Component
{
    public TowerFilter CurrentFilter;
    public List<T> Towers = new();
    public List<T> CurrentTowers = new();
    public List<Image?> Buttons = new();
    public List<Sprite?> ButtonsImageActive = new();
    public List<Sprite?> ButtonsImageDisabled = new();

    /// <summary>False only between a click and the end of the selection it starts.</summary>
    public bool canClick = true;
    public ScrollRect? TowerRect;

    public override void Start()
    {
        CurrentFilter = TowerFilter.AllTowers;
        SelectTowerFilter(TowerFilter.AllTowers);
        SetAllFiltersDisabled();
    }

    /// <summary>Bound to button i − 1 with the filter value i: that category, or all towers again when it is the one shown.</summary>
    public void FilterButtonClick(int i)
    {
        if (!canClick || i < 0 || i > TowerFilterCategory.ButtonCount)
        {
            return;
        }
        BeforeClick();
        MenuFeedback.Click();
        canClick = false;
        ChooseFilter((TowerFilter)i == CurrentFilter ? TowerFilter.AllTowers : (TowerFilter)i);
    }

    /// <summary>Shows <paramref name="filter"/> with only its button lit (none for all towers).</summary>
    protected void ChooseFilter(TowerFilter filter)
    {
        CurrentFilter = filter;
        SelectTowerFilter(filter);
        SetAllFiltersDisabled();
        if (filter != TowerFilter.AllTowers)
        {
            SetButtonSprite((int)filter - 1, SetActiveSprite((int)filter - 1));
        }
    }

    /// <summary>Hides every entry, keeps those of <paramref name="filter"/>, then shows and sizes them as the bar does.</summary>
    public void SelectTowerFilter(TowerFilter filter)
    {
        DeactivateTowers();
        CurrentFilter = filter;
        CurrentTowers = SelectList(filter);
        ShowSelection(filter);
        canClick = true;
    }

    public void SetAllFiltersDisabled()
    {
        for (int k = 0; k < Buttons.Count; k++)
        {
            SetButtonSprite(k, SetDisabledSprite(k));
        }
    }

    public Sprite? SetActiveSprite(int k) => k >= 0 && k < ButtonsImageActive.Count ? ButtonsImageActive[k] : null;

    public Sprite? SetDisabledSprite(int k) => k >= 0 && k < ButtonsImageDisabled.Count ? ButtonsImageDisabled[k] : null;

    /// <summary>The entries of <paramref name="filter"/> in list order; all of them for <see cref="TowerFilter.AllTowers"/>.</summary>
    public List<T> SelectList(TowerFilter filter) =>
        filter == TowerFilter.AllTowers ? new List<T>(Towers) : Towers.Where(t => t != null && IsInCategory(t, filter)).ToList();

    public void DeactivateTowers()
    {
        foreach (T t in Towers)
        {
            if (t != null)
            {
                t.gameObject.SetActive(false);
            }
        }
    }

    /// <summary>Shows every selected entry (the buy bar leaves some hidden).</summary>
    public virtual void ActivateTowers()
    {
        foreach (T t in CurrentTowers)
        {
            if (t != null)
            {
                t.gameObject.SetActive(true);
            }
        }
    }

    /// <summary>The lists of the base only scroll back to their top.</summary>
    public virtual void ContentSize()
    {
        if (TowerRect != null)
        {
            TowerRect.verticalNormalizedPosition = 1f;
        }
    }

    /// <summary>Whether <paramref name="t"/> belongs to the category of <paramref name="filter"/> (never called for all towers).</summary>
    protected abstract bool IsInCategory(T t, TowerFilter filter);

    /// <summary>The bar's own order of sizing, showing and announcing the selected entries.</summary>
    protected abstract void ShowSelection(TowerFilter filter);

    /// <summary>Runs before a click's sound; the battle bar closes the flying platform's slot picker here.</summary>
    protected virtual void BeforeClick()
    {
    }

    private void SetButtonSprite(int k, Sprite? sprite)
    {
        Image? image = k >= 0 && k < Buttons.Count ? Buttons[k] : null;
        if (image != null)
        {
            image.sprite = sprite;
        }
    }
}

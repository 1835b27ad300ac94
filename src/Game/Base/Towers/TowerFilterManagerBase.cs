using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The filter bar of the tower index and the forge path view: the rows of one category, and every
/// selection announced (<see cref="OnFilterUpdate"/>) so the screen can move its highlight.
/// When the screen closes (the bar disabled) it goes back to all towers.
/// </summary>
public class TowerFilterManagerBase : TowerFilterBar<TowerFilterType>
{
    /// <summary>Raised once at the end of every selection, with the filter now shown.</summary>
    public static event Action<TowerFilter>? OnFilterUpdate;

    /// <summary>Selects <paramref name="filter"/> with its button lit (none for all towers); the tower index calls it on opening.</summary>
    public void SelectFilter(TowerFilter filter) => ChooseFilter(filter);

    public void SelectAllTowers()
    {
        CurrentFilter = TowerFilter.AllTowers;
        SelectTowerFilter(TowerFilter.AllTowers);
        SetAllFiltersDisabled();
    }

    // Only while the player's data lives: a scene torn down at the game's end has nothing to reset for.
    public override void OnDisable()
    {
        if (PlayerDataManager.Instance != null)
        {
            SelectAllTowers();
        }
    }

    protected override bool IsInCategory(TowerFilterType t, TowerFilter filter) => TowerFilterCategory.Matches(t.TowerType, filter);

    protected override void ShowSelection(TowerFilter filter)
    {
        ActivateTowers();
        ContentSize();
        OnFilterUpdate?.Invoke(filter);
    }
}

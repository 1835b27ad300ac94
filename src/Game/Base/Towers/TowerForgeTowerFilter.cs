using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The filter bar of the forge's tower list: the rows of one category, the list back at its top.</summary>
public class TowerForgeTowerFilter : TowerFilterBar<TowerForgeIcons>
{
    protected override bool IsInCategory(TowerForgeIcons t, TowerFilter filter) => TowerFilterCategory.Matches(t.TowerType, filter);

    protected override void ShowSelection(TowerFilter filter)
    {
        ContentSize();
        ActivateTowers();
    }
}

using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The category mark of a row, read by the tower filter bar to show the rows of one category.</summary>
public class TowerFilterType : MonoBehaviour
{
    public TowerType TowerType;
}

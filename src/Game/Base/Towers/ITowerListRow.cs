using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Towers;

/// <summary>A row of a tower list with a floating highlight (the towers screen's, the forge's).</summary>
public interface ITowerListRow
{
    int TowerNum { get; }

    /// <summary>The kind's category; null while the row has no catalogue entry.</summary>
    TowerType? Category { get; }

    void SetTowerIcon(bool isUnlocked);
}

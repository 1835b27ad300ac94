using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Filters;

/// <summary>Which tower category each filter keeps, for lists whose entries carry a <see cref="TowerType"/>.</summary>
public static class TowerFilterCategory
{
    public const int ButtonCount = 4;

    public static bool Matches(TowerType type, TowerFilter filter) => filter switch
    {
        TowerFilter.AllTowers => true,
        TowerFilter.InfantryTowers => type == TowerType.Infantry,
        TowerFilter.SupplyTowers => type == TowerType.Supply,
        TowerFilter.BombardmentTowers => type == TowerType.Bombardment,
        TowerFilter.AlienTowers => type == TowerType.Alien,
        _ => false,
    };

    /// <summary>A filter named by its value's name ("AlienTowers", any case) or its number (0 to 4); null for anything else.</summary>
    public static TowerFilter? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        string t = text.Trim();
        if (int.TryParse(t, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n))
        {
            return n is >= 0 and <= ButtonCount ? (TowerFilter)n : null;
        }
        return Enum.TryParse(t, ignoreCase: true, out TowerFilter f) && Enum.IsDefined(f) ? f : null;
    }
}

using Revoduvev.Game.Data.Content;


namespace Revoduvev.Game.Towers;

/// <summary>Reads the forge record: a path's amount at a level, and the bonus for completed paths.</summary>
public static class TowerForge
{
    /// <summary>The forge record in use; the content container's unless a test or tool sets one.</summary>
    public static towerForgeAbilities? Override { get; set; }

    public static towerForgeAbilities? Record
    {
        get
        {
            if (Override != null)
            {
                return Override;
            }
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.TowerForgeAbilities : null;
        }
    }

    public static TFtowers? Kind(int towerNum)
    {
        List<TFtowers>? list = Record?.TowersList;
        return list != null && towerNum >= 0 && towerNum < list.Count ? list[towerNum] : null;
    }

    /// <summary>
    /// The amount of path 1..3 at a level; the path's neutral value when the data lacks it
    /// (<paramref name="neutral"/> when the kind has no forge data at all).
    /// </summary>
    public static float Amount(int towerNum, int path, int level, float neutral = 1f)
    {
        TFtowers? kind = Kind(towerNum);
        if (kind == null)
        {
            return neutral;
        }
        List<pathAbilities> levels = kind.Path(path);
        return level >= 0 && level < levels.Count ? levels[level].amount : kind.Neutral(path);
    }

    /// <summary>1, 2 or 3 completed paths give the first, second or completion bonus; none gives 1.</summary>
    public static float CompletionBonus(int towerNum, int completed)
    {
        TFtowers? kind = Kind(towerNum);
        if (kind == null)
        {
            return 1f;
        }
        return completed switch
        {
            1 => kind.bonusPath1,
            2 => kind.bonusPath2,
            3 => kind.bonusCompletion,
            _ => 1f,
        };
    }

    /// <summary>A price times a forge factor, rounded up from the single-precision product.</summary>
    public static int CeilPrice(int price, float factor)
    {
        float product = (float)price * factor;
        return (int)MathF.Ceiling(product);
    }
}

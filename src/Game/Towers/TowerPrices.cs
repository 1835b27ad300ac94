namespace Revoduvev.Game.Towers;

/// <summary>
/// The price arithmetic of towers and upgrades, kept apart from the tower so it can be checked
/// without a scene. Every product is a 32-bit float rounded half to even, as the prices were tuned.
/// </summary>
public static class TowerPrices
{
    /// <summary>The ladder factor for the number of towers of the kind already on the map.</summary>
    public static float LadderFactor(int inPlay) => inPlay switch
    {
        <= 2 => 0.15f,
        <= 4 => 0.35f,
        5 => 0.65f,
        6 => 1.05f,
        _ => 1.55f,
    };

    /// <summary>The price of the next tower of a kind with base price <paramref name="basePrice"/>, to the nearest ten.</summary>
    public static int BuyLadder(int basePrice, int inPlay)
    {
        float p = basePrice + (basePrice * inPlay) * LadderFactor(inPlay);
        return 10 * (int)MathF.Round(p / 10f, MidpointRounding.ToEven);
    }

    /// <summary>The catalogue price less the first-tower discount, never below 0 (a negative price would pay the buyer).</summary>
    public static int FirstTowerPrice(int towerCost, int discount) => Math.Max(0, towerCost - discount);

    /// <summary>The part of <paramref name="price"/> a reduction of 0..1 takes off.</summary>
    public static int Discount(float reduction, int price) => (int)MathF.Round(reduction * price, MidpointRounding.ToEven);

    /// <summary>The major level's reduction: the first two tiers and the last two have their own.</summary>
    public static float MajorReduction(int level, float firstTwoTiers, float lastTwoTiers) => level <= 1 ? firstTwoTiers : lastTwoTiers;

    /// <summary>The path index the two-of-three rule closes once the other two were started, or -1.</summary>
    public static int LockedByTwoOfThree(int[] s, int first)
    {
        int a = first, b = first + 1, c = first + 2;
        if (s[a] > 0 && s[b] > 0)
        {
            return c;
        }
        if (s[b] > 0 && s[c] > 0)
        {
            return a;
        }
        if (s[a] > 0 && s[c] > 0)
        {
            return b;
        }
        return -1;
    }

    /// <summary>A sold or granted tower's value: the catalogue price plus a tenth of it per tower of the kind on the map.</summary>
    public static int GrantedValue(int towerCost, int inPlay) => (int)(towerCost + (towerCost * inPlay) * 0.1f);
}

using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

/// <summary>The shop's random powerup: one powerup drawn by weight and granted at once.</summary>
public sealed class RandomPowerup : MonoBehaviour
{
    public static readonly IReadOnlyList<KeyValuePair<string, int>> Table = new KeyValuePair<string, int>[]
    {
        new("1000energy", 1000), new("5000energy", 222), new("25lives", 333), new("ammoDrop", 285), new("nuke", 285),
        new("tierCTower", 400), new("tierBTower", 200), new("tierATower", 100), new("sonicDisruptor", 333), new("alliedMech", 250),
    };

    public string? dropChoice;
    public Dictionary<string, int> powerupTable = Table.ToDictionary(e => e.Key, e => e.Value);

    /// <summary>Draws from 1 to the total of the weights, both included (tests replace it).</summary>
    public Func<int, int, int> RandomInclusive = static (min, max) => Random.Range(min, max + 1);

    public void SelectPowerup()
    {
        dropChoice = null;
        dropChoice = WeightedDraw.Draw(Table, RandomInclusive);
        ClaimBonus();
    }

    public void ClaimBonus()
    {
        int kind = PowerupKind(dropChoice);
        PlayerData? player = Purchasing.Player;
        if (kind < 0 || player == null)
        {
            return;
        }
        player.SetPowerUp(kind, 1);
        ShopServices.Writer.WriteOwn("powerups");
    }

    /// <summary>The powerup kind of a drop key, or -1 for a key outside the table.</summary>
    public static int PowerupKind(string? key) => key switch
    {
        "1000energy" => (int)Enums.PowerupItemsType.Energy1000,
        "5000energy" => (int)Enums.PowerupItemsType.Energy5000,
        "25lives" => (int)Enums.PowerupItemsType.Lives25,
        "ammoDrop" => (int)Enums.PowerupItemsType.AmmoDrop,
        "nuke" => (int)Enums.PowerupItemsType.TacticalNuke,
        "tierCTower" => (int)Enums.PowerupItemsType.TierCTower,
        "tierBTower" => (int)Enums.PowerupItemsType.TierBTower,
        "tierATower" => (int)Enums.PowerupItemsType.TierATower,
        "sonicDisruptor" => (int)Enums.PowerupItemsType.SonicDisruptor,
        "alliedMech" => (int)Enums.PowerupItemsType.AlliedMech,
        _ => -1,
    };
}

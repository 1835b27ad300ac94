using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;


namespace Revoduvev.Game.Towers;

/// <summary>
/// The battle's tower catalogue: every kind's names, pictures, prices and upgrade slots, read
/// from its content file when the battle's catalogue wakes and adjusted once by the forge levels.
/// </summary>
public class abilityContainer : MonoSingleton<abilityContainer>
{
    public int[] maxUpgradesMinorAbil = Array.Empty<int>();
    public float[] upgradeIncreaseRate = Array.Empty<float>();
    public TowerNumArray[] towerNum = Array.Empty<TowerNumArray>();
    public int temp;

    /// <summary>The catalogue of the battle, or none outside one.</summary>
    public static abilityContainer? Current
    {
        get
        {
            abilityContainer c = Instance;
            return c != null ? c : null;
        }
    }

    public override void Awake()
    {
        base.Awake();
        if (towerNum.Length == 0)
        {
            Load(ContentRecords.Load<TowerCatalogue>());
        }
    }

    /// <summary>While the battle's catalogue is enabled, the battle reaches the towers through it.</summary>
    public override void OnEnable() => BattleServices.Towers = services;

    public override void OnDisable()
    {
        if (ReferenceEquals(BattleServices.Towers, services))
        {
            BattleServices.Towers = new InertTowerServices();
        }
    }

    private readonly TowerServices services = new();

    /// <summary>Takes a stored catalogue; a missing one leaves the catalogue empty (logged by the reader).</summary>
    public void Load(TowerCatalogue? catalogue)
    {
        if (catalogue == null)
        {
            return;
        }
        maxUpgradesMinorAbil = catalogue.maxUpgradesMinorAbil;
        upgradeIncreaseRate = catalogue.upgradeIncreaseRate;
        towerNum = catalogue.towerNum;
    }

    public TowerNumArray? Entry(int kind) => kind >= 0 && kind < towerNum.Length ? towerNum[kind] : null;

    /// <summary>A kind can be bought only once its tower code exists; the others stay locked.</summary>
    public static bool IsBuyable(int kind) => TowerKinds.IsBuilt(kind);

    /// <summary>The forge's price changes, once at battle set-up.</summary>
    public void InitTowerCosts()
    {
        if (GameController.Instance == null)
        {
            return;
        }
        InitTowerCosts(TowerKinds.PlayerForgeLevels());
    }

    /// <summary>The forge's price changes for the given forge levels (path 1..3, by kind).</summary>
    public void InitTowerCosts((int[] p1, int[] p2, int[] p3) levels)
    {
        foreach (int k in new[] { 17, 16, 20 })
        {
            TowerNumArray? e = Entry(k);
            if (e != null)
            {
                e.towerCost = TowerForge.CeilPrice(e.towerCost, L(k, 3, levels));
            }
        }
        foreach (int k in new[] { 21, 22, 23, 24, 25 })
        {
            TowerNumArray? e = Entry(k);
            if (e != null)
            {
                e.superUpgrade.EnergyCost = TowerForge.CeilPrice(e.superUpgrade.EnergyCost, L(k, 3, levels));
            }
        }
        foreach (int k in new[] { 22, 23, 24, 25 })
        {
            TowerNumArray? e = Entry(k);
            if (e == null)
            {
                continue;
            }
            temp = (At(levels.p1, k) == 10 ? 1 : 0) + (At(levels.p2, k) == 10 ? 1 : 0) + (At(levels.p3, k) == 10 ? 1 : 0);
            if (temp > 0)
            {
                e.towerCost = TowerForge.CeilPrice(e.towerCost, TowerForge.CompletionBonus(k, temp));
            }
        }
    }

    private static float L(int k, int path, (int[] p1, int[] p2, int[] p3) levels)
    {
        int[] l = path switch { 1 => levels.p1, 2 => levels.p2, _ => levels.p3 };
        return TowerForge.Amount(k, path, At(l, k));
    }

    private static int At(int[] a, int k) => k >= 0 && k < a.Length ? a[k] : 0;
}

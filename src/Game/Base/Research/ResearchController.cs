using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Research;

/// <summary>
/// Turns the player's researched nodes into the named bonus values that battles and the base's
/// buildings read (one per scene: <c>GameController.rc</c> in battle, <c>MainMenuController.rc</c>
/// in the base). The values below are the scene's values without research: factors 1, sums 0.
/// In the daily challenge no node applies and <see cref="r"/> is all false.
/// </summary>
public partial class ResearchController : MonoBehaviour
{
    public bool[] r = Array.Empty<bool>();

    public float infantryHandgunCritDamage;
    public bool infantryShotgunBullets;
    public int infantryRifleBounce;
    public float infantryLMGSuper = 1f;
    public float infantryARRange = 1f;
    public float infantryFlameTicks;
    public int infantryFlameSuper;
    public int infantrySniperPierce;
    public float infantrySMGDamageVsSmall;
    public float infantryRocketLauncherDamageVsLarge;
    public int infantryMGBunkerAmmo;
    public float infantryMGBunkerSuper = 1f;
    public bool infantryGeneralManualReload;
    public bool infantryGeneralPriorityTargeting;
    public int infantryGeneralFirstTowerDiscount;
    public int infantryGeneralAmmo;

    public float supportCryoTicks;
    public int supportCryoSuper;
    public bool supportEnergyEMP;
    public float supportEnergyRange = 1f;
    public int supportSupplyDepotEnergy;
    public int supportSupplyDepotSuper;
    public float supportFactoryMineDamage;
    public float supportFactoryRCDamage;
    public float suppportDroneBonusRange = 1f;
    public int suppportDroneSuper;
    public float supportCommandCenterAlly = 1f;
    public int supportGeneralBonusEnergy;

    public float bombardmentMortarRange = 1f;
    public int bombardmentMortarAmmo;
    public int bombardmentArtilleryCluster;
    public int bombardmentArtilleryAmmo;
    public float bombardmentBomberReload = 1f;
    public float bombardmentRocketArtilleryReload = 1f;
    public float bombardmentTankSuper;
    public float bombardmentHelicopterMinigun;
    public float bombardmentGeneralBlastRadius;
    public float bombardmentGeneralDamage = 1f;
    public float bombardmentGeneralReloadSpeed = 1f;
    public float bombardmentGeneralDamageVsArmor;

    public int alienPlasmaSplitterDamage;
    public int alienPlasmaShrapnelIncrease;
    public int alienPoisonDuration = 1;
    public float alienPoisonTicks;
    public float alienLaserSuper = 1f;
    public float alienLaserTicks;
    public float alienOmegaReload = 1f;
    public int alienOmegaAmmo;

    public int allyCheaperCamp;
    public bool allyCheaperCamp1;
    public float allyBonusEnergyMultiplier = 1f;
    public int allyBallistaDamage;
    public int allyCampCapacity;

    public int abilityBombDamage;
    public int abilityRallyFlagDuration;
    public int abilityConcussionRocketsStun;
    public int abilityAlienEMPCooldown;

    public int buildingGoldMineCapacity;
    public int buildingScavengerHardware;

    /// <summary>Whether a node counts as researched here (nodes past the array's end do not).</summary>
    public bool IsResearched(int node) => node >= 0 && node < r.Length && r[node];

    public override void Awake()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            return;
        }
        bool[] unlocked = UnlockedArray(manager);
        if (DataDailyChallenge.IsTodaysBattleDaily())
        {
            r = new bool[unlocked.Length];
            return;
        }
        r = unlocked;
        updateResearchStats();
    }

    public override void OnDestroy() => ResearchInForce.Withdraw(this);

    /// <summary>Reads the player's array again and applies every researched node in ascending order; values are never set back.</summary>
    public void updateResearchStats()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            r = UnlockedArray(manager);
        }
        ResearchNodes.Apply(this);
    }

    /// <summary>After a daily challenge: the player's own research again.</summary>
    public void resetResearchFromDaily()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            return;
        }
        r = UnlockedArray(manager);
        updateResearchStats();
    }

    /// <summary>75 with node 68, else 50 with node 66, else 25 with node 64, else 0, straight from the player's array.</summary>
    public static int GetGoldMineExtraCapacity()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        return player == null ? 0 : PlayerServices.ResearchGoldMineCapacity(player);
    }

    /// <summary>
    /// The research counted without a player (the player bot's history in a battle started on its
    /// own); none in the game.
    /// </summary>
    public static Func<bool[]>? UnlockedBesidesPlayer { get; set; }

    // The shared array itself, so the laboratory's changes are seen by the next update.
    private static bool[] UnlockedArray(PlayerDataManager manager)
    {
        PlayerData? player = manager.Player;
        if (player == null)
        {
            return UnlockedBesidesPlayer != null ? UnlockedBesidesPlayer() : Array.Empty<bool>();
        }
        return player.researchUnlockedArray ??= new bool[91];
    }
}

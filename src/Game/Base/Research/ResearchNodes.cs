/*
 * Maps research node numbers to the bonus fields of a ResearchController. The controller loads its
 * flags into r and then calls Apply, which walks the table from node 0 upwards, asks IsResearched
 * for each node and runs the matching assignment. The table is shared and holds no player state;
 * the results live in the component passed in.
 */
namespace Revoduvev.Game.Base.Research;

/// <summary>
/// The research node table: what each node from 0 to 69 sets when it is researched. Applied in
/// ascending order, so where two nodes set one field the higher node wins. Nodes 70 to 90 set
/// nothing here (they are read as flags where they matter).
/// </summary>
public static class ResearchNodes
{
    /// <summary>
    /// Kept by hand: it has to match the number of entries in the table.
    /// </summary>
    public const int AppliedNodeCount = 70;

    /// <summary>
    /// An entry's position is its node number, so inserting, removing or moving one shifts the
    /// meaning of the later nodes against the player's stored flags. It would also break numbers
    /// used elsewhere, such as SniperPierceNode, which is 10, and gold mine nodes 64, 66 and 68.
    /// Entries assign and never add: with 64 and 66 researched, capacity becomes 25 and then 50,
    /// not 75, and 66 alone also gives 50. A stronger step therefore has to stand after the weaker
    /// one.
    /// </summary>
    private static readonly Action<ResearchController>[] Table =
    {
        rc => rc.infantryHandgunCritDamage = 0.5f,
        rc => rc.infantryShotgunBullets = true,
        rc => rc.infantryMGBunkerAmmo = 10,
        rc => rc.infantryMGBunkerSuper = 2f,
        rc => rc.infantryRifleBounce = 1,
        rc => rc.infantryFlameTicks = 1f,
        rc => rc.infantryLMGSuper = 0.9f,
        rc => rc.infantryFlameSuper = 2,
        rc => rc.infantrySMGDamageVsSmall = 1f,
        rc => rc.infantryARRange = 1.15f,
        rc => rc.infantrySniperPierce = 1,
        rc => rc.infantryRocketLauncherDamageVsLarge = 5f,
        rc => rc.infantryGeneralFirstTowerDiscount = 100,
        rc => rc.infantryGeneralAmmo = 1,
        rc => rc.infantryGeneralPriorityTargeting = true,
        rc => rc.supportCryoTicks = 1f,
        rc => rc.supportCryoSuper = 2,
        rc => rc.supportEnergyEMP = true,
        rc => rc.supportEnergyRange = 1.1f,
        rc => rc.supportSupplyDepotEnergy = 5,
        rc => rc.supportSupplyDepotSuper = 4000,
        rc => rc.supportFactoryMineDamage = 25f,
        rc => rc.supportFactoryRCDamage = 50f,
        rc => rc.suppportDroneBonusRange = 1.1f,
        rc => rc.suppportDroneSuper = 50,
        rc => rc.supportCommandCenterAlly = 1.1f,
        rc => rc.supportGeneralBonusEnergy = 1,
        rc => rc.bombardmentMortarRange = 0.9f,
        rc => rc.bombardmentMortarAmmo = 1,
        rc => rc.bombardmentTankSuper = 0.05f,
        rc => rc.bombardmentArtilleryCluster = 2,
        rc => rc.bombardmentArtilleryAmmo = 1,
        rc => rc.bombardmentRocketArtilleryReload = 0.9f,
        rc => rc.bombardmentBomberReload = 0.9f,
        rc => rc.bombardmentHelicopterMinigun = 0.2424f,
        rc => rc.bombardmentGeneralBlastRadius = 1f,
        rc => rc.bombardmentGeneralDamage = 1.1f,
        rc => rc.bombardmentGeneralReloadSpeed = 0.95f,
        rc => rc.bombardmentGeneralDamageVsArmor = 0.25f,
        rc => rc.infantryGeneralManualReload = true,
        rc => rc.alienPlasmaSplitterDamage = 25,
        rc => rc.alienPlasmaShrapnelIncrease = 20,
        rc => rc.alienPoisonDuration = 2,
        rc => rc.alienPoisonTicks = 1f,
        rc => rc.alienLaserSuper = 2f,
        rc => rc.alienLaserTicks = 1f,
        rc => rc.alienOmegaReload = 0.8f,
        rc => rc.alienOmegaAmmo = 1,
        rc => rc.allyBonusEnergyMultiplier = 1.5f,
        rc => rc.allyBallistaDamage = 25,
        rc => rc.allyCampCapacity = 5,
        rc => rc.allyCheaperCamp = 500,
        rc => rc.allyBonusEnergyMultiplier = 2f,
        rc => rc.allyBallistaDamage = 50,
        rc => rc.allyCampCapacity = 10,
        rc => rc.allyCheaperCamp1 = true,
        rc => rc.abilityBombDamage = 50,
        rc => rc.abilityBombDamage = 100,
        rc => rc.abilityRallyFlagDuration = 5,
        rc => rc.abilityRallyFlagDuration = 10,
        rc => rc.abilityConcussionRocketsStun = 2,
        rc => rc.abilityConcussionRocketsStun = 4,
        rc => rc.abilityAlienEMPCooldown = 30,
        rc => rc.abilityAlienEMPCooldown = 60,
        rc => rc.buildingGoldMineCapacity = 25,
        rc => rc.buildingScavengerHardware = 1,
        rc => rc.buildingGoldMineCapacity = 50,
        rc => rc.buildingScavengerHardware = 2,
        rc => rc.buildingGoldMineCapacity = 75,
        rc => rc.buildingScavengerHardware = 3,
    };

    /// <summary>
    /// Read from the table itself, so it follows a change there without further editing.
    /// </summary>
    public static int Count => Table.Length;

    /// <summary>
    /// Running it again on the same flags gives the same values, since entries only assign. A node
    /// that is not researched leaves its field untouched, so a value set by an earlier call stays.
    /// </summary>
    public static void Apply(ResearchController rc)
    {
        for (int node = 0; node < Table.Length; node++)
        {
            // IsResearched answers false past the end of r, so an empty or short array applies
            // fewer nodes instead of throwing. Flags beyond the table, such as node 70 in an array
            // of 91, are not visited by this loop.
            if (rc.IsResearched(node))
            {
                Table[node](rc);
            }
        }
    }
}

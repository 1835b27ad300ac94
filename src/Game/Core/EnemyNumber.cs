/*
 * Numbers the enemy kinds 0 to 63 without a gap, as integer constants that can be added to and
 * compared directly. The order carries meaning: the thirteen base kinds 0 to 12 recur in matching
 * slots at 25 to 37 and 38 to 50, so another era's kind is reached by addition, not by a lookup.
 * Inserting or reordering a kind inside one of these blocks would make the sums land on the wrong
 * enemy.
 */
namespace Revoduvev.Game.Core;

/// <summary>
/// Enemy kinds. The second and third eras' kinds start at 25 and 38, the offsets the spawner
/// adds to a base kind per timeline.
/// </summary>
public static class EnemyNumber
{
    public const int Barbarian = 0;
    public const int LightArmoredBarbarian = 1;
    public const int ArmoredWarrior = 2;
    public const int HeavyArmoredWarrior = 3;
    public const int FullyArmoredWarrior = 4;
    public const int Scout = 5;
    public const int Camo = 6;
    public const int Javelin = 7;
    public const int Slinger = 8;
    public const int Catapult = 9;
    public const int BatteringRam = 10;
    public const int PlatedBatteringRam = 11;
    public const int FullyPlatedBatteringRam = 12;
    /// <summary>
    /// The aliens, 13 to 24, have no counterpart in the later eras. An offset must not be added to
    /// them: 13 + 25 gives 38, which is PersianInfantry.
    /// </summary>
    public const int LightArmoredAlien = 13;
    public const int ArmoredAlien = 14;
    public const int HeavyArmoredAlien = 15;
    public const int LightArmoredRangedAlien = 16;
    public const int ArmoredRangedAlien = 17;
    public const int HeavyArmoredRangedAlien = 18;
    public const int AlienTank = 19;
    public const int AlienShip = 20;
    public const int AlienTankBoss = 21;
    public const int AlienShipBoss = 22;
    public const int AlienGroundPortalBoss = 23;
    public const int AlienFlyingPortalBoss = 24;
    /// <summary>
    /// Slot 0 of the second era; Catapult (9) + 25 gives 34, ChineseCatapult.
    /// </summary>
    public const int ChineseInfantry = 25;
    public const int LightArmoredChineseInfantry = 26;
    public const int ArmoredChineseInfantry = 27;
    public const int HeavyArmoredChineseInfantry = 28;
    public const int FullyArmoredChineseInfantry = 29;
    public const int ChineseScout = 30;
    public const int ChineseCamouflageInfantry = 31;
    public const int ChineseArcher = 32;
    public const int ChineseCrossbowman = 33;
    public const int ChineseCatapult = 34;
    public const int ChineseRam = 35;
    public const int ChinesePlatedRam = 36;
    public const int ChineseFullyPlatedRam = 37;
    public const int PersianInfantry = 38;
    public const int LightArmoredPersianInfantry = 39;
    public const int ArmoredPersianInfantry = 40;
    public const int PersianLightCavalry = 41;
    /// <summary>
    /// Slots 3 and 4 hold cavalry in this era, where the first has armoured foot soldiers:
    /// HeavyArmoredWarrior (3) + 38 gives 41.
    /// </summary>
    public const int PersianHeavyCavalry = 42;
    public const int PersianCavalryScout = 43;
    public const int PersianCamouflageInfantry = 44;
    public const int PersianArcher = 45;
    public const int PersianCavalryArcher = 46;
    public const int PersianCatapult = 47;
    public const int PersianRam = 48;
    public const int PersianPlatedRam = 49;
    public const int PersianFullyPlatedRam = 50;
    /// <summary>
    /// Bosses start just past the highest sum an offset can give, 12 + 38 = 50.
    /// </summary>
    public const int RomeBoss1HeavyArmor = 51;
    public const int RomeBoss2Javelin = 52;
    public const int RomeBoss3Scout = 53;
    public const int RomeBoss4HeavyArmor = 54;
    public const int MongolBoss1Scout = 55;
    public const int MongolBoss2HeavyArmor = 56;
    public const int MongolBoss3Archer = 57;
    public const int MongolBoss4Infantry = 58;
    public const int PersiaBoss1Scout = 59;
    public const int PersiaBoss2Archer = 60;
    public const int PersiaBoss3HeavyArmor = 61;
    public const int Medic = 62;
    public const int TreasureThief = 63;
}

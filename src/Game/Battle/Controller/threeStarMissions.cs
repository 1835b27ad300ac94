/*
 * Judges the challenge missions from counters that the battle writes into the public fields:
 * purchases, allies sent, powerups and super upgrades. The one-argument
 * IsChallengeMissionCompleted takes the star count and lost-life flag from GameController and
 * passes them to the three-argument overload, which applies the shared conditions and then the
 * mission's own rule. The rules on tower kinds go by towersEverBought, not by the towers standing,
 * so selling a tower does not undo its purchase.
 */
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// The battle's register of tower usage (every standing tower, counts per kind, every purchase)
/// and the judge of the challenge mission that gives a level its fourth star.
/// </summary>
public class threeStarMissions : MonoSingleton<threeStarMissions>
{
    public threeStarArray[] missions = Array.Empty<threeStarArray>();
    public string ______________________________ = "";
    public int numTimesAlliesSent;
    public List<IBattleTower> towersInPlay = new();
    /// <summary>
    /// One slot per tower kind, 0 to 25, the same range that the four group arrays below cover
    /// between them.
    /// </summary>
    public int[] towersInPlayCount = new int[26];
    /// <summary>
    /// Holds kind numbers. The missions compare its Count, so repeats matter: two entries of one
    /// kind already fail mission 38, which needs fewer than two.
    /// </summary>
    public List<int> towersEverBought = new();
    public int mostTowersDeployed;
    public int numPowerupsUsed;
    public int numSuperUpgradedTowers;
    public List<TowerStat> soldTowerStats = new();

    /// <summary>
    /// Each kind from 0 to 25 stands in exactly one of these four groups. A new kind has to be
    /// added to one of them, or the "only" and "without" checks will not recognise it.
    /// </summary>
    private static readonly int[] Infantry = { 0, 1, 3, 5, 8, 9, 10, 11, 12, 15 };
    private static readonly int[] Support = { 2, 6, 16, 17, 18, 20 };
    private static readonly int[] Artillery = { 4, 7, 13, 14, 19, 21 };
    private static readonly int[] Alien = { 22, 23, 24, 25 };

    /// <summary>
    /// A high-water mark: it only rises, so it has to be called after a tower joins towersInPlay
    /// and before one leaves.
    /// </summary>
    public void updateMostTowersDeployed()
    {
        if (towersInPlay.Count > mostTowersDeployed)
        {
            mostTowersDeployed = towersInPlay.Count;
        }
    }

    /// <summary>
    /// The challenge mission <paramref name="i"/> is met: the level had three stars at the start,
    /// no life was lost, no powerup used, and the mission's own condition holds.
    /// </summary>
    public bool IsChallengeMissionCompleted(int i)
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return false;
        }
        return IsChallengeMissionCompleted(i, game.victoryStarsOnStart, game.lostLives);
    }

    /// <summary>
    /// Takes the stars and the lost-life flag as arguments, so it works without a GameController.
    /// </summary>
    public bool IsChallengeMissionCompleted(int i, int starsOnStart, bool lostLives)
    {
        if (starsOnStart < 3 || lostLives || numPowerupsUsed > 0)
        {
            return false;
        }
        // Missions 1 to 26 are one above the kind they allow: mission 5 accepts purchases of kind
        // 4 only. A number outside 1 to 42 is never met.
        return i switch
        {
            >= 1 and <= 26 => withOnlyTowerType(i - 1),
            27 => numTimesAlliesSent == 0,
            28 => towersEverBought.Count == 0,
            29 => numSuperUpgradedTowers < 2,
            30 => withoutSupportType(),
            31 => withoutInfantryType(),
            32 => withoutArtilleryType(),
            33 => withoutAlienType(),
            34 => withOnlySupportType(),
            35 => withOnlyInfantryType(),
            36 => withOnlyArtilleryType(),
            37 => withOnlyAlienType(),
            38 => towersEverBought.Count < 2,
            39 => towersEverBought.Count < 6,
            40 => towersEverBought.Count < 3,
            41 => towersEverBought.Count < 4,
            42 => numSuperUpgradedTowers == 0,
            _ => false,
        };
    }

    /// <summary>
    /// All is true for an empty list, so a battle without purchases meets this and the other "only"
    /// checks.
    /// </summary>
    public bool withOnlyTowerType(int t) => towersEverBought.All(b => b == t);

    public bool withoutTowerType(int t) => !towersEverBought.Contains(t);

    public bool withOnlySupportType() => towersEverBought.All(b => Support.Contains(b));

    public bool withOnlyInfantryType() => towersEverBought.All(b => Infantry.Contains(b));

    public bool withOnlyArtilleryType() => towersEverBought.All(b => Artillery.Contains(b));

    public bool withOnlyAlienType() => towersEverBought.All(b => Alien.Contains(b));

    /// <summary>
    /// With purchases { 0, 4 } this holds, while withoutInfantryType fails on 0 and
    /// withoutArtilleryType on 4.
    /// </summary>
    public bool withoutSupportType() => !towersEverBought.Any(b => Support.Contains(b));

    public bool withoutInfantryType() => !towersEverBought.Any(b => Infantry.Contains(b));

    public bool withoutArtilleryType() => !towersEverBought.Any(b => Artillery.Contains(b));

    public bool withoutAlienType() => !towersEverBought.Any(b => Alien.Contains(b));
}

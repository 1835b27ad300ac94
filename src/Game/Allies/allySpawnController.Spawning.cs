using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>Making troops: regular ones into the camps (within capacity), reserves straight onto the path, and the spawn point.</summary>
public partial class allySpawnController
{
    public const int UpgradedOrderOffset = 150;

    /// <summary>
    /// One regular troop into a camp. A full camp still counts the due slot and makes nothing.
    /// <paramref name="ally"/> may name a template; without one the troop is built from its table entry.
    /// </summary>
    public AllyController? spawnAlly(int leftOrRight, GameObject? ally, int i, AllyType allyType, int allyNum, bool saveSpawnedEnemiesInStats)
    {
        if ((leftOrRight == 0 || leftOrRight == 1) && IsCampFull((AllyCamp)leftOrRight))
        {
            numAlliesSpawned[i]++;
            AddToStats();
            CheckForFullCampTutorial();
            return null;
        }
        AllyCamp camp = leftOrRight == 0 ? AllyCamp.Left : AllyCamp.Right;
        PlayerData? p = GameController.Player;
        if (saveSpawnedEnemiesInStats && p != null)
        {
            switch (allyType)
            {
                case AllyType.Ranged:
                    p.alliesSpawnedRanged++;
                    break;
                case AllyType.Heavy:
                    p.alliesSpawnedHeavy++;
                    break;
                default:
                    p.alliesSpawnedBase++;
                    break;
            }
        }
        AllyController troop = MakeTroop(ally, allyNum);
        numAlliesSpawned[i]++;
        AddToStats();
        troop.campSpawnedFrom = CampText(camp);
        troop.setAllyStats(allyNum, GetAllyDamage(allyNum, camp), GetAllyMaxHp(allyNum, camp), GetAllyMoveSpeed(allyNum, camp), allyType == AllyType.Ranged);
        troop.placeSpawnedAlly(GetAllySpawnPoint(camp));
        WaitingList(camp, allyType).Add(troop);
        GameController game = GameController.Instance;
        if (camp == AllyCamp.Left && game != null && game.gameLevel == 1 && game.WaveNum == 0 && numAlliesSpawned[0] == 1)
        {
            AllyTutorialHooks.ShowTutorial(5);
        }
        UpdateLeftAndRightAllyText(camp == AllyCamp.Left, camp == AllyCamp.Right);
        AutoSendIfEnabled(camp);
        return troop;
    }

    /// <summary>A reserve troop: no capacity test, no slot count; it starts walking at once.</summary>
    public AllyController spawnAllyReserve(int leftOrRight, GameObject? ally, int i, AllyType allyType, int allyNum)
    {
        AllyCamp camp = leftOrRight == 0 ? AllyCamp.Left : AllyCamp.Right;
        AllyController troop = MakeTroop(ally, allyNum, reserve: true);
        PlayerData? p = GameController.Player;
        if (p != null)
        {
            p.alliesSpawnedBase++;
        }
        troop.campSpawnedFrom = CampText(camp);
        troop.setAllyStats(allyNum, GetAllyDamage(allyNum, camp), GetAllyMaxHp(allyNum, camp), GetAllyMoveSpeed(allyNum, camp), false);
        troop.placeSpawnedReserveAlly(ReserveStart(camp));
        troop.startSendingAlliesPress();
        alliesInPlay.Add(troop);
        return troop;
    }

    private AllyController MakeTroop(GameObject? template, int allyNum, bool reserve = false)
    {
        AllyArray entry = Entry(allyNum) ?? new AllyArray();
        GameObject obj = template != null ? Instantiate(template) : AllyTemplates.Build(entry, allyNum);
        AllyController troop = obj.GetComponent<AllyController>()!;
        troop.reinforcement = reserve;
        if (troop.sortingGroup != null)
        {
            troop.sortingGroup.sortingOrder = allyOrderInLayer + (allyNum >= 1 ? UpgradedOrderOffset : 0);
        }
        allyOrderInLayer++;
        obj.SetActive(true);
        return troop;
    }

    public List<AllyController> WaitingList(AllyCamp camp, AllyType type) => (camp, type) switch
    {
        (AllyCamp.Left, AllyType.Ranged) => alliesRangedInBaseLeft,
        (AllyCamp.Left, AllyType.Heavy) => alliesHeavyInBaseLeft,
        (AllyCamp.Left, _) => alliesInBaseLeft,
        (_, AllyType.Ranged) => alliesRangedInBaseRight,
        (_, AllyType.Heavy) => alliesHeavyInBaseRight,
        _ => alliesInBaseRight,
    };

    public void CheckForFullCampTutorial()
    {
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        if (isTutorialForFullCamp || game == null || game.WaveNum <= 0 || game.gameLevel <= 4 || (p != null && p.PlayedEventsTutorial.Contains(44)))
        {
            return;
        }
        isTutorialForFullCamp = true;
        AllyTutorialHooks.ShowTutorial(44);
    }

    /// <summary>Reserves start on their camp's reinforcement path, or else at the end of an enemy path.</summary>
    private static Vector3 ReserveStart(AllyCamp camp)
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null)
        {
            return Vector3.zero;
        }
        if (map.reinforcementsPathsExist)
        {
            Transform[] path = map.allyPath[camp == AllyCamp.Left ? 2 : 3];
            if (path.Length > 0)
            {
                Vector3 first = path[0].position;
                return new Vector3(first.x, first.y, 0f);
            }
        }
        Transform[] enemy = map.enemyPath[camp == AllyCamp.Right && map.path2exists ? 1 : 0];
        return enemy.Length > 0 ? enemy[^1].position : Vector3.zero;
    }

    /// <summary>A random point of the camp's area; a turned camp's area is turned by 45° about its centre.</summary>
    public Vector3 GetAllySpawnPoint(AllyCamp camp)
    {
        MapGenerator map = MapGenerator.Instance;
        Transform[] corners = map != null ? map.allySpawnPlacements : Array.Empty<Transform>();
        int a = camp == AllyCamp.Left ? 0 : 2;
        if (corners.Length < a + 2 || corners[a] == null || corners[a + 1] == null)
        {
            return Vector3.zero;
        }
        bool turned = map!.waypoints != null && (camp == AllyCamp.Left ? map.waypoints.isFirstCampRotated : map.waypoints.isSecondCampRotated);
        return SpawnPointIn(corners[a].position, corners[a + 1].position, turned, Random.Range(0f, 1f), Random.Range(0f, 1f));
    }

    /// <summary>
    /// The point at shares (su, sv) of the area between corners A and B. For a turned camp the
    /// point is turned by +45° about the turned area's centre (the centre's own turn about the
    /// point would throw troops outside the camp).
    /// </summary>
    public static Vector3 SpawnPointIn(Vector3 a, Vector3 b, bool turned, float su, float sv)
    {
        if (turned)
        {
            Vector3 m = (a + b) * 0.5f;
            a = m + Turn(a - m, -45f);
            b = m + Turn(b - m, -45f);
        }
        var p = new Vector3(a.x + su * (b.x - a.x), b.y + sv * (a.y - b.y), 0f);
        if (!turned)
        {
            return p;
        }
        Vector3 centre = (a + b) * 0.5f;
        Vector3 q = centre + Turn(p - centre, 45f);
        return new Vector3(q.x, q.y, 0f);
    }

    private static Vector3 Turn(Vector3 v, float degrees) => Quaternion.Euler(0f, 0f, degrees) * v;
}

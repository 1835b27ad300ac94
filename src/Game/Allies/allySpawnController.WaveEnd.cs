using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>The wave's edges: the snapshot at a send, the trip to the future at its end or a victory, the replay after a continue, and the second camp.</summary>
public partial class allySpawnController
{
    /// <summary>The battle controller's frame: spawning while a wave is sent, releasing while a camp sends.</summary>
    public void BattleFrame(bool sending)
    {
        if (sending)
        {
            spawnAllies();
        }
        if ((sendingAlliesLeftNow && alliesToSendLeft.Count > 0) || (sendingAlliesRightNow && alliesToSendRight.Count > 0))
        {
            sendAlliesTowardEnemy();
        }
    }

    public void ResetAlliesLeft() => TakeSnapshot(AllyCamp.Left);

    public void ResetAlliesRight() => TakeSnapshot(AllyCamp.Right);

    /// <summary>The camp's waiting counts by type, as they stood when the wave was sent.</summary>
    private void TakeSnapshot(AllyCamp camp)
    {
        List<AliesSended> records = Snapshot(camp);
        foreach (AliesSended r in records)
        {
            r.AlliesNum = 0;
        }
        AddToSnapshot(records, "Heavy", WaitingList(camp, AllyType.Heavy).Count);
        AddToSnapshot(records, "Normal", WaitingList(camp, AllyType.Basic).Count);
        AddToSnapshot(records, "Ranged", WaitingList(camp, AllyType.Ranged).Count);
    }

    public List<AliesSended> Snapshot(AllyCamp camp) => camp == AllyCamp.Left ? stats.AliesSendedFromLeftBase : stats.AliesSendedFromRightBase;

    public static int SnapshotCount(List<AliesSended> records, string type) => records.FirstOrDefault(r => r.AlliesType == type)?.AlliesNum ?? 0;

    private static void AddToSnapshot(List<AliesSended> records, string type, int count)
    {
        AliesSended? r = records.FirstOrDefault(x => x.AlliesType == type);
        if (r != null && count > 0)
        {
            r.AlliesNum += count;
        }
    }

    /// <summary>The wave's end: every walking and queued troop leaves for the future and counts once; waiting troops stay.</summary>
    public void endOfWaveAllyListRemoval()
    {
        sendingAlliesLeftNow = sendingAlliesRightNow = false;
        if (alliesInPlay.Count + alliesToSendLeft.Count + alliesToSendRight.Count > 0)
        {
            Sound("teleOut");
        }
        GameController game = GameController.Instance;
        foreach (List<AllyController> list in new[] { alliesInPlay, alliesToSendLeft, alliesToSendRight })
        {
            // A copy: a troop's exit must not change the list being walked.
            foreach (AllyController troop in list.ToList())
            {
                if (troop != null)
                {
                    troop.sendToFutureAnim();
                }
                CountSentToFuture(game, levelUp: true);
            }
            list.Clear();
        }
    }

    /// <summary>A victory sends every troop still waiting in the camps to the future.</summary>
    public void victorySendToFuture()
    {
        List<AllyController>[] order =
        {
            alliesInBaseLeft, alliesInBaseRight, alliesRangedInBaseLeft, alliesRangedInBaseRight, alliesHeavyInBaseLeft, alliesHeavyInBaseRight,
        };
        if (order.Any(l => l.Count > 0))
        {
            Sound("teleOut");
        }
        GameController game = GameController.Instance;
        foreach (List<AllyController> list in order)
        {
            foreach (AllyController troop in list.ToList())
            {
                if (troop != null)
                {
                    troop.sendToFutureAnim();
                }
                CountSentToFuture(game, levelUp: false);
            }
            list.Clear();
        }
        if (game != null)
        {
            game.LevelUpIfShould();
        }
        UpdateLeftAndRightAllyText(false, false);
    }

    private static void CountSentToFuture(GameController? game, bool levelUp)
    {
        if (game == null)
        {
            return;
        }
        game.soldiersSentToFutureRound++;
        game.soldiersSentToFutureTemp++;
        if (levelUp)
        {
            game.LevelUpIfShould();
        }
    }

    /// <summary>The continue after a defeat: every troop, waiting, queued or walking, leaves the map.</summary>
    public void DestroyAllTroops()
    {
        foreach (List<AllyController> list in new[]
        {
            alliesInBaseLeft, alliesInBaseRight, alliesHeavyInBaseLeft, alliesHeavyInBaseRight, alliesRangedInBaseLeft, alliesRangedInBaseRight,
            alliesToSendLeft, alliesToSendRight, alliesInPlay,
        })
        {
            foreach (AllyController troop in list)
            {
                if (troop != null)
                {
                    Destroy(troop.gameObject);
                }
            }
            list.Clear();
        }
        sendingAlliesLeftNow = sendingAlliesRightNow = false;
        UpdateLeftAndRightAllyText(false, false);
    }

    public void SpawnLeftBase() => Refill(AllyCamp.Left);

    public void SpawnRightBase() => Refill(AllyCamp.Right);

    /// <summary>Refills a camp from its snapshot, within its capacity, then takes the snapshot again.</summary>
    private void Refill(AllyCamp camp)
    {
        List<AliesSended> records = Snapshot(camp);
        int[] status = UpgradeStatus(camp);
        int b = (int)camp * 3;
        for (int n = SnapshotCount(records, "Normal"); n > 0; n--)
        {
            spawnAlly((int)camp, null, b, AllyType.Basic, GetSpawnTimelineOffset(), true);
        }
        for (int n = SnapshotCount(records, "Heavy"); n > 0; n--)
        {
            spawnAlly((int)camp, null, b + 1, AllyType.Heavy, GetSpawnTimelineOffset() + status[0], true);
        }
        for (int n = SnapshotCount(records, "Ranged"); n > 0; n--)
        {
            spawnAlly((int)camp, null, b + 2, AllyType.Ranged, GetSpawnTimelineOffset() + status[1] + 4, true);
        }
        TakeSnapshot(camp);
    }

    /// <summary>Opens the second camp for energy.</summary>
    public void unlock2ndCamp()
    {
        if (!secondCampUnlocked)
        {
            GameController game = GameController.Instance;
            int energy = game != null ? game.Energy : 0;
            if (energy < stats.costToUnlock2ndCamp)
            {
                notEnoughEnergy();
            }
            else
            {
                game!.addEnergy(-stats.costToUnlock2ndCamp);
                PlayerDataManager? manager = PlayerDataManager.Instance;
                if (manager != null && manager.Player != null)
                {
                    manager.Player.unlocked2ndCamp++;
                    manager.SaveValue("unlocked2ndCamp", manager.Player.unlocked2ndCamp);
                }
                OpenRightCamp(game.waveTimer);
                AllyBase camps = AllyBase.Instance;
                if (camps != null)
                {
                    camps.UpgradeBaseRightAnim();
                }
                BattleServices.Interface.OpenAllyPanelRight();
                BattleServices.Interface.ShowRightCampUnlocked();
                RightCampUnlockedHook?.Invoke();
            }
        }
        OnCampsRedraw?.Invoke(false, false);
    }

    /// <summary>Run when the second camp opens for energy (the rally flag re-checks its camps here).</summary>
    public static event Action? RightCampUnlockedHook;

    /// <summary>The camp opens at this clock; its first troops come one interval later.</summary>
    public void OpenRightCamp(float clock)
    {
        unlockTime = clock;
        NextSpawnRight = NextSpawnRightReserved = clock + spawnTimes[3];
        secondCampUnlocked = true;
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            camps.UpdateRightCampGraphics();
        }
        OnRightCampUnlocked?.Invoke();
    }
}

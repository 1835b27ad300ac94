/*
 * Moves a camp's waiting troops into its send queue and lets them out one by one. The player's
 * button (TrySendAllies) and the automatic path (AutoSendIfEnabled, then sendAlliesPress) both end
 * in QueueWaiting and SetSending. Repeated calls of sendAlliesTowardEnemy then release from the
 * front of the queue, and the release that empties it clears the sending flag. While that flag is
 * set neither path queues more troops for the camp, so later arrivals stay in the waiting lists
 * until another send.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>Sending a camp: by the player's button, automatically when a camp fills, and the timed release of the queue.</summary>
public partial class allySpawnController
{
    public const string BlockedCampAlert = "This ally camp is disabled for this level!";

    /// <summary>This battle's sends per camp, for the battle statistics.</summary>
    public int timesSentLeft;
    public int timesSentRight;

    public bool TrySendAlliesLeft() => TrySendAllies(AllyCamp.Left);

    public bool TrySendAlliesRight() => TrySendAllies(AllyCamp.Right);

    /// <summary>
    /// Returns true only when a send has begun, which the panel uses to raise the tutorial hook for
    /// the left camp. A blocked camp raises an alert, while one already sending returns false
    /// silently and is not counted.
    /// </summary>
    private bool TrySendAllies(AllyCamp camp)
    {
        if (camp == AllyCamp.Left ? blockLeftSend : blockRightSend)
        {
            BattleServices.Shell.displayAlert(BlockedCampAlert, 4f);
            return false;
        }
        if (IsSending(camp))
        {
            return false;
        }
        Sound("drumHit");
        GameController game = GameController.Instance;
        if (game != null && game.threeStar != null)
        {
            game.threeStar.numTimesAlliesSent++;
        }
        // Logged before QueueWaiting, which empties the lists; afterwards the count would be 0.
        BattleAnalytics.Log("send_allies", ("numAlliesTotal", WaitingCount(camp)));
        CountTimesSent(camp);
        QueueWaiting(camp);
        SetSending(camp, true);
        AllyBase camps = AllyBase.Instance;
        if (camps != null)
        {
            if (camp == AllyCamp.Left)
            {
                camps.SendAlliesLeftAnim();
            }
            else
            {
                camps.SendAlliesRightAnim();
            }
        }
        UpdateLeftAndRightAllyText(false, false);
        return true;
    }

    /// <summary>Automatic sending: counts for the three-star mission even when the camp is already sending.</summary>
    public void sendAlliesPress(string leftOrRight)
    {
        AllyCamp camp = CampOf(leftOrRight);
        if (camp == AllyCamp.Left ? blockLeftSend : blockRightSend)
        {
            BattleServices.Shell.displayAlert(BlockedCampAlert, 4f);
            return;
        }
        GameController game = GameController.Instance;
        if (game != null && game.threeStar != null)
        {
            game.threeStar.numTimesAlliesSent++;
        }
        // Starts the same sending as the button does, but without the AllyBase animation.
        if (!IsSending(camp))
        {
            Sound("drumHit");
            BattleAnalytics.Log("send_allies", ("numAlliesTotal", WaitingCount(camp)));
            CountTimesSent(camp);
            QueueWaiting(camp);
            SetSending(camp, true);
        }
        UpdateLeftAndRightAllyText(false, false);
    }

    /// <summary>
    /// Acts only on the camp passed in, and only when it is full. With no player, or a setting
    /// never stored, the comparison is null == 1, which is false, so nothing is sent.
    /// </summary>
    public void AutoSendIfEnabled(AllyCamp leftOrRight)
    {
        GameSettings? settings = GameController.Player?.UserSettings;
        if (IsCampFull(AllyCamp.Left) && leftOrRight == AllyCamp.Left && settings?.AutosendAllies == 1)
        {
            sendAlliesPress("left");
        }
        if (IsCampFull(AllyCamp.Right) && leftOrRight == AllyCamp.Right && settings?.AutosendAlliesRightCamp == 1)
        {
            sendAlliesPress("right");
        }
    }

    /// <summary>Heavy troops lead, then basic, then ranged; the camp's waiting lists empty into its queue.</summary>
    private void QueueWaiting(AllyCamp camp)
    {
        List<AllyController> queue = camp == AllyCamp.Left ? alliesToSendLeft : alliesToSendRight;
        foreach (AllyType type in new[] { AllyType.Heavy, AllyType.Basic, AllyType.Ranged })
        {
            List<AllyController> waiting = WaitingList(camp, type);
            // Appends behind anything still queued: 2 heavy, 3 basic and 1 ranged leave in the
            // order H H B B B R. The list is cleared straight after, so that no troop is both
            // waiting and queued.
            queue.AddRange(waiting);
            waiting.Clear();
        }
    }

    private void CountTimesSent(AllyCamp camp)
    {
        if (camp == AllyCamp.Left)
        {
            timesSentLeft++;
        }
        else
        {
            timesSentRight++;
        }
    }

    public bool IsSending(AllyCamp camp) => camp == AllyCamp.Left ? sendingAlliesLeftNow : sendingAlliesRightNow;

    private void SetSending(AllyCamp camp, bool on)
    {
        if (camp == AllyCamp.Left)
        {
            sendingAlliesLeftNow = on;
        }
        else
        {
            sendingAlliesRightNow = on;
        }
    }

    /// <summary>Releases one queued troop per send interval of engine time; the sending ends with the last release.</summary>
    public void sendAlliesTowardEnemy()
    {
        // Lets out at most one troop per call, however long the frame was, and runs on Time.time
        // instead of the wave clock. With an interval of 0.5, six troops take a little over 2.5
        // seconds from first to last.
        if (alliesToSendLeft.Count > 0 && Time.time - lastAllyLeftSendTime > allyLeftSendTimeRate)
        {
            lastAllyLeftSendTime = Time.time;
            Release(alliesToSendLeft);
            if (alliesToSendLeft.Count == 0)
            {
                sendingAlliesLeftNow = false;
            }
        }
        // The right queue stands still while the second camp is locked.
        if (secondCampUnlocked && alliesToSendRight.Count > 0 && Time.time - lastAllyRightSendTime > allyRightSendTimeRate)
        {
            lastAllyRightSendTime = Time.time;
            Release(alliesToSendRight);
            if (alliesToSendRight.Count == 0)
            {
                sendingAlliesRightNow = false;
            }
        }
    }

    private void Release(List<AllyController> queue)
    {
        AllyController troop = queue[0];
        // Removed before the null check, so a troop destroyed while queued cannot block those
        // behind it. Its turn still uses up one interval, since the caller has already stored the
        // release time.
        queue.RemoveAt(0);
        if (troop == null)
        {
            return;
        }
        troop.startSendingAlliesPress();
        alliesInPlay.Add(troop);
    }
}

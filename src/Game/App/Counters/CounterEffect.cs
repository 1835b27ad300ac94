using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.App.Counters;

/// <summary>The counters' shared rule: a growth stops the increase effect and plays it from the start; a fall plays nothing.</summary>
public static class CounterEffect
{
    public static void Play(FeedbackPlayer? increase, bool grew)
    {
        if (!grew || increase == null)
        {
            return;
        }
        increase.StopFeedbacks();
        increase.RestoreInitialValues();
        increase.PlayFeedbacks();
    }
}

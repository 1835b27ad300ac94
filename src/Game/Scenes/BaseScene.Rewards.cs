/*
 * Has RewardsView create the rewards popup, adds hidden alert marks to its first two tabs and
 * returns it for the caller to keep.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Progression.Rewards;

namespace Revoduvev.Game.Scenes;

// The rewards popup (daily calendar, achievements, statistics) and its tabs' alert marks.
public static partial class BaseScene
{
    private static RewardScript BuildRewards(BaseController controller)
    {
        RewardScript popup = RewardsView.Create();
        // Each lookup goes by name and may fail: a missing window or tab only leaves that
        // controller field unset.
        Transform? window = popup.Popup != null ? popup.Popup.transform.Find("Window") : null;
        Transform? daily = window != null ? window.Find("Tab0") : null;
        Transform? achievements = window != null ? window.Find("Tab1") : null;
        if (daily != null)
        {
            controller.DailyTabIconAlert = AlertMark(daily, "AlertDaily", false, 44f);
        }
        if (achievements != null)
        {
            controller.AchivementsTabIconAlert = AlertMark(achievements, "AlertAchievements", false, 44f);
        }
        return popup;
    }
}

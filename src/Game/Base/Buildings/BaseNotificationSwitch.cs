using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Buildings;

/// <summary>The buildings' switch for base alerts: off while the system blocks the game's notifications, else the base channel's state.</summary>
public static class BaseNotificationSwitch
{
    public static void Show(Button? button, Sprite? on, Sprite? off)
    {
        if (button == null || button.image == null)
        {
            return;
        }
        PlayerDataManager? manager = BasePlayer.Manager;
        bool enabled = manager != null && manager.AreNotificationsEnabled("") && manager.AreNotificationsEnabled(PlayerDataManager.BASE_NOTIFICATION_CHANNEL_ID);
        Sprite? sprite = enabled ? on : off;
        if (sprite != null)
        {
            button.image.sprite = sprite;
        }
    }
}

/*
 * Builds the guest reminder on the base's overlay canvas and leaves it hidden. Both buttons only
 * call the base controller, which receives the veil as its handle on the reminder, so that
 * reference must name the veil and not the panel inside it.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;

namespace Revoduvev.Game.Scenes;

// The guest's reminder to link the account: a panel that slides in over the base, leading to the settings' account tab.
public static partial class BaseScene
{
    public const string SyncReminderText = "You are playing as a guest.\nLink your account so your progress is never lost.";

    private static void BuildSyncReminder(BaseController controller, Transform parent)
    {
        // BaseSceneNeighbours.ShowSyncWarning asks SyncAccountController.Instance and answers
        // false when that is null.
        new GameObject("SyncAccountController").AddComponent<Online.SyncAccountController>();
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("SyncWarningInfo", parent));
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 1000f, 480f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -70f, 900f, 80f), "<b>SAVE YOUR PROGRESS</b>", 52f).color = ShellUi.Gold;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", panel), 0.5f, 0.5f, 0f, 20f, 900f, 160f), SyncReminderText, 38f);
        // This button and the next stand 420 apart (210 and -210) and are 360 wide, which leaves
        // 60 between them.
        RectTransform link = ShellUi.Anchor(ShellUi.NewRect("SyncNow", panel), 0.5f, 0f, 210f, 90f, 360f, 110f);
        MenuUi.Button(link, "LINK ACCOUNT", 40f, gold: true).onClick.AddPersistentListener(controller.SyncNow);
        RectTransform later = ShellUi.Anchor(ShellUi.NewRect("CloseSyncWarningAccount", panel), 0.5f, 0f, -210f, 90f, 360f, 110f);
        MenuUi.Button(later, "LATER", 40f).onClick.AddPersistentListener(controller.CloseSyncWarningAccount);
        controller.SyncWarningInfo = veil.gameObject;
        veil.gameObject.SetActive(false);
    }
}

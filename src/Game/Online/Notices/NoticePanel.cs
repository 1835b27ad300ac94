/*
 * Builds the screen that the freezing notices and the connection watch share. Build nests a dimmed
 * root, a centred window with two texts and a button under one canvas, and hands back the pieces
 * its callers need. They put their own component on Canvas and switch only Panel, so the
 * component's object stays active while the notice is closed.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.Online.Notices;

/// <summary>A full-screen notice over every scene: heading, description and one button; built closed.</summary>
public sealed class NoticePanel
{
    public required GameObject Canvas { get; init; }

    public required GameObject Panel { get; init; }

    public required Text Heading { get; init; }

    public required Text Description { get; init; }

    public required Button Button { get; init; }

    public static NoticePanel Build(string name, int sortingOrder, string buttonName, string caption)
    {
        Canvas canvas = ShellUi.NewCanvas(name, sortingOrder);
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect(name + "Panel", canvas.transform));
        // The dim takes every press, so nothing behind the notice can be reached.
        Image dim = ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.8f));
        dim.raycastTarget = true;
        RectTransform window = ShellUi.Anchor(ShellUi.NewRect("Window", root), 0.5f, 0.5f, 0f, 0f, 1200f, 640f);
        ShellUi.Panel(window);
        Text heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", window), 0.5f, 1f, 0f, -80f, 1100f, 90f), "", 56f);
        heading.color = ShellUi.Gold;
        Text description = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Description", window), 0.5f, 0.5f, 0f, 20f, 1080f, 300f), "", 40f);
        RectTransform buttonRect = ShellUi.Anchor(ShellUi.NewRect(buttonName, window), 0.5f, 0f, 0f, 90f, 420f, 110f);
        Button button = MenuUi.Button(buttonRect, caption, 46f, gold: true);
        // Only the root below the canvas is switched off. Callers read this object's active state
        // as "shown", so a panel left on would make the first opening count as already done.
        root.gameObject.SetActive(false);
        return new NoticePanel { Canvas = canvas.gameObject, Panel = root.gameObject, Heading = heading, Description = description, Button = button };
    }
}

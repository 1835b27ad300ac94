using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;

namespace Revoduvev.Engine.EventSystems;

/// <summary>
/// Mouse messages for world objects: OnMouseDown when pressed over one (not behind an interface
/// object), OnMouseDrag each following frame while held, OnMouseUp on release, and
/// OnMouseUpAsButton when released over the same object.
/// </summary>
internal sealed class WorldPointer
{
    private GameObject? target;

    public void Process(GameObject? over, bool pressed, bool released)
    {
        if (pressed)
        {
            target = over;
            Send(target, static mb => mb.OnMouseDown());
            return;
        }
        if (target == null)
        {
            target = null;
            return;
        }
        if (released)
        {
            GameObject pressedOn = target;
            target = null;
            Send(pressedOn, static mb => mb.OnMouseUp());
            if (over == pressedOn)
            {
                Send(pressedOn, static mb => mb.OnMouseUpAsButton());
            }
            return;
        }
        if (Input.GetMouseButton(0))
        {
            Send(target, static mb => mb.OnMouseDrag());
        }
    }

    public void Cancel() => target = null;

    private static void Send(GameObject? go, Action<MonoBehaviour> message)
    {
        if (go == null)
        {
            return;
        }
        foreach (Component c in go.components.ToArray())
        {
            if (c is MonoBehaviour mb && mb.isActiveAndEnabled)
            {
                World.Call(mb, message, "Mouse message");
            }
        }
    }
}

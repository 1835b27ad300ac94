using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

/// <summary>Builds small interface scenes and drives the pointer through the fake input.</summary>
internal sealed class UIKit
{
    public UIKit()
    {
        Screen.SetResolution(1280, 720);
        Input = new ManualInput();
        Devices.Input.Backend = Input;
    }

    public ManualInput Input { get; }

    public static Canvas MakeCanvas(string name = "Canvas", int order = 0, bool raycaster = true)
    {
        var go = new GameObject(name);
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        if (raycaster)
        {
            go.AddComponent<GraphicRaycaster>();
        }
        return canvas;
    }

    public static EventSystem MakeEventSystem() => new GameObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A child rect at a fixed place: centre (x, y) from the parent's bottom left, of the given size.</summary>
    public static RectTransform MakeRect(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static T Add<T>(RectTransform rt) where T : Component => rt.gameObject.AddComponent<T>();

    public static Button MakeButton(string name, Transform parent, float x, float y, float w = 100f, float h = 40f)
    {
        RectTransform rt = MakeRect(name, parent, x, y, w, h);
        Add<Image>(rt);
        return Add<Button>(rt);
    }

    /// <summary>Screen point (origin bottom left) at the centre of a rect.</summary>
    public static Vector2 CentreOf(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
    }

    /// <summary>Moves the pointer (screen pixels, origin bottom left, as the game reads it) and steps a frame.</summary>
    public void MoveTo(Vector2 screen)
    {
        Input.MousePosition = new Vector2(screen.x, Screen.height - screen.y);
        FrameLoop.Step(1f / 60f);
    }

    public void Press(Vector2 screen)
    {
        Input.MousePosition = new Vector2(screen.x, Screen.height - screen.y);
        Input.SetMouseButton(0, true);
        FrameLoop.Step(1f / 60f);
    }

    public void Release()
    {
        Input.SetMouseButton(0, false);
        FrameLoop.Step(1f / 60f);
    }

    public void Click(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        }
        Release();
    }
}

using System.Reflection;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>Small utilities for the tutorial items.</summary>
public static class TutorialHelpers
{
    // HACK: the toolkit's event shows only its build-time count; the run-time list is read directly.
    private static readonly FieldInfo? RuntimeListeners = typeof(UIEvent).GetField("runtime", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>An action that calls the named public parameterless method of the target; null (logged) when there is none.</summary>
    public static Action? CreateDelegate(object target, string methodName)
    {
        MethodInfo? method = target == null ? null : target.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        if (target == null || method == null || method.ReturnType != typeof(void))
        {
            Debug.LogError($"Tutorial: no public method '{methodName}' to bind on {(target == null ? "nothing" : target.GetType().Name)}.");
            return null;
        }
        return (Action)Delegate.CreateDelegate(typeof(Action), target, method);
    }

    /// <summary>The listeners the event holds, those bound at build time and those added since.</summary>
    public static int GetListenerNumber(UIEvent unityEvent)
    {
        if (unityEvent == null)
        {
            return 0;
        }
        int runtime = RuntimeListeners?.GetValue(unityEvent) is List<Action> list ? list.Count : 0;
        return unityEvent.GetPersistentEventCount() + runtime;
    }

    /// <summary>The position at which <paramref name="currentObject"/> sits right beside <paramref name="clickHereObject"/> on a side.</summary>
    public static Vector3 SetSideClickObject(Enums.ClickPosition side, RectTransform clickHereObject, RectTransform currentObject)
    {
        Vector2 c = clickHereObject.anchoredPosition;
        Vector2 cs = clickHereObject.rect.size;
        Vector2 us = currentObject.rect.size;
        return Beside(side, c, cs, us);
    }

    public static Vector3 Beside(Enums.ClickPosition side, Vector2 c, Vector2 clickSize, Vector2 ownSize) => side switch
    {
        Enums.ClickPosition.Top => new Vector3(c.x, c.y + (ownSize.y / 2f + clickSize.y / 2f), 0f),
        Enums.ClickPosition.Left => new Vector3(c.x - (ownSize.x / 2f + clickSize.x / 2f), c.y, 0f),
        Enums.ClickPosition.Down => new Vector3(c.x, c.y - (ownSize.y / 2f + clickSize.y / 2f), 0f),
        Enums.ClickPosition.Right => new Vector3(c.x + (ownSize.x / 2f + clickSize.x / 2f), c.y, 0f),
        _ => Vector3.zero,
    };

    public static void CompleteText(string completeText, Text textObject)
    {
        if (textObject != null)
        {
            textObject.text = completeText;
        }
    }
}

using System.Collections;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Core;

/// <summary>
/// The base of game components. Beyond <see cref="Behaviour"/>'s hooks:
/// <see cref="Start"/> runs once before the first <see cref="Update"/>, after every Awake of that frame;
/// each frame runs FixedUpdate (zero or more times), Update, then LateUpdate.
/// Only types that override Update, LateUpdate or FixedUpdate are called for them.
/// Coroutines run on the frame loop and stop when the object is deactivated or destroyed.
/// </summary>
public abstract partial class MonoBehaviour : Behaviour
{
    internal bool startCalled;
    internal bool startQueued;
    internal int updateSlot = -1;
    internal int lateUpdateSlot = -1;
    internal int fixedUpdateSlot = -1;

    /// <summary>Routines of this behaviour not yet done, so switching off one without any skips the search for them.</summary>
    internal int runningRoutines;

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void LateUpdate()
    {
    }

    public virtual void FixedUpdate()
    {
    }

    public virtual void OnApplicationQuit()
    {
    }

    public virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    public virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    /// <summary>Runs the routine's first step now; later steps on the frame loop. Returns null when the object is inactive.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => StartCoroutine(routine, null);

    /// <summary>
    /// As <see cref="StartCoroutine(IEnumerator)"/>, on <paramref name="ended"/> when it is a handle of
    /// this behaviour's, of a destroyed one's or a <see cref="Coroutine.Spare"/> one, that <see cref="Coroutine.canRestart"/> (else on a
    /// new one), so a routine started many times a second allocates no handle. Whoever still holds
    /// that handle sees the new run (one taken from a destroyed behaviour is this one's from then on).
    /// </summary>
    public Coroutine? StartCoroutine(IEnumerator routine, Coroutine? ended)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (isDestroyed || !gameObject.activeInHierarchy)
        {
            Debug.LogError($"Coroutine couldn't be started because the the game object '{name}' is inactive!");
            return null;
        }
        return Coroutines.Start(this, routine, null, ended);
    }

    /// <summary>Starts a routine by method name (a method with no parameters returning IEnumerator).</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var method = GetType().GetMethod(methodName, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}.");
            return null;
        }
        return StartCoroutine((IEnumerator)method.Invoke(this, null)!);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            Coroutines.Stop(routine);
        }
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine != null)
        {
            Coroutines.Stop(this, routine);
        }
    }

    public void StopAllCoroutines() => Coroutines.StopAll(this);

    /// <summary>Calls the named parameterless method after <paramref name="time"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float time) => Invoker.Schedule(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate) => Invoker.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Invoker.Cancel(this, null);

    public void CancelInvoke(string methodName) => Invoker.Cancel(this, methodName);

    public bool IsInvoking() => Invoker.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => Invoker.IsInvoking(this, methodName);

    public static void print(object? message) => Debug.Log(message);

    /// <summary>
    /// Switched off, the behaviour runs Start again the next time it is switched on, as a new copy
    /// would (a part an object pool hands out again). Has no effect while it is on.
    /// </summary>
    public void StartAgainWhenEnabled()
    {
        if (!enableCalled)
        {
            startCalled = false;
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        startCalled = false;
        startQueued = false;
        updateSlot = -1;
        lateUpdateSlot = -1;
        fixedUpdateSlot = -1;
        runningRoutines = 0;
    }
}

using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Base of everything the engine owns (game objects, components, textures...).
/// A destroyed object compares equal to null through <c>==</c>, so references held by the game
/// (targets, lists, singletons) read as gone once the engine has destroyed the object.
/// C# pattern tests (<c>is null</c>), <c>?.</c> and <c>??</c> skip that overload: use <c>== null</c>
/// or <see cref="IsAlive"/> on engine objects.
/// </summary>
public abstract class EngineObject
{
    private static int lastInstanceId;
    private int instanceId = Interlocked.Increment(ref lastInstanceId);

    internal bool isDestroyed;

    public virtual string name { get; set; } = "";

    public int GetInstanceID() => instanceId;

    /// <summary>Gives a clone its own identity.</summary>
    internal void RenewInstanceId() => instanceId = Interlocked.Increment(ref lastInstanceId);

    /// <summary>A field-by-field copy; the cloner fixes what must not be shared.</summary>
    internal EngineObject RawClone() => (EngineObject)MemberwiseClone();

    /// <summary>True for a reference to an object the engine has not destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.isDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aDead = !IsAlive(a);
        bool bDead = !IsAlive(b);
        if (aDead || bDead)
        {
            return aDead && bDead;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is null && isDestroyed);
    public override int GetHashCode() => instanceId;
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="t"/> seconds of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float t = 0f) => World.Destroy(obj, t);

    /// <summary>
    /// Switches the object off at the end of this frame, where <see cref="Destroy"/> would destroy
    /// it and in turn with the destructions, for a pool that takes it back: till then it plays on as
    /// one waiting to be destroyed does.
    /// </summary>
    public static void DeactivateAtFrameEnd(GameObject? go) => World.DeactivateAtFrameEnd(go);

    /// <summary>Destroys the object at once: its OnDisable and OnDestroy run before this returns.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.DestroyImmediate(obj);

    /// <summary>Keeps a root object (or the root of a component's object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj) => World.DontDestroyOnLoad(obj);

    public static T Instantiate<T>(T original) where T : EngineObject =>
        Instantiator.Instantiate(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        Instantiator.Instantiate(original, parent, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject =>
        Instantiator.Instantiate(original, parent, instantiateInWorldSpace, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        Instantiator.Instantiate(original, null, true, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        Instantiator.Instantiate(original, parent, true, position, rotation);

    /// <summary>The first live component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => World.FindObjectsOfType<T>(includeInactive);

    public static T? FindFirstObjectByType<T>() where T : class => World.FindObjectOfType<T>(false);

    public static T? FindAnyObjectByType<T>() where T : class => World.FindObjectOfType<T>(false);
}

/*
 * Takes objects out of the world, either at once or at the end of the frame. Destroy puts an
 * object in the queue, or in a timed list from which CollectDueDestroys later moves it to the
 * queue; ProcessDestroyQueue then empties the queue through DestroyImmediate, which acts by kind
 * of object. The list pendingDestroy holds the order, while pendingDestroySet keeps out duplicates
 * and answers IsPendingDestroy, so the two must change together. Pooled objects wait in the same
 * queue, marked in pendingDeactivation, and are only switched off when their turn comes.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Core;

internal static partial class World
{
    private static List<EngineObject> pendingDestroy = new();
    private static readonly HashSet<EngineObject> pendingDestroySet = new(ReferenceEqualityComparer.Instance);
    // Queued among the destructions but only switched off there: objects a pool takes back.
    private static readonly HashSet<EngineObject> pendingDeactivation = new(ReferenceEqualityComparer.Instance);
    private static List<EngineObject> destroyBatch = new();
    private static readonly List<(EngineObject target, float dueTime)> delayedDestroy = new();

    internal static void Destroy(EngineObject? obj, float t)
    {
        if (obj is null || obj.isDestroyed)
        {
            return;
        }
        if (obj is Transform)
        {
            Debug.LogError("Destroying the transform component is not permitted: destroy the game object instead.");
            return;
        }
        if (t > 0f)
        {
            // A delayed object is not in pendingDestroySet, so IsPendingDestroy does not see it
            // until it falls due. With Time.time at 10 and t at 2, it is due at 12.
            delayedDestroy.Add((obj, Time.time + t));
            return;
        }
        if (pendingDestroySet.Add(obj))
        {
            pendingDestroy.Add(obj);
        }
        else
        {
            // Destroyed after all: it keeps its turn in the queue.
            pendingDeactivation.Remove(obj);
        }
    }

    /// <summary>
    /// Switches the object off at the point of this frame where <see cref="Destroy"/> would destroy
    /// it, in turn with the destructions, and until then counts as waiting for destruction: so a
    /// pooled object leaves play exactly when a destroyed copy would have.
    /// </summary>
    internal static void DeactivateAtFrameEnd(GameObject? go)
    {
        // The Add also claims the place in the queue. If the object is already queued nothing
        // changes, so a destruction asked for earlier is not softened into a deactivation.
        if (go is null || go.isDestroyed || !pendingDestroySet.Add(go))
        {
            return;
        }
        pendingDestroy.Add(go);
        pendingDeactivation.Add(go);
    }

    /// <summary>True when the behaviour or an object above it waits for end-of-frame destruction.</summary>
    internal static bool IsPendingDestroy(Component c)
    {
        if (pendingDestroySet.Count == 0)
        {
            return false;
        }
        if (pendingDestroySet.Contains(c))
        {
            return true;
        }
        // Starts at the component's own game object and climbs to the root, since destroying an
        // object takes everything below it along.
        for (Transform? t = c.transform; t is not null; t = t.parent)
        {
            if (pendingDestroySet.Contains(t.gameObject))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Moves delayed destructions whose time has come into this frame's queue.</summary>
    internal static void CollectDueDestroys()
    {
        // Walks backwards so that RemoveAt does not make it skip an entry. Destinations due in the
        // same pass therefore enter the queue last requested first.
        for (int i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            (EngineObject target, float due) = delayedDestroy[i];
            if (target.isDestroyed)
            {
                delayedDestroy.RemoveAt(i);
            }
            else if (Time.time >= due)
            {
                delayedDestroy.RemoveAt(i);
                Destroy(target, 0f);
            }
        }
    }

    /// <summary>The end-of-frame point where destructions requested during the frame happen.</summary>
    internal static void ProcessDestroyQueue()
    {
        int guard = 0;
        // Callbacks may queue more objects, which the next round takes. After 16 rounds the rest
        // stays queued for the next call, so handlers that keep queuing cannot hang the frame.
        while (pendingDestroy.Count > 0 && guard++ < 16)
        {
            // The queue and the batch swap lists, so a frame's destructions allocate nothing.
            List<EngineObject> batch = pendingDestroy;
            pendingDestroy = destroyBatch;
            destroyBatch = batch;
            // Cleared before the batch runs, so that whatever a handler queues now is accepted
            // into the new list instead of being taken for a duplicate.
            pendingDestroySet.Clear();
            for (int i = 0; i < batch.Count; i++)
            {
                EngineObject obj = batch[i];
                if (pendingDeactivation.Remove(obj))
                {
                    if (!obj.isDestroyed)
                    {
                        ((GameObject)obj).SetActive(false);
                    }
                }
                else
                {
                    DestroyImmediate(obj);
                }
            }
            batch.Clear();
        }
    }

    internal static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.isDestroyed)
        {
            return;
        }
        // Transform must be matched before Component, its base class. Objects that are neither
        // game objects nor components have no callbacks here and only get the flag.
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                Debug.LogError($"Destroying the transform component of '{t.name}' is not permitted: destroy the game object instead.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                obj.isDestroyed = true;
                break;
        }
    }

    private static void DestroyGameObject(GameObject go)
    {
        // The whole tree is disabled first, so each OnDisable in it runs before the first
        // OnDestroy. The object is unhooked from its parent or scene only after those callbacks.
        if (go.activeInHierarchy)
        {
            DeactivateTree(go);
        }
        DestroyTree(go);
        Transform? parent = go.transform.parent;
        if (parent is not null)
        {
            parent.RemoveChild(go.transform);
            go.transform.DetachDestroyed();
        }
        else
        {
            go.rootScene?.RemoveRoot(go);
        }
    }

    private static void DestroyTree(GameObject go)
    {
        EachComponent(go, static (_, c) =>
        {
            if (c is Behaviour b)
            {
                EndBehaviour(b);
            }
            // Set after EndBehaviour, which skips OnDestroy for a component already marked
            // destroyed. The game object's own flag follows only once its children are done.
            c.isDestroyed = true;
        });
        go.behaviourVersion++;
        EachChild(go, static (_, child) => DestroyTree(child));
        go.isDestroyed = true;
    }

    private static void DestroyComponent(Component c)
    {
        GameObject go = c.gameObject;
        if (c is Behaviour b)
        {
            Disable(b);
            EndBehaviour(b);
        }
        c.isDestroyed = true;
        // Removed only after OnDisable and OnDestroy, so both still find the component in the
        // object's list.
        go.components.Remove(c);
        go.behaviourVersion++;
    }

    private static void EndBehaviour(Behaviour b)
    {
        if (b is MonoBehaviour mb)
        {
            UnregisterFromFrame(mb);
            Coroutines.StopAll(mb);
            Invoker.Cancel(mb, null);
        }
        // A behaviour whose Awake never ran, for instance on an object that was never active, gets
        // no OnDestroy either.
        if (b.awakeCalled && !b.isDestroyed)
        {
            Call(b, static x => x.OnDestroy(), "OnDestroy");
        }
    }

    internal static void DontDestroyOnLoad(EngineObject? obj)
    {
        GameObject? go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || go.isDestroyed)
        {
            return;
        }
        if (go.transform.parent is not null)
        {
            Debug.LogWarning("DontDestroyOnLoad only works for root game objects or components on root game objects.");
            return;
        }
        if (go.rootScene == DontDestroyScene)
        {
            return;
        }
        // Read before the move, because OnActiveChanged compares it with the state in the new
        // scene to decide whether the tree must be switched on or off.
        bool wasActive = go.activeInHierarchy;
        go.rootScene?.RemoveRoot(go);
        DontDestroyScene.AddRoot(go);
        OnActiveChanged(go, wasActive);
    }
}

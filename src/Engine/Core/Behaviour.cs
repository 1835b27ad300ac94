namespace Revoduvev.Engine.Core;

/// <summary>
/// A component with an enabled switch and the lifecycle:
/// <list type="number">
/// <item><see cref="Awake"/> once, when its object is first active in a loaded scene (or at once when added to such an object);</item>
/// <item><see cref="OnEnable"/> right after Awake and whenever it becomes enabled and active again;</item>
/// <item><see cref="OnDisable"/> when it is disabled, its object deactivated, or before destruction;</item>
/// <item><see cref="OnDestroy"/> when destroyed, if Awake ran.</item>
/// </list>
/// Awake and OnEnable run back to back for each component in the order the components were added.
/// Hooks are virtual: an override that does not call the base replaces the base's behaviour.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;

    internal bool awakeCalled;
    internal bool enableCalled;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value)
            {
                return;
            }
            enabledSelf = value;
            World.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => enableCalled && !isDestroyed;

    public virtual void Awake()
    {
    }

    public virtual void OnEnable()
    {
    }

    public virtual void OnDisable()
    {
    }

    public virtual void OnDestroy()
    {
    }

    internal override void OnClonedRaw()
    {
        awakeCalled = false;
        enableCalled = false;
    }
}

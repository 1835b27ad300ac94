using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// A targeted ability's tap catcher, switched on while the ability waits for its tap: a press over
/// the interface cancels (the charge stays), a press on a tower is ignored, any other press drops
/// the ability at the press's world point.
/// </summary>
public abstract class AbilityDropController : MonoBehaviour
{
    /// <summary>Presses count only while nothing of this ability is in flight.</summary>
    protected abstract bool AcceptsTap { get; }

    /// <summary>The press over the interface: the ability stops waiting and keeps its charge.</summary>
    protected abstract void Cancel();

    protected abstract void Drop(Vector3 position);

    /// <summary>The ability this catcher drops.</summary>
    protected abstract int AbilityNum { get; }

    private int enabledFrame = -1;

    // The press that switched the catcher on (the icon's) is not a tap on the map.
    public override void OnEnable() => enabledFrame = Time.frameCount;

    public override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Time.frameCount == enabledFrame)
        {
            return;
        }
        Camera? cam = Camera.main;
        if (cam == null)
        {
            return;
        }
        Vector3 world = cam.ScreenToWorldPoint(Input.mousePosition);
        EventSystem? events = EventSystem.current;
        HandlePress(world, events != null && events.IsPointerOverGameObject());
    }

    /// <summary>One press of the primary pointer begun this frame; true when it dropped the ability.</summary>
    public bool HandlePress(Vector3 world, bool overInterface)
    {
        if (!AcceptsTap)
        {
            return false;
        }
        if (overInterface)
        {
            Cancel();
            return false;
        }
        if (Physics2D.OverlapPoint(new Vector2(world.x, world.y), 1 << LayerNumber.Tower) != null)
        {
            return false;
        }
        var at = new Vector3(world.x, world.y, 0f);
        Drop(at);
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager != null)
        {
            manager.ResetGameSpeed();
            manager.ActivatedAbility = false;
        }
        AbilityHooks.RaiseAbilityDropped(AbilityNum, at);
        return true;
    }
}

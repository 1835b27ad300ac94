/*
 * Holds toggles in the order they registered and keeps them exclusive by setting their state,
 * which calls back into this group. A toggle stores its own on state before calling
 * NotifyToggleOn, and consults AnyTogglesOn before it stays off. Registering only edits the list;
 * Start settles the states through EnsureValidState.
 */
namespace Revoduvev.Engine.UI;

/// <summary>Toggles of which at most one is on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private readonly List<Toggle> toggles = new();

    public bool allowSwitchOff { get; set; }

    public override void Start() => EnsureValidState();

    public void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    public void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    public bool AnyTogglesOn() => toggles.Any(t => t != null && t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t != null && t.isOn).ToArray();

    public Toggle? GetFirstActiveToggle() => toggles.FirstOrDefault(t => t != null && t.isOn);

    /// <summary>Turns the other toggles off because <paramref name="toggle"/> came on.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        // Loops over a copy, because listeners run by a toggle going off may register or
        // unregister toggles, and changing the list during the loop would throw.
        foreach (Toggle other in toggles.ToArray())
        {
            if (other == toggle || other == null)
            {
                continue;
            }
            if (sendCallback)
            {
                other.isOn = false;
            }
            else
            {
                other.SetIsOnWithoutNotify(false);
            }
        }
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = allowSwitchOff;
        // Lifted during the loop; otherwise the last toggle on would find no other on and put
        // itself back.
        allowSwitchOff = true;
        foreach (Toggle t in toggles.ToArray())
        {
            if (sendCallback)
            {
                t.isOn = false;
            }
            else
            {
                t.SetIsOnWithoutNotify(false);
            }
        }
        allowSwitchOff = old;
    }

    /// <summary>Without switch-off, one toggle must be on: the first one is turned on when none is.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && toggles.Count > 0)
        {
            toggles[0].isOn = true;
        }
        // When several are on, the earliest registered stays on and the others go off with their
        // events raised.
        Toggle? first = GetFirstActiveToggle();
        if (first != null)
        {
            NotifyToggleOn(first);
        }
    }
}

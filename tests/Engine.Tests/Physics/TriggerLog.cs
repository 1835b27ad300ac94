using Revoduvev.Engine.Core;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>Records every trigger message as "Kind receiver other" in one shared list.</summary>
internal sealed class TriggerLog : MonoBehaviour
{
    public List<string> log = new();

    public Action<TriggerLog, Collider2D>? onEnter;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        log.Add($"Enter {name} {NameOf(other)}");
        onEnter?.Invoke(this, other);
    }

    public override void OnTriggerStay2D(Collider2D other) => log.Add($"Stay {name} {NameOf(other)}");

    public override void OnTriggerExit2D(Collider2D other) => log.Add($"Exit {name} {NameOf(other)}");

    // A destroyed collider still knows its object's name; the log shows it with a mark.
    private static string NameOf(Collider2D other) => EngineObject.IsAlive(other) ? other.name : other.gameObject.name + "(gone)";
}

using Revoduvev.Engine.Core;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>Only enter and exit: its type has no stay hook, so stays are not dispatched to it.</summary>
internal sealed class EnterExitLog : MonoBehaviour
{
    public List<string> log = new();

    public override void OnTriggerEnter2D(Collider2D other) => log.Add($"Enter {name} {other.name}");

    public override void OnTriggerExit2D(Collider2D other) => log.Add($"Exit {name} {other.name}");
}

using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Makes the graphics of its canvas reachable by the pointer while enabled. It covers only the
/// graphics whose nearest canvas is this one: a nested canvas needs its own.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}

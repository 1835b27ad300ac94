namespace Revoduvev.Engine.UI;

/// <summary>A controller of its own rect; on one object it runs before the groups.</summary>
public interface ILayoutSelfController : ILayoutController
{
}

namespace Revoduvev.Engine.EventSystems;

/// <summary>Marks a component that receives interface events.</summary>
public interface IEventSystemHandler
{
}

namespace Revoduvev.Engine.EventSystems;

/// <summary>A press happened that may become a drag of this object.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}

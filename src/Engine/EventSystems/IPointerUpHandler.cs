namespace Revoduvev.Engine.EventSystems;

/// <summary>The pointer that was pressed on this object was released (or a drag took over the press).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}

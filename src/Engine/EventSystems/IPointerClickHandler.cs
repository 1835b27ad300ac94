namespace Revoduvev.Engine.EventSystems;

/// <summary>Pressed and released over the same object, without dragging.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}

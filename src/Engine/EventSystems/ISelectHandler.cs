namespace Revoduvev.Engine.EventSystems;

/// <summary>This object became the selected one (an input field gains focus).</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}

namespace Revoduvev.Game.Data.Models;

/// <summary>Reads a list of played tutorial events.</summary>
[Serializable]
public class PlayedTutorialEventsWrappingClass
{
    public List<string>? PlayedEventsBase;
}

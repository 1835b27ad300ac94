namespace Revoduvev.Game.Data.Content;

/// <summary>A battle tutorial entry.</summary>
[Serializable]
public class TutorialDataBattle
{
}

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>What the battle popups ask of the guide, the tutorials and the head-up display's shake, each built elsewhere.</summary>
public interface IPopupNeighbours
{
    /// <summary>Opens the guide in <paramref name="category"/> on the entry <paramref name="entryName"/>.</summary>
    void OpenGuide(int category, string entryName);

    /// <summary>Shows the tutorial unless it was played; a tutorial that needs the battle paused pauses it itself.</summary>
    void ShowTutorial(int tutorialId);

    /// <summary>The head-up display's screen shake of the final wave.</summary>
    void PlayScreenShake();

    /// <summary>The guide entry of the battle's current enemies.</summary>
    string IngameCurrentEnemiesGuideName { get; }
}

namespace Revoduvev.Game.Allies;

/// <summary>
/// Where the tutorials hear of the camps: a tutorial the camps ask to show (5 the first troop,
/// 44 the first full camp) and the player's first sending. Raised only when somebody listens.
/// </summary>
public static class AllyTutorialHooks
{
    public static event Action<int>? OnShowTutorial;

    public static event Action? OnSentAllies;

    public static void ShowTutorial(int tutorialId) => OnShowTutorial?.Invoke(tutorialId);

    public static void RaiseSentAllies() => OnSentAllies?.Invoke();

    /// <summary>Drops every listener (tests, scene tear-down).</summary>
    public static void Reset()
    {
        OnShowTutorial = null;
        OnSentAllies = null;
    }
}

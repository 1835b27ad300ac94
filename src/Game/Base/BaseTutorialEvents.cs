/*
 * Lets building screens announce player actions without knowing which tutorials are listening. A
 * screen calls a Raise method, and the matching event runs its subscribers synchronously before
 * control returns to that screen. The events are static, so subscriptions outlive a scene until
 * they are removed or Reset clears them.
 */
namespace Revoduvev.Game.Base;

/// <summary>
/// The static events the base's building screens raise for the tutorials that follow them; each
/// is raised only when it has listeners. The tutorials subscribe here.
/// </summary>
public static class BaseTutorialEvents
{
    /// <summary>
    /// Subscribers must unsubscribe when they finish, or the event keeps them reachable and calls
    /// them again on the next raise.
    /// </summary>
    public static event Action? OnGoldBuildingConstructed;
    public static event Action? OnOpenConstructGoldMine;
    public static event Action? OnGoldsCollected;
    public static event Action? OnOpenGoldMine;
    public static event Action? OnResearchLabConstructed;
    public static event Action? OnScavangerBuidlingConstructed;
    public static event Action? OnTowerForgeBuidlingConstructed;
    public static event Action? OnOpenConstructTowerForge;
    public static event Action? OnTowerForgeUpgraded;
    public static event Action? OnOpenConstructScavanger;
    public static event Action? OnSentScavs;
    public static event Action? OnOpenTimePortal;
    /// <summary>
    /// Separate from OnOpenTimePortal, so a tutorial step can wait for the animation's end instead
    /// of the opening.
    /// </summary>
    public static event Action? OnOpenTimePortalFinishAnimation;
    public static event Action? OnChangeScene;

    /// <summary>
    /// Code outside this class cannot invoke an event directly, which is why each one has a Raise
    /// method. An exception in one listener skips those after it and reaches the calling screen.
    /// </summary>
    public static void RaiseGoldBuildingConstructed() => OnGoldBuildingConstructed?.Invoke();

    public static void RaiseOpenConstructGoldMine() => OnOpenConstructGoldMine?.Invoke();

    public static void RaiseGoldsCollected() => OnGoldsCollected?.Invoke();

    public static void RaiseOpenGoldMine() => OnOpenGoldMine?.Invoke();

    public static void RaiseResearchLabConstructed() => OnResearchLabConstructed?.Invoke();

    public static void RaiseScavangerBuidlingConstructed() => OnScavangerBuidlingConstructed?.Invoke();

    public static void RaiseTowerForgeBuidlingConstructed() => OnTowerForgeBuidlingConstructed?.Invoke();

    /// <summary>The forge's building was tapped and opened the forge or its construction popup.</summary>
    public static void RaiseOpenConstructTowerForge() => OnOpenConstructTowerForge?.Invoke();

    public static void RaiseTowerForgeUpgraded() => OnTowerForgeUpgraded?.Invoke();

    public static void RaiseOpenConstructScavanger() => OnOpenConstructScavanger?.Invoke();

    /// <summary>
    /// Listeners run in the order they subscribed, on the caller's thread.
    /// </summary>
    public static void RaiseSentScavs() => OnSentScavs?.Invoke();

    public static void RaiseOpenTimePortal() => OnOpenTimePortal?.Invoke();

    public static void RaiseOpenTimePortalFinishAnimation() => OnOpenTimePortalFinishAnimation?.Invoke();

    /// <summary>Travel to Austria from the time portal.</summary>
    public static void RaiseChangeScene() => OnChangeScene?.Invoke();

    /// <summary>Every listener goes (tests).</summary>
    public static void Reset()
    {
        // Assigning null drops all subscribers at once, which only this class can do. A newly
        // added event needs its own line here, or its listeners would carry over from one test to
        // the next.
        OnGoldBuildingConstructed = null;
        OnOpenConstructGoldMine = null;
        OnGoldsCollected = null;
        OnOpenGoldMine = null;
        OnResearchLabConstructed = null;
        OnScavangerBuidlingConstructed = null;
        OnTowerForgeBuidlingConstructed = null;
        OnOpenConstructTowerForge = null;
        OnTowerForgeUpgraded = null;
        OnOpenConstructScavanger = null;
        OnSentScavs = null;
        OnOpenTimePortal = null;
        OnOpenTimePortalFinishAnimation = null;
        OnChangeScene = null;
    }
}

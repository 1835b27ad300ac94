using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// Shows a tutorial by its id in the battle and base scenes: the item class the content names for
/// the id is added to this object and started. Finished ids (the player's PlayedEventsTutorial)
/// are never shown again. An id the content or the game does not have yet shows nothing, is not
/// recorded, and lets a battle that waited for it run on.
/// </summary>
public class TutorialController : MonoSingleton<TutorialController>
{
    /// <summary>The content record; the container's when there is one.</summary>
    public static TutorialDataScriptableObject Content
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.TutorialBaseScriptableObject : Fallback;
        }
    }

    private static readonly TutorialDataScriptableObject Fallback = new();

    /// <summary>
    /// The lessons a run that no player watches leaves out (a headless battle, the player bot): they would
    /// stop the battle for good, waiting for a press nobody makes. Null shows every lesson.
    /// </summary>
    public static Func<int, bool>? LeftOut { get; set; }

    /// <summary>The first battle's and the shotgun's lessons run in unwatched runs too: they never hold a battle that plays itself, and they give its towers.</summary>
    public static bool LeftOutOfUnwatchedRuns(int tutorialId) => tutorialId is not (1 or 4);

    /// <summary>The id whose end opens the notification question at start; null without the content container.</summary>
    public static int? LastTutorialIdForFTUX
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.TutorialBaseScriptableObject.LastTutorialIdForFTUX : null;
        }
    }

    /// <summary>The signed-in player's state, or null.</summary>
    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>The one entry point of the triggers.</summary>
    public void ShowTutorial(int tutorialId)
    {
        if (IsPlayedTutorialItem(tutorialId))
        {
            return;
        }
        SelectTutorialItem(tutorialId);
    }

    public bool IsPlayedTutorialItem(int tutorialId)
    {
        PlayerData? p = Player;
        return p != null && p.PlayedEventsTutorial.Contains(tutorialId);
    }

    /// <summary>Whether the content has a record for the id whose item class the game has.</summary>
    public static bool IsTutorialBuilt(int tutorialId)
    {
        if (LeftOut != null && LeftOut(tutorialId))
        {
            return false;
        }
        TutorialItemData? data = Content.Find(tutorialId);
        return data != null && TutorialItemRegistry.IsRegistered(data.TutorialTypeName);
    }

    /// <summary>Creates and starts the item without the finished check; null when it cannot be made. A copy already running is kept, not doubled.</summary>
    public TutorialItemController? SelectTutorialItem(int tutorialId)
    {
        foreach (TutorialItemController running in GetComponents<TutorialItemController>())
        {
            if (IsAlive(running) && running.TutorialId == tutorialId)
            {
                Debug.Log($"Tutorial {tutorialId} is already running: no second copy.");
                return running;
            }
        }
        if (LeftOut != null && LeftOut(tutorialId))
        {
            Debug.Log($"Tutorial {tutorialId} is left out of this run: nobody is watching.");
            ResumeBattleLeftWaiting();
            return null;
        }
        TutorialItemData? data = Content.Find(tutorialId);
        Type? type = data != null ? TutorialItemRegistry.Find(data.TutorialTypeName) : null;
        if (type == null)
        {
            string what = data == null ? "has no content record" : $"names the item '{data.TutorialTypeName}', which is not in the game yet";
            Debug.LogWarning($"Tutorial {tutorialId} {what}: nothing is shown and it stays unplayed.");
            ResumeBattleLeftWaiting();
            return null;
        }
        var item = (TutorialItemController)gameObject.AddComponent(type);
        item.TutorialId = tutorialId;
        Debug.Log($"Tutorial {tutorialId} started ({type.Name})");
        item.StartTutorial();
        return item;
    }

    /// <summary>A battle paused for a tutorial that never came runs on at its selected speed.</summary>
    private static void ResumeBattleLeftWaiting()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed == null || !speed.IsTimePaused())
        {
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
        else
        {
            speed.UnpauseTime();
        }
    }
}

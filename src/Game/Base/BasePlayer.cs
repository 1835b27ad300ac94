using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base;

/// <summary>The player's state and the content records as the base reads them; each null when absent.</summary>
public static class BasePlayer
{
    public static PlayerDataManager? Manager
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager : null;
        }
    }

    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager? manager = Manager;
            return manager != null ? manager.Player : null;
        }
    }

    public static featureUnlocksByLevel Unlocks
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.FeatureUnlocksByLevelScriptableObject : new featureUnlocksByLevel();
        }
    }

    /// <summary>Whether Rome campaign level <paramref name="index"/> has at least one star (the feature gates).</summary>
    public static bool IsRomeLevelWon(int index)
    {
        int[]? rome = Player?.levelsCompleteRome;
        return rome != null && index >= 0 && index < rome.Length && rome[index] >= 1;
    }
}

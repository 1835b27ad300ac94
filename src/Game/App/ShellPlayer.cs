using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.App;

/// <summary>What the shell reads of the player's state and content, each safe while its owner is absent.</summary>
internal static class ShellPlayer
{
    /// <summary>The manager, or null when there is none in the loaded scenes.</summary>
    public static PlayerDataManager? Manager
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager;
        }
    }

    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager? manager = Manager;
            return manager == null ? null : manager.Player;
        }
    }

    public static GameSettings? Settings => Player?.UserSettings;

    public static bool IsPlayerInit
    {
        get
        {
            PlayerDataManager? manager = Manager;
            return manager != null && manager.IsPlayerInit;
        }
    }

    /// <summary>The loading tips; none while the content container is missing.</summary>
    public static IReadOnlyList<string> GameTips
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container == null ? Array.Empty<string>() : container.GameTipsScriptScriptableObject.gameTips ?? Array.Empty<string>();
        }
    }

    /// <summary>The player's effects volume: the setting when set, else 1.</summary>
    public static float EffectsVolume => Settings?.EffectsVolume ?? 1f;
}

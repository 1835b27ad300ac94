using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Data.Content;

/// <summary>The flying-platform mode's record.</summary>
public partial class ScriptableObjectContainer
{
    public FlyingPlatformGameplaySettings FlyingPlatformSettingsScriptableObject = new();

    /// <summary>The live record, or none when there is no container.</summary>
    public static FlyingPlatformGameplaySettings? PlatformSettings
    {
        get
        {
            ScriptableObjectContainer c = Instance;
            return c != null ? c.FlyingPlatformSettingsScriptableObject : null;
        }
    }
}

namespace Revoduvev.Game.Data;

/// <summary>Reads a list of settings from text.</summary>
[Serializable]
public sealed class GameSettingsWrapper
{
    public List<GameSettings> UserSettingsWrapper = new();
}

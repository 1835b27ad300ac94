namespace Revoduvev.Game.Core;

/// <summary>A hub kept for settings events; it has none yet.</summary>
public static class SettingsComunicationManager
{
}

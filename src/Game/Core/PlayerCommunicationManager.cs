namespace Revoduvev.Game.Core;

/// <summary>A hub kept for player events; it has none yet.</summary>
public static class PlayerCommunicationManager
{
}

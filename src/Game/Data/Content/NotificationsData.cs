/*
 * Holds one notification's texts, with an Id that ContentValidator requires to be unique.
 */
namespace Revoduvev.Game.Data.Content;

/// <summary>One notification text.</summary>
[Serializable]
public class NotificationsData
{
    public string? name;
    public int Id;
    public string? Title;
    public string? Description;
}

using System.Text.Json;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Platform.Notifications;

/// <summary>
/// How the desktop stand-in answers the permission model, from the "Notifications" section of
/// the application settings: "Allowed" (notifications allowed at start) and
/// "AnswerPermissionRequests" (what a permission request is answered). Both default to true.
/// </summary>
public sealed class DesktopNotificationSettings
{
    public bool Allowed { get; init; } = true;

    public bool AnswerPermissionRequests { get; init; } = true;

    /// <summary>Reads the section; a missing file or section gives the defaults, a bad file is logged.</summary>
    public static DesktopNotificationSettings Load(string settingsPath)
    {
        if (!File.Exists(settingsPath))
        {
            return new DesktopNotificationSettings();
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(settingsPath), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("Notifications", out JsonElement section) || section.ValueKind != JsonValueKind.Object)
            {
                return new DesktopNotificationSettings();
            }
            return new DesktopNotificationSettings
            {
                Allowed = Flag(section, "Allowed"),
                AnswerPermissionRequests = Flag(section, "AnswerPermissionRequests"),
            };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogError($"'{settingsPath}' could not be read for the notification settings: {ex.Message}");
            return new DesktopNotificationSettings();
        }
    }

    private static bool Flag(JsonElement section, string name) =>
        !section.TryGetProperty(name, out JsonElement value) || value.ValueKind != JsonValueKind.False;
}

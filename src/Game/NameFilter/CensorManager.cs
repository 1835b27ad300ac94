using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.NameFilter;

/// <summary>
/// Holds the banned list and tells whether a player name contains an offensive entry. The list
/// is the text resource "BannedWords", one entry a line; a missing list is logged and bans nothing.
/// </summary>
public sealed class CensorManager : MonoSingletonDontDestroyOnLoad<CensorManager>
{
    public const string BannedWordsResource = "BannedWords";

    public WordFilter CensorCollection = new(LoadBannedList());

    public bool IsWordRude(string? name) => CensorCollection.ContainsBannedEntry(name);

    /// <summary>The resource's entries: lines with their line ends removed, empty lines skipped.</summary>
    public static IReadOnlyList<string> LoadBannedList()
    {
        TextAsset? asset = Resources.Load<TextAsset>(BannedWordsResource);
        if (asset == null)
        {
            Debug.LogError($"Banned word list '{BannedWordsResource}' is missing; names are not filtered.");
            return Array.Empty<string>();
        }
        return ParseList(asset.text);
    }

    public static IReadOnlyList<string> ParseList(string text) =>
        text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0).ToList();
}

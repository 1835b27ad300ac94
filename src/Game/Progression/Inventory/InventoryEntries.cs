using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The entries of the items, powerups and treasures tabs, from the text asset "InventoryEntries".</summary>
[Serializable]
public class InventoryEntries
{
    public const string FileName = "InventoryEntries";

    public List<InventoryEntryContent> items = new();
    public List<InventoryEntryContent> powerups = new();
    public List<InventoryEntryContent> treasures = new();

    /// <summary>The authored entries; a missing or malformed file is logged and gives empty tabs.</summary>
    public static InventoryEntries Load()
    {
        if (!Resources.TextExists(FileName))
        {
            Debug.LogError($"The inventory's entries \"{FileName}\" are missing; its tabs are empty.");
            return new InventoryEntries();
        }
        try
        {
            TextAsset? text = Resources.Load<TextAsset>(FileName);
            return (text == null ? null : GameJson.FromJson<InventoryEntries>(text.text)) ?? new InventoryEntries();
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException)
        {
            Debug.LogError($"The inventory's entries \"{FileName}\" cannot be read: {ex.Message}");
            return new InventoryEntries();
        }
    }
}

using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The wording of the challenge missions, by mission number − 1, from the text asset
/// "ChallengeMissions". A missing or malformed file is logged and leaves no missions, so the
/// popup shows the mission frame without a description.
/// </summary>
public static class ChallengeMissionTexts
{
    public const string FileName = "ChallengeMissions";

    public static threeStarArray[] Load()
    {
        if (!Resources.TextExists(FileName))
        {
            Debug.LogError($"The challenge missions \"{FileName}\" are missing; missions show no description.");
            return Array.Empty<threeStarArray>();
        }
        try
        {
            TextAsset? text = Resources.Load<TextAsset>(FileName);
            ChallengeMissionList? list = text == null ? null : GameJson.FromJson<ChallengeMissionList>(text.text);
            if (list?.missions == null)
            {
                Debug.LogError($"The challenge missions \"{FileName}\" have no missions list.");
                return Array.Empty<threeStarArray>();
            }
            return list.missions;
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException)
        {
            Debug.LogError($"The challenge missions \"{FileName}\" cannot be read: {ex.Message}");
            return Array.Empty<threeStarArray>();
        }
    }

    /// <summary>The description of mission <paramref name="threeStarMission"/> (1-based); null when it has none.</summary>
    public static string? Describe(IReadOnlyList<threeStarArray> missions, int threeStarMission)
    {
        int i = threeStarMission - 1;
        return i >= 0 && i < missions.Count && missions[i] != null ? missions[i].missionDescription : null;
    }
}

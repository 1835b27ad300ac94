/*
 * Reads the JSON files under assets/ into their models and runs ContentValidator over the records
 * gathered from them. ModelOf picks the model from the relative path, GameJson loads it, and
 * UnknownKeys walks the same text again to find keys that match no field. Problems are collected
 * in one list, so a single run reports them together. A second group of tests spoils one value at
 * a time in freshly loaded records and expects the validator to name it.
 */
using System.Reflection;
using System.Text.Json;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

/// <summary>One pass over every JSON file under assets/: it loads into its model, every key is a field of it, and the checks pass.</summary>
public class ContentFilesTests
{
    /// <summary>Folders whose files the engine reads and its own tests check (sound and picture definitions).</summary>
    private static readonly string[] EngineOwned = { "Audio/", "Art/" };

    /// <summary>The model of a file under assets/, by its path relative to assets/ (forward slashes).</summary>
    private static Type? ModelOf(string relative)
    {
        // A content file is named after its record type. The lookup tries the namespace of
        // ContentRecords first, then the field types of ScriptableObjectContainer, then any type
        // of that name under the game's namespaces, and the first hit wins.
        if (relative.StartsWith("Content/", StringComparison.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(relative);
            // A record is declared by the part of the game that owns it, in any of the game's namespaces.
            return typeof(ContentRecords).Assembly.GetType(typeof(ContentRecords).Namespace + "." + name)
                ?? ContentRecords.RecordFields(typeof(ScriptableObjectContainer)).Select(f => f.FieldType).FirstOrDefault(t => t.Name == name)
                ?? typeof(ContentRecords).Assembly.GetTypes().FirstOrDefault(t => t.Name == name && t.Namespace?.StartsWith("Revoduvev.Game", StringComparison.Ordinal) == true);
        }
        // Arms are tried from the top, and a path that matches none gives null, which the caller
        // reports as a problem. A new resource file therefore needs an arm here before the test
        // passes.
        return relative switch
        {
            "Resources/gameData.json" => typeof(GameData),
            "Resources/ChallengeMissions.json" => typeof(Revoduvev.Game.Modes.ChallengeMissionList),
            "Resources/InventoryEntries.json" => typeof(Revoduvev.Game.Progression.Inventory.InventoryEntries),
            "Resources/Enemies/enemyTemplates.json" => typeof(Revoduvev.Game.Battle.Enemies.EnemyTemplateTable),
            _ when relative.StartsWith("Resources/Maps/", StringComparison.Ordinal) => typeof(Revoduvev.Game.Battle.Map.MapFile),
            "Resources/WaveDataNukePowerupTutorial.json" => typeof(Wrapper<EnemyData>),
            "Resources/BuildingData/GoldMineManager.json" => typeof(BuildingOfficeModel),
            "Resources/BuildingData/ScavangerOffice.json" => typeof(ScavangerOfficeModel),
            "Resources/BuildingData/DailyRewards.json" => typeof(DailyRewardsModel),
            "Resources/CloudSeed/SeasonTemplate.json" => typeof(Revoduvev.Game.Online.Records.ProPass),
            _ when relative.StartsWith("Resources/CloudSeed/dailyChallenge-level", StringComparison.Ordinal) => typeof(Wrapper<LevelData>),
            _ when relative.StartsWith("Resources/waveData", StringComparison.Ordinal) || relative.StartsWith("Resources/TrialWaves/", StringComparison.Ordinal) => typeof(Wrapper<LevelData>),
            _ => null,
        };
    }

    [Fact]
    public void EveryJsonFileUnderAssetsLoadsIntoItsModelAndItsReferencesResolve()
    {
        // Problems gather here instead of failing at once, so one broken file does not hide the
        // next.
        var problems = new List<string>();
        var records = new List<object>();
        // Ordinal order keeps the problem list the same on every machine, whatever order the file
        // system returns.
        foreach (string path in Directory.EnumerateFiles(RepoPaths.Assets, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes make the prefixes and names below match on Windows too.
            string relative = Path.GetRelativePath(RepoPaths.Assets, path).Replace('\\', '/');
            if (EngineOwned.Any(folder => relative.StartsWith(folder, StringComparison.Ordinal)))
            {
                continue;
            }
            // The three Config files have loaders of their own, and a null result means refused.
            // Each branch ends in continue, since ModelOf knows no model for them and would report
            // them a second time.
            if (relative == "Config/appsettings.json")
            {
                if (SaveCipherSettings.Load(path) == null)
                {
                    problems.Add($"{relative}: no valid save cipher.");
                }
                continue;
            }
            if (relative == "Config/store.json")
            {
                if (Revoduvev.Platform.Store.StoreCatalog.Load(path, out string? storeProblem) == null)
                {
                    problems.Add($"{relative}: {storeProblem}");
                }
                continue;
            }
            if (relative == "Config/game-services-achievements.json")
            {
                if (Revoduvev.Platform.GameServices.GameServicesCatalog.Load(path, out string? servicesProblem) == null)
                {
                    problems.Add($"{relative}: {servicesProblem}");
                }
                continue;
            }
            Type? model = ModelOf(relative);
            if (model == null)
            {
                problems.Add($"{relative}: no model is known for this file (add it to {nameof(ModelOf)}).");
                continue;
            }
            string text = File.ReadAllText(path);
            try
            {
                // A file holding just the JSON word null yields no record; throwing JsonException
                // here sends it to the same handler as malformed text, so it is listed with its
                // path.
                object record = GameJson.FromJson(text, model) ?? throw new JsonException("no record");
                // Maps, enemy templates and wave files are checked by the battle's own tests, one file at a time.
                if (model.Namespace?.StartsWith("Revoduvev.Game.Battle", StringComparison.Ordinal) != true && !model.IsGenericType)
                {
                    records.Add(record);
                }
                using JsonDocument doc = JsonDocument.Parse(text);
                // The text is parsed a second time because loading drops unknown keys without a
                // trace; only the raw document still shows them.
                UnknownKeys(doc.RootElement, model, relative, problems);
            }
            catch (JsonException ex)
            {
                problems.Add($"{relative}: {ex.Message}");
            }
        }
        // The validator runs once after the loop because it takes the whole set of records, not
        // one file.
        problems.AddRange(ContentValidator.Check(records));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // Guards against a pass over nothing: if the folder were empty or the records were
        // filtered out, the problem list would be empty as well.
        Assert.Contains(records, r => r is GameData);
        Assert.Contains(records, r => r is MapInfoData);
    }

    /// <summary>Keys the reader would skip: a misspelt key silently keeps the default.</summary>
    private static void UnknownKeys(JsonElement element, Type type, string where, List<string> problems)
    {
        // Arrays are walked by index so a problem names its element, as in
        // Resources/gameData.json.rewards[3].
        if (element.ValueKind == JsonValueKind.Array)
        {
            // An array type gives its element type and a generic type its first argument, so
            // List<pathAbilities> gives pathAbilities. Any other type gives null, and the elements
            // are then not examined.
            Type? item = type.IsArray ? type.GetElementType() : type.IsGenericType ? type.GetGenericArguments()[0] : null;
            int i = 0;
            foreach (JsonElement child in element.EnumerateArray())
            {
                if (item != null)
                {
                    UnknownKeys(child, item, $"{where}[{i}]", problems);
                }
                i++;
            }
            return;
        }
        // Recursion ends at plain values and at types outside the Revoduvev namespaces, such as
        // string, whose fields are not JSON keys.
        if (element.ValueKind != JsonValueKind.Object || type.Namespace?.StartsWith("Revoduvev", StringComparison.Ordinal) != true)
        {
            return;
        }
        foreach (JsonProperty property in element.EnumerateObject())
        {
            // GetField compares names with exact case, as the reader does, and sees public
            // instance fields only. A key for a private field would be reported.
            FieldInfo? field = type.GetField(property.Name, BindingFlags.Instance | BindingFlags.Public);
            if (field == null)
            {
                problems.Add($"{where}: key '{property.Name}' is not a field of {type.Name}.");
                continue;
            }
            UnknownKeys(property.Value, field.FieldType, $"{where}.{property.Name}", problems);
        }
    }

    /// <summary>
    /// Each case pairs a fragment of the expected message with an edit that breaks one rule. For
    /// example, cutting dailyRewards to [..27] leaves 27 entries where 28 are needed, and removing
    /// one campaign level leaves 124. When a shipped value or a message text changes, the fragments
    /// here must follow.
    /// </summary>
    public static TheoryData<string, Action<List<object>>> Spoilers => new()
    {
        { "waves1star", r => Find<GameTips>(r).waves1star = 0 },
        { "time3star", r => Find<GameTips>(r).time3star = Find<GameTips>(r).time1star + 1 },
        { "towerXPLevels[3]", r => Find<featureUnlocksByLevel>(r).towerXPLevels[3].xpRequired = 300 },
        { "rewardNum 2", r => Find<CampaignRewards>(r).levelNum[4].campaignRewards[0].rewardNum = 2 },
        { "has 124 levels", r => Find<CampaignRewards>(r).levelNum.RemoveAt(0) },
        { "rewards[3].rewardType 'kils'", r => Find<GameData>(r).rewards![3].rewardType = "kils" },
        { "can never be reached", r => Find<GameData>(r).rewards!.First(a => a.rewardType == "campaignLevelAustria").rewardGoalNum = 21 },
        { "dailyRewards needs 28 days", r => Find<GameData>(r).dailyRewards = Find<GameData>(r).dailyRewards![..27] },
        { "experienceTable[5]", r => Find<GameData>(r).experienceTable![5] = 1 },
        { "TowersList[12] (Rocket Launcher Tower) path2[3].amount", r => Find<towerForgeAbilities>(r).TowersList[12].path2[3].amount = 0f },
        { "towerNum[13] (Rocket Artillery Tower) AmmoNum", r => Find<TowerCatalogue>(r).towerNum[13].AmmoNum = 0 },
    };

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void TheChecksNameTheFileTheEntryAndTheField(string expected, Action<List<object>> spoil)
    {
        // Loaded anew for every case, so one edit cannot leak into the next.
        var records = new List<object>
        {
            Load<GameTips>(), Load<featureUnlocksByLevel>(), Load<CampaignRewards>(), Load<MapInfoData>(),
            Load<LevelUpDescriptionsScriptableObject>(), Load<towerForgeAbilities>(), Load<TowerCatalogue>(),
            GameJson.FromJson<GameData>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", "gameData.json")))!,
        };
        // The untouched records must pass first; otherwise the problem found after the edit might
        // have been there all along.
        Assert.Empty(ContentValidator.Check(records));
        spoil(records);
        // Contains is used because one edit may break more than one rule; only the named problem
        // is required.
        Assert.Contains(ContentValidator.Check(records), p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>The laboratory lesson starts in the base right after the first battle, so the lab must be open by then.</summary>
    [Fact]
    public void TheLaboratoryOpensWithTheFirstBattleWon() => Assert.Equal(0, Load<featureUnlocksByLevel>().unlockResearchLabLevel);

    /// <summary>
    /// Relies on the file under Content carrying the exact name of its type.
    /// </summary>
    private static T Load<T>() => GameJson.FromJson<T>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", typeof(T).Name + ".json")))!;

    /// <summary>
    /// Single throws unless exactly one record of the type is present, so a case cannot edit the
    /// wrong object.
    /// </summary>
    private static T Find<T>(List<object> records) => records.OfType<T>().Single();
}

/*
 * Pins down the JSON form of the player record, which stored documents depend on: key names, key
 * order, explicit nulls, exact tick values and the defaults of missing keys. Reflection fills a
 * record with values unlike its defaults, GameJson writes it and reads it back, and the two are
 * compared as text and field by field. The key list and the filled record are also used by the
 * manager's tests to check what reaches the cloud. A field that is added, renamed or moved in
 * PlayerData has to be matched in StoredKeys.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Tests.Data;

public sealed class PlayerDataJsonTests
{
    /// <summary>The stored keys in their stored order (the cloud documents already use them).</summary>
    public static readonly string[] StoredKeys =
    {
        "HasGoodDataForV2", "HasGoodDataForV3", "v2DataTransitionTime", "shouldShowTransitionPopup",
        "AccountCreationTime", "UserSettings", "ShowSeasonStart", "IsClaimedProPass", "GameVersion",
        "GameVersionIos", "PlayerSavedTimes", "playerName", "playerLevel", "goldCoins", "alienHardware",
        "techTokens", "exp", "ExtraLives", "stars", "ThreeStarMissionWon", "kills", "troopsSentToFuture",
        "topLevelBeat", "topLevelBeatAustria", "energyGenerated", "energyGeneratedDamageTrial", "energyGeneratedTimeTrial",
        "isLabaratoryConstructed", "bonusExpEndTime", "StarterPackBuyed", "InfantryPackBuyed", "SupportPackBuyed",
        "BombardmentPackBuyed", "AllienPackBuyed", "GreeceWorldUnlocked", "ProPackBuyed", "FreeProPack",
        "ProPassBuyedTime", "ProPassPurchasedTime", "ProPassExpiringTime", "LastTimeReseted", "FastForwardButtonUnlocked",
        "PlatformBundle", "doubleXP", "powerups", "lootBoxes", "levelsCompleteAustria", "levelsCompleteRome",
        "levelsCompleteMongolia", "levelsCompleteGreece", "rewardsClaimedArray", "towerClaimedArray",
        "towerExperience", "researchUnlockedArray", "enemiesEncountered", "enemiesKilledArray", "livesLost",
        "victories", "defeats", "alliesEnergyGenerated", "alliesDead", "alliesSpawnedBase", "alliesSpawnedHeavy",
        "alliesSpawnedRanged", "campUpgrades", "campSuperUpgrades", "unlocked2ndCamp", "totalAMinorUpgrades",
        "goldCollected", "hardwareScavenged", "researchUnlocked", "buildingUpgrades", "projectilesFired",
        "totalTMinorUpgrades", "towerSaleProceeds", "timesPlaced", "towersEnergyGenerated", "path1Upgrades",
        "path2Upgrades", "path3Upgrades", "superUpgrades", "powerupsUsed", "lootBoxesOpened", "abilitiesUsed",
        "defaultTowerTargeting", "trialsStarsEasy", "trialsStarsNormal", "trialsStarsHard", "trialsStarsInsane",
        "trialsStarsTime", "trialsStarsDamage", "trialsFurthestWaveEasy", "trialsFurthestWaveNormal",
        "trialsFurthestWaveHard", "trialsFurthestWaveInsane", "trialsTimeTrialRecord", "trialsDamageTrialRecord",
        "PlayedEventsTutorial", "GoldMineRome", "ScavangerAustria", "CurrentDailyRewardsLevel", "DailyRewards",
        "TimeManager", "TowerSkinInventory", "BuyedSkins", "TowerCurrentSkins", "TowerForgeCreated",
        "TFpath1", "TFpath2", "TFpath3", "TFtokens", "TFtokensSpent", "adsWatched", "AccountReset", "defeatedBy",
        "seasonPoints", "Leaderboard3", "Leaderboard1", "Leaderboard2", "dailyTrialsCompleted", "SeasonRewards",
        "FlyingPlatform", "StarterPackSaleExpireTime", "StarterPackOfterExpired", "IsPurchaser", "CanShowAlienHardware",
        "AvailableSlotsForAbilities", "PreSelectedAbilities", "FTUEEvents", "experience", "Experience",
        "levelCompleteArray", "experiance",
    };

    [Fact]
    public void EveryFieldRoundTripsInDeclarationOrderUnderItsOwnName()
    {
        PlayerData filled = FillEveryField();
        string json = GameJson.ToJson(filled, prettyPrint: true);

        JsonObject root = JsonNode.Parse(json)!.AsObject();
        // Both names and order are compared, so a renamed, moved, added or dropped field fails
        // here.
        Assert.Equal(StoredKeys, root.Select(p => p.Key).ToArray());
        // Fixes the number of keys on its own, so changing the class and the list together still
        // needs a deliberate change here.
        Assert.Equal(133, root.Count);

        PlayerData back = GameJson.FromJson<PlayerData>(json)!;
        // Equal text alone would miss a field that is left out of the JSON both times. The loop
        // below catches that, because such a field would come back with its default instead of the
        // filled value.
        Assert.Equal(json, GameJson.ToJson(back, prettyPrint: true));
        foreach (FieldInfo field in AllFields())
        {
            Assert.Equal(JsonSerializer.Serialize(field.GetValue(filled), field.FieldType, GameJson.Options),
                         JsonSerializer.Serialize(field.GetValue(back), field.FieldType, GameJson.Options));
        }
        // Ticks keep every digit: they never pass through a double.
        Assert.Contains("638700000000000003", json);
    }

    [Fact]
    public void NullsAreWrittenAndPropertiesAreNot()
    {
        JsonObject root = JsonNode.Parse(GameJson.ToJson(new PlayerData()))!.AsObject();

        foreach (string key in new[] { "AccountCreationTime", "UserSettings", "playerName", "towerClaimedArray", "enemiesKilledArray", "trialsStarsEasy", "FlyingPlatform", "ProPassBuyedTime" })
        {
            // The key is tested first because the indexer gives null both for a missing key and
            // for a stored null.
            Assert.True(root.ContainsKey(key), key);
            Assert.Null(root[key]);
        }
        // These properties expose fields whose keys begin with a lower-case letter. Key lookup is
        // case-sensitive, so playerName being present does not satisfy a search for PlayerName.
        foreach (string property in new[] { "PlayerName", "PlayerLevel", "GoldCoins", "AlienHardware", "TechTokens", "Exp" })
        {
            Assert.False(root.ContainsKey(property), property);
        }
        Assert.False(root["SeasonRewards"]!.AsObject().ContainsKey("IsGodLikeBoxReward"));
    }

    /// <summary>
    /// An unknown key is ignored, and a field without a key keeps what the constructor gave it.
    /// This lets an older document that lacks newer fields still load with usable values.
    /// </summary>
    [Fact]
    public void MissingKeysKeepTheConstructedDefaults()
    {
        PlayerData player = GameJson.FromJson<PlayerData>("{\"goldCoins\": 7, \"unknownKey\": 1}")!;

        Assert.Equal(7, player.GoldCoins);
        Assert.True(player.FreeProPack);
        Assert.Equal("0", player.GameVersion);
        Assert.Equal("0", player.StarterPackSaleExpireTime);
        Assert.Equal(2, player.AvailableSlotsForAbilities);
        Assert.Equal(new[] { 0, 1 }, player.PreSelectedAbilities);
        Assert.Equal(35, player.levelsCompleteRome.Length);
        Assert.Equal(20, player.levelsCompleteAustria.Length);
        Assert.Equal(10, player.GetPowerupCount());
        // Not every array has a default: this one stays null when its key is missing, so code that
        // reads it must allow for that.
        Assert.Null(player.towerClaimedArray);
        Assert.Equal(1, player.GetPlatformData(false).fuel);
        Assert.Equal(new[] { 1, 0, 0, 0 }, player.GetPlatformData(false).ownedSkins);
    }

    [Fact]
    public void SettingsKeepUnsetMembersAsNull()
    {
        // The constructor takes 14 values and the record has 15 members. fps60 is the one left
        // over, and it must be written as null rather than 0.
        var settings = new GameSettings(1, 1, 1, 0, 0, 0, 0, 0.55f, 1f, false, 1, 0, 0, 0);
        JsonObject root = JsonNode.Parse(GameJson.ToJson(settings))!.AsObject();

        Assert.Equal(
            new[] { "TripWire", "Tutorial", "BaseAlerts", "AutosendAllies", "AutosendAlliesRightCamp", "ShowStatsInGame", "AutosendEnemies", "MusicVolume", "EffectsVolume", "HasLoaded", "TimeLine", "CutScene", "GameTips", "AutoTargeting", "fps60" },
            root.Select(p => p.Key).ToArray());
        Assert.Null(root["fps60"]);
        // An absent setting reads as null, which keeps "not set" apart from a stored 0.
        Assert.Null(GameJson.FromJson<GameSettings>("{}")!.TripWire);
    }

    /// <summary>
    /// GetFields promises no order, so the fields are sorted by metadata token, which follows their
    /// declaration. Private fields are included because they are stored too.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields() =>
        typeof(PlayerData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.MetadataToken);

    /// <summary>Every field, private ones and nested records included, set to a distinct value unlike its default.</summary>
    internal static PlayerData FillEveryField()
    {
        // A one-element array serves as a counter that the recursive calls share, so numbering
        // runs on through nested values instead of starting again.
        var counter = new int[1];
        var player = new PlayerData();
        foreach (FieldInfo field in AllFields())
        {
            // The current value is passed along so that a boolean can be flipped away from its
            // default.
            field.SetValue(player, Value(field.FieldType, field.GetValue(player), counter));
        }
        return player;
    }

    /// <summary>
    /// Makes a value for one field and calls itself for array elements, list items and the fields
    /// of nested records. Each call takes the next number, containers included: an int array
    /// reached at 7 uses 7 for itself and holds 8 and 9. A record type with a field of its own type
    /// would recurse without end.
    /// </summary>
    private static object? Value(Type type, object? current, int[] counter)
    {
        int n = ++counter[0];
        // A nullable type is treated as the type inside it, so nullable fields receive a real
        // value and not null.
        Type plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(int)) return n;
        // The number sits in the last digits on purpose. Doubles of this size are 128 apart, so
        // 638700000000000003 would come back as 638700000000000000 if it ever passed through one.
        if (plain == typeof(long)) return 638_700_000_000_000_000L + n;
        if (plain == typeof(float)) return n + 0.25f;
        // Booleans cannot be distinct, so they are made to differ from the default: true becomes
        // false, while false and null become true.
        if (plain == typeof(bool)) return current is not true;
        if (plain == typeof(string)) return "text " + n;
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            // Two elements are used whatever length the default array has, so the length has to
            // survive the round trip as well.
            Array array = Array.CreateInstance(element, 2);
            for (int i = 0; i < 2; i++)
            {
                array.SetValue(Value(element, null, counter), i);
            }
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Value(type.GetGenericArguments()[0], null, counter));
            return list;
        }
        // Any other type is taken to be a record and needs a parameterless constructor, or this
        // call throws. Only its public fields are filled, unlike the player record itself, whose
        // private fields are set too.
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            field.SetValue(record, Value(field.FieldType, field.GetValue(record), counter));
        }
        return record;
    }
}

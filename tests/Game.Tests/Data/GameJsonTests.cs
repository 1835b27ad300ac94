/*
 * Fixes the rules by which GameJson maps JSON to the fields of a record and back, since save files
 * and content depend on them. Small private records at the end isolate one rule each, while the
 * real models go through a full round trip with data from RecordFiller. JsonHelper.FromJson and
 * JsonListWrapper are covered for their wrapped lists.
 */
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

[Collection("Engine")]
public class GameJsonTests
{
    [Fact]
    public void MissingKeysKeepConstructedDefaultsAndNullArraysStayNull()
    {
        EnemyData enemy = GameJson.FromJson<EnemyData>("""{"unitType": 3}""")!;
        Assert.Equal(3, enemy.unitType);
        // The 1 comes from the model's own initial value, which shows that reading fills a
        // constructed object and leaves unnamed fields alone.
        Assert.Equal(1f, enemy.fireRateMultiplayer);
        Assert.Equal(0f, enemy.maxHP);

        LevelData level = GameJson.FromJson<LevelData>("""{"levelNum": 4, "waveArray": []}""")!;
        // Absent and empty differ: towerSpawnArray is missing and stays null, while waveArray is
        // given as [] and becomes an empty array.
        Assert.Null(level.towerSpawnArray);
        Assert.Null(level.towerLimitArray);
        Assert.Null(level.campaignPowerups);
        Assert.Empty(level.waveArray!);

        GameVersion version = GameJson.FromJson<GameVersion>("{}")!;
        Assert.Equal((1, 1), (version.BundleVersionCode, version.BundleVersionCodeIos));
    }

    [Fact]
    public void UnknownKeysAreIgnoredAndKeysMatchExactCase()
    {
        // Both spellings are present, so a reader that ignored case would have two candidates;
        // only the exact one, with 2, may count.
        EnemyData enemy = GameJson.FromJson<EnemyData>("""{"UnitType": 5, "unitType": 2, "extra": {"a": [1, 2]}, "note": "x"}""")!;
        Assert.Equal(2, enemy.unitType);

        EnemyData other = GameJson.FromJson<EnemyData>("""{"UNITTYPE": 5}""")!;
        Assert.Equal(0, other.unitType);
    }

    [Fact]
    public void FieldsAreWrittenInDeclarationOrderWithNullsAndWithoutProperties()
    {
        // The exact text proves several rules at once: name is written as null, skipped is left
        // out by NonSerialized, and Computed is left out as a property.
        string json = GameJson.ToJson(new Sample());
        Assert.Equal("""{"first":1,"name":null,"hidden":0,"last":[2]}""", json);
        Assert.DoesNotContain("Computed", json);
    }

    [Fact]
    public void NonPublicFieldsAreStoredOnlyWhereTheRecordAsksForThem()
    {
        Assert.Equal("""{"visible":1}""", GameJson.ToJson(new PublicOnly()));
        // The attribute on WithPrivate works in both directions, so secret is read as 9 and
        // written back after the public field.
        var record = GameJson.FromJson<WithPrivate>("""{"visible":7,"secret":9}""")!;
        Assert.Equal(9, record.Secret);
        Assert.Equal("""{"visible":7,"secret":9}""", GameJson.ToJson(record));
    }

    [Fact]
    public void TickCountsKeepEveryDigit()
    {
        // Doubles of this size are 128 apart, so a detour through double would change the last
        // digits.
        const long ticks = 638_712_345_678_901_237L; // not representable as a double
        var record = GameJson.FromJson<Ticks>(GameJson.ToJson(new Ticks { at = ticks }))!;
        Assert.Equal(ticks, record.at);
        Assert.Contains("638712345678901237", GameJson.ToJson(record));
    }

    [Fact]
    public void LevelArrayWrapperReadsEmptyMissingAndMalformedSafely()
    {
        Assert.Empty(JsonHelper.FromJson<LevelData>("""{"levelArray": []}"""));
        Assert.Single(JsonHelper.FromJson<LevelData>("""{"levelArray": [{"levelNum": 1}]}"""));
        Assert.Empty(JsonHelper.FromJson<LevelData>("""{"other": []}"""));
        // Text cut off in the middle gives an empty result instead of an exception, so callers can
        // loop over it without a check.
        Assert.Empty(JsonHelper.FromJson<LevelData>("""{"levelArray": [ """));
    }

    [Fact]
    public void ListWrapperWritesItsListUnderList()
    {
        var wrapper = new JsonListWrapper<TowerLimitData>(new List<TowerLimitData> { new() { towerNum = 3, limit = 2 } });
        Assert.Equal("""{"list":[{"towerNum":3,"limit":2}]}""", GameJson.ToJson(wrapper));
    }

    /// <summary>
    /// Generic wrappers are listed with a concrete element type, because the test needs closed
    /// types to create. A new model is covered only once it is added here.
    /// </summary>
    public static TheoryData<Type> Models => new()
    {
        typeof(GameData), typeof(DailyRewards), typeof(Rewards), typeof(LevelData), typeof(WaveData),
        typeof(EnemyData), typeof(TowerSpawnData), typeof(TowerLimitData), typeof(NoTowersData),
        typeof(RewardsDailyChallange), typeof(GameVersion), typeof(PlayedTutorialEventsWrappingClass),
        typeof(Wrapper<LevelData>), typeof(JsonListWrapper<EnemyData>),
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void EveryModelSurvivesARoundTripWithEveryFieldSet(Type type)
    {
        // The type is known only at run time, so the generic Fill is closed over it by reflection;
        // it is static and takes no arguments, hence the two nulls.
        object filled = typeof(RecordFiller).GetMethod(nameof(RecordFiller.Fill))!.MakeGenericMethod(type).Invoke(null, null)!;
        string json = GameJson.ToJson(filled, prettyPrint: true);
        object back = GameJson.FromJson(json, type)!;
        // Comparing the two texts compares every written field without needing equality on the
        // models.
        Assert.Equal(json, GameJson.ToJson(back, prettyPrint: true));
        // A null would survive the round trip unnoticed, so its absence shows that the filler
        // really set each written field.
        Assert.DoesNotContain("null", json);
    }

    private sealed class Sample
    {
        /// <summary>
        /// The order of declaration matters here, as the expected text lists the fields in it.
        /// </summary>
        public int first = 1;
        public string? name = null;
        [NonSerialized] public int skipped = 5;
        public int hidden = 0;
        public int Computed => first * 2;
        public int[] last = { 2 };
    }

    private sealed class PublicOnly
    {
        public int visible = 1;
#pragma warning disable CS0414 // kept to show private fields are left out
        private int secret = 2;
#pragma warning restore CS0414
    }

    /// <summary>
    /// Without this attribute the private field would be skipped, as it is for PublicOnly.
    /// </summary>
    [JsonNonPublicFields]
    private sealed class WithPrivate
    {
        public int visible = 0;
        private int secret = 0;

        public int Secret => secret;
    }

    private sealed class Ticks
    {
        public long at;
    }
}

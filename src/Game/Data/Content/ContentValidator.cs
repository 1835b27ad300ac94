/*
 * Checks loaded content records and returns the problems as text instead of throwing for bad
 * values, so one run can report many at once. Check indexes the records by type, sends each
 * through CheckRecord to the checker for its type, then has CheckTogether compare records that
 * depend on each other. The checkers share one problem list and add to it mainly through Require.
 * ScriptableObjectContainer.LoadContent passes in the records it could load and logs each returned
 * line as an error.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Content;

/// <summary>
/// The loading gate of the content: every problem names the file, the entry and the field.
/// Records are checked alone and, where two of them refer to each other, together.
/// </summary>
public static partial class ContentValidator
{
    /// <summary>Campaign levels 0-124 across the four worlds.</summary>
    public const int CampaignLevels = CampaignLevel.AustriaEnd + 1;

    /// <summary>The experience a tower kind may hold.</summary>
    public const int TowerExperienceCap = 250;

    public static List<string> Check(IEnumerable<object> records)
    {
        var problems = new List<string>();
        // ToDictionary throws on a second record of the same type, so the caller may pass at most
        // one of each.
        var byType = records.ToDictionary(r => r.GetType());
        foreach (object record in byType.Values)
        {
            CheckRecord(record, problems);
        }
        // Looks up the exact runtime type; a record that was not passed in gives null, which makes
        // CheckTogether skip its comparison.
        T? Get<T>() where T : class => byType.TryGetValue(typeof(T), out object? r) ? (T)r : null;
        CheckTogether(Get<MapInfoData>(), Get<CampaignRewards>(), Get<LevelUpDescriptionsScriptableObject>(), Get<GameData>(), problems);
        return problems;
    }

    private static void CheckRecord(object record, List<string> problems)
    {
        // A type without a case, such as CustomEnemies, falls through and adds no problem, so a
        // new record type needs its own case here to be checked.
        switch (record)
        {
            case GameTips tips: CheckGameTips(tips, problems); break;
            case featureUnlocksByLevel unlocks: CheckUnlocks(unlocks, problems); break;
            case CampaignRewards rewards: CheckCampaignRewards(rewards, problems); break;
            case MapInfoData maps: CheckMaps(maps, problems); break;
            case NotificationScriptableObject notes: CheckNotifications(notes, problems); break;
            case LevelUpDescriptionsScriptableObject levelUp: CheckLevelUp(levelUp, problems); break;
            case gameTipsScript tips: CheckTips(tips, problems); break;
            case TimeBasedPowerupScriptableObject powerups: CheckPowerups(powerups, problems); break;
            case GameData data: CheckGameData(data, problems); break;
            case Shop.ShopProducts shop: CheckShop(shop, problems); break;
            case towerForgeAbilities forge: CheckForge(forge, problems); break;
            case TowerCatalogue catalogue: CheckCatalogue(catalogue, problems); break;
            // The platform record checks itself and hands back a collection of problems, which is
            // merged into the shared list.
            case Modes.Platform.FlyingPlatformGameplaySettings platform: problems.AddRange(platform.Problems()); break;
        }
    }

    private static void CheckGameTips(GameTips t, List<string> p)
    {
        const string f = "Content/GameTips.json";
        // Too few modes is reported without returning, so the loop below still checks the entries
        // that exist.
        if (t.GameModes.Count < 6)
        {
            p.Add($"{f}: GameModes needs the six modes 0-5, has {t.GameModes.Count}.");
        }
        for (int i = 0; i < t.GameModes.Count; i++)
        {
            Require(!string.IsNullOrWhiteSpace(t.GameModes[i].Header) && !string.IsNullOrWhiteSpace(t.GameModes[i].Content), $"{f}: GameModes[{i}] needs Header and Content.", p);
        }
        // Zeros would mean endless and trials never give stars.
        Require(0 < t.waves1star && t.waves1star < t.waves2star && t.waves2star < t.waves3star, $"{f}: waves1star < waves2star < waves3star must all be above 0.", p);
        // Time runs opposite to waves and damage: 300, 200, 100 passes, while 100, 200, 300 or two
        // equal values fail. Testing only time3star against 0 is enough, because the other two
        // must be larger.
        Require(t.time1star > t.time2star && t.time2star > t.time3star && t.time3star > 0, $"{f}: time1star > time2star > time3star must all be above 0 (a faster run earns more stars).", p);
        Require(0 < t.damage1star && t.damage1star < t.damage2star && t.damage2star < t.damage3star, $"{f}: damage1star < damage2star < damage3star must all be above 0.", p);
        // Reflection reaches the public int fields, thresholds and season points alike, so an int
        // field added to GameTips is covered without a change here.
        foreach (var field in typeof(GameTips).GetFields().Where(x => x.FieldType == typeof(int)))
        {
            Require((int)field.GetValue(t)! >= 0, $"{f}: {field.Name} is negative.", p);
        }
        // Stricter than the sweep above: a price of 0 passes there but fails here, and a negative
        // price is reported by both.
        Require(t.InfantryForgeTokenForTowers > 0 && t.SupportForgeTokenForTowers > 0 && t.BombardmentForgeTokenForTowers > 0 && t.AllienForgeTokenForTowers > 0, $"{f}: every forge-token price must be above 0.", p);
    }

    private static void CheckUnlocks(featureUnlocksByLevel u, List<string> p)
    {
        const string f = "Content/featureUnlocksByLevel.json";
        // Each public int field of this record is taken as a zero-based campaign level index, so
        // an int with another meaning added to the class would be held to the same range. The
        // towerXPLevels list is not an int and is checked separately below.
        foreach (var field in typeof(featureUnlocksByLevel).GetFields().Where(x => x.FieldType == typeof(int)))
        {
            int level = (int)field.GetValue(u)!;
            Require(level >= 0 && level < CampaignLevels, $"{f}: {field.Name} {level} is not a campaign level index 0-{CampaignLevels - 1}.", p);
        }
        List<towerXPLevels> xp = u.towerXPLevels;
        if (xp.Count < 4)
        {
            p.Add($"{f}: towerXPLevels needs entries for tower levels 1-4, has {xp.Count}.");
            // Stops here because the checks below index entries 0 and 3, which would throw on a
            // shorter list.
            return;
        }
        Require(xp[0].xpRequired == 0, $"{f}: towerXPLevels[0].xpRequired (level 1) must be 0.", p);
        // Strictly rising: 0, 50, 50 fails at entry 2, because two levels may not share a
        // requirement.
        for (int i = 1; i < xp.Count; i++)
        {
            Require(xp[i].xpRequired > xp[i - 1].xpRequired, $"{f}: towerXPLevels[{i}].xpRequired must be above entry {i - 1}.", p);
        }
        // Index 3 is tower level 4. A requirement of 250 passes and 251 fails; entries after it
        // are not held to the cap.
        Require(xp[3].xpRequired <= TowerExperienceCap, $"{f}: towerXPLevels[3].xpRequired must be reachable under the cap of {TowerExperienceCap}.", p);
    }

    private static void CheckCampaignRewards(CampaignRewards r, List<string> p)
    {
        const string f = "Content/CampaignRewards.json";
        // A wrong count is only reported; the loop runs over the levels actually present, so a
        // short list cannot cause an index error.
        Require(r.levelNum.Count == CampaignLevels, $"{f}: levelNum needs {CampaignLevels} levels, has {r.levelNum.Count}.", p);
        for (int level = 0; level < r.levelNum.Count; level++)
        {
            List<RewardListItems> items = r.levelNum[level].campaignRewards;
            // An empty reward list is reported once, and the inner loop then has nothing to visit.
            Require(items.Count > 0, $"{f}: levelNum[{level}] has no reward.", p);
            for (int i = 0; i < items.Count; i++)
            {
                Require(IsRewardNumber(items[i].rewardNum), $"{f}: levelNum[{level}].campaignRewards[{i}].rewardNum {items[i].rewardNum} is not a reward number.", p);
                Require(items[i].amount > 0, $"{f}: levelNum[{level}].campaignRewards[{i}].amount must be above 0.", p);
            }
        }
    }

    private static void CheckMaps(MapInfoData m, List<string> p)
    {
        const string f = "Content/MapInfoData.json";
        Require(m.MapInfo.Count == CampaignLevels, $"{f}: MapInfo needs {CampaignLevels} maps, has {m.MapInfo.Count}.", p);
        for (int i = 0; i < m.MapInfo.Count; i++)
        {
            MapContentData map = m.MapInfo[i];
            Require(!string.IsNullOrWhiteSpace(map.Header) && !string.IsNullOrWhiteSpace(map.MapDescription), $"{f}: MapInfo[{i}] needs Header and MapDescription.", p);
            Require(map.MapDifficulty > 0 && map.MapDifficulty <= 5, $"{f}: MapInfo[{i}].MapDifficulty {map.MapDifficulty} is not within 0-5 skulls.", p);
            // Fails only when IsFirstExtraMap is set while IsExtraMap is not; the other three
            // combinations pass.
            Require(!map.IsFirstExtraMap || map.IsExtraMap, $"{f}: MapInfo[{i}] is the first extra map but not an extra map.", p);
            Require(map.RequiredStarsToPlayLevel >= 0, $"{f}: MapInfo[{i}].RequiredStarsToPlayLevel is negative.", p);
        }
    }

    private static void CheckNotifications(NotificationScriptableObject n, List<string> p)
    {
        const string f = "Content/NotificationScriptableObject.json";
        Require(n.NotificationsData.Count >= 6, $"{f}: NotificationsData needs entries 0-5, has {n.NotificationsData.Count}.", p);
        for (int i = 0; i < n.NotificationsData.Count; i++)
        {
            NotificationsData e = n.NotificationsData[i];
            Require(!string.IsNullOrWhiteSpace(e.Title) && !string.IsNullOrWhiteSpace(e.Description), $"{f}: NotificationsData[{i}] needs Title and Description.", p);
        }
        // Compares distinct ids with the entry count: ids 0, 1, 1 give 2 against 3. It adds one
        // problem however many ids repeat, and does not name them.
        Require(n.NotificationsData.Select(e => e.Id).Distinct().Count() == n.NotificationsData.Count, $"{f}: NotificationsData ids must differ.", p);
    }

    private static void CheckLevelUp(LevelUpDescriptionsScriptableObject l, List<string> p)
    {
        const string f = "Content/LevelUpDescriptionsScriptableObject.json";
        // Covers the public string fields by reflection, so a new description is checked
        // automatically. The gold list has another type and gets its own loop.
        foreach (var field in typeof(LevelUpDescriptionsScriptableObject).GetFields().Where(x => x.FieldType == typeof(string)))
        {
            Require(!string.IsNullOrWhiteSpace((string?)field.GetValue(l)), $"{f}: {field.Name} is empty.", p);
        }
        // An empty list passes, since level-ups past its end have a fixed grant.
        for (int i = 0; i < l.GoldAmountToReciveOnLevelUp.Count; i++)
        {
            Require(l.GoldAmountToReciveOnLevelUp[i] > 0, $"{f}: GoldAmountToReciveOnLevelUp[{i}] must be above 0.", p);
        }
    }

    private static void CheckTips(gameTipsScript t, List<string> p)
    {
        const string f = "Content/gameTipsScript.json";
        Require(t.gameTips.Length > 0, $"{f}: gameTips is empty.", p);
        for (int i = 0; i < t.gameTips.Length; i++)
        {
            Require(!string.IsNullOrWhiteSpace(t.gameTips[i]), $"{f}: gameTips[{i}] is empty.", p);
        }
    }

    private static void CheckPowerups(TimeBasedPowerupScriptableObject t, List<string> p)
    {
        const string f = "Content/TimeBasedPowerupScriptableObject.json";
        // Zero is allowed, and three of these cooldowns default to it.
        Require(t.BombCooldown >= 0 && t.AlliesSpawnFasterCooldown >= 0 && t.ConcussionRocketCooldown >= 0 && t.AlienShieldPoppingNukeCooldown >= 0, $"{f}: cooldowns must not be negative.", p);
        Require(t.numberOfBombs > 0, $"{f}: numberOfBombs must be above 0.", p);
    }

    /// <summary>
    /// Compares only pairs where both records are present, so a file that failed to load does not
    /// also cause a mismatch report here.
    /// </summary>
    private static void CheckTogether(MapInfoData? maps, CampaignRewards? rewards, LevelUpDescriptionsScriptableObject? levelUp, GameData? data, List<string> p)
    {
        if (maps != null && rewards != null)
        {
            // CheckMaps and CheckCampaignRewards each test their own count against CampaignLevels,
            // so one wrong list is reported there and again here, while two lists wrong by the
            // same amount pass this line.
            Require(maps.MapInfo.Count == rewards.levelNum.Count, $"Content/CampaignRewards.json has {rewards.levelNum.Count} levels but Content/MapInfoData.json {maps.MapInfo.Count} maps.", p);
        }
        // The null-conditional access covers both a missing GameData and one without an experience
        // table; either skips the check.
        if (levelUp != null && data?.experienceTable != null)
        {
            // Entry L − 2 pays level L, so the list never needs more entries than levels above 1.
            Require(levelUp.GoldAmountToReciveOnLevelUp.Count <= data.experienceTable.Length - 1, "Content/LevelUpDescriptionsScriptableObject.json: GoldAmountToReciveOnLevelUp has entries past the highest player level of Resources/gameData.json.", p);
        }
    }

    /// <summary>
    /// Both ends of the range are included, and 2 and 3 are cut out of its middle, so 1 and 4 pass
    /// while 2 and 3 fail.
    /// </summary>
    private static bool IsRewardNumber(int value) => value is >= RewardNumber.GoldCoins and <= RewardNumber.TokensPlatform and not (2 or 3);

    /// <summary>
    /// The message is an argument, so its interpolated values are evaluated even when the condition
    /// holds; they must be readable in both cases.
    /// </summary>
    private static void Require(bool condition, string problem, List<string> problems)
    {
        if (!condition)
        {
            problems.Add(problem);
        }
    }
}

/*
 * Tests a settings record against the rules the rest of the class relies on and gathers each
 * broken one as a readable message. Problems runs through the whole list without stopping at the
 * first failure, and IsUsable reduces the result to one remembered yes or no. The rules cover
 * values used as factors, upgrade and reward tables, map numbers, curves and the first run's
 * layout.
 */
namespace Revoduvev.Game.Modes.Platform;

/// <summary>The record's loading gate: a record that fails it (missing, malformed or incomplete) starts no run.</summary>
public partial class FlyingPlatformGameplaySettings
{
    public const string File = "Content/FlyingPlatformGameplaySettings.json";
    public const int MapCount = 125;

    /// <summary>
    /// Null means not checked yet. Once IsUsable has been read its answer stays, so values changed
    /// later show up only in a direct call to Problems.
    /// </summary>
    [NonSerialized]
    private bool? usable;

    /// <summary>True when <see cref="Problems"/> finds nothing; computed once.</summary>
    public bool IsUsable => usable ??= Problems().Count == 0;

    public List<string> Problems()
    {
        var p = new List<string>();
        // The condition is worked out before the call, so it must not itself throw on the bad data
        // it is meant to report.
        void Require(bool ok, string what)
        {
            if (!ok)
            {
                p.Add($"{File}: {what}");
            }
        }
        // Positive infinity passes the test above 0, so IsFinite is needed as well; NaN fails
        // both.
        Require(baseMinigunFirerate > 0f && float.IsFinite(baseMinigunFirerate), "baseMinigunFirerate must be above 0.");
        Require(baseMinigunAmmo > 0, "baseMinigunAmmo must be above 0.");
        Require(basePlatformSpeed > 0f && basePlatformAcceleration > 0f, "basePlatformSpeed and basePlatformAcceleration must be above 0.");
        foreach ((string name, int length) in new[]
        {
            ("minigunFireRateUpgrades", minigunFireRateUpgrades.Length), ("minigunDamageUpgrades", minigunDamageUpgrades.Length),
            ("minigunAmmoUpgrades", minigunAmmoUpgrades.Length), ("minigunReloadUpgrades", minigunReloadUpgrades.Length),
            ("platformSpeedUpgrades", platformSpeedUpgrades.Length), ("platformAccelerationUpgrades", platformAccelerationUpgrades.Length),
            ("startingEnergyUpgrades", startingEnergyUpgrades.Length),
        })
        {
            // With an empty table Entry returns its fallback, and each upgrade level would act
            // like the base.
            Require(length > 0, $"{name} needs at least one level.");
        }
        // A zero or endless delay would fill a run's schedule forever.
        Require(minSpawnDelayFactor > 0f && float.IsFinite(minSpawnDelayFactor), "minSpawnDelayFactor must be above 0.");
        Require(maxSpawnDelay > 0f && float.IsFinite(maxSpawnDelay), "maxSpawnDelay must be above 0.");
        foreach ((string name, List<int> maps) in new[] { ("mapNumbersAustria", mapNumbersAustria), ("mapNumbersRome", mapNumbersRome), ("mapNumbersMongol", mapNumbersMongol), ("mapNumbersGreece", mapNumbersGreece) })
        {
            // Needs its own test, because All is true for an empty list and the range rule would
            // let it through.
            Require(maps.Count > 0, $"{name} needs at least one map.");
            Require(maps.All(m => m is >= 1 and <= MapCount), $"{name} holds a map outside 1-{MapCount}.");
        }
        Require(mapNumberFirstTimePlay is >= 1 and <= MapCount, $"mapNumberFirstTimePlay must be a map 1-{MapCount}.");
        foreach ((string name, PlatformCurve curve) in new[]
        {
            ("difficultyCurveAustria", difficultyCurveAustria), ("difficultyCurveRome", difficultyCurveRome), ("difficultyCurveMongolia", difficultyCurveMongolia),
            ("difficultyCurveGreece", difficultyCurveGreece), ("spawnDelayAustria", spawnDelayAustria), ("spawnDelayRome", spawnDelayRome),
            ("spawnDelayMongolia", spawnDelayMongolia), ("spawnDelayGreece", spawnDelayGreece),
        })
        {
            // One key with two or more values is enough; shorter keys beside it do not fail the
            // record.
            Require(curve != null && curve.keys.Any(k => k is { Length: >= 2 }), $"{name} needs at least one key.");
        }
        foreach ((string name, int[] values) in new[] { ("alienHardwareAmount", alienHardwareAmount), ("alienHardwareEveryXKills", alienHardwareEveryXKills), ("forgeTokensAmount", forgeTokensAmount), ("forgeTokensEveryXKills", forgeTokensEveryXKills) })
        {
            // The reward methods read these tables through At, which gives 0 past the end, so a
            // short table would silently pay nothing.
            Require(values.Length == 4, $"{name} needs four entries, one per timeline.");
        }
        Require(SkinCount > 0, "baseSkins needs at least one skin.");
        // Both tables must match the skin count exactly; a longer one fails as well as a shorter
        // one.
        Require(skinPrices.Length == SkinCount && skinNames.Length == SkinCount, "skinPrices and skinNames need one entry per skin.");
        Require(firstTimePreplacedTowersCenter.Length <= 6 && firstTimePreplacedTowersWing.Length <= 2, "the first-time towers fit six centre and two wing slots.");
        Require(firstTimeMinigunCount is >= 1 and <= 4 && firstTimeWingCount is >= 0 and <= 2, "the first run has 1-4 miniguns and 0-2 wings.");
        return p;
    }
}

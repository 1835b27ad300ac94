/*
 * Turns a tower into a dictionary of named statistics, and lays a short text of changes over such
 * a dictionary. A test takes Of before an action, builds the expected table with With, and
 * compares it with Of afterwards. Both sides are text, so the formatting in F and B decides what
 * counts as equal. A statistic left out of Of is invisible to all tests that use these snapshots.
 */
using System.Globalization;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>Every statistic an upgrade may touch, as text rounded to four places, so a table can name only what changes.</summary>
internal static class KindStats
{
    public static Dictionary<string, string> Of(TowerController t)
    {
        var s = new Dictionary<string, string>
        {
            ["fire"] = F(t.fireRateTower),
            ["anim"] = F(t.fireRateAnimationMultiplier),
            ["speed"] = F(t.bulletSpeed),
            ["dmg"] = F(t.bulletDamage),
            ["crit"] = F(t.bulletCritChance),
            ["mult"] = F(t.bulletCritMultiplier),
            ["reload"] = F(t.reloadTime),
            ["full"] = t.fullAmmo.ToString(CultureInfo.InvariantCulture),
            ["ammo"] = t.ammo.ToString(CultureInfo.InvariantCulture),
            ["range"] = F(t.RangeScale),
            ["large"] = F(t.largeEnemyMultiplier),
            ["alienMult"] = F(t.alienEnemyMultiplier),
            ["armor"] = F(t.armorMultiplier),
            ["small"] = F(t.NonLargeEnemyMultiplierTowers),
            ["effect"] = F(t.bulletDamageEffect),
            ["flame"] = t.flameEfectTime.ToString(CultureInfo.InvariantCulture),
            ["tick"] = F(t.TickRateTowers),
            ["property"] = t.projectileProperty.ToString(CultureInfo.InvariantCulture),
            ["camo"] = B(t.canSeeCamo),
            ["aliens"] = B(t.canDamageAliens),
            ["super"] = B(t.isSuperUpgraded),
            ["priority"] = t.autoPriorityTargeting.ToString(),
            ["berserk"] = B(t.RemoveBerserk),
            ["endless"] = B(t.InfiniteAmmoByTower),
            ["lock0"] = B(t.upgradePathLocked[0]),
            ["lock1"] = B(t.upgradePathLocked[1]),
            ["offset"] = F(t.angleOffset),
        };
        // These entries exist only for their own kind, so naming "chain" for a handgun fails in
        // With instead of passing unseen.
        switch (t)
        {
            case handgunTower h:
                s["doubleTap"] = B(h.abilityDoubleTap);
                break;
            case rifleTower r:
                s["chain"] = r.maxImpactsChain.ToString(CultureInfo.InvariantCulture);
                break;
            case LMGTower l:
                s["pierce"] = B(l.UserPierceBullet);
                s["maxImpact"] = l.MaxImpactPierceBullet.ToString(CultureInfo.InvariantCulture);
                // Joins the different hit limits found in the list: "2" when all bullets agree,
                // "2,3" when an upgrade reached only some of them, and an empty text when there
                // are no bullets.
                s["pierceHits"] = string.Join(",", l.PierceBulletList.Select(b => b.maxHits).Distinct());
                break;
            case sniperTower sn:
                // The sniper keeps its piercing bullets in the ordinary list, so they are picked
                // out by type.
                s["pierceHits"] = string.Join(",", sn.BulletList.OfType<PierceBulletController>().Select(b => b.maxHits).Distinct());
                break;
        }
        return s;
    }

    /// <summary>"name=value;name=value" over <paramref name="baseline"/>.</summary>
    public static Dictionary<string, string> With(Dictionary<string, string> baseline, string changes)
    {
        // Works on a copy, so the caller's snapshot stays usable for another comparison.
        var s = new Dictionary<string, string>(baseline);
        foreach (string pair in changes.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] kv = pair.Split('=');
            // Stops a misspelt name, or one of another kind, with a message that says which it
            // was.
            Assert.True(s.ContainsKey(kv[0]), $"no statistic '{kv[0]}'");
            // The value is taken as written and not parsed, so it has to be spelt as Of would
            // spell it; if a name comes twice, the last one wins.
            s[kv[0]] = kv[1];
        }
        return s;
    }

    /// <summary>
    /// Rounding hides float noise, so 0.6f, which widens to about 0.60000002, reads "0.6". The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    private static string B(bool b) => b ? "true" : "false";
}

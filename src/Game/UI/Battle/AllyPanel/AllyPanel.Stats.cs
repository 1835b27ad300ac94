/*
 * Builds the selected camp's stats text as one string. UpdateStats puts that string into the label
 * while the setting is on, and GetStats makes it afresh on each call from the counters of
 * allySpawnController and the ballistas of AllyBase. The totals come first, then Block adds a
 * section per troop kind. Line and F shape each row, so the header column and number format stay
 * the same throughout.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

// The optional stats page of the selected camp.
public partial class AllyPanel
{
    public void UpdateStats()
    {
        // With the setting off the label is left alone, so it keeps its last text.
        if (statsText != null && IsSettingOn(Settings?.ShowStatsInGame))
        {
            statsText.text = GetStats(selectedCamp);
        }
    }

    /// <summary>The camp's totals, its ballistas (its own list with separate lists, else the shared one), then one block per troop kind it fields.</summary>
    public static string GetStats(AllyCamp camp)
    {
        allySpawnController s = allySpawnController.Instance;
        if (s == null)
        {
            return "";
        }
        bool left = camp == AllyCamp.Left;
        // Each camp owns three neighbouring slots in the order basic, heavy, ranged: a camp of
        // value 1 reads slots 3, 4 and 5.
        int b = (int)camp * 3;
        var sb = new StringBuilder();
        Line(sb, "Total Energy Generated:", F("{0}", left ? s.energyGeneratedLeft : s.energyGeneratedRight));
        Line(sb, "Ally Energy Generated:", F("{0}", left ? s.energyGeneratedByAlliesLeft : s.energyGeneratedByAlliesRight));
        Line(sb, "Ally Damage Given:", F("{0}", (int)Math.Floor(left ? s.damageGivenByAlliesLeft : s.damageGivenByAlliesRight)));
        Line(sb, "Ballista Energy Generated:", F("{0}", left ? s.energyGeneratedByBallistasLeft : s.energyGeneratedByBallistasRight));
        Line(sb, "Ballista Damage Given:", F("{0}", (int)Math.Floor(left ? s.damageGivenByBallistasLeft : s.damageGivenByBallistasRight)));
        AllyBase camps = AllyBase.Instance;
        IReadOnlyList<Towers.Kinds.BalistaTower> ballistas = camps != null ? camps.BallistasOf(camp) : Array.Empty<Towers.Kinds.BalistaTower>();
        // Shows the first ballista's damage only, and 0 when the camp has none.
        Line(sb, "Ballista Damage:", F("{0:0.##}", ballistas.Count > 0 && ballistas[0] != null ? ballistas[0].bulletDamage : 0f));
        Line(sb, "Ballista Count:", F("{0}", ballistas.Count));
        Line(sb, "Basic Allies Spawned:", F("{0}", s.numAlliesSpawned[b]));
        Line(sb, "Heavy Allies Spawned:", F("{0}", s.numAlliesSpawned[b + 1]));
        Line(sb, "Ranged Allies Spawned:", F("{0}", s.numAlliesSpawned[b + 2]));
        // Entry 0 is the heavy troop's step and entry 1 the ranged one's; zero leaves that block
        // out. Counted from timelineOffset, heavy step 2 reads entry 2 and ranged step 1 reads
        // entry 5.
        int[] status = s.UpgradeStatus(camp);
        Block(sb, s, camp, "Basic Ally", s.timelineOffset, b);
        if (status[0] > 0)
        {
            Block(sb, s, camp, "Heavy Ally", s.timelineOffset + status[0], b + 1);
        }
        if (status[1] > 0)
        {
            Block(sb, s, camp, "Ranged Ally", s.timelineOffset + status[1] + 4, b + 2);
        }
        return sb.ToString().TrimEnd('\n');
    }

    /// <summary>
    /// allyNum picks the troop's timeline entry, slot its spawn time. A null entry still prints its
    /// rows, with an empty name, fire rate 0 and "Melee".
    /// </summary>
    private static void Block(StringBuilder sb, allySpawnController s, AllyCamp camp, string header, int allyNum, int slot)
    {
        AllyArray? ally = s.Entry(allyNum);
        sb.Append('\n');
        sb.Append("<u><pos=30%>").Append(TextHelpers.GetMonospaceNumbersDisplayText(header, true)).Append("</u>\n");
        float damage = s.GetAllyDamage(allyNum, camp);
        Line(sb, "Name:", ally != null ? ally.allyName : "");
        Line(sb, "Health:", F("{0:0}", s.GetAllyMaxHp(allyNum, camp)));
        Line(sb, "Damage:", F("{0:0}", damage));
        // Multiplies the unrounded damage: 10.4 shows as 10 above and as 16 here (15.6).
        Line(sb, "vs @Aliens:", F("{0:0}", damage * 1.5f));
        Line(sb, "Fire Rate:", F("{0:0}", ally != null ? ally.fireRateAlly : 0f));
        Line(sb, "Range:", ally == null || !ally.ranged ? "Melee" : F("{0:0.#}", ally.rangeRadius * 2f * 10f));
        Line(sb, "Movement Speed:", F("{0:0.#}", s.GetAllyMoveSpeed(allyNum, camp) * 10f));
        Line(sb, "Spawn Time:", F("{0:0.##}s", slot < s.spawnTimes.Length ? s.spawnTimes[slot] : 0f));
    }

    private static void Line(StringBuilder sb, string header, string value) => sb.Append(TextHelpers.GetStatsLine(header, value)).Append('\n');

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every system language.
    /// </summary>
    private static string F(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
}

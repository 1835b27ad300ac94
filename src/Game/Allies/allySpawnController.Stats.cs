/*
 * Keeps running totals of energy and damage for each camp, with separate figures for what allies
 * and ballistas contributed. AddToStats adds amounts to the totals and then signals listeners,
 * while SetStatsForLoadedLeftCamp overwrites one camp's totals from a save and restores that
 * camp's share of numAlliesSpawned. The spawning code also calls AddToStats with no amounts after
 * raising a slot count, which changes no total but still makes listeners redraw.
 */
namespace Revoduvev.Game.Allies;

/// <summary>The camps' battle statistics, shown in the ally panel and written into the battle save.</summary>
public partial class allySpawnController
{
    /// <summary>
    /// The total is stored on its own, not summed from the ally and ballista figures below. A
    /// caller passing only energyGeneratedLeft: 5 raises this by 5 and leaves both parts as they
    /// were, so it must name every figure it wants moved.
    /// </summary>
    public int energyGeneratedLeft { get; set; }
    public int energyGeneratedRight { get; set; }
    public int energyGeneratedByAlliesLeft { get; set; }
    public int energyGeneratedByAlliesRight { get; set; }
    public int energyGeneratedByBallistasLeft { get; set; }
    public int energyGeneratedByBallistasRight { get; set; }
    public float damageGivenByAlliesLeft { get; set; }
    public float damageGivenByAlliesRight { get; set; }
    public float damageGivenByBallistasLeft { get; set; }
    public float damageGivenByBallistasRight { get; set; }

    /// <summary>The statistics changed (the ally panel redraws its numbers).</summary>
    public event Action? OnStatsChanged;

    public void AddToStats(int? energyGeneratedLeft = null, int? energyGeneratedRight = null, int? energyGeneratedByAlliesLeft = null,
        int? energyGeneratedByAlliesRight = null, int? energyGeneratedByBallistasLeft = null, int? energyGeneratedByBallistasRight = null,
        float? damageGivenByAlliesLeft = null, float? damageGivenByAlliesRight = null, float? damageGivenByBallistasLeft = null,
        float? damageGivenByBallistasRight = null)
    {
        // The parameters hide the properties of the same name, so "this." is what makes the left
        // side the stored total. An omitted amount is null and adds 0.
        this.energyGeneratedLeft += energyGeneratedLeft ?? 0;
        this.energyGeneratedRight += energyGeneratedRight ?? 0;
        this.energyGeneratedByAlliesLeft += energyGeneratedByAlliesLeft ?? 0;
        this.energyGeneratedByAlliesRight += energyGeneratedByAlliesRight ?? 0;
        this.energyGeneratedByBallistasLeft += energyGeneratedByBallistasLeft ?? 0;
        this.energyGeneratedByBallistasRight += energyGeneratedByBallistasRight ?? 0;
        this.damageGivenByAlliesLeft += damageGivenByAlliesLeft ?? 0f;
        this.damageGivenByAlliesRight += damageGivenByAlliesRight ?? 0f;
        this.damageGivenByBallistasLeft += damageGivenByBallistasLeft ?? 0f;
        this.damageGivenByBallistasRight += damageGivenByBallistasRight ?? 0f;
        // Raised after all the additions, so a listener reads totals that already agree with each
        // other.
        OnStatsChanged?.Invoke();
    }

    /// <summary>One camp's statistics and slot counts from a saved battle.</summary>
    public void SetStatsForLoadedLeftCamp(int totalEnergyGenerated, int allyEnergyGenerated, int ballistaEnergyGenerated, float allyDamageGiven,
        float ballistaDamageGiven, int basicAlliesSpawned, int heavyAlliesSpawned, int rangedAlliesSpawned, bool leftSide)
    {
        // The flag alone picks the camp, so this serves the right camp too. Values are assigned,
        // not added, and OnStatsChanged is not raised here.
        if (leftSide)
        {
            energyGeneratedLeft = totalEnergyGenerated;
            energyGeneratedByAlliesLeft = allyEnergyGenerated;
            energyGeneratedByBallistasLeft = ballistaEnergyGenerated;
            damageGivenByAlliesLeft = allyDamageGiven;
            damageGivenByBallistasLeft = ballistaDamageGiven;
        }
        else
        {
            energyGeneratedRight = totalEnergyGenerated;
            energyGeneratedByAlliesRight = allyEnergyGenerated;
            energyGeneratedByBallistasRight = ballistaEnergyGenerated;
            damageGivenByAlliesRight = allyDamageGiven;
            damageGivenByBallistasRight = ballistaDamageGiven;
        }
        // Slots run basic, heavy, ranged within each camp: the left camp fills 0 to 2 and the
        // right camp 3 to 5, so right-camp ranged troops land in slot 5.
        int b = leftSide ? 0 : 3;
        numAlliesSpawned[b] = basicAlliesSpawned;
        numAlliesSpawned[b + 1] = heavyAlliesSpawned;
        numAlliesSpawned[b + 2] = rangedAlliesSpawned;
    }
}

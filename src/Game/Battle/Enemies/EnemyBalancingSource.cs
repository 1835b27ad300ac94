using Revoduvev.Game.Data.Balancing;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Gives the balancing report the enemy catalogue, with what each unit releases at death from its template.</summary>
public static class EnemyBalancingSource
{
    /// <summary>Installs the catalogue from the content; a missing catalogue keeps the stand-in (which says so).</summary>
    public static void Install()
    {
        CustomEnemies? catalogue = ContentRecords.Load<CustomEnemies>();
        if (catalogue == null || catalogue.EnemiesList.Count == 0)
        {
            return;
        }
        BalancingReport.EnemySource = new CatalogueEnemySource(catalogue, e =>
        {
            EnemyTemplateValues? v = EnemyTemplates.ValuesOf(catalogue.EnemiesList.IndexOf(e));
            return v == null ? (0, 0) : (v.EnemiesAfterDeath, v.EnemyNumber);
        });
    }
}

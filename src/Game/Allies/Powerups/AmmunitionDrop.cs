using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The ammunition crate's effect on every tower in play: a reload in progress is finished at once,
/// and the magazine holds ten times its size, except for the rocket artillery and a factory on its
/// radio-car path, whose rounds are vehicles and launcher loads.
/// </summary>
public static class AmmunitionDrop
{
    public const int Factor = 10;

    public static void Apply(IEnumerable<TowerController> towers)
    {
        foreach (TowerController tower in towers)
        {
            if (tower == null)
            {
                continue;
            }
            if (tower.reloading)
            {
                if (tower.reloadingSprite != null)
                {
                    tower.reloadingSprite.reloadAnim(1f);
                }
                tower.reloading = false;
                if (tower.myReloadSprite != null)
                {
                    tower.myReloadSprite.SetActive(false);
                }
            }
            if (tower.towerNum == TowerNumber.RocketArtillery || (tower.towerNum == TowerNumber.Factory && tower.upgradeStatus[1] > 0))
            {
                continue;
            }
            tower.Ammo = tower.fullAmmo * Factor;
        }
    }
}

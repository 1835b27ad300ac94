using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>What a hit and a kill count for in a flying-platform run: the platform's score and the platform record.</summary>
public partial class EnemyController
{
    private static bool InPlatformRun(out GameController game)
    {
        game = GameController.Instance;
        return game != null && game.flyingPlatformMode;
    }

    /// <summary>The minigun's own running total takes the uncapped damage; the record the credited part, by tower.</summary>
    private void CreditPlatformDamage(decimal damage, decimal credit)
    {
        if (lastHitFrom == null || !InPlatformRun(out GameController game))
        {
            return;
        }
        bool minigun = lastHitFrom.towerNum == TowerNumber.FlyingPlatformMinigun;
        if (minigun && game.flyingPlatformObject != null)
        {
            game.flyingPlatformObject.minigunDamage += (float)damage;
        }
        PlayerData? p = GameController.Player;
        if (p == null || game.IsPlayingFirstTimeFlyingPlatform())
        {
            return;
        }
        FlyingPlatformModel record = p.GetPlatformData(true);
        if (minigun)
        {
            record.minigunDamageDealt += (float)credit;
        }
        else if (lastHitFrom.towerNum >= 0 && lastHitFrom.towerNum < record.damageDealtTower.Length)
        {
            record.damageDealtTower[lastHitFrom.towerNum] += (float)credit;
        }
    }

    /// <summary>The kill's energy on the record, for the minigun or the tower that made it (not in the first run).</summary>
    private void CreditPlatformEnergy(int amount)
    {
        if (lastHitFrom == null || !InPlatformRun(out GameController game) || game.IsPlayingFirstTimeFlyingPlatform())
        {
            return;
        }
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return;
        }
        FlyingPlatformModel record = p.GetPlatformData(true);
        if (lastHitFrom.towerNum == TowerNumber.FlyingPlatformMinigun)
        {
            record.minigunEnergyGenerated += amount;
        }
        else if (lastHitFrom.towerNum >= 0 && lastHitFrom.towerNum < record.energyGeneratedTower.Length)
        {
            record.energyGeneratedTower[lastHitFrom.towerNum] += amount;
        }
    }

    /// <summary>A kill in a run scores on the platform; the minigun's kills count on the record.</summary>
    private void CountPlatformKill(GameController game)
    {
        if (game.flyingPlatformObject != null)
        {
            game.flyingPlatformObject.EnemyKilled(livesToRemove);
        }
        PlayerData? p = GameController.Player;
        if (p != null && lastHitFrom != null && lastHitFrom.towerNum == TowerNumber.FlyingPlatformMinigun && !game.IsPlayingFirstTimeFlyingPlatform())
        {
            p.GetPlatformData(true).minigunKills += 1;
        }
    }
}

using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Selling: a tower bought and upgraded before the next wave was sent returns everything, its
/// alien hardware too; otherwise a third of its energy. Then it goes, after its sell effect.
/// </summary>
public partial class TowerController
{
    public const float PartialRefund = 0.333f;
    public const float RemovalDelay = 0.3f;

    public GameObject? sellTowerEffectPrefab;

    /// <summary>The energy a sale returns now.</summary>
    public int SellValue() => SellForFullRefund ? spentOnTower : (int)MathF.Round(spentOnTower * PartialRefund, MidpointRounding.ToEven);

    /// <summary>
    /// The sale the tower panel makes: the tower leaves the battle's register, the energy (and on a
    /// full refund the hardware) comes back, a super-upgraded tower frees its kind's slot, and the
    /// tower is removed.
    /// </summary>
    public int SellTower()
    {
        if (beingSold)
        {
            return 0;
        }
        threeStarMissions register = threeStarMissions.Instance;
        if (register != null && register.towersInPlay.Remove(this) && towerNum >= 0 && towerNum < register.towersInPlayCount.Length)
        {
            register.towersInPlayCount[towerNum] = Math.Max(0, register.towersInPlayCount[towerNum] - 1);
        }
        int energy = SellValue();
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.addEnergy(energy);
        }
        PlayerData? player = GameController.Player;
        if (SellForFullRefund && hardwareSpent > 0 && player != null)
        {
            player.AlienHardware += hardwareSpent;
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.PlayerSaveAlienHardware();
            }
        }
        if (isSuperUpgraded && game != null)
        {
            FreeSuperUpgradeSlot(game);
        }
        destroyTower();
        return energy;
    }

    private void FreeSuperUpgradeSlot(GameController game)
    {
        if (towerNum == TowerNumber.Cryo)
        {
            game.CryoGenicLimiter = Math.Max(0, game.CryoGenicLimiter - 1);
        }
        else if (towerNum == TowerNumber.FlameTower)
        {
            game.FlameGenicLimiter = Math.Max(0, game.FlameGenicLimiter - 1);
        }
        if (towerNum >= 0 && towerNum < game.superUpgradeLimiter.Length)
        {
            game.superUpgradeLimiter[towerNum] = false;
        }
    }

    /// <summary>The tower stops at once, shows its sell effect and is gone 0.3 s later.</summary>
    public void destroyTower()
    {
        if (myReloadSprite != null)
        {
            Destroy(myReloadSprite);
        }
        beingSold = true;
        PlayFeedback(towerAnimationHolder != null ? towerAnimationHolder.towerSellAnimation : null);
        if (sellTowerEffectPrefab != null)
        {
            GameObject effect = Instantiate(sellTowerEffectPrefab, transform.position, Quaternion.identity);
            effect.transform.localScale = transform.localScale;
        }
        Invoke(nameof(DestroyAfterDelay), RemovalDelay);
    }

    public void DestroyAfterDelay() => Destroy(gameObject);
}

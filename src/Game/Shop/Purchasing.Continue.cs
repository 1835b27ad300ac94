/*
 * Grants the goods of the products sold on the defeat screen and then resumes the battle. The
 * tower and chosen-powerup grants take their target from PlayerPrefs, which must be filled before
 * the completion arrives. Each grant ends in EndDefeat, so the wave resumes only after the goods
 * are set.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

// The defeat's continue products: each gives its goods and replays the wave. The dispatcher
// runs them only while a battle is active.
public sealed partial class Purchasing
{
    public const string BuyTowerKey = "BuyTower";
    public const string PowerupUsedKey = "PowerupUsed";
    public const int ContinuePowerups = 3;

    public void Buyed_UnlockLowTier() => ContinueWithTower();

    public void Buyed_Unlock_MidTier() => ContinueWithTower();

    public void Buyed_Unlock_High_Tier() => ContinueWithTower();

    public void Buyed_ContinuePowerUp()
    {
        PlayerData? player = Player;
        if (player != null)
        {
            // The stored kind must lie between 0 and GetPowerupCount() - 1. With 10 kinds, a
            // stored 10 or -1 falls back to kind 0, so the paid powerups are still given.
            int kind = PlayerPrefs.GetInt(PowerupUsedKey, 0);
            if (kind < 0 || kind >= player.GetPowerupCount())
            {
                Debug.LogWarning($"The continue's powerup kind {kind} is unknown; kind 0 is given.");
                kind = 0;
            }
            player.SetPowerUp(kind, ContinuePowerups);
            ShopServices.Writer.WriteOwn("powerups");
        }
        PlayerPrefs.DeleteKey(PowerupUsedKey);
        EndDefeat();
    }

    public void BuyedPowerUpDiscount()
    {
        GivePowerupsPack();
        EndDefeat();
    }

    public void Buyed_Alien_Hardware()
    {
        PlayerData? player = Player;
        if (player != null)
        {
            player.AlienHardware += 100;
            ShopServices.Writer.Write("alienHardware", player.AlienHardware);
        }
        EndDefeat();
    }

    public void Buyed_Permanent_10_Lives()
    {
        PlayerData? player = Player;
        if (player != null)
        {
            player.ExtraLives += 10;
            ShopServices.Writer.Write("ExtraLives", player.ExtraLives);
        }
        EndDefeat();
    }

    private void ContinueWithTower()
    {
        ShopNeighbours n = ShopServices.Neighbours;
        // Read once, before the unlock, so that the flag passed to the unlock and the screen
        // refreshed at the end agree even if the unlock changes what is open.
        bool indexOpen = n.IsTowerIndexOpen;
        int tower = PlayerPrefs.GetInt(BuyTowerKey, 0);
        n.UnlockOnlyTowerPurchase(tower, !indexOpen);
        PlayerPrefs.DeleteKey(BuyTowerKey);
        n.RefreshTowerBar();
        EndDefeat();
        if (indexOpen)
        {
            n.RefreshTowerIndex();
        }
        else
        {
            n.ShowBattlePopupQueue();
        }
    }

    /// <summary>
    /// Names the battle scene outright, because the dispatcher runs these grants only there.
    /// </summary>
    private static void EndDefeat()
    {
        ShopServices.Neighbours.ContinueAfterDefeat();
        ShopServices.Neighbours.CloseLearnMore(App.SceneNames.Battle);
    }
}

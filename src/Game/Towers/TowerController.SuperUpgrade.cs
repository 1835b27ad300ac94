/*
 * Prices a tower's super upgrade, takes payment and applies it. TryPerformSuperUpgrade asks
 * GetSuperUpgradeEarlyPrice for the cost, refuses before charging anything if a resource is short,
 * then pays, records the spending on the tower and runs the limiter, look and effect steps.
 * PerformSuperUpgradeCampaign runs those same three steps without payment. SellTower later reads
 * spentOnTower, hardwareSpent and isSuperUpgraded to work out the refund and free the kind's slot,
 * so purchase and sale have to stay in step.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The super upgrade: its price in energy and alien hardware (gold for a shortfall), the purchase,
/// the per-kind limit, the look, and the base effect every kind builds on.
/// </summary>
public partial class TowerController
{
    /// <summary>
    /// Index into UpgradeSpritesTowers, so that array needs at least ten entries for the badge to
    /// show.
    /// </summary>
    public const int SuperUpgradeBadge = 9;

    public GameObject? SuperUpgradeGlow;
    public SpriteRenderer?[] TowerSprites = Array.Empty<SpriteRenderer?>();
    public Sprite?[] SuperUpgradesSprites = Array.Empty<Sprite?>();

    /// <summary>Energy as listed; hardware less the depot's reduction of it, never below 1.</summary>
    public (int energy, int hardware) GetSuperUpgradeFullPrice()
    {
        // Without an entry both costs start at 0, and the floor in SuperUpgradeHardware still
        // makes the hardware price 1.
        Data.Content.SuperUpgrade? entry = abil != null ? abil.Entry(towerNum)?.superUpgrade : null;
        int energy = entry != null ? entry.EnergyCost : 0;
        int cost = entry != null ? entry.HardwareCost : 0;
        return (energy, SuperUpgradeHardware(cost, ReduceHardwareCost));
    }

    /// <summary>
    /// The reduction is a fraction of the cost, and halves round to the even number: cost 10 at
    /// 0.25 gives 2.5, a discount of 2 and a price of 8; cost 14 gives 3.5, a discount of 4 and a
    /// price of 10.
    /// </summary>
    public static int SuperUpgradeHardware(int hardwareCost, float reduction)
    {
        float product = reduction * hardwareCost;
        int discount = (int)MathF.Round(product, MidpointRounding.ToEven);
        return Math.Max(1, hardwareCost - discount);
    }

    /// <summary>
    /// The price against what is in hand now: energy and hardware are worked out separately, and
    /// the gold for both is added into one sum. It changes with the battle's energy, so it is asked
    /// for again at the moment of purchase.
    /// </summary>
    public (int energy, int hardware, int gold) GetSuperUpgradeEarlyPrice()
    {
        (int energy, int hardware) = GetSuperUpgradeFullPrice();
        PlayerData? player = GameController.Player;
        (int e, int goldForEnergy) = PriceHelpers.GetEarlyPriceEnergy(energy, BattleEnergy);
        (int h, int goldForHardware) = PriceHelpers.GetEarlyPriceHardware(hardware, towerButtonContainer.HardwareInHand(player));
        return (e, h, goldForEnergy + goldForHardware);
    }

    /// <summary>The panel's super-upgrade button; false, with the shortage named, when the player cannot pay.</summary>
    public bool TryPerformSuperUpgrade()
    {
        (int energy, int hardware, int gold) = GetSuperUpgradeEarlyPrice();
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        int haveEnergy = BattleEnergy;
        int haveHardware = towerButtonContainer.HardwareInHand(player);
        int haveGold = player != null ? player.GoldCoins : 0;
        // All three amounts are checked before the first is taken, so a refused purchase leaves
        // every balance as it was. Without a player the gold in hand counts as 0, so a price that
        // includes gold is refused.
        if (haveEnergy < energy || haveHardware < hardware || haveGold < gold)
        {
            savings = 0;
            if (haveGold < gold)
            {
                TowerNeighbours.Current.ShowPanelPacks();
            }
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            BattleServices.Shell.displayAlert(GetNotEnoughText(energy, hardware, gold, haveEnergy, haveHardware, haveGold), 4f);
            return false;
        }
        if (game != null)
        {
            game.addEnergy(-energy);
        }
        // SellValue works from this total, so the energy paid here comes back in full or in part
        // when the tower is sold.
        spentOnTower += energy;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (player != null)
        {
            player.AlienHardware -= hardware;
            if (manager != null)
            {
                manager.PlayerSaveAlienHardware();
            }
        }
        else
        {
            // A battle without a player (the bot's) spends the hardware it was handed.
            towerButtonContainer.HardwareBesidesPlayer -= hardware;
        }
        // Kept on the tower because SellTower gives exactly this amount back to the player on a
        // full refund. Gold is not recorded this way.
        hardwareSpent += hardware;
        if (gold > 0 && player != null)
        {
            player.GoldCoins -= gold;
            if (manager != null)
            {
                manager.PlayerSaveCoins();
            }
            BattleAnalytics.Log("spend_gold_battle_upgrade", ("goldSpent", gold));
        }
        savings = 0;
        if (game != null)
        {
            game.totalHardwareSpentThisBattle += hardware;
        }
        // The player's count for this kind grows only outside the flying-platform mode, and the
        // range check keeps an unknown kind from indexing past the array.
        if (player != null && (game == null || !game.flyingPlatformMode) && towerNum >= 0 && towerNum < player.superUpgrades.Length)
        {
            player.superUpgrades[towerNum] += 1;
        }
        threeStarMissions missions = threeStarMissions.Instance;
        if (missions != null)
        {
            missions.numSuperUpgradedTowers += 1;
        }
        BattleAnalytics.Log("super_upgrade_tower", ("superUpgradeTowerNum", towerNum));
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            bar.CheckTowerButtonText();
        }
        // Set ahead of the virtual steps below, so an override of them already sees the tower as
        // super-upgraded.
        isSuperUpgraded = true;
        PlaySound("superUpgrade");
        UpdateSuperUpgradeLimiter();
        SuperUpgradeSkin();
        SuperUpgrade();
        PlayFeedback(towerAnimationHolder != null ? towerAnimationHolder.superUpgradeAnimation : null);
        return true;
    }

    /// <summary>"Not enough", each short resource joined by " &", then "!".</summary>
    public static string GetNotEnoughText(int priceEnergy, int priceHardware, int priceGold, int currentEnergy, int currentHardware, int currentGold)
    {
        // With prices 100, 5 and 20 against 80, 5 and 10 in hand, energy and gold are short and
        // the text is "Not enough Energy & Gold Coins!". The named flag puts the " &" only before
        // a second or third resource.
        var text = new System.Text.StringBuilder("Not enough");
        bool named = false;
        if (currentEnergy < priceEnergy)
        {
            text.Append(" Energy");
            named = true;
        }
        if (currentHardware < priceHardware)
        {
            text.Append(named ? " &" : "").Append(" Alien Hardware");
            named = true;
        }
        if (currentGold < priceGold)
        {
            text.Append(named ? " &" : "").Append(" Gold Coins");
        }
        return text.Append('!').ToString();
    }

    /// <summary>One super-upgraded tower per kind; cryogenic and flame towers up to their researched limits.</summary>
    public void UpdateSuperUpgradeLimiter()
    {
        // Call it once per upgraded tower, since the two counted kinds add 1 at each call. With a
        // limit of 2, the first cryogenic tower brings the count to 1 and leaves the kind open;
        // the second brings it to 2 and closes it. FreeSuperUpgradeSlot reverses this on a sale.
        GameController game = GameController.Instance;
        if (game == null || towerNum < 0 || towerNum >= game.superUpgradeLimiter.Length)
        {
            return;
        }
        if (towerNum == TowerNumber.Cryo)
        {
            game.CryoGenicLimiter++;
            if (game.CryoGenicLimiter >= game.MaxCryoGenicLimiterSuperUpgradedTowers)
            {
                game.superUpgradeLimiter[towerNum] = true;
            }
        }
        else if (towerNum == TowerNumber.FlameTower)
        {
            game.FlameGenicLimiter++;
            if (game.FlameGenicLimiter >= game.MaxFlameGenicLimiterSuperUpgradedTowers)
            {
                game.superUpgradeLimiter[towerNum] = true;
            }
        }
        else
        {
            game.superUpgradeLimiter[towerNum] = true;
        }
    }

    public void SuperUpgradeSkin()
    {
        if (SuperUpgradeGlow != null)
        {
            SuperUpgradeGlow.SetActive(true);
        }
        // The badge is skipped when the sprite array is too short to hold it, while the glow and
        // the pictures still change.
        if (SpecialAbilitiesObject != null && SuperUpgradeBadge < UpgradeSpritesTowers.Length)
        {
            SpecialAbilitiesObject.sprite = UpgradeSpritesTowers[SuperUpgradeBadge];
        }
        SuperUpgradeChangeSprites();
    }

    /// <summary>Each of the tower's pictures takes its super-upgraded counterpart.</summary>
    public virtual void SuperUpgradeChangeSprites()
    {
        // Pictures pair up by index, so both arrays must keep the same order; entries beyond the
        // shorter array are left alone.
        for (int i = 0; i < TowerSprites.Length && i < SuperUpgradesSprites.Length; i++)
        {
            SpriteRenderer? r = TowerSprites[i];
            if (r != null)
            {
                r.sprite = SuperUpgradesSprites[i];
            }
        }
    }

    /// <summary>The base effect: the tower may hurt aliens and, unless it is an alien kind, aims at them first.</summary>
    public virtual void SuperUpgrade()
    {
        // SetSmartTargeting remembers the alien priority even when the player has switched
        // priority traits off, so it takes hold once UpdateSmartTargeting runs with them on again.
        if (!TowerHelpers.IsAlienTower(towerNum))
        {
            SetSmartTargeting(TowerPriorityTargeting.Alien);
        }
        canDamageAliens = true;
        isSuperUpgraded = true;
    }

    /// <summary>The super upgrade without payment, for pre-placed and restored towers.</summary>
    public void PerformSuperUpgradeCampaign()
    {
        // Neither spentOnTower nor hardwareSpent grows here, so a sale returns nothing for this
        // upgrade, but the tower still takes up its kind's slot.
        isSuperUpgraded = true;
        UpdateSuperUpgradeLimiter();
        SuperUpgradeSkin();
        SuperUpgrade();
    }
}

/*
 * Picks one continue offer after a defeat and prepares it for display and purchase. Awake loads
 * the weighted products and towers, and Start clears the state of an earlier choice. SelectProduct
 * then collects the candidates through Add, ChooseProduct draws one with PickIndex, and
 * PopulateProduct fills ProductReady with texts, picture and a buy action. The buy methods hand
 * over to Purchasing; the drawn tower or powerup travels through PlayerPrefs, since the purchase
 * calls take no argument.
 */
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Shop;

/// <summary>
/// Chooses the continue product a lost battle offers, by weight among those that suit it (no
/// permanent lives in endless, alien hardware only against aliens, a tower only while one is not
/// owned), and prepares its texts, picture and buy action.
/// </summary>
public sealed class ProductOnDefeatController : MonoBehaviour
{
    /// <summary>
    /// Names a content and catalogue row, not the id that is bought: PopulateProduct swaps in one
    /// of the three tower ids by tier.
    /// </summary>
    public const string ContinueUnlockTowers = "continue_unlock_towers";

    /// <summary>
    /// Powerup names with their draw weights, which add up to 4900; "+25 Lives" with 100 therefore
    /// stands for about 2 percent. The order matters as well: an entry's position is the number
    /// saved for the purchase and the index into PowerupsImages.
    /// </summary>
    public static readonly IReadOnlyList<KeyValuePair<string, int>> PowerUpsTable = new KeyValuePair<string, int>[]
    {
        new("+1,000 Energy", 1000), new("+5,000 Energy", 500), new("+25 Lives", 100), new("Ammo Drop", 500), new("Tactical Nuke", 1000),
        new("Tier C Tower", 400), new("Tier B Tower", 300), new("Tier A Tower", 200), new("Sonic Disruptor", 500), new("Allied Mech", 400),
    };

    public List<ProductList> ContinueProducts = new();
    public List<TowerUnlocked> TowerList = new();
    /// <summary>
    /// Read with a position from PowerUpsTable, so the powerups in ShopView must keep the same
    /// order as that table.
    /// </summary>
    public List<string> PowerupsImages = ShopView.Powerups.Select(p => p.Picture).ToList();
    public Dictionary<string, int> PowerUpsContent = PowerUpsTable.ToDictionary(e => e.Key, e => e.Value);
    /// <summary>
    /// The candidates for this defeat. Add keeps each row in it once, so a product's weight is not
    /// counted twice.
    /// </summary>
    public List<ProductList> AvailableProducts = new();
    public List<TowerUnlocked> AvailableTowersForUnlock = new();
    /// <summary>
    /// Null until a choice is made, and also when no product suits the defeat.
    /// </summary>
    public ProductList? SelectedProduct;
    public TowerUnlocked? TowerSelected;
    public ProductReadyForPurchasing? ProductReady;
    public List<EnemyData> currentWave = new();

    /// <summary>An integer from min to max, both included (tests replace it).</summary>
    public Func<int, int, int> RandomInclusive = static (min, max) => Random.Range(min, max + 1);

    public override void Awake()
    {
        // Without content both lists are empty, Add then finds no rows and the choice ends with no
        // product.
        ProductOnDefeatContent content = ContentRecords.Load<ProductOnDefeatContent>() ?? new ProductOnDefeatContent();
        ContinueProducts = content.ContinueProducts;
        TowerList = content.TowerList;
    }

    public override void Start()
    {
        ProductReady = null;
        SelectedProduct = null;
        TowerSelected = null;
        // SelectProduct appends to these two lists, so they have to be empty before it runs.
        AvailableTowersForUnlock.Clear();
        AvailableProducts.Clear();
    }

    public void SelectProduct()
    {
        bool[] claimed = Purchasing.Player?.towerClaimedArray ?? Array.Empty<bool>();
        foreach (TowerUnlocked tower in TowerList)
        {
            // A tower number outside the claimed array counts as not owned. Without a player the
            // array is empty, so every listed tower can be offered.
            tower.Unlocked = tower.TowerNum >= 0 && tower.TowerNum < claimed.Length && claimed[tower.TowerNum];
        }
        GameController game = GameController.Instance;
        // A missing game controller is treated like a campaign battle, so the permanent lives are
        // still a candidate.
        if (game == null || !game.endless)
        {
            Add(ProductIds.ContinueLives);
        }
        Add(ProductIds.ContinuePowerupsDiscount);
        Add(ProductIds.ContinuePowerups);
        CheckForAlienHardware();
        // Uses the Unlocked flags refreshed above. The tower product joins the draw only if a
        // tower is left, which gives the later tower draw something to pick from.
        AvailableTowersForUnlock.AddRange(TowerList.Where(t => !t.Unlocked));
        if (AvailableTowersForUnlock.Count > 0)
        {
            Add(ContinueUnlockTowers);
        }
        ChooseProduct();
    }

    /// <summary>The lost wave's enemies; any alien from 13 to 22 (not the portal bosses) adds the alien hardware product once.</summary>
    public void CheckForAlienHardware()
    {
        // Cleared before the early returns, so they leave an empty list and not the enemies of an
        // older wave.
        currentWave.Clear();
        enemySpawnController spawner = enemySpawnController.Instance;
        GameController game = GameController.Instance;
        if (spawner == null || game == null || spawner.levelData.Length == 0)
        {
            return;
        }
        LevelData level = spawner.levelData[Math.Clamp(spawner.lvl, 0, spawner.levelData.Length - 1)];
        WaveData[] waves = level.waveArray ?? Array.Empty<WaveData>();
        if (waves.Length == 0)
        {
            return;
        }
        // The clamp keeps the index valid when the wave number has run past the end: with 30
        // waves, a WaveNum of 30 reads the last entry, 29.
        currentWave.AddRange(waves[Math.Clamp(game.WaveNum, 0, waves.Length - 1)].enemyArray ?? Array.Empty<EnemyData>());
        if (currentWave.Any(e => e.unitType is >= 13 and <= 22))
        {
            Add(ProductIds.ContinueAlienHardware);
        }
    }

    /// <summary>r from 0 to the sum of the weights, walked in order; none chosen picks one at random.</summary>
    public static int PickIndex(IReadOnlyList<int> weights, Func<int, int, int> randomInclusive)
    {
        if (weights.Count == 0)
        {
            // Tells the caller there was nothing to choose from; ChooseProduct and the tower case
            // turn it into null.
            return -1;
        }
        // With weights 10 and 30, r lies between 0 and 40. For r = 10 the first step leaves 0 and
        // gives index 0; for r = 11 it leaves 1, the second step goes below zero and gives index
        // 1. So 0 to 10 choose the first entry and 11 to 40 the second.
        int r = randomInclusive(0, weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            r -= weights[i];
            if (r <= 0)
            {
                return i;
            }
        }
        // With weights of zero or more and r within its range the loop has already returned; this
        // covers a random source that goes above the sum.
        return randomInclusive(0, weights.Count - 1);
    }

    public void ChooseProduct()
    {
        // The weights are listed in the order of AvailableProducts, so the index drawn fits that
        // list directly.
        int i = PickIndex(AvailableProducts.Select(p => p.Probability).ToList(), RandomInclusive);
        SelectedProduct = i >= 0 ? AvailableProducts[i] : null;
        PopulateProduct();
    }

    public void PopulateProduct()
    {
        // Replaced first, so no text or action of an earlier offer survives. When there is no
        // catalogue row it stays blank, with a null BuyAction.
        ProductReady = new ProductReadyForPurchasing();
        Products? row = SelectedProduct?.Product;
        if (row == null)
        {
            return;
        }
        GameController game = GameController.Instance;
        // Counted from the lives at the start of the lost wave plus the extra ones for continuing;
        // the offer texts below quote this number.
        string lives = ((game != null ? game.LivesOnStartWave : 0) + GameController.ContinueExtraLives).ToString(CultureInfo.InvariantCulture);
        ProductReadyForPurchasing p = ProductReady;
        p.ProductHeadingShopPanel = row.MainHeading;
        // SelectedProduct cannot be null here, because its row was found above.
        switch (SelectedProduct!.ProductID)
        {
            case ProductIds.ContinueLives:
                (p.ProductHeading, p.ProductId, p.BuyAction, p.ProductDescription) = (row.Heading, row.ProductID, BuyPermanentLives, row.Description);
                p.ProductName = row.Heading + " " + lives + " lives and permanently gain an extra 10 lives on each campaign battle going forward!";
                p.ProductSprite = ShopArt.PictureOrNone(row.ProductImage);
                break;
            case ProductIds.ContinuePowerupsDiscount:
                // Worked out from the store's two prices each time, so the percentage in the texts
                // follows a price change.
                string off = DiscountPercent(ShopServices.Store?.GetLocalizedPrice(ProductIds.PowerupsPack), ShopServices.Store?.GetLocalizedPrice(ProductIds.ContinuePowerupsDiscount));
                (p.ProductId, p.BuyAction, p.ProductHeading) = (row.ProductID, BuyDiscountPowerups, row.Heading);
                p.ProductDescription = "Receive a Powerup Pack for " + off + "% off the usual price!\n\n" + row.Description;
                p.ProductName = row.Heading + " " + lives + " lives and receive a Powerup Pack for " + off + "% off!";
                p.ProductSprite = ShopArt.PictureOrNone(row.ProductImage);
                p.AdditionalShortText = off + "% off!";
                break;
            case ProductIds.ContinuePowerups:
                // Drawn once and turned into its table index, so the texts, the picture and the
                // number saved by BuyPowerups all mean the same powerup.
                string name = ContinuePowerUps();
                int kind = SelectPowerUpContinue(name);
                (p.ProductId, p.ProductHeading) = (ProductIds.ContinuePowerups, row.Heading);
                p.BuyAction = () => BuyPowerups(kind);
                p.ProductName = row.Heading + " " + lives + " lives and receive THREE " + name + " Powerups!";
                p.ProductDescription = "Receive THREE " + name + " Powerups for immediate use in battle!";
                p.ProductSprite = PowerUpsContent.ContainsKey(name) ? ShopArt.PictureOrNone(PowerupsImages[kind]) : null;
                p.AdditionalShortText = "3x!";
                break;
            case ContinueUnlockTowers:
                // A second weighted draw, now among the towers not owned; the first one only
                // settled that a tower is offered.
                int t = PickIndex(AvailableTowersForUnlock.Select(x => x.Probability).ToList(), RandomInclusive);
                TowerSelected = t >= 0 ? AvailableTowersForUnlock[t] : null;
                if (TowerSelected == null)
                {
                    return;
                }
                // The buy action captures this local number, so a later change of TowerSelected
                // does not alter what the button buys.
                int tower = TowerSelected.TowerNum;
                // The tier decides which store product is charged; the row supplies just the
                // heading and description.
                switch (TowerSelected.TowerTierRank)
                {
                    case TowerTier.LowTier: (p.ProductId, p.BuyAction) = (ProductIds.ContinueTowerLow, () => BuyLowTier(tower)); break;
                    case TowerTier.MidTier: (p.ProductId, p.BuyAction) = (ProductIds.ContinueTowerMid, () => BuyMediumTier(tower)); break;
                    case TowerTier.HighTier: (p.ProductId, p.BuyAction) = (ProductIds.ContinueTowerHigh, () => BuyHighTier(tower)); break;
                }
                p.ProductHeading = row.Heading;
                p.ProductName = row.Heading + " " + lives + " lives and permanently unlock the " + TowerSelected.TowerName + "!";
                string description = ShopCatalogueTowers.Record(tower)?.towerDescription ?? "";
                p.ProductDescription = row.Description + "\n\n" + TowerSelected.TowerName + ": " + TextHelpers.GetTextWithIcons(description, true);
                p.ProductSprite = ShopArt.PictureOrNone(TowerSelected.TowerSprite);
                break;
            case ProductIds.ContinueAlienHardware:
                (p.ProductId, p.BuyAction, p.ProductDescription) = (row.ProductID, BuyAlienHardware, row.Description);
                p.ProductName = row.Heading + " " + lives + " lives and immediately gain 100 alien hardware!";
                p.ProductSprite = ShopArt.PictureOrNone(row.ProductImage);
                p.AdditionalShortText = "100x!";
                break;
        }
    }

    /// <summary>The discount in whole percent, halves to even; "N/A" when a price is missing or zero.</summary>
    public static string DiscountPercent(decimal? regular, decimal? discounted)
    {
        // A missing price leaves nothing to compare, and a regular price of zero would divide by
        // zero.
        if (regular is not decimal r || discounted is not decimal d || r == 0m || d == 0m)
        {
            return "N/A";
        }
        // Prices of 9.99 and 4.99 give 50.05, shown as "50"; 8 and 7 give exactly 12.5, which goes
        // to the even "12".
        return Math.Round((r - d) / r * 100m, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>A powerup name by weight, r from 1 to the sum.</summary>
    public string ContinuePowerUps() => WeightedDraw.Draw(PowerUpsTable, RandomInclusive) ?? PowerUpsTable[0].Key;

    public static int SelectPowerUpContinue(string name)
    {
        for (int i = 0; i < PowerUpsTable.Count; i++)
        {
            if (PowerUpsTable[i].Key == name)
            {
                return i;
            }
        }
        // An unknown name falls back to the first entry, which is why PopulateProduct checks the
        // name itself before it takes a picture.
        return 0;
    }

    public void BuyLowTier(int towerNum) => BuyTower(towerNum, p => p.Purchase_Continue_Tower_UnlockLowTier());

    public void BuyMediumTier(int towerNum) => BuyTower(towerNum, p => p.Purchase_Continue_TowerUnlockMidTier());

    public void BuyHighTier(int towerNum) => BuyTower(towerNum, p => p.Purchase_Continue_Tower_UnlockHighTier());

    public void BuyPowerups(int powerUpsNum)
    {
        MenuFeedback.Click();
        // Saved before the purchase starts, because the purchase call does not say which powerup
        // was offered.
        PlayerPrefs.SetInt(Purchasing.PowerupUsedKey, powerUpsNum);
        Purchasing.instance.Purchase_ContinuePowerups();
    }

    public void BuyDiscountPowerups()
    {
        MenuFeedback.Click();
        Purchasing.instance.Purchase_ContinuePowerUpPackDiscount();
    }

    public void BuyAlienHardware()
    {
        MenuFeedback.Click();
        Purchasing.instance.Purchase_Continue_Alien_Hardware();
    }

    public void BuyPermanentLives()
    {
        MenuFeedback.Click();
        Purchasing.instance.Purchase_ContinuePermamentLives();
    }

    /// <summary>
    /// Shared by the three tiers: saves the tower number first, then starts the tier's purchase,
    /// which is not told the tower.
    /// </summary>
    private static void BuyTower(int towerNum, Action<Purchasing> purchase)
    {
        MenuFeedback.Click();
        PlayerPrefs.SetInt(Purchasing.BuyTowerKey, towerNum);
        purchase(Purchasing.instance);
    }

    private void Add(string productId)
    {
        // A product without a row in the loaded content is skipped, so the content decides what
        // can be offered at all.
        ProductList? row = ContinueProducts.FirstOrDefault(p => p.ProductID == productId);
        if (row == null)
        {
            return;
        }
        // Looked up once and kept on the row. If the catalogue has no entry it stays null, and
        // PopulateProduct then prepares a blank offer.
        row.Product ??= ShopProducts.Current.Find(productId);
        if (!AvailableProducts.Contains(row))
        {
            AvailableProducts.Add(row);
        }
    }
}

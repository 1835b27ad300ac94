/*
 * Fills a list of tower rows from the catalogue and the player's data, and handles the gold
 * purchase and default targeting that the rows offer. Start notes whether the battle scene is
 * active and draws the rows, and updateList draws them again after a confirmation closes through
 * its buy button. A purchase takes two steps: unlockNowBtn opens the question and stores the kind
 * in towerNumTemp, then unlockTowerOnly charges for that stored kind. Targeting steps change one
 * row and store its value at once. A position in tlist doubles as the tower number throughout.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The older tower menu: one row per kind with its prices, free-unlock level, a gold purchase through a
/// confirmation and a default-targeting selector. A self-contained screen that the game's code does not
/// open; its rows and buttons are bound where a scene holds it.
/// </summary>
public class TowerMenuPopup : MonoBehaviour
{
    /// <summary>
    /// Red, 255/87/76 in bytes, put by updateList on the free-unlock level of kinds the player does
    /// not own.
    /// </summary>
    public static readonly Color LockedLevelColor = new(1f, 0.34117648f, 0.29803923f, 1f);

    public BaseController? bc;
    public abilityContainer? ac;
    /// <summary>
    /// Index i must hold the row of tower number i, because catalogue, ownership and targeting
    /// lookups all use the index as that number. An empty slot is skipped.
    /// </summary>
    public TowerMenuListItem?[] tlist = Array.Empty<TowerMenuListItem?>();
    public goldCoinsInBattle? coins;
    /// <summary>
    /// Set once in Start from the active scene's name; it decides whether a purchase also touches
    /// the battle's widgets.
    /// </summary>
    public bool inGame;
    public ScrollRect? scroller;
    public RectTransform? contentPanel;
    public RectTransform?[] snapPoints = Array.Empty<RectTransform?>();
    public GameObject? choicePopup;
    public GameObject? ChoicePopUpPanel;
    public Text? towerOnlyPriceText;
    /// <summary>
    /// The kind the open question is about: written by unlockNowBtn and read by unlockTowerOnly, so
    /// the question must be opened before its buy button works on the right kind.
    /// </summary>
    public int towerNumTemp;
    /// <summary>
    /// The scale the question shrinks to when it closes, half size by default, not one it opens
    /// from.
    /// </summary>
    public Vector3 startScale = new(0.5f, 0.5f, 0.5f);
    public float DurationEnd = 0.2f;
    public Ease EaseType = Ease.InOutSine;

    public override void Start()
    {
        PopulatePlayerData();
        updateList();
    }

    public void PopulatePlayerData() => inGame = SceneManager.GetActiveScene().name == SceneNames.Battle;

    public void updateList()
    {
        for (int i = 0; i < tlist.Length; i++)
        {
            TowerMenuListItem? row = tlist[i];
            // The lookup matches the entry's own tower number, not its place in the catalogue: row
            // 3 shows the entry numbered 3 wherever that entry stands.
            TowerNumArray? entry = TowersPanel.CatalogueEntry(i);
            if (row == null || entry == null)
            {
                continue;
            }
            TowerViews.SetText(row.costText, "<sprite=1> " + TowerIndexTexts.Grouped(entry.towerCost));
            TowerViews.SetText(row.descriptionText, entry.towerDescription);
            TowerViews.SetText(row.unlockNowCostText, "<sprite=2>" + TowerIndexTexts.Grouped(entry.unlockNowCost));
            TowerViews.SetText(row.unlockLevelText, "Free Unlock: lvl " + TowerIndexTexts.Grouped(entry.levelRequired));
            // The stored choice must reach the row before its text is drawn, since
            // setTargetingText names whatever targetingInt holds; StepTargeting later steps on
            // from the same field.
            row.targetingInt = DefaultTargetingStore.Get(i);
            row.setTargetingText();
            bool owned = TowersPanel.IsClaimed(i);
            TowerViews.SetShown(row.Unlocked, owned);
            // Hidden for owned and unowned kinds alike, which leaves UnlockNow as the button shown
            // for a kind still to be bought.
            TowerViews.SetShown(row.claimButton, false);
            TowerViews.SetShown(row.UnlockNow, !owned);
            if (!owned && row.unlockLevelText != null)
            {
                row.unlockLevelText.color = LockedLevelColor;
            }
        }
    }

    public void unlockNowBtn(int i)
    {
        MenuFeedback.Click();
        TowerViews.SetShown(choicePopup, true);
        towerNumTemp = i;
        TowerNumArray? entry = TowersPanel.CatalogueEntry(i);
        TowerViews.SetText(towerOnlyPriceText, "<sprite=2>" + TowerIndexTexts.Grouped(entry != null ? entry.unlockNowCost : 0));
    }

    /// <summary>The confirmation's buy button. A kind already owned is refused and the question closes, so nothing is paid twice.</summary>
    public void unlockTowerOnly()
    {
        MenuFeedback.Click();
        TowerNumArray? entry = TowersPanel.CatalogueEntry(towerNumTemp);
        int price = entry != null ? entry.unlockNowCost : 0;
        // Only a shortage of gold leaves the method inside the switch. A purchase, and any other
        // outcome, runs on to redraw the rows and close the question.
        switch (TowerGoldPurchase.Buy(towerNumTemp, price))
        {
            case TowerGoldPurchase.Outcome.NotEnoughGold:
                if (inGame)
                {
                    TowerNeighbours.Current.ShowPanelPacks();
                }
                MenuFeedback.Alert(TowerIndexTexts.NotEnoughGold, 3f);
                MenuFeedback.Sound(MenuFeedback.WarningAlert);
                // Returning here keeps the question open and towerNumTemp unchanged, so the same
                // purchase can be pressed again once there is enough gold.
                return;
            case TowerGoldPurchase.Outcome.Bought:
                if (inGame)
                {
                    if (coins != null && coins.coinsText != null)
                    {
                        // Gold is read after the purchase, so the battle's counter shows the
                        // balance that is left.
                        coins.coinsText.text = TowerIndexTexts.Grouped(TowersPanel.Gold);
                    }
                    if (towerButtonContainer.Instance != null)
                    {
                        towerButtonContainer.Instance.RefreshTowerButtons();
                    }
                }
                break;
        }
        updateList();
        TowerViews.SetShown(choicePopup, false);
    }

    /// <summary>The confirmation shrinks away in real time (the battle may be paused behind it), then hides.</summary>
    public void closeChoicePopup()
    {
        MenuFeedback.Click();
        // Without a panel to shrink there is no tween whose end could hide the question, so it is
        // hidden directly.
        if (ChoicePopUpPanel == null)
        {
            TowerViews.SetShown(choicePopup, false);
            return;
        }
        // Hiding waits for the tween's end; done any earlier, it would cut the shrinking off from
        // view.
        ChoicePopUpPanel.transform.TweenScale(startScale, DurationEnd).SetEase(EaseType).SetUnscaled().OnComplete(() => TowerViews.SetShown(choicePopup, false));
    }

    public void defaultTargeting(int tnum) => StepTargeting(tnum, TowerIndexTexts.NextTargeting);

    public void defaultTargetingPrev(int tnum) => StepTargeting(tnum, TowerIndexTexts.PrevTargeting);

    /// <summary>
    /// Shared by both directions, which differ only in the step function passed in. A number
    /// outside tlist, or an empty slot, still clicks but changes and stores nothing.
    /// </summary>
    private void StepTargeting(int tnum, Func<int, int> step)
    {
        MenuFeedback.Click();
        TowerMenuListItem? row = tnum >= 0 && tnum < tlist.Length ? tlist[tnum] : null;
        if (row == null)
        {
            return;
        }
        row.targetingInt = step(row.targetingInt);
        row.setTargetingText();
        DefaultTargetingStore.Set(tnum, row.targetingInt);
    }

    /// <summary>Scrolls so that <paramref name="child"/> sits at the view's origin, on the axes the view scrolls.</summary>
    public void SnapTo(RectTransform child)
    {
        if (scroller == null || contentPanel == null || child == null)
        {
            return;
        }
        // Pending layout is applied first; otherwise the positions read below could be those from
        // before the rows were last changed.
        Canvas.ForceUpdateCanvases();
        // Both points are taken into the scroller's local space so that their difference is free
        // of its own position and scale. With the content at y 100 and the child at y -50, the
        // content's anchored y becomes 150. An axis that does not scroll keeps its present value.
        Vector3 content = scroller.transform.InverseTransformPoint(contentPanel.position);
        Vector3 at = scroller.transform.InverseTransformPoint(child.position);
        Vector2 p = contentPanel.anchoredPosition;
        contentPanel.anchoredPosition = new Vector2(
            scroller.horizontal ? content.x - at.x : p.x,
            scroller.vertical ? content.y - at.y : p.y);
    }

    /// <summary>Gives a category's forge tokens from the tips record (the balance is not written here). Bound to no control.</summary>
    public void AddTokensByTower(TowerType type)
    {
        PlayerData? p = TowersPanel.Player;
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        GameTips tips = container != null ? container.GameDataScriptableObject : new GameTips();
        // Null marks a type with no amount of its own, which the check below tells apart from an
        // amount of zero.
        int? amount = type switch
        {
            TowerType.Infantry => tips.InfantryForgeTokenForTowers,
            TowerType.Supply => tips.SupportForgeTokenForTowers,
            TowerType.Bombardment => tips.BombardmentForgeTokenForTowers,
            TowerType.Alien => tips.AllienForgeTokenForTowers,
            _ => null,
        };
        if (p != null && amount is int a)
        {
            p.SetTowerForgeTokens((int)type, a);
        }
    }

    public void AddInfantryForgeTokens() => AddTokensByTower(TowerType.Infantry);

    public void AddSupportForgeTokens() => AddTokensByTower(TowerType.Supply);

    public void AddBombardmentForgeTokens() => AddTokensByTower(TowerType.Bombardment);

    public void AddAllienForgeTokens() => AddTokensByTower(TowerType.Alien);

    /// <summary>Takes every tower from the player and writes it. Bound to no control: a player can never reach it.</summary>
    public void ClearTowers()
    {
        PlayerData? p = TowersPanel.Player;
        if (p?.towerClaimedArray == null)
        {
            return;
        }
        // Filled in place, so the array keeps its length and IsClaimed, which checks numbers
        // against that length, answers false for each kind.
        Array.Fill(p.towerClaimedArray, false);
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveValue("towerClaimedArray", p.towerClaimedArray);
        }
    }

    /// <summary>
    /// Also false for a number outside the claimed array, or while there is no player data.
    /// </summary>
    public bool IsTowerBuyed(int TowerNum) => TowersPanel.IsClaimed(TowerNum);
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>
/// The tower buy bar of a battle: the stage's blocked kinds and build limits, and the buttons,
/// unlocked, sorted and kept up to date with energy, hardware and purchases.
/// When the scene starts: <see cref="DisableTowerInfo"/>, then <see cref="unlockTowerButtons"/>, then <see cref="SortTowerButtons"/>.
/// </summary>
public partial class towerButtonContainer : MonoSingleton<towerButtonContainer>
{
    public const int TableSize = 30;

    public towerButtonManager[] towerButtons = Array.Empty<towerButtonManager>();
    public Button? IndexTowerTable;
    public Color activeColorText = Color.white;
    public Color disabledColorText = new(0.7f, 0.7f, 0.7f, 1f);
    public Color activeColorPriceBackground = new(0.08f, 0.1f, 0.14f, 0.9f);
    public Color disableColorPriceBackground = new(0.08f, 0.1f, 0.14f, 0.6f);
    public Color activeColorIcon = Color.white;
    public Color disabledColorIcon = new(0.45f, 0.45f, 0.5f, 1f);
    public Color activeColorBackground = Color.white;
    public Color disableColorBackground = new(0.5f, 0.5f, 0.55f, 1f);
    public bool[] blockTowers = new bool[TableSize];
    public int[] limitTowers = new int[TableSize];
    public int[] limitTowersORIGINAL = new int[TableSize];
    public ScrollRect? ScrollRect;

    /// <summary>The tower index the bar opens; a stand-in until the index is built.</summary>
    public static ITowerIndex Index { get; set; } = new InertTowerIndex();

    public override void OnEnable() => InitGame.OnGameInit += RefreshTowerButtons;

    public override void OnDisable() => InitGame.OnGameInit -= RefreshTowerButtons;

    public override void Start()
    {
        DisableTowerInfo();
        unlockTowerButtons();
        SortTowerButtons();
    }

    public void DisableTowerInfo()
    {
        if (IndexTowerTable != null)
        {
            IndexTowerTable.gameObject.SetActive(Index.ShouldPlayerSeeIndexButton());
        }
    }

    /// <summary>After a level-up, a purchase in the index or the shop, and the battle's set-up (limits and blocks are known then).</summary>
    public void RefreshTowerButtons()
    {
        unlockTowerButtons();
        SortTowerButtons();
    }

    public void CheckTowerAfterTutorialEvent() => RefreshTowerButtons();

    /// <summary>Every button redraws its label and tint, in bar order.</summary>
    public void CheckTowerButtonText()
    {
        foreach (towerButtonManager button in towerButtons)
        {
            if (button != null)
            {
                button.UpdateView();
            }
        }
    }

    public void checkEnergyCostMult() => CheckTowerButtonText();

    public void blockTower(int towerNum)
    {
        if (InTable(towerNum))
        {
            blockTowers[towerNum] = true;
        }
    }

    public void limitTowerFunction(int towerNum, int limitNum)
    {
        if (!InTable(towerNum))
        {
            return;
        }
        limitTowers[towerNum] = limitNum;
        limitTowersORIGINAL[towerNum] = limitNum;
    }

    /// <summary>Ten or more blocked kinds are hidden rather than shown in chains.</summary>
    public bool ShouldHideBlockedTowers() => blockTowers.Count(b => b) > 9;

    /// <summary>
    /// A pre-placed or restored tower takes one of the stage's builds without touching the buttons.
    /// Called before the bar may exist (the map builds presets during the set-up).
    /// </summary>
    public static void LowerLimitForPreset(int towerNum)
    {
        towerButtonContainer bar = Instance;
        if (bar != null && InTable(towerNum) && bar.limitTowers[towerNum] > 0)
        {
            bar.limitTowers[towerNum] -= 1;
        }
    }

    public towerButtonManager? Find(int towerNum)
    {
        foreach (towerButtonManager b in towerButtons)
        {
            if (b != null && b.towerNum == towerNum)
            {
                return b;
            }
        }
        return null;
    }

    private static bool InTable(int towerNum) => towerNum >= 0 && towerNum < TableSize;

    internal static void ReportMissingButton(int towerNum) =>
        CrashlyticsHelpers.LogAsException(string.Format("TowerButtonContainer - Trying to update tower limits but couldn't find button for tower number {0}", towerNum));
}

/*
 * Shows how far each of a tower kind's three forge paths has been taken and lets the player look
 * at single nodes. Open activates the window and calls selectTower, which fills the name, the
 * completion lines and the node rows and ends in selectNode(0); a click on a node goes straight to
 * selectNode. Forged levels and stars come from the player's data, texts and prices from the forge
 * content. selectTower has to set currentTowerNum and currentTowerTypeNum before selectNode, which
 * builds the price from them. pathNodes holds the three paths end to end, ten nodes each.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// The forge path view: a tower kind's three forge paths as 30 nodes, the chosen node's effect, price
/// and star requirement, and the path-completion bonuses. It shows and never changes the player's state:
/// its forge button does nothing.
/// </summary>
public class TowerForgePopup : MonoSingleton<TowerForgePopup>
{
    /// <summary>
    /// Also the level at which a path counts as complete. The literal 9 in setNodes is the last
    /// level that still has a next node, so it has to follow a change here.
    /// </summary>
    public const int NodesPerPath = 10;

    public abilityContainer? ac;
    public int currentTowerNum;
    public string currentTowerType = "";
    public int currentPathsComplete;
    /// <summary>
    /// 0 Infantry, 1 Support, 2 Bombardment, 3 Alien; picks the token icon and the hardware price
    /// table.
    /// </summary>
    public int currentTowerTypeNum;
    /// <summary>
    /// Path of the chosen node, counted from 1 to 3.
    /// </summary>
    public int currentPath = 1;
    /// <summary>
    /// Place of the chosen node within its own path, 0 to 9.
    /// </summary>
    public int currentNodeIndex;
    /// <summary>
    /// Place of the chosen node in pathNodes, 0 to 29: 23 here is 3 in currentNodeIndex, on path 3.
    /// </summary>
    public int currentNodeIndexNotNormalized;
    public Text? towerName;
    public Text?[] tokenCounts = Array.Empty<Text?>();
    public forgeItem[] pathNodes = Array.Empty<forgeItem>();
    public Text? pathName;
    public Text? pathDescription;
    public Text? pathCostLong;
    public Text? pathCostNum;
    public Text? pathCompletionText;
    public int tempPath;
    public string s = "";
    /// <summary>
    /// selectNode shows either this group or the next one, by whether the chosen node is forged.
    /// </summary>
    public GameObject?[] hideWhenUnlocked = Array.Empty<GameObject?>();
    public GameObject?[] showWhenUnlocked = Array.Empty<GameObject?>();
    public GameObject? forgeButton;
    public Sprite?[] tokenIcons = Array.Empty<Sprite?>();
    public GameObject?[] SelectedTowers = Array.Empty<GameObject?>();
    public GameObject? starsRequiredObject;
    public Text? starsRequiredText;
    public bool unlockedNode;

    /// <summary>The forge's content; the container's when there is one.</summary>
    public towerForgeAbilities? Forge;

    /// <summary>The window that opens and closes (the object this view sits on when the builder made none).</summary>
    public GameObject? Window;

    /// <summary>
    /// Set by selectTower as well as by Start, so a Start that runs after Open does not throw the
    /// view back to tower 0.
    /// </summary>
    private bool started;

    public override void Start()
    {
        if (!started)
        {
            started = true;
            selectTower(0);
        }
    }

    private towerForgeAbilities Content
    {
        // Found on first use and then kept in Forge; a Forge set beforehand wins over the
        // container. Without a container the record is loaded and passed through
        // TowerForgeRecordGate.
        get
        {
            if (Forge != null)
            {
                return Forge;
            }
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            Forge = container != null ? container.TowerForgeAbilities : TowerForgeRecordGate.Accept(ContentRecords.Load<towerForgeAbilities>());
            return Forge;
        }
    }

    /// <summary>
    /// Null for a number outside the content's list; callers then fall back to empty texts.
    /// </summary>
    private TFtowers? Tower(int t) => t >= 0 && t < Content.TowersList.Count ? Content.TowersList[t] : null;

    private static PlayerData? Player => TowersPanel.Player;

    /// <summary>The forged level of path p (1..3) of tower t.</summary>
    private static int Level(int p, int t)
    {
        // A missing player, a missing array or one too short for t gives 0, so a kind without
        // saved levels looks unforged.
        PlayerData? player = Player;
        int[]? levels = player == null ? null : p switch { 1 => player.TFpath1, 2 => player.TFpath2, _ => player.TFpath3 };
        return levels != null && t >= 0 && t < levels.Length ? levels[t] : 0;
    }

    /// <summary>Opened from the forge screen or the towers screen on <paramref name="towerNum"/>.</summary>
    public void Open(int towerNum)
    {
        (Window != null ? Window : gameObject).SetActive(true);
        selectTower(towerNum);
    }

    /// <summary>Bound to the view's close button.</summary>
    public void Close()
    {
        MenuFeedback.Click();
        (Window != null ? Window : gameObject).SetActive(false);
    }

    public void selectTower(int i)
    {
        started = true;
        // The old marker goes out first, while currentTowerNum still names it.
        TowerViews.SetShown(At(SelectedTowers, currentTowerNum), false);
        currentTowerNum = i;
        MenuFeedback.Click();
        TowerNumArray? entry = TowersPanel.CatalogueEntry(i);
        TowerViews.SetText(towerName, entry != null ? entry.TowerName : "");
        // A kind missing from the catalogue passes as Infantry. The enum's name is reworded
        // because the switch below knows that category as Support.
        currentTowerType = (entry != null ? entry.TowerType : TowerType.Infantry).ToString().Replace("Supply", "Support", StringComparison.Ordinal);
        currentTowerTypeNum = currentTowerType switch { "Infantry" => 0, "Support" => 1, "Bombardment" => 2, "Alien" => 3, _ => 0 };
        setPathCompletionText(i);
        setNodes(i);
        // The effect, price and stars on view still belong to the tower before, so the first node
        // of path 1 is chosen anew.
        selectNode(0);
        TowerViews.SetShown(At(SelectedTowers, i), true);
    }

    /// <summary>Every node locked, then each path's forged nodes opened and its next node marked forgeable.</summary>
    public void setNodes(int t)
    {
        // The nodes still carry the marks of the tower shown before, and the loop over the paths
        // only opens nodes, so everything is closed first.
        foreach (forgeItem node in pathNodes)
        {
            TowerViews.SetShown(node.locked, true);
            TowerViews.SetShown(node.unlockable, false);
            TowerViews.SetShown(node.disabledVine, true);
        }
        for (int p = 1; p <= 3; p++)
        {
            int level = Level(p, t);
            TFtowers? tower = Tower(t);
            string icon = tower == null ? "" : p switch { 1 => tower.path1icon, 2 => tower.path2icon, _ => tower.path3icon };
            // With nothing forged the first node is itself the next one, and its vine stays dim.
            if (level == 0)
            {
                forgeItem? first = Node(p, 0);
                if (first != null)
                {
                    TowerViews.SetShown(first.locked, false);
                    TowerViews.SetShown(first.unlockable, true);
                    TowerViews.SetIcon(first.icon, icon);
                }
                continue;
            }
            // Level 4 opens nodes 0 to 3; the bound on j stops a level above 10 at the end of the
            // path.
            for (int j = 0; j < level && j < NodesPerPath; j++)
            {
                forgeItem? node = Node(p, j);
                if (node != null)
                {
                    TowerViews.SetShown(node.locked, false);
                    TowerViews.SetShown(node.disabledVine, false);
                    TowerViews.SetIcon(node.icon, icon);
                }
            }
            // Level 4 marks node 4 as the next one. A path at level 10 has no next node.
            if (level <= 9)
            {
                forgeItem? next = Node(p, level);
                if (next != null)
                {
                    TowerViews.SetShown(next.unlockable, true);
                    TowerViews.SetIcon(next.icon, icon);
                    TowerViews.SetShown(next.locked, false);
                }
                forgeItem? last = Node(p, level - 1);
                if (last != null)
                {
                    // A vine runs from its node to the following one, so the newest forged node's
                    // vine is dimmed again: at level 4 vines 0 to 2 are lit and vine 3 is not.
                    TowerViews.SetShown(last.disabledVine, true);
                }
            }
        }
    }

    public void selectNode(int i)
    {
        currentNodeIndexNotNormalized = i;
        MenuFeedback.Click();
        for (int n = 0; n < pathNodes.Length; n++)
        {
            TowerViews.SetShown(pathNodes[n].selectedClick, n == i);
        }
        unlockedNode = false;
        // Entries 0 to 9 are path 1, 10 to 19 path 2 and 20 upwards path 3. For i = 23, p is 3 and
        // k is 3.
        int p = i < NodesPerPath ? 1 : i > 2 * NodesPerPath - 1 ? 3 : 2;
        int k = i - (p - 1) * NodesPerPath;
        TFtowers? tower = Tower(currentTowerNum);
        List<pathAbilities> path = tower != null ? tower.Path(p) : new List<pathAbilities>();
        TowerViews.SetText(pathName, tower == null ? "" : p switch { 1 => tower.path1Name, 2 => tower.path2Name, _ => tower.path3Name });
        // Descriptions sit one place further on than nodes: node 0 reads entry 1 and node 9 reads
        // entry 10. A list too short for that gives an empty text.
        TowerViews.SetText(pathDescription, k + 1 < path.Count ? path[k + 1].pathDescription : "");
        int[] tokenCost = Content.tokenCost;
        // Prices are indexed by k itself, without the shift used for descriptions; past the end of
        // the table the token price is 0.
        TowerViews.SetText(pathCostNum, ReturnSpriteImage() + (k < tokenCost.Length ? tokenCost[k] : 0).ToString(CultureInfo.InvariantCulture) + AlienHardwareCost(k));
        int level = Level(p, currentTowerNum);
        // The level is a count of forged nodes, so at level 4 nodes 0 to 3 are forged and k = 4 is
        // the next.
        if (k < level)
        {
            SetAll(hideWhenUnlocked, false);
            SetAll(showWhenUnlocked, true);
            unlockedNode = true;
        }
        else
        {
            SetAll(hideWhenUnlocked, true);
            SetAll(showWhenUnlocked, false);
        }
        // Nodes must be forged in order, so those beyond the next one offer no button: at level 4,
        // k = 5 and up.
        if (level < k)
        {
            TowerViews.SetShown(forgeButton, false);
        }
        currentNodeIndex = k;
        int[] stars = Content.starRequirements;
        int required = k < stars.Length ? stars[k] : 0;
        int have = Player?.stars ?? 0;
        // A forged node no longer asks for stars, even if the player has fewer than its
        // requirement. Without a player the count is 0.
        if (have >= required || unlockedNode)
        {
            TowerViews.SetShown(starsRequiredObject, false);
        }
        else
        {
            TowerViews.SetShown(forgeButton, false);
            TowerViews.SetShown(starsRequiredObject, true);
            TowerViews.SetText(starsRequiredText, required + " Campaign + Trials Stars Required\nCurrent Stars: " + have + " / " + required);
        }
        currentPath = p;
    }

    /// <summary>The view forges nothing.</summary>
    public void forgeAbility()
    {
    }

    /// <summary>
    /// The numbers are places in TowerForgePopupBuilder.TokenIcons, not category numbers: Infantry
    /// is category 0 but icon 3.
    /// </summary>
    public string ReturnSpriteImage() => currentTowerTypeNum switch
    {
        0 => "<sprite=3>",
        1 => "<sprite=4>",
        2 => "<sprite=2>",
        3 => "<sprite=1>",
        _ => "",
    };

    public string AlienHardwareCost(int i)
    {
        towerForgeAbilities c = Content;
        // The first three categories share one table, while the four alien kinds named here have
        // their own; another number in the alien category finds none and shows no hardware price.
        int[]? costs = currentTowerTypeNum is >= 0 and <= 2
            ? c.AlienHardwareCostForOtherTowers
            : currentTowerNum switch
            {
                TowerNumber.AlienPlasma => c.AlienHardwareCostForPlasmaTower,
                TowerNumber.AlienLaser => c.AlienHardwareCostForLaserTower,
                TowerNumber.AlienPoison => c.AlienHardwareCostForPoisonTower,
                TowerNumber.AlienOmega => c.AlienHardwareCostForOmegaTower,
                _ => null,
            };
        if (costs == null || i < 0 || i >= costs.Length)
        {
            return "";
        }
        // Outside the alien category a zero price is left out; an alien tower shows it as 0.
        if (currentTowerTypeNum <= 2 && costs[i] < 1)
        {
            return "";
        }
        return " <sprite=0>" + costs[i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Three lines; only the one for the exact number of paths at level 10 is lit.</summary>
    public void setPathCompletionText(int t)
    {
        int n = 0;
        for (int p = 1; p <= 3; p++)
        {
            if (Level(p, t) >= NodesPerPath)
            {
                n++;
            }
        }
        currentPathsComplete = n;
        TFtowers? tower = Tower(t);
        // Tests for equality, so a line already passed goes grey again: levels 10, 10 and 4 give n
        // = 2 and light only the second line. With n = 0 none is lit.
        string Prefix(int m) => n == m ? "<color=#D7FB00> <sprite=0>" : "<color=#A6977F>";
        // The bonus texts name enemy classes with "@" tags, drawn as their icons.
        string Bonus(string? text) => TextHelpers.GetTextWithIcons(text ?? "", true);
        s = Prefix(1) + "Complete 1 Path: " + Bonus(tower?.bonus1FullText) + "</color>\n"
            + Prefix(2) + "Complete 2 Paths: " + Bonus(tower?.bonus2FullText) + "</color>\n"
            + Prefix(3) + "Complete All 3 Paths: " + Bonus(tower?.bonus3FullText) + "</color>";
        TowerViews.SetText(pathCompletionText, s);
    }

    /// <summary>
    /// Makes the same switch as selectNode does for a forged node, but leaves unlockedNode as it
    /// was.
    /// </summary>
    public void showUnlockedText()
    {
        SetAll(hideWhenUnlocked, false);
        SetAll(showWhenUnlocked, true);
    }

    public void showLockedText()
    {
        SetAll(hideWhenUnlocked, true);
        SetAll(showWhenUnlocked, false);
    }

    private forgeItem? Node(int p, int j)
    {
        // Node 3 of path 2 is entry 13. j is checked by itself because j = 10 would otherwise land
        // on the first node of the next path.
        int index = (p - 1) * NodesPerPath + j;
        return j >= 0 && j < NodesPerPath && index < pathNodes.Length ? pathNodes[index] : null;
    }

    /// <summary>
    /// Null for an index outside the array, as when no markers have been built.
    /// </summary>
    private static GameObject? At(GameObject?[] objects, int i) => i >= 0 && i < objects.Length ? objects[i] : null;

    private static void SetAll(GameObject?[] objects, bool shown)
    {
        foreach (GameObject? o in objects)
        {
            TowerViews.SetShown(o, shown);
        }
    }
}

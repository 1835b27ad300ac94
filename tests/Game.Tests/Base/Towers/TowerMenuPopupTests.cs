/*
 * Covers two tower screens without building the base scene: the tower menu, with its targeting and
 * gold purchase, and the forge view, with its three upgrade paths. The constructor gives the
 * player an array of owned kinds in which only the handgun is set. Menu and ForgeView wire up just
 * the widgets the tests touch. The tests then call the handlers a button would call and compare
 * the widgets with the player's data, which both screens share.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tests.Base.Towers;

/// <summary>The older tower menu and the forge path view on small hand-made fixtures: targeting, the guarded purchase, nodes and bonuses.</summary>
public sealed class TowerMenuPopupTests : BaseTestBase
{
    private readonly PlayerDataManager manager;

    public TowerMenuPopupTests()
    {
        manager = AddPlayer();
        // The array is indexed by tower number, so it needs one entry for each kind.
        Player.towerClaimedArray = new bool[PlayerData.TowerKindCount];
        Player.towerClaimedArray[TowerNumber.Handgun] = true;
        new GameObject("Content").AddComponent<ScriptableObjectContainer>();
    }

    private PlayerData Player => manager.Player!;

    private static Text NewText(string name) => new GameObject(name).AddComponent<Text>();

    /// <summary>
    /// Row i stands for tower number i, so two rows cover the handgun and the shotgun. The widgets
    /// are assigned before the step, because the rows are expected to be drawn once it has run.
    /// </summary>
    private static TowerMenuPopup Menu(int rows)
    {
        TowerMenuPopup menu = new GameObject("TowerMenuPopup").AddComponent<TowerMenuPopup>();
        menu.tlist = Enumerable.Range(0, rows).Select(i =>
        {
            TowerMenuListItem row = new GameObject("Row" + i).AddComponent<TowerMenuListItem>();
            row.targetingText = NewText("Targeting");
            row.unlockLevelText = NewText("Level");
            row.Unlocked = new GameObject("Unlocked");
            row.UnlockNow = new GameObject("UnlockNow");
            row.claimButton = new GameObject("Claim");
            return (TowerMenuListItem?)row;
        }).ToArray();
        menu.choicePopup = new GameObject("Choice");
        // Starts hidden, so that a visible question later can only come from unlockNowBtn.
        menu.choicePopup.SetActive(false);
        menu.towerOnlyPriceText = NewText("Price");
        Step();
        return menu;
    }

    [Fact]
    public void The_rows_show_ownership_and_the_targeting_steps_both_ways_saving_each_step()
    {
        TowerMenuPopup menu = Menu(2);
        TowerMenuListItem handgun = menu.tlist[0]!;
        Assert.True(handgun.Unlocked!.activeSelf);
        Assert.False(menu.tlist[1]!.Unlocked!.activeSelf);
        Assert.True(menu.tlist[1]!.UnlockNow!.activeSelf);
        // The shotgun is sold for gold; its level of 999 is still printed as it stands.
        Assert.Equal("Free Unlock: lvl 999", menu.tlist[1]!.unlockLevelText!.text);
        Assert.Equal(TowerMenuPopup.LockedLevelColor, menu.tlist[1]!.unlockLevelText!.color);

        // Four steps forward pass Last, Strong and Weak and return to First; one step back then
        // wraps to Weak.
        var names = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            menu.defaultTargeting(0);
            names.Add(handgun.targetingText!.text);
        }
        menu.defaultTargetingPrev(0);
        names.Add(handgun.targetingText!.text);

        Assert.Equal(new[] { "Last", "Strong", "Weak", "First", "Weak" }, names);
        // Weak is mode 3, and it is the last step, the backward one, that must be found in the
        // player's data.
        Assert.Equal(3, Player.defaultTowerTargeting![0]);
    }

    /// <summary>
    /// Buying takes two calls: unlockNowBtn remembers the kind and opens the question, then
    /// unlockTowerOnly pays. The first round takes 250 from 1000; the second repeats both calls for
    /// a kind now owned and must leave 750.
    /// </summary>
    [Fact]
    public void Buying_an_owned_kind_pays_nothing_and_closes_the_question()
    {
        TowerMenuPopup menu = Menu(2);
        Player.GoldCoins = 1000;
        menu.unlockNowBtn(TowerNumber.Shotgun);
        Assert.True(menu.choicePopup!.activeSelf);
        Assert.Equal("<sprite=2>250", menu.towerOnlyPriceText!.text);

        menu.unlockTowerOnly();
        Assert.Equal(750, Player.GoldCoins);
        Assert.False(menu.choicePopup.activeSelf);
        Assert.True(menu.tlist[1]!.Unlocked!.activeSelf);

        menu.unlockNowBtn(TowerNumber.Shotgun);
        menu.unlockTowerOnly();
        Assert.Equal(750, Player.GoldCoins);
        Assert.False(menu.choicePopup.activeSelf);
    }

    [Fact]
    public void Short_of_gold_the_menu_buys_nothing_and_says_so()
    {
        TowerMenuPopup menu = Menu(2);
        // 10 gold is below the price of 250, so neither the gold nor the ownership may change.
        Player.GoldCoins = 10;
        menu.unlockNowBtn(TowerNumber.Shotgun);
        menu.unlockTowerOnly();
        Assert.Equal(10, Player.GoldCoins);
        Assert.False(Player.towerClaimedArray![TowerNumber.Shotgun]);
        Assert.NotEmpty(Logged("ALERT: Not enough Gold!"));
    }

    /// <summary>
    /// The 30 nodes form three paths of ten, so node i is step i % 10 of path i / 10. No engine
    /// step is run here; the tests draw the view by calling selectTower.
    /// </summary>
    private TowerForgePopup ForgeView()
    {
        TowerForgePopup view = new GameObject("TowerForgePopup").AddComponent<TowerForgePopup>();
        view.pathNodes = Enumerable.Range(0, 30).Select(i => new forgeItem
        {
            locked = new GameObject("Locked" + i),
            unlockable = new GameObject("Unlockable" + i),
            selectedClick = new GameObject("Selected" + i),
            disabledVine = i % 10 == 9 ? null : new GameObject("Vine" + i),
        }).ToArray();
        view.pathCompletionText = NewText("Completion");
        view.forgeButton = new GameObject("Forge");
        view.starsRequiredObject = new GameObject("Stars");
        view.starsRequiredText = NewText("StarsText");
        view.Forge = new towerForgeAbilities
        {
            TowersList = { new TFtowers { bonus1FullText = "A", bonus2FullText = "B", bonus3FullText = "C" } },
            tokenCost = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 },
            AlienHardwareCostForOtherTowers = new int[10],
            starRequirements = new[] { 0, 0, 0, 50, 50, 50, 50, 50, 50, 50 },
        };
        return view;
    }

    [Fact]
    public void With_two_paths_complete_only_the_two_paths_line_is_lit()
    {
        // Ten forged steps complete a path and 4 do not, so two paths count here.
        Player.TFpath1[0] = 10;
        Player.TFpath2[0] = 10;
        Player.TFpath3[0] = 4;
        TowerForgePopup view = ForgeView();
        view.selectTower(0);

        string[] lines = view.pathCompletionText!.text.Split('\n');
        // The one-path line stays dim although one path is complete too: only the line of the
        // exact count lights up.
        Assert.StartsWith("<color=#A6977F>Complete 1 Path: A", lines[0]);
        Assert.StartsWith("<color=#D7FB00> <sprite=0>Complete 2 Paths: B", lines[1]);
        Assert.StartsWith("<color=#A6977F>Complete All 3 Paths: C", lines[2]);
    }

    [Fact]
    public void A_node_past_the_next_hides_the_forge_button_and_a_forged_node_never_asks_for_stars()
    {
        // With 4 steps forged on the first path, nodes 0 to 3 are done, 4 is next and 5 onwards
        // are locked. Node 10 opens the second path, which has its own progress.
        Player.TFpath1[0] = 4;
        Player.stars = 0;
        TowerForgePopup view = ForgeView();
        view.selectTower(0);
        Assert.False(view.pathNodes[3].locked!.activeSelf);
        Assert.True(view.pathNodes[4].unlockable!.activeSelf);
        Assert.True(view.pathNodes[5].locked!.activeSelf);
        Assert.True(view.pathNodes[10].unlockable!.activeSelf);

        // Shown by hand first, so that finding it hidden afterwards is the work of selectNode.
        view.forgeButton!.SetActive(true);
        view.selectNode(6);
        Assert.False(view.forgeButton.activeSelf);
        Assert.True(view.starsRequiredObject!.activeSelf);

        // Step 3 asks for 50 stars and the player has none, yet no request may appear because the
        // node is already forged.
        view.selectNode(3);
        Assert.True(view.unlockedNode);
        Assert.False(view.starsRequiredObject.activeSelf);
    }
}

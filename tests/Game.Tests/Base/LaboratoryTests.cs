/*
 * Tests the laboratory at two levels: LabRules called directly with a node and a player, and a
 * LabMenu built over a small three-node tree. The constructor resets the shared lab services,
 * creates the player and then builds the menu. Menu tests set the player's tokens or flags, call
 * ShowLab(0), which leaves node 0 selected, and then select a node or press a button. The last
 * test leaves the small tree aside and checks the shipped one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

/// <summary>The research tree's unlock rules, the screen's texts and buttons, and buying a research.</summary>
public sealed class LaboratoryTests : EngineTestBase
{
    /// <summary>
    /// A chain of 0, then 13, then 4, with numbers out of order so that a node's number can't be
    /// confused with its position. A preReq of 999 marks a starting node; node 0 also carries
    /// energy needs of 9000, which must be ignored for it. The instance is shared by the tests of
    /// this class, so they change the menu items or the player and not these nodes.
    /// </summary>
    private static readonly LabResearchTree Tree = new()
    {
        branches = { "infantry" },
        nodes =
        {
            new LabResearchNode { nodeNum = 0, preReq = 999, preReqTowerNum = 3, towerEnergyReq = 9000, allyEnergyReq = 9000, abilityName = "First", abilityDescription = "Starts it." },
            new LabResearchNode { nodeNum = 13, preReq = 0, preReqTowerNum = 3, towerEnergyReq = 5000, allyEnergyReq = 2000, abilityName = "Second", abilityDescription = "Beats @Armored foes.", column = 1 },
            new LabResearchNode { nodeNum = 4, preReq = 13, abilityName = "Third", abilityDescription = "After the second.", column = 2 },
        },
    };

    private readonly TempDataFolder folder = new();
    private readonly CultureScope culture = new("en-US");
    private readonly PlayerDataManager manager;
    private readonly LabMenu menu;

    public LaboratoryTests()
    {
        // The services are static, and one test below installs its own neighbours, so each test
        // starts by clearing them.
        LabServices.Reset();
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData { isLabaratoryConstructed = true };
        menu = LabMenuBuilder.Build(new GameObject("Canvas").AddComponent<Canvas>().transform, Tree);
    }

    public override void Dispose()
    {
        // The base cleans up first, while the culture and the temporary data folder are still in
        // place.
        base.Dispose();
        culture.Dispose();
        folder.Dispose();
    }

    private PlayerData P => manager.Player!;

    /// <summary>
    /// Single throws when no item or more than one has the number, so a test that changes an item's
    /// nodeNum can't look it up by the old one afterwards.
    /// </summary>
    private LabItem Node(int nodeNum) => menu.nodes.Single(n => n.nodeNum == nodeNum);

    /// <summary>
    /// Node 13 needs 5,000 tower energy and 2,000 ally energy, and meeting a figure exactly is
    /// enough. In its first row the predecessor is missing too, yet the tower's message is the one
    /// given. Ally energy is named once the tower's need is met, and the general text serves node
    /// 4, which asks for no energy.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, new int[0], true, "")] // a starting node needs nothing else
    [InlineData(13, 0, 0, new int[0], false, "Generate 5,000 energy with the Rifle Tower before researching this ability\n(0/5,000)")]
    [InlineData(13, 5000, 0, new[] { 0 }, false, "Generate 2,000 energy with your ally camps before researching this ability\n(0/2,000)")]
    [InlineData(13, 5000, 2000, new[] { 0 }, true, "")]
    [InlineData(4, 0, 0, new int[0], false, "Unlock Previous Researches")]
    public void ANodeOpensOnItsPredecessorAndTheEnergyMadeForIt(int node, int rifleEnergy, int allyEnergy, int[] researched, bool open, string reason)
    {
        // Index 3 matches the preReqTowerNum of the tree's nodes.
        P.towersEnergyGenerated[3] = rifleEnergy;
        P.alliesEnergyGenerated = allyEnergy;
        foreach (int r in researched)
        {
            P.researchUnlockedArray[r] = true;
        }
        LabResearchNode n = Tree.Find(node)!;
        Assert.Equal(open, LabRules.IsUnlocked(n, P, out TowerLockedDetails details));
        if (!open)
        {
            // A lookup for another tower number would put a question mark into the text and fail
            // the comparison.
            Assert.Equal(reason, LabRules.GetLockDescription(details, k => k == 3 ? "Rifle Tower" : "?"));
        }
    }

    /// <summary>
    /// The node's state decides first and tokens matter only for an available node: three tokens
    /// don't open a locked one, and having none doesn't turn a finished one into an offer to buy.
    /// </summary>
    [Theory]
    [InlineData(ResearchState.Available, 1, LabButton.Research)]
    [InlineData(ResearchState.Available, 0, LabButton.BuyTokens)]
    [InlineData(ResearchState.Locked, 3, LabButton.Locked)]
    [InlineData(ResearchState.Completed, 0, LabButton.Finished)]
    public void TheDetailsShowOneButtonForTheNodeAndTheTokens(ResearchState state, int tokens, LabButton expected) =>
        Assert.Equal(expected, LabRules.ButtonFor(state, tokens));

    [Fact]
    public void TheSelectedNodeGrowsAndDrawsOverTheNodesAroundIt()
    {
        menu.ShowLab(0);
        menu.SelectItemUpdateView(Node(13), false);
        Transform field = Node(13).transform.parent!;
        // Later siblings are drawn over earlier ones, so the last index puts the enlarged node on
        // top.
        Assert.Equal(field.childCount - 1, Node(13).transform.GetSiblingIndex());
        Assert.Equal(LabItem.SelectedScale, Node(13).transform.localScale.x, 3);
        // Node 0 was selected by ShowLab, so this also shows that a node returns to normal size
        // when it loses the selection.
        Assert.Equal(1f, Node(0).transform.localScale.x, 3);
        // Its description names an enemy class, whose picture the description's own sheet holds.
        Assert.Contains("<sprite=4/>", menu.researchDescText!.text, StringComparison.Ordinal);
        Assert.NotNull(menu.researchDescText.iconSheet!.Get(4));
    }

    [Fact]
    public void WithoutTokensTheCostIsRedAndALockedNodeSaysWhy()
    {
        // The arguments are the tokens held, whether the node is locked, and the reason. The
        // reason goes on a second line, and the label turns red only without tokens.
        Assert.Equal("Cost: <b>1</b><sprite=0/>", LabRules.DetailsText(2, false, ""));
        Assert.Equal("<color=#FF4445>Cost:</color> <b>1</b><sprite=0/>\r\n<color=#FF4445>Unlock Previous Researches</color>", LabRules.DetailsText(0, true, "Unlock Previous Researches"));

        menu.ShowLab(0);
        menu.SelectItemUpdateView(Node(4), false);
        Assert.True(menu.lockedButtonHolder!.activeSelf);
        // Exactly one of the four button holders may be active at a time.
        Assert.False(menu.researchButtonHolder!.activeSelf || menu.buyTokensButtonHolder!.activeSelf || menu.finishedButtonHolder!.activeSelf);
        menu.SelectItemUpdateView(Node(0), false);
        Assert.True(menu.buyTokensButtonHolder!.activeSelf);
        // The token after the price is drawn from the text's own sheet, whatever scene came before.
        Assert.NotNull(menu.researchDetailsText!.iconSheet!.Get(0));
    }

    [Fact]
    public void AResearchSpendsOneTokenSetsItsFlagCountsItAndIsAnnounced()
    {
        P.TechTokens = 2;
        menu.ShowLab(0);
        Assert.Equal("2", menu.researchTokensText!.text);
        // Buys node 0, the one ShowLab selected. The flag in the array, the running count and the
        // token text must all change together.
        menu.ResearchButtonClick();

        Assert.Equal(1, P.TechTokens);
        Assert.True(P.researchUnlockedArray[0]);
        Assert.Equal(1, P.researchUnlocked);
        Assert.Equal("1", menu.researchTokensText.text);
        Assert.True(menu.finishedButtonHolder!.activeSelf);
        Assert.True(menu.researchFinishedPopUp!.gameObject.activeSelf);
        Assert.Equal("First Research Complete!", menu.researchFinishedPopUp.headerText!.text);
    }

    [Fact]
    public void InTheBaseTheTokenButtonsAskForTheShopOnItsItems()
    {
        LabServices.Neighbours = new BaseLabNeighbours();
        var asked = new List<Revoduvev.Game.Shop.ShopTabs>();
        // Kept in a variable so that the same delegate can be removed again; the event is static
        // and would otherwise go on calling into this test's list.
        Action<Revoduvev.Game.Shop.ShopTabs> listen = asked.Add;
        Revoduvev.Game.Shop.ShopMenu.OnOpenShopFromOtherPanels += listen;
        try
        {
            menu.ShowLab(0);
            menu.TokensButtonClick();
            Assert.Equal(new[] { Revoduvev.Game.Shop.ShopTabs.Items }, asked);
        }
        finally
        {
            Revoduvev.Game.Shop.ShopMenu.OnOpenShopFromOtherPanels -= listen;
        }
    }

    [Fact]
    public void WithNoTokenTheShopIsOfferedAndNothingIsSpent()
    {
        menu.ShowLab(0);
        menu.ResearchButtonClick();
        Assert.False(P.researchUnlockedArray[0]);
        Assert.Single(Logged("ALERT: Not enough Upgrade Tokens!"));
    }

    /// <summary>
    /// The click must check the node's present state again instead of relying on the button that
    /// was drawn. With three tokens in hand, a refusal can't be put down to the price.
    /// </summary>
    [Fact]
    public void AStaleButtonCannotSpendATokenOnAResearchedOrLockedNode()
    {
        P.TechTokens = 3;
        menu.ShowLab(0);
        Assert.True(menu.researchButtonHolder!.activeSelf);

        // Researched elsewhere since the button was drawn.
        P.researchUnlockedArray[0] = true;
        menu.ResearchButtonClick();
        Assert.Equal((3, 0), (P.TechTokens, P.researchUnlocked));
        Assert.True(menu.finishedButtonHolder!.activeSelf, "the view is redrawn");

        // A locked node selected without its view being redrawn.
        menu.selectedItem = Node(4);
        menu.ResearchButtonClick();
        Assert.Equal(3, P.TechTokens);
        Assert.False(P.researchUnlockedArray[4]);
    }

    [Fact]
    public void ANodeOutsideTheFlagsIsReportedAndNothingIsSpent()
    {
        P.TechTokens = 1;
        menu.ShowLab(0);
        // The selected item gets a number past the 91 flags, whose valid indexes are 0 to 90. The
        // click has to report it before spending, or the token would be lost with no research to
        // show for it.
        Node(0).nodeNum = 95;
        menu.ResearchButtonClick();
        Assert.Equal(1, P.TechTokens);
        Assert.NotEmpty(Logged("LabMenu - Node num 95 not found in Player.researchUnlockedArray which has 91 items - Not doing anything!"));
    }

    /// <summary>
    /// The claim holds at exactly five researched flags, so a sixth ends it again.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheReviewIsConsideredOnlyAfterTheFifthResearch(int researched, bool review)
    {
        for (int i = 0; i < researched; i++)
        {
            P.researchUnlockedArray[i] = true;
        }
        Assert.Equal(review, LabRules.IsReviewClaim(P));
    }

    /// <summary>
    /// Four pixels count as a tap and twelve as a drag. Node 4 is locked but can still be selected,
    /// and since node 0 is selected at first, only a real tap can make this item the selected one.
    /// </summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(12f, false)]
    public void ANodeIsSelectedByATapThatStaysWithinTenPixels(float moved, bool selects)
    {
        menu.ShowLab(0);
        LabItem third = Node(4);
        third.OnPointerDown(new PointerEventData(null) { position = new Vector2(100f, 100f) });
        third.OnPointerUp(new PointerEventData(null) { position = new Vector2(100f + moved, 100f) });
        Assert.Equal(selects, menu.selectedItem == third);
    }

    [Fact]
    public void TheResearchTreeHoldsEveryBonusNodeOnceWithItsPrerequisitesInTheTree()
    {
        LabResearchTree tree = ContentRecords.Load<LabResearchTree>()!;
        Assert.Empty(tree.Problems());
        // Sorted numbers must equal 0 to 69, which rules out gaps, duplicates and extra nodes in
        // one comparison.
        Assert.Equal(Enumerable.Range(0, 70), tree.nodes.Select(n => n.nodeNum).Order());
        Assert.All(tree.nodes.Where(n => n.preReq != 999), n => Assert.True(Tree.Find(n.preReq) != null || tree.Find(n.preReq) != null));
        // Each branch has one starting node, so adding a branch means adding a node with preReq
        // 999.
        Assert.Equal(tree.branches.Count, tree.nodes.Count(n => n.preReq == 999));
        // A tree with a dangling prerequisite must be reported, which shows that the empty result
        // above comes from a check that can fail.
        Assert.Contains(new LabResearchTree { nodes = { new LabResearchNode { nodeNum = 1, preReq = 50, abilityName = "x", abilityDescription = "y" } } }.Problems(),
            p => p.Contains("preReq 50 is no node", StringComparison.Ordinal));
    }
}

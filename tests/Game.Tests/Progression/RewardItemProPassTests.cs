/*
 * Checks how a season reward row draws itself and pays out, using a pass with a free tier at 0
 * points and a paid tier at 200. The constructor installs the clock, writer, player and pass, then
 * Row builds a row with the UI parts the assertions read and runs SetObject on it. Claims go
 * through the row but land in the player record, so the tests read gold and claimed flags there.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Season;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The second tier layout: its own bar, its name with the amount, and the claim rule.</summary>
public sealed class RewardItemProPassTests : ShellTestBase
{
    private readonly PlayerDataManager manager;
    private readonly ProPassManager pass;

    public RewardItemProPassTests()
    {
        PlayerServices.Clock = new FakeClock { CurrentTime = new DateTime(2026, 12, 15) };
        ProgressionServices.Writer = new RecordingFieldWriter();
        manager = AddPlayer();
        manager.IsPlayerInit = true;
        pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
        pass.ProPassData = new ProPass
        {
            Rewards = new List<RewardProPass>
            {
                new() { RewardType = (int)RewardTypeProPass.Gold, RewardQuantity = 2500, RequiredPoints = 0, IsFreeReward = true },
                new() { RewardType = (int)RewardTypeProPass.Gold, RewardQuantity = 3, RequiredPoints = 200 },
            },
        };
        // One flag per reward, matched by position with the Rewards list and the row's ItemNum.
        manager.Player!.IsClaimedProPass = new List<bool> { false, false };
    }

    public override void Dispose()
    {
        // The writer is held statically, so leaving it in place would carry this test's recorder
        // into the next one.
        ProgressionServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The parts are assigned before SetObject, which fills them. RewardLook ignores its argument
    /// and returns the given name, so the caption can differ from the tier's RewardType.
    /// </summary>
    private RewardItemProPass Row(int i, string name)
    {
        var go = new GameObject("Row" + i);
        RewardItemProPass row = go.AddComponent<RewardItemProPass>();
        row.Reward = pass.ProPassData.Rewards[i];
        row.ItemNum = i;
        row.Slider = new GameObject("Slider").AddComponent<Slider>();
        row.Name = new GameObject("Name").AddComponent<Text>();
        row.Claim = new GameObject("Claim");
        row.Claimed = new GameObject("Claimed");
        row.LearnMoreLocked = new GameObject("LearnMoreLocked");
        row.RewardLook = _ => (null, name);
        row.SetObject();
        return row;
    }

    [Fact]
    public void AFreeTierAtNoPointsHasTheBarMinusOneToZeroFullAndItsAmountBeforeTheName()
    {
        using var culture = new CultureScope("en-US");
        RewardItemProPass free = Row(0, "Gold");

        // A tier requiring 0 points still gets a bar one unit wide, and the value 0 sits at its
        // maximum.
        Assert.Equal((-1f, 0f, 0f), (free.Slider!.minValue, free.Slider.maxValue, free.Slider.value));
        Assert.True(free.Claim!.activeSelf);
        Assert.Equal("2,500 Gold", free.Name!.text);

        // Both tiers have the Gold type, so the "3x" form doesn't come from RewardType. The bar
        // starts at 1, one above the 0 points of the tier before.
        RewardItemProPass boxes = Row(1, "Rare Loot Box");
        Assert.Equal("3x Rare Loot Box", boxes.Name!.text);
        Assert.Equal(1f, boxes.Slider!.minValue);
        Assert.True(boxes.LearnMoreLocked!.activeSelf);
    }

    [Fact]
    public void ItClaimsOnlyAReachedUnclaimedTierThatIsFreeOrHeldWithThePass()
    {
        int gold = manager.Player!.GoldCoins;
        RewardItemProPass free = Row(0, "Gold");
        RewardItemProPass pro = Row(1, "Gold");

        // The second call finds the flag already set, so 2500 is added once, not 5000.
        free.ClaimReward();
        free.ClaimReward();
        pro.ClaimReward();

        Assert.Equal(gold + 2500, manager.Player.GoldCoins);
        Assert.Equal(new[] { true, false }, manager.Player.IsClaimedProPass);
        Assert.True(free.Claimed!.activeSelf);
    }
}

/*
 * Battle prompts are tested here through calls on the hub: power-up descriptions, the popup for a
 * tower bought in battle, and the sell prompt. The purchase tests install a fresh claimed array
 * first, then compare its flags with the tower numbers waiting in the queue. The sell test needs
 * no setup, because opening and answering the prompt are both hub calls.
 */
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class BattlePromptTests : PopupTestBase
{
    [Theory]
    [InlineData(0, "Immediately gives 1,000 energy during battle.")]
    [InlineData(9, "Summons a mech unit from the future")]
    [InlineData(10, UIControllerBattle.PowerupErrorText)]
    [InlineData(-1, UIControllerBattle.PowerupErrorText)]
    public void PowerupDescriptions(int i, string start) => Assert.StartsWith(start, UIControllerBattle.PowerupText(i));

    [Fact]
    public void ATowerBoughtInBattleIsClaimedOnceWithOnePopup()
    {
        Manager.Player!.towerClaimedArray = new bool[26];

        Hub.UnlockOnlyTowerPurchase(5, true);
        // The repeat finds index 5 already claimed, so the queue must still hold a single 5.
        Hub.UnlockOnlyTowerPurchase(5, true);

        Assert.True(Manager.Player.towerClaimedArray[5]);
        Assert.Equal(new[] { 5 }, Queue.towerUnlockedTowerNums);
    }

    [Fact]
    public void AnAlreadyOwnedTowerChangesNothing()
    {
        Manager.Player!.towerClaimedArray = new bool[26];
        Manager.Player.towerClaimedArray[3] = true;

        Hub.UnlockOnlyTowerPurchase(3, true);

        Assert.Empty(Queue.towerUnlockedTowerNums);
    }

    [Fact]
    public void TheSellPromptIsBuiltHiddenAndItsAnswersCloseIt()
    {
        Assert.False(Hub.IsSellPowerUpTowerOpen);
        Hub.OpenSellTowerPowerUp();
        Assert.True(Hub.IsSellPowerUpTowerOpen);

        Hub.YesSellTower();

        Assert.False(Hub.IsSellPowerUpTowerOpen);
    }
}

using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Early prices in a battle: energy first, and gold only for what the energy does not cover.</summary>
public sealed class EarlyPriceSourceTests : BattleTestBase
{
    [Theory]
    [InlineData(10000, 600, 600, 0)]
    [InlineData(100, 600, 100, 500)]
    public void The_battle_prices_against_its_own_energy(int energy, int price, int expectedEnergy, int expectedGoldAtLeast)
    {
        GameController game = new GameObject("GameController").AddComponent<GameController>();
        game.Energy = energy;

        (int paidEnergy, int gold) = PriceHelpers.GetEarlyPriceEnergy(price);

        Assert.Equal(expectedEnergy, paidEnergy);
        Assert.True(expectedGoldAtLeast == 0 ? gold == 0 : gold > 0, $"gold {gold}");
    }
}

using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>A placed tower as far as the battle core credits it.</summary>
public sealed class StubTower : IBattleTower
{
    public StubTower(int towerNum, int addEnergyOnDeath = 0)
    {
        this.towerNum = towerNum;
        AddEnergyOnDeath = addEnergyOnDeath;
    }

    public int towerNum { get; }

    public float damageGiven { get; set; }

    public int EnergyGenerated { get; set; }

    public int AddEnergyOnDeath { get; }
}

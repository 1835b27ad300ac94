namespace Revoduvev.Game.UI.Battle;

/// <summary>No shop in the battle yet: never open.</summary>
public sealed class InertBattleShop : IBattleShop
{
    public bool IsOpen => false;

    public void Close()
    {
    }
}

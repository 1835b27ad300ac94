namespace Revoduvev.Game.UI.Battle;

/// <summary>The shop as the battle's back key sees it; the shop is built elsewhere.</summary>
public interface IBattleShop
{
    bool IsOpen { get; }

    void Close();
}

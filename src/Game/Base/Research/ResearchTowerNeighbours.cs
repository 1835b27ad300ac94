using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Base.Research;

/// <summary>The towers' research questions answered by the battle's research; the shop goes on to the neighbours installed before.</summary>
public sealed class ResearchTowerNeighbours : ITowerNeighbours
{
    private readonly ITowerNeighbours inner;

    public ResearchTowerNeighbours(ITowerNeighbours inner)
    {
        this.inner = inner;
    }

    public int infantryGeneralFirstTowerDiscount
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.rc != null ? game.rc.infantryGeneralFirstTowerDiscount : 0;
        }
    }

    public void ShowPanelPacks() => inner.ShowPanelPacks();
}

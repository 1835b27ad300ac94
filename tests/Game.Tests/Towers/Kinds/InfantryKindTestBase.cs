using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>A battle that builds infantry kinds as the buy bar does, by default with the towers' catalogue in place.</summary>
public abstract class InfantryKindTestBase : BattleTestBase
{
    protected InfantryKindTestBase(bool withCatalogue = true)
    {
        if (withCatalogue)
        {
            new Revoduvev.Engine.Core.GameObject("Catalogue").AddComponent<abilityContainer>();
        }
    }

    /// <summary>Builds a kind as its own tower type.</summary>
    protected static T Build<T>(int kind, Vector3 at)
        where T : TowerController => (T)TowerServices.Build(kind, at);
}

/*
 * Checks how forge levels reach a tower's statistics at build time, and how many shots one handgun
 * trigger pull starts. The forge test replaces the forge record through the static
 * TowerForge.Override and raises levels on Manager.Player; both must happen before
 * TowerServices.Build, because the towers are read straight after it. Dispose clears the override.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>Forge levels and the completion bonus in the kinds' set-up, and the handgun's double tap.</summary>
public sealed class InfantrySetUpTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        // The override is static and would otherwise carry this made-up record into the next test.
        TowerForge.Override = null;
        base.Dispose();
    }

    private static towerForgeAbilities Forge(float p1, float p2, float p3)
    {
        var rec = new towerForgeAbilities();
        for (int k = 0; k < 26; k++)
        {
            var kind = new TFtowers { bonusPath1 = 1.05f, bonusPath2 = 1.1f, bonusCompletion = 1.2f };
            for (int l = 0; l <= 10; l++)
            {
                // Only level 10 holds the amounts passed in. Levels 0 to 9 hold 1, 1 and 0 for the
                // three paths, for all 26 kinds alike, so a path left at level 0 still contributes
                // its 1 where a kind adds it.
                kind.path1.Add(new pathAbilities { amount = l == 10 ? p1 : 1f });
                kind.path2.Add(new pathAbilities { amount = l == 10 ? p2 : 1f });
                kind.path3.Add(new pathAbilities { amount = l == 10 ? p3 : 0f });
            }
            rec.TowersList.Add(kind);
        }
        return rec;
    }

    [Fact]
    public void ForgeAmountsEnterTheStatisticsAndTwoMasteredPathsGiveTheSecondBonus()
    {
        TowerForge.Override = Forge(1.2f, 0.9f, 3f);
        Manager.Player!.TFpath1[TowerNumber.Handgun] = 10;
        Manager.Player.TFpath3[TowerNumber.Handgun] = 10;
        Manager.Player.TFpath1[TowerNumber.Rifle] = 10;
        Manager.Player.TFpath2[TowerNumber.Rifle] = 10;

        TowerController handgun = TowerServices.Build(TowerNumber.Handgun, Vector3.zero);
        TowerController rifle = TowerServices.Build(TowerNumber.Rifle, new Vector3(5f, 0f, 0f));

        // Path 1 multiplies the damage, 30 * 1.2 = 36, and path 3 adds to the critical chance, 5 +
        // 3 = 8. Path 2 is not raised, but its level 0 amount of 1 is added to the critical
        // multiplier, 1.5 + 1 = 2.5.
        Assert.Equal((36f, 8f, 2.5f), (handgun.bulletDamage, handgun.bulletCritChance, handgun.bulletCritMultiplier), new Approx());
        // Two paths at level 10 give bonusPath2, 1.1, and not the 1.05 for one path or the 1.2 for
        // completion.
        Assert.Equal(1.1f, handgun.alienEnemyMultiplier);
        Assert.Equal(2.2f, rifle.largeEnemyMultiplier, 4);
        Assert.Equal(2.1f * 0.9f, rifle.RangeScale, 4);
        Assert.Equal(1.1f, rifle.alienEnemyMultiplier);
    }

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 6, 1)]
    public void TheHandgunsDoubleTapNeedsTwoShotsInHand(bool doubleTap, int ammo, int firing)
    {
        var handgun = (handgunTower)TowerServices.Build(TowerNumber.Handgun, Vector3.zero);
        handgun.abilityDoubleTap = doubleTap;
        handgun.Ammo = ammo;

        // Called directly with no frame stepped, so Firing still holds the number of shots this
        // one call started.
        handgun.ShootBullet();

        Assert.Equal(firing, handgun.Firing);
    }

    private sealed class Approx : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}

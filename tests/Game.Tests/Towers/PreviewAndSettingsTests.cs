/*
 * Checks the range preview drawn before an upgrade is bought, and some small tower settings next
 * to it. WithPreview loads a catalogue with chosen preview factors and joins a RangePreview to a
 * tower's range; UpdatePreview then multiplies the factors of the tiers still to be bought and
 * hands the result on as a size and a band. The last tests look at the upgrade marks and at the
 * player's switch for automatic targeting.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class PreviewAndSettingsTests : BattleTestBase
{
    private static (TowerController Tower, RangePreview Preview) WithPreview(int kind, params float[] tierPreviews)
    {
        abilityContainer catalogue = new GameObject("Catalogue").AddComponent<abilityContainer>();
        var slot = new AbilitySlotArray { upgadeNum = tierPreviews.Select(p => new UpgradeArray { rangePreview = p }).ToArray() };
        // The three paths share one slot, so the same factors apply whichever path a test picks.
        var entry = new TowerNumArray { towerNum = kind, abilityNum = new[] { slot, slot, slot } };
        // All 26 kinds get an entry so that the one under test sits at the index equal to its
        // number.
        catalogue.Load(new TowerCatalogue { towerNum = Enumerable.Range(0, 26).Select(k => k == kind ? entry : new TowerNumArray { towerNum = k }).ToArray() });
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.towerNum = kind;
        tower.towerRange!.transform.localScale = new Vector3(2f, 2f, 2f);
        var previewObject = new GameObject("Preview");
        RangePreview preview = previewObject.AddComponent<RangePreview>();
        tower.towerRange.rangePreview = preview;
        return (tower, preview);
    }

    [Fact]
    public void ThePreviewMultipliesTheChosenTiersFromTheCurrentOne()
    {
        (TowerController tower, RangePreview preview) = WithPreview(TowerNumber.Rifle, 1.1f, 0f, 1.2f, 1.5f);
        // One level of path index 1 is owned, so its 1.1 is left out. Of the tiers up to index 2,
        // the 0 counts as no change and 1.2 remains; the 1.5 lies beyond the chosen tier.
        tower.upgradeStatus[1] = 1;

        tower.towerRange!.UpdatePreview(new Vector2Int(1, 2));

        Assert.Equal(2f * 1.2f, preview.transform.localScale.x, 5);
        Assert.Equal(preview.rangeIncreaseColor, preview.spriteRenderer == null ? preview.rangeIncreaseColor : preview.spriteRenderer.color);
        // The band is the share of the new radius that is gained: 1 - 1/1.2, about 0.167.
        Assert.Equal(1f - 1f / 1.2f, preview.thickness, 5);
    }

    [Fact]
    public void NoReachChangeDrawsTheCurrentSizeWithNoBand()
    {
        (TowerController tower, RangePreview preview) = WithPreview(TowerNumber.Rifle, 0f, 0f, 0f, 0f);

        tower.towerRange!.UpdatePreview(new Vector2Int(0, 3));

        Assert.Equal(2f, preview.transform.localScale.x);
        Assert.Equal(0f, preview.thickness);
    }

    [Fact]
    public void ResearchedARReachIsNotPreviewedTwice()
    {
        (TowerController tower, RangePreview preview) = WithPreview(TowerNumber.Ar, 1.25f, 1.1f);
        // The first tier's 1.25 is already in the range through infantryARRange. Counting it again
        // would give 2 x 1.375 = 2.75 instead of 2.2.
        tower.towerRange!.infantryARRange = 1.25f;

        tower.towerRange.UpdatePreview(new Vector2Int(1, 1));

        Assert.Equal(2f * 1.1f, preview.transform.localScale.x, 5);
    }

    [Fact]
    public void ALowerReachKeepsTheSizeAndShowsTheLoss()
    {
        var preview = new GameObject("P").AddComponent<RangePreview>();

        // For a factor below 1 the circle stays at the current size of 3 and the band shows what
        // would be lost, 1 - 0.8 = 0.2.
        preview.SetSize(0.8f, 3f);

        Assert.Equal(3f, preview.transform.localScale.x);
        Assert.Equal(0.2f, preview.thickness, 5);
    }

    [Fact]
    public void OnlyMinorUpgradesHaveAMark()
    {
        var holder = new GameObject("Holder").AddComponent<TowerAnimationHolder>();

        holder.SetMinorUpgradeSprite(1);
        holder.SetMinorUpgradeSprite(4);

        Assert.Single(Logged("is not a minor upgrade"));
    }

    [Fact]
    public void ThePlayersSettingSwitchesPriorityTraitsOffAndBackOn()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        // A value of 1 switches automatic targeting off and 0 switches it on.
        Manager.Player!.UserSettings = new GameSettings { AutoTargeting = 1 };

        tower.SuperUpgrade();
        // The trait is remembered even while the setting is off; only the priority in use stays at
        // None. That is what makes it possible to bring it back.
        Assert.Equal(TowerPriorityTargeting.Alien, tower.autoPriorityTargeting);
        Assert.Equal(TowerPriorityTargeting.None, tower.priorityTargeting);

        Manager.Player.UserSettings.AutoTargeting = 0;
        // Changing the setting does not reach the tower by itself: this call applies the
        // remembered trait.
        tower.UpdateSmartTargeting();
        Assert.Equal(TowerPriorityTargeting.Alien, tower.priorityTargeting);
    }
}

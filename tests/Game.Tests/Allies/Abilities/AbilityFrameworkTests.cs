/*
 * Checks the rules the abilities share: which are equipped, how they charge, what a press does and
 * when a use is refused or cancelled. The inventory holds the equipped numbers and the manager
 * creates controllers from them. Activating a targeted ability marks the manager as busy and holds
 * game speed one until a drop, a cancel or the end of the wave releases both. The tests set up
 * each situation through AbilityTestField and read the manager, the controller and the speed
 * controls afterwards.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies.Abilities;

public class AbilityFrameworkTests : BattleTestBase
{
    /// <summary>
    /// With two equipped, a new choice goes first, the former first goes second and the former
    /// second drops out: { 0, 1 } and 3 give { 3, 0 }. A choice that is already equipped changes
    /// nothing, and with one place free the choice is put behind. Controllers are created in rising
    /// number order whatever the equipped order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 3, new[] { 3, 0 }, new[] { 0, 3 })]
    [InlineData(new[] { 0, 1 }, 1, new[] { 0, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 2 }, 0, new[] { 2, 0 }, new[] { 0, 2 })]
    [InlineData(new[] { 3, 2 }, 1, new[] { 1, 3 }, new[] { 1, 3 })]
    public void ASelectionKeepsTheNewestAndThePreviouslyFirstAndCreatesInNumberOrder(int[] before, int chosen, int[] after, int[] created)
    {
        var f = new AbilityTestField(before);

        f.inventory.SelectAbilities(chosen);
        f.manager.CreateAbilities();

        Assert.Equal(after, f.inventory.ActiveAbilities);
        Assert.Equal(created, f.manager.AvailableControllers.Select(a => a.PowerupType));
        Assert.Equal(after, Manager.Player!.PreSelectedAbilities);
    }

    [Fact]
    public void SavedChargesLandOnTheFirstAndSecondCreatedControllers()
    {
        // Equipped as 3, 0 but created as 0, 3, so the first saved charge belongs to the bomb and
        // the second to the EMP.
        var f = new AbilityTestField(3, 0);
        f.inventory.FirstTimeBasedAbilitiesSavedCooldDown = 5f;
        f.inventory.SecondTimeBasedAbilitiesSavedCooldDown = 7f;

        // The field's constructor has already created controllers, before the saved charges were
        // set, so they have to be created again. The new set must replace the old one, or Ability
        // would find two of a type and throw.
        f.manager.CreateAbilities();

        Assert.Equal(5f, f.Ability<PowerupBombController>().CurrentCooldown);
        Assert.Equal(7f, f.Ability<RemoveAlienShieldController>().CurrentCooldown);
    }

    [Fact]
    public void AbilitiesChargeInGameTimeOnlyWhileAWaveIsSent()
    {
        var f = new AbilityTestField(0);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        f.allies.game.sending = false;
        Step(30);
        Assert.Equal(0f, bomb.CurrentCooldown);

        f.allies.game.sending = true;
        f.speed.SetGameSpeed(2);
        Step(30);

        // Game speed 2 runs time at 1.75 times the normal rate, so 30 frames charge 30 * 1.75
        // frame lengths.
        Assert.Equal(30 * Frame * 1.75f, bomb.CurrentCooldown, 3);
    }

    [Fact]
    public void ATargetedAbilityHoldsSpeedOneUntilACancelOnTheInterfaceThatKeepsTheCharge()
    {
        var f = new AbilityTestField(0, 3);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        RemoveAlienShieldController emp = f.Ability<RemoveAlienShieldController>();
        AbilityTestField.Charge(bomb);
        AbilityTestField.Charge(emp);
        AbilityTestField.UnlockAll(Manager.Player!);
        f.speed.SetGameSpeed(3);

        bomb.ActivateBomb();
        // The EMP is charged and unlocked, so the pending bomb is what refuses it: its catcher
        // stays inactive and its use is not counted.
        emp.ActivateAlienRemoveShield();

        Assert.True(f.manager.ActivatedAbility);
        Assert.Equal(1, f.speed.SelectedGameSpeed);
        Assert.True(f.speed.lockChangeSpeed);
        Assert.False(emp.RemoveShieldController!.gameObject.activeSelf);
        // The use is counted on activation, before anything is dropped.
        Assert.Equal(new[] { 1, 0, 0, 0 }, Manager.Player!.abilitiesUsed);

        // A press on the interface returns false and cancels. The charge stays, and speed 3,
        // chosen before the activation, comes back.
        Assert.False(bomb.BombController!.HandlePress(Vector3.zero, overInterface: true));

        Assert.False(f.manager.ActivatedAbility);
        Assert.True(bomb.IsReady);
        Assert.Equal(3, f.speed.SelectedGameSpeed);
        Assert.False(f.speed.lockChangeSpeed);
        f.speed.SetGameSpeed(2);
        // The remembered speed may be restored once only. A further reset must not overwrite the
        // player's new choice of 2 with the old 3.
        f.manager.ResetGameSpeed();
        Assert.Equal(2, f.speed.SelectedGameSpeed);
    }

    [Fact]
    public void ATapOnATowerNeitherDropsNorCancels()
    {
        var f = new AbilityTestField(0);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        AbilityTestField.Charge(bomb);
        AbilityTestField.TowerAt(2f, 2f);
        Step();
        int lessonHeard = 0;
        Action heard = () => lessonHeard++;
        Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController.OnDropBombIconClick += heard;
        bomb.ActivateBomb();
        // The event is static, so the handler is removed as soon as the activation has been heard.
        Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController.OnDropBombIconClick -= heard;
        Assert.Equal(1, lessonHeard);

        // Returns false like a cancel does, but the ability stays pending and the bomb is not set,
        // so the player can press again elsewhere.
        Assert.False(bomb.BombController!.HandlePress(new Vector3(2f, 2f, 0f), overInterface: false));
        Assert.True(f.manager.ActivatedAbility);
        Assert.False(bomb.BombController.PowerupBomb!.IsSet);

        var dropped = new List<int>();
        AbilityHooks.OnAbilityDropped += (n, _) => dropped.Add(n);
        Assert.True(bomb.BombController.HandlePress(new Vector3(-3f, 2f, 0f), overInterface: false));
        // Clears the static hook so that this test's handler does not hear drops made by later
        // tests.
        AbilityHooks.Reset();
        Assert.Equal(new[] { 0 }, dropped);
        Assert.True(bomb.BombController.PowerupBomb.IsSet);
        Assert.Equal(0f, bomb.CurrentCooldown);
        Assert.False(f.manager.ActivatedAbility);
    }

    [Fact]
    public void UsingAnAbilityBetweenWavesIsRefusedWithItsAlert()
    {
        var f = new AbilityTestField(0);
        var shell = new RecordingShell();
        Game.Battle.Seams.BattleServices.Shell = shell;
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        AbilityTestField.Charge(bomb);
        // Sending is switched off after charging, so the missing wave, and not a missing charge,
        // is what refuses the use.
        f.allies.game.sending = false;

        bomb.ActivateBomb();

        Assert.Equal(new[] { TimeBasedAbilityController.BetweenWavesAlert }, shell.alerts);
        Assert.False(f.manager.ActivatedAbility);
    }

    [Fact]
    public void EveryWaveEndCancelsAPendingTapEvenWithAutomaticSending()
    {
        var f = new AbilityTestField(0);
        PowerupBombController bomb = f.Ability<PowerupBombController>();
        AbilityTestField.Charge(bomb);
        f.speed.SetGameSpeed(2);
        // With automatic sending the next wave can follow without a pause, and the pending tap
        // must still be cancelled in between.
        f.allies.game.autoSend = true;
        bomb.ActivateBomb();

        f.allies.game.endOfWave();

        Assert.False(f.manager.ActivatedAbility);
        Assert.False(bomb.BombController!.gameObject.activeSelf);
        Assert.Equal(2, f.speed.SelectedGameSpeed);
        // Being cancelled by the end of the wave costs no charge.
        Assert.True(bomb.IsReady);
    }

    /// <summary>
    /// Takes the place of the app shell and keeps the alert texts in order, so a test can compare
    /// both their wording and their number. Scene changes are ignored.
    /// </summary>
    internal sealed class RecordingShell : Game.Battle.Seams.IAppShell
    {
        public readonly List<string> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }
}

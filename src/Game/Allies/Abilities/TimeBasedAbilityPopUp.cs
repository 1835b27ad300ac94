/*
 * Runs the panel where the player picks abilities. Opening it repaints each row's chains and
 * lights, then shows the panel. A tap on a row goes through SelectAbility, which tests the two
 * locks, changes the list in the inventory controller and repaints the lights from that list. The
 * rows keep no selection of their own, so list and lights agree only if a repaint follows each
 * change. EquipAbilities has the abilities manager create the abilities and then closes the panel.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The equip popup: the four abilities as rows, the chosen two lit; a choice changes the
/// inventory at once, and equipping recreates the abilities and saves the choice.
/// </summary>
public class TimeBasedAbilityPopUp : MonoBehaviour
{
    public const string ChainsAlert = "Start Campaign 10 to Unlock more Abilities!";

    public List<AbilityHolderUI> AbilityList = new();
    public Sprite? ActiveBackground;
    public Sprite? DisabledBackground;
    public Sprite? ActiveAbilityFrame;
    public Sprite? DisabledAbilityFrame;
    public GameObject? panel;

    /// <summary>Further abilities stay chained while this holds (the tutorials' gate).</summary>
    public static Func<bool> ShouldShowChainsOnTimeBasedAbilities { get; set; } =
        () => Tutorial.TutorialGates.ShouldShowChainsOnTimeBasedAbilities(GameController.Player);

    /// <summary>
    /// Looked up afresh at each use, so the popup can exist before the manager does. Null means
    /// there is no inventory to ask: then no row is lit and a tap changes no choice.
    /// </summary>
    private static TimeBasedPowerupInventoryController? Inventory
    {
        get
        {
            TimeBasedAbilitiesManager m = TimeBasedAbilitiesManager.Instance;
            return m != null && m.InventoryController != null ? m.InventoryController : null;
        }
    }

    public bool IsShown => panel != null && panel.activeSelf;

    /// <summary>
    /// While the chains gate holds, the alert takes the popup's place: the method returns before
    /// the panel is shown or the hook is raised.
    /// </summary>
    public void OpenPopUp()
    {
        Sound("buttonClick");
        if (ShouldShowChainsOnTimeBasedAbilities())
        {
            BattleServices.Shell.displayAlert(ChainsAlert, 6f);
            return;
        }
        SetLockedAbilities();
        // Must come before the chosen rows are lit, because that step skips unchosen rows instead
        // of dimming them; a row dropped from the choice would otherwise stay lit.
        DeactivateAllAbilities();
        SetLockedAbilities();
        SetActiveCurrentlySelectedAbilities();
        if (panel != null)
        {
            panel.SetActive(true);
        }
        AbilityHooks.RaiseOpenEquipAbilities();
    }

    /// <summary>
    /// Closing undoes nothing: a choice made by tapping a row stays in the inventory even when the
    /// player has not equipped it.
    /// </summary>
    public void ClosePopUp()
    {
        if (panel != null)
        {
            panel.SetActive(false);
        }
    }

    public void SetLockedAbilities()
    {
        foreach (AbilityHolderUI row in AbilityList)
        {
            if (row.LockedChains != null)
            {
                // Either lock is enough to show the chains, so an ability the player has unlocked
                // still shows them when this level bars it.
                row.LockedChains.SetActive(!AbilityRules.IsUnlocked(row.AbilityType) || AbilityRules.IsLockedForLevel(row.AbilityType));
            }
        }
    }

    public void DeactivateAllAbilities()
    {
        foreach (AbilityHolderUI row in AbilityList)
        {
            Light(row, false);
        }
    }

    public void SetActiveCurrentlySelectedAbilities()
    {
        TimeBasedPowerupInventoryController? inventory = Inventory;
        foreach (AbilityHolderUI row in AbilityList)
        {
            if (inventory != null && inventory.ActiveAbilities.Contains(row.AbilityType))
            {
                Light(row, true);
            }
        }
    }

    private void Light(AbilityHolderUI row, bool on)
    {
        if (row.Background != null)
        {
            row.Background.sprite = on ? ActiveBackground : DisabledBackground;
        }
        if (row.AbilityImageFrame != null)
        {
            row.AbilityImageFrame.sprite = on ? ActiveAbilityFrame : DisabledAbilityFrame;
        }
        Color text = on ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        if (row.DescriptionText != null)
        {
            row.DescriptionText.color = text;
        }
        if (row.AbilityNameText != null)
        {
            row.AbilityNameText.color = text;
        }
        if (row.SelectedAbility != null)
        {
            row.SelectedAbility.SetActive(on);
        }
        if (row.ActivatedArrows != null)
        {
            row.ActivatedArrows.SetActive(on);
        }
    }

    /// <summary>
    /// Tapping a chosen row does not remove it, since the inventory ignores a number it already
    /// holds. With two slots holding 0 and 1, a tap on 2 leaves 2 and 0, so row 1 goes dark
    /// although it was not tapped; that is why all rows are repainted and not just the tapped one.
    /// </summary>
    public void SelectAbility(int ability)
    {
        Sound("buttonClick");
        if (!AbilityRules.IsUnlocked(ability))
        {
            string? text = AbilityRules.Record.GetLockedNotificationString(ability);
            if (text != null)
            {
                BattleServices.Shell.displayAlert(text, 3f);
            }
            return;
        }
        if (AbilityRules.IsLockedForLevel(ability))
        {
            BattleServices.Shell.displayAlert(TimeBasedAbilityController.LockedForBattleAlert, 6f);
            return;
        }
        DeactivateAllAbilities();
        TimeBasedPowerupInventoryController? inventory = Inventory;
        if (inventory != null)
        {
            inventory.SelectAbilities(ability);
        }
        SetActiveCurrentlySelectedAbilities();
    }

    /// <summary>
    /// The panel closes even when there is no manager and so nothing was created.
    /// </summary>
    public void EquipAbilities()
    {
        Sound("buttonClick");
        TimeBasedAbilitiesManager m = TimeBasedAbilitiesManager.Instance;
        if (m != null)
        {
            m.CreateAbilities();
        }
        ClosePopUp();
    }

    /// <summary>The head-up display's equip button: only before the first wave, once the rockets' unlocking level is won.</summary>
    public static bool ShouldOfferEquipButton()
    {
        GameController game = GameController.Instance;
        return game != null && game.WaveNum == 0 && !game.sending && AbilityRules.RomeCompleted(AbilityRules.Record.ConcussionRocketCooldownUnlockLevel);
    }

    private static void Sound(string name)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}

/*
 * Holds the list of chosen ability numbers and turns it into live abilities. At Start the saved
 * choice is fed through SelectAbilities, then CreateEquipedAbilities builds each ability from its
 * template, hands it to the abilities manager, restores saved charges and stores the choice with
 * the player's data. Saved cooldowns must be set before that creation step to take effect.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The equipped abilities: the player's choice (at most two, in choosing order), their creation in
/// number order with their ready sounds, the charges restored from a saved battle, and saving the choice.
/// </summary>
public class TimeBasedPowerupInventoryController : MonoBehaviour
{
    public List<int> ActiveAbilities = new();
    public List<string> SoundsForAbilities = new() { "star1", "star2" };
    /// <summary>
    /// -1 means no saved charge. First and second refer to places in the manager's controller list,
    /// not to ability numbers.
    /// </summary>
    public float FirstTimeBasedAbilitiesSavedCooldDown = -1f;
    public float SecondTimeBasedAbilitiesSavedCooldDown = -1f;

    /// <summary>Builds an ability of a number (the templates); none for an unknown number.</summary>
    public Func<int, TimeBasedAbilityController?> Templates { get; set; } = AbilityTemplates.Build;

    public override void Start() => LoadPreSelectedAbilities();

    public void LoadPreSelectedAbilities()
    {
        PlayerData? p = GameController.Player;
        // Without a player the choice falls back to abilities 0 and 1. Going through
        // SelectAbilities drops duplicates and keeps the list within the slots.
        foreach (int n in p != null ? p.PreSelectedAbilities : new[] { 0, 1 })
        {
            SelectAbilities(n);
        }
        CreateEquipedAbilities();
    }

    public static int Slots
    {
        get
        {
            PlayerData? p = GameController.Player;
            return p != null && p.AvailableSlotsForAbilities > 0 ? p.AvailableSlotsForAbilities : 2;
        }
    }

    /// <summary>A new choice with the slots full keeps the newest and the one that was first.</summary>
    public void SelectAbilities(int selectedAbility)
    {
        if (ActiveAbilities.Contains(selectedAbility))
        {
            return;
        }
        if (ActiveAbilities.Count >= Slots)
        {
            // With two slots, choosing 2 while holding 0, 1 gives 2, 0, 1, and the cut leaves 2,
            // 0. Choosing 3 next leaves 3, 2.
            ActiveAbilities.Insert(0, selectedAbility);
            ActiveAbilities.RemoveRange(Slots, ActiveAbilities.Count - Slots);
            return;
        }
        ActiveAbilities.Add(selectedAbility);
    }

    public void CreateEquipedAbilities()
    {
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        // Sorting makes a copy, so ActiveAbilities keeps the choosing order that decides which
        // ability is dropped next.
        List<int> ordered = ActiveAbilities.OrderBy(n => n).ToList();
        for (int i = 0; i < ordered.Count; i++)
        {
            TimeBasedAbilityController? ability = Templates(ordered[i]);
            if (ability == null)
            {
                Debug.LogError($"There is no ability template for ability number {ordered[i]}.");
                continue;
            }
            // The sound goes by place in the sorted list, and a number without a template still
            // uses up its place.
            ability.SoundEffect = i < SoundsForAbilities.Count ? SoundsForAbilities[i] : "";
            if (manager != null)
            {
                manager.AddSelectedAbility(ability);
            }
        }
        if (manager != null)
        {
            // Runs after the loop because the controllers must be in the manager before their
            // charges can be set.
            if (FirstTimeBasedAbilitiesSavedCooldDown != -1f && manager.AvailableControllers.Count > 0)
            {
                manager.AvailableControllers[0].CurrentCooldown = FirstTimeBasedAbilitiesSavedCooldDown;
            }
            if (SecondTimeBasedAbilitiesSavedCooldDown != -1f && manager.AvailableControllers.Count > 1)
            {
                manager.AvailableControllers[1].CurrentCooldown = SecondTimeBasedAbilitiesSavedCooldDown;
            }
        }
        SaveAbilities();
    }

    public void SaveAbilities()
    {
        PlayerDataManager? manager = PlayerDataManager.Instance;
        if (manager == null || manager.Player == null)
        {
            return;
        }
        // Stores a copy, so later choices do not alter the player's data until the next save.
        manager.Player.PreSelectedAbilities = ActiveAbilities.ToArray();
        manager.SaveValue("PreSelectedAbilities", manager.Player.PreSelectedAbilities);
    }
}

using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The battle's equipped time-based abilities: created from the inventory, run at the wave's edges,
/// and the game speed held at 1 while a targeted ability waits for its tap.
/// </summary>
public class TimeBasedAbilitiesManager : MonoSingleton<TimeBasedAbilitiesManager>
{
    public TimeBasedPowerupInventoryController? InventoryController;
    public List<TimeBasedAbilityController> AvailableControllers = new();
    public bool ActivatedAbility;
    public int gameSpeedBeforeActivateAbility = 1;

    private GameController? subscribed;

    public TimeBasedAbilityPopUp? equipPopUp;

    public override void Start()
    {
        Subscribe();
        if (equipPopUp == null && UI.Battle.TimeBasedAbilitiesStrip.Current != null)
        {
            equipPopUp = TimeBasedAbilityPopUpBuilder.Build();
        }
        RefreshEquipButton();
    }

    /// <summary>The equip button shows only before the first wave is sent.</summary>
    public static void RefreshEquipButton()
    {
        UI.Battle.TimeBasedAbilitiesStrip? strip = UI.Battle.TimeBasedAbilitiesStrip.Current;
        if (strip != null && strip.equipButton != null)
        {
            strip.equipButton.gameObject.SetActive(TimeBasedAbilityPopUp.ShouldOfferEquipButton());
        }
    }

    public override void OnEnable() => Subscribe();

    public override void OnDisable()
    {
        if (subscribed != null)
        {
            subscribed.EndOfWave -= DeactivateAbilitiesOnEndOfWave;
            subscribed = null;
        }
    }

    /// <summary>Every wave end cancels pending taps and ends the rally flag, with or without automatic sending.</summary>
    private void Subscribe()
    {
        GameController game = GameController.Instance;
        if (game == null || game == subscribed)
        {
            return;
        }
        OnDisable();
        game.EndOfWave += DeactivateAbilitiesOnEndOfWave;
        subscribed = game;
    }

    public void ActivateSendWavePress()
    {
        UI.Battle.TimeBasedAbilitiesStrip? strip = UI.Battle.TimeBasedAbilitiesStrip.Current;
        if (strip != null && strip.equipButton != null)
        {
            strip.equipButton.gameObject.SetActive(false);
        }
        foreach (TimeBasedAbilityController a in Live())
        {
            a.ResumeIdleAnimation();
        }
    }

    public void DeactivateAbilitiesOnEndOfWave()
    {
        foreach (TimeBasedAbilityController a in Live())
        {
            a.DeactivateAbilityOnMouseDown();
        }
        DeactivateAbilityOnMouseUp();
        foreach (TimeBasedAbilityController a in Live())
        {
            a.SetIcon();
            a.StopAnimations();
        }
    }

    public void DeactivateAbilityOnMouseUp()
    {
        foreach (TimeBasedAbilityController a in Live())
        {
            a.DeactivateAbilityOnMouseUp();
        }
    }

    /// <summary>Remembers the selected speed, drops to 1 and locks the speed buttons.</summary>
    public void SetGameSpeedToNormal()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed == null)
        {
            return;
        }
        gameSpeedBeforeActivateAbility = speed.SelectedGameSpeed;
        speed.SetGameSpeed(1);
        speed.HoldSpeedLock(this);
    }

    /// <summary>Only while a targeted ability waits: lets go of its speed lock and puts the remembered speed back, so it is restored once.</summary>
    public void ResetGameSpeed()
    {
        if (!ActivatedAbility)
        {
            return;
        }
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed == null)
        {
            return;
        }
        // Only this ability's hold goes: under the nuke's run the speed stays locked, and this restore is refused.
        speed.ReleaseSpeedLock(this);
        speed.SetGameSpeed(gameSpeedBeforeActivateAbility);
    }

    public void AddSelectedAbility(TimeBasedAbilityController controller) => AvailableControllers.Add(controller);

    /// <summary>The battle save holds a campaign battle of the map being played: its charges apply.</summary>
    public static bool IsTimeAbilityReadyToLoad()
    {
        Data.BattleSave.SaveSystemController save = Data.BattleSave.SaveSystemController.Instance;
        return save != null && save.IsLastLevelCampaignSaved && save.IsPlayingSameMap();
    }

    public void CreateAbilities()
    {
        DestroyAbilities();
        if (InventoryController != null)
        {
            InventoryController.CreateEquipedAbilities();
        }
    }

    public void DestroyAbilities()
    {
        foreach (TimeBasedAbilityController a in Live())
        {
            a.DestroyAbilityIcon();
            Destroy(a.gameObject);
        }
        AvailableControllers.Clear();
        if (ActivatedAbility)
        {
            ResetGameSpeed();
            ActivatedAbility = false;
        }
    }

    /// <summary>The equipped ability with this number, or none.</summary>
    public TimeBasedAbilityController? Find(int powerupType) => Live().FirstOrDefault(a => a.PowerupType == powerupType);

    private List<TimeBasedAbilityController> Live() => AvailableControllers.Where(a => a != null).ToList();
}

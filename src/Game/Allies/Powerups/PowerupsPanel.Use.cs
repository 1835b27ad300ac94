/*
 * Carries one powerup use from press to effect. activatePowerup builds a snapshot of the battle,
 * lets PowerupRules refuse it, and otherwise closes the panel, spends one, applies the effect,
 * refreshes the counts and raises the event. Energy and lives take effect at once and leave the
 * panel free to open. The other kinds first lock it through SetCanOpen and the powerup button, and
 * RestoreAfterEffect or RestoreCurrent lifts that lock. The camp checks near the end serve both
 * the refusal and the choice of where the mech goes.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>Using a powerup: the refusals, the spending from the free or the player's counts, and each kind's effect.</summary>
public partial class PowerupsPanel
{
    public const int SmallEnergy = 1000;
    public const int BigEnergy = 5000;
    public const int LivesGiven = 25;
    public const int MechAllyNumber = AllyController.MechNum;

    /// <summary>Raised after each use, with the kind (the developer run waits on it).</summary>
    public static event Action<PowerupType>? OnPowerupActivated;

    /// <summary>
    /// Runs a use in a fixed order: refuse, close, spend, take effect, refresh. A refusal returns
    /// before anything is spent or counted, so it costs the player only an alert.
    /// </summary>
    public void activatePowerup(PowerupType powerup)
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        // The count comes from CountOf, which reads the same source that Spend draws from, so the
        // refusal and the spending agree on free or stock.
        var situation = new PowerupRules.Situation(game.sending, MechHasRoom(), game.sonicEffect, game.placingTower, CountOf(powerup));
        (string Text, float Seconds)? refusal = PowerupRules.Refusal(powerup, situation);
        if (refusal != null)
        {
            BattleServices.Shell.displayAlert(refusal.Value.Text, refusal.Value.Seconds);
            Debug.Log($"Powerup {(int)powerup} {PowerupRules.NameOf(powerup)} refused: {refusal.Value.Text}");
            return;
        }
        AnimateClosePanel();
        game.powerupsBattleStats++;
        // Read once, before spending, so the spending, the analytics event, the log and the effect
        // all name the same source.
        bool campaign = AreCampaignPowerupsActive;
        Spend(game, powerup, campaign);
        MenuFeedback.Event("powerup_used", AnalyticsParameter.Of("powerupNum", (int)powerup), AnalyticsParameter.Of("normalOrFreeCampaign", campaign ? "freeCampaign" : "normal"));
        Debug.Log($"Powerup {(int)powerup} {PowerupRules.NameOf(powerup)} used ({(campaign ? "free" : "stock")})");
        TakeEffect(game, powerup, campaign);
        // Must follow Spend, or the entries would still show the count from before this use.
        UpdateNums();
        OnPowerupActivated?.Invoke(powerup);
    }

    /// <summary>One taken from the level's free counts, or from the player's stock (saved, and counted against the challenge mission).</summary>
    private static void Spend(GameController game, PowerupType kind, bool campaign)
    {
        int k = (int)kind;
        if (campaign)
        {
            // A free use ends here: it touches neither the player's stock, nor the challenge
            // register, nor the lifetime tally below.
            game.campaignPowerups[k]--;
            return;
        }
        PlayerData? p = GameController.Player;
        if (p == null)
        {
            return;
        }
        // The -1 is a change to the count, not a new count.
        p.SetPowerUp(k, -1);
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.PlayerSavePowerUps();
        }
        threeStarMissions register = threeStarMissions.Instance;
        if (register != null)
        {
            register.numPowerupsUsed++;
        }
        // The tally per kind is created on the first use. If it is too short for this kind it is
        // lengthened with the old numbers kept: with ten kinds, a saved array of 8 and kind 9, 8
        // <= 9 holds, so a new array of 10 takes over the 8 old values and slot 9 goes from 0 to
        // 1.
        p.powerupsUsed ??= new int[GameController.PowerupKinds];
        if (p.powerupsUsed.Length <= k)
        {
            int[] longer = new int[GameController.PowerupKinds];
            Array.Copy(p.powerupsUsed, longer, p.powerupsUsed.Length);
            p.powerupsUsed = longer;
        }
        p.powerupsUsed[k]++;
        if (manager != null)
        {
            manager.SaveValue("powerupsUsed", p.powerupsUsed);
        }
    }

    /// <summary>
    /// Works in two stages. The first switch handles energy and lives and returns; the kinds that
    /// reach the second switch have the panel locked first, so each of its branches has to lead to
    /// a restore.
    /// </summary>
    private void TakeEffect(GameController game, PowerupType kind, bool campaign)
    {
        MenuFeedback.Click();
        switch (kind)
        {
            case PowerupType.Energy1k:
            case PowerupType.Energy5k:
                bool small = kind == PowerupType.Energy1k;
                MenuFeedback.Sound(small ? "energy1000" : "energy5000");
                // The energy is added before the effect starts, so it is given in full even when
                // there is no EnergyEffectScript to show it.
                game.addEnergy(small ? SmallEnergy : BigEnergy);
                game.PowerUpCampaign = campaign;
                if (EnergyEffectScript != null)
                {
                    EnergyEffectScript.LoopsAnim = small ? 5 : 8;
                    EnergyEffectScript.SpeedAnim = small ? 0.25f : 0.18f;
                    EnergyEffectScript.UsePicture(small);
                    EnergyEffectScript.OnStart(campaign);
                }
                return;
            case PowerupType.Lives:
                MenuFeedback.Sound("extraLives");
                game.Lives += LivesGiven;
                game.PowerUpCampaign = campaign;
                if (LivesEffectScript != null)
                {
                    LivesEffectScript.OnStart(campaign);
                }
                return;
        }
        // From here on the panel may not open until a restore; a new kind added to the switch
        // below has to arrange one, or the panel stays locked.
        SetCanOpen(false);
        SetPowerupButtonInteractableIfAny(false);
        switch (kind)
        {
            case PowerupType.AmmoDrop:
                MenuFeedback.Sound("ammoDrop");
                threeStarMissions register = threeStarMissions.Instance;
                if (register != null)
                {
                    // OfType drops entries that are not a TowerController, and ToList hands over a
                    // separate list, so changes to towersInPlay do not disturb it.
                    AmmunitionDrop.Apply(register.towersInPlay.OfType<TowerController>().ToList());
                }
                game.PowerUpCampaign = campaign;
                if (AmmoEffectScript != null)
                {
                    AmmoEffectScript.OnStart(campaign);
                }
                else
                {
                    // With no effect there is nothing whose end could lift the lock, so it is
                    // lifted at once.
                    RestoreAfterEffect();
                }
                break;
            case PowerupType.Nuke:
                // Tells the nuke lesson that the powerup was used. Unlike the sonic and mech
                // branches, this one makes no restore call of its own after starting the nuke.
                TutorialItemPowerUpNukeIntroController.RaiseOnPowerupUsed();
                SetHudButtonsInteractable(false);
                game.dropNuke();
                break;
            case PowerupType.TowerTier3:
            case PowerupType.TowerTier2:
            case PowerupType.TowerTier1:
                int tier = PowerupRules.TierOf(kind);
                MenuFeedback.Sound(tier switch { 1 => "tierCTower", 2 => "tierBTower", _ => "tierATower" });
                game.PowerUpCampaign = campaign;
                if (!campaign)
                {
                    // A stock crate counts as a placement from the moment it is opened, which the
                    // next refusal check sees; a free crate does so only once CreateTower sets the
                    // same flag.
                    game.placingTower = true;
                }
                if (TowerEffectScript != null)
                {
                    // The tier has to be set before OnStart, because UnplacedCrateTier reads it
                    // from the effect while the crate falls.
                    TowerEffectScript.TierSelect = tier;
                    TowerEffectScript.OnStart(campaign);
                }
                else
                {
                    // Without a falling crate the tower is made immediately and goes straight into
                    // placement.
                    SetCanOpen(true);
                    CreateTower(tier);
                }
                break;
            case PowerupType.SonicDisruptor:
                MenuFeedback.Sound("sonicDisruptor");
                game.sonicDisruptor();
                RestoreAfterEffect();
                break;
            case PowerupType.AlliedMech:
                SpawnMech();
                MenuFeedback.Sound("mechArrive");
                RestoreAfterEffect();
                break;
        }
    }

    /// <summary>A use has played out: the panel may open again and its button works.</summary>
    public void RestoreAfterEffect()
    {
        SetCanOpen(true);
        SetPowerupButtonInteractableIfAny(true);
    }

    /// <summary>The same for the battle's panel, from an effect that ended or was cut short.</summary>
    public static void RestoreCurrent()
    {
        SetCanOpen(true);
        if (Current != null)
        {
            Current.SetPowerupButtonInteractableIfAny(true);
        }
    }

    /// <summary>
    /// The flag lives on the uiController, not on the panel, so it can be set without a panel;
    /// without a uiController the call does nothing.
    /// </summary>
    public static void SetCanOpen(bool canOpen)
    {
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.CanOpentPowerUp = canOpen;
        }
    }

    private static void SetHudButtonsInteractable(bool interactable)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetButtonsInteractable(interactable);
        }
    }

    /// <summary>Between waves the mech needs a camp with room: open, unblocked and below its size.</summary>
    public static bool MechHasRoom()
    {
        // Only the camps are checked here; whether a wave is running is passed separately, as
        // game.sending, in the refusal's snapshot.
        allySpawnController s = allySpawnController.Instance;
        return s != null && (LeftHasRoom(s) || RightHasRoom(s));
    }

    /// <summary>
    /// The comparison is strict: with a maximum of 3, two waiting allies leave room and three do
    /// not.
    /// </summary>
    private static bool LeftHasRoom(allySpawnController s) => !s.blockLeftSend && s.WaitingCount(AllyCamp.Left) < s.maxAlliesLeft;

    /// <summary>
    /// The right camp has one condition more than the left: it must have been unlocked.
    /// </summary>
    private static bool RightHasRoom(allySpawnController s) => s.secondCampUnlocked && !s.blockRightSend && s.WaitingCount(AllyCamp.Right) < s.maxAlliesRight;

    /// <summary>The mech, a heavy ally, waits in the first camp with room, or else walks out as the left camp's reserve.</summary>
    public static void SpawnMech()
    {
        allySpawnController s = allySpawnController.Instance;
        if (s == null)
        {
            Debug.LogError("The allied mech has no camps to join.");
            return;
        }
        int heavySlot = (int)AllyType.Heavy;
        if (LeftHasRoom(s))
        {
            s.spawnAlly(0, null, heavySlot, AllyType.Heavy, MechAllyNumber, true);
        }
        else if (RightHasRoom(s))
        {
            // The right camp's slot is the left camp's index moved on by three.
            s.spawnAlly(1, null, 3 + heavySlot, AllyType.Heavy, MechAllyNumber, true);
        }
        else
        {
            // Reached when neither camp has room. The powerup is already spent by now, so the mech
            // is still sent out rather than dropped.
            s.spawnAllyReserve(0, null, 0, AllyType.Heavy, MechAllyNumber);
        }
    }
}

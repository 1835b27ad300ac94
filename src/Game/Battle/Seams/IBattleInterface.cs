namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the battle core asks of the battle's head-up display and panels.</summary>
public interface IBattleInterface
{
    void SetSelectedSpeedButton(int speed);

    /// <summary>The pause effect hook, run when the game goes from running to paused.</summary>
    void FxPauseGame();

    /// <summary>The resume effect hook, run when the game goes from paused to running.</summary>
    void FxResumeGame();


    bool IsPowerupsPanelOpen { get; }

    /// <summary>Plays "closePowerups" and closes the powerups panel with its animation.</summary>
    void ClosePowerupsPanel();

    bool IsTowerPanelOpen { get; }

    void CloseTowerPanel();

    /// <summary>Opens the ally panel of the right camp (a tap on the locked second camp).</summary>
    void OpenAllyPanelRight();

    void CloseAllyPanel();

    void BlockPowerups();

    void ShowCampLocked(bool left);

    void ShowRightCampUnlocked();

    void ShowCampaignPowerups();

    /// <summary>The battle spends the level's free powerups, not the player's own.</summary>
    bool AreCampaignPowerupsActive => false;

    /// <summary>The head-up display's screen shake (the nuke's blast).</summary>
    void ShakeScreen();

    /// <summary>Shows or hides the nuke's countdown on the display.</summary>
    void SetNukeCountdownActive(bool shown)
    {
    }

    /// <summary>Two real seconds after the nuke's drop: the display's buttons and the powerups panel work again.</summary>
    void OnNukeSequenceEnded()
    {
    }

    /// <summary>The time trial's first wave was sent: its clock shows.</summary>
    void PrepareTimeTrialText()
    {
    }

    /// <summary>Each frame of a time trial while its clock runs.</summary>
    void UpdateTimeTrialText()
    {
    }

    /// <summary>The damage trial's final wave starts: its damage total shows.</summary>
    void PrepareDamageTrialText()
    {
    }

    /// <summary>An enemy took damage in a damage trial.</summary>
    void UpdateDamageTrialText()
    {
    }
}

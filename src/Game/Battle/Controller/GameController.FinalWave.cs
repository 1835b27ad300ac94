using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Controller;

// The cue as the final wave is sent: its banner, its sound and the screen shake.
public partial class GameController
{
    public const string FinalWaveAlert = "Final Wave!";
    public const string FinalWaveDamageTrialAlert = "Final Wave! Do as much damage as possible to increase your score!";

    /// <summary>A campaign battle on level 4 before the first-boss lesson: its own lesson announces the wave.</summary>
    public bool isFirstBoss() => !endless && gameLevel == 4 && !OutcomeServices.Neighbours.IsPlayedTutorialItem(12);

    /// <summary>Level 11's ninth wave before the ram lesson.</summary>
    public bool isFirstRam() => !endless && gameLevel == 11 && waveNum == 9 && !OutcomeServices.Neighbours.IsPlayedTutorialItem(30);

    /// <summary>
    /// The banner (none before the first boss or the first ram), then the sound and the shake; an
    /// open new-enemy popup takes those two over and plays them as it closes.
    /// </summary>
    public void PlayFinalWaveCue()
    {
        if (endless && endlessMode == DamageTrialMode)
        {
            BattleServices.Shell.displayAlert(FinalWaveDamageTrialAlert, 7f);
            BattleServices.Interface.PrepareDamageTrialText();
        }
        else if (!isFirstBoss() && !isFirstRam())
        {
            BattleServices.Shell.displayAlert(FinalWaveAlert, 3f);
        }
        if (OutcomeServices.Popups.HandFinalWaveCueToNewEnemyPopup())
        {
            return;
        }
        PlayEffect("finalWave");
        OutcomeServices.Popups.PlayScreenShake();
    }
}

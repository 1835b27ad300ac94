using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The victory screen's lesson on alien hardware (id 49): the reward row of the hardware is lifted
/// beside a bubble until its button is pressed. The victory has already paused the battle; the lesson
/// leaves game time alone.
/// </summary>
public class TutorialItemAlienHardwareReward : TutorialItemController
{
    public const int StepCount = 1;

    public Canvas? AlienHardwareItem;

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBattleReference r = TutorialBattleReference.Instance;
        tutorialUIObject = NewOverlay(r != null ? r.SmallTutorial : TutorialOverlayTemplates.Small);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        VictoryMenu? victory = hub != null ? hub.victoryMenu : null;
        VictoryRewardItem? row = victory != null ? victory.rewardUiList.FirstOrDefault(i => i != null && i.rewardNumber == RewardNumber.AlienHardware) : null;
        if (row != null)
        {
            AlienHardwareItem = TutorialLift.Lift(row.gameObject, TutorialLift.ElementOrder, false);
        }
    }

    public override void FinishResearchItem()
    {
        DestroyOverlay();
        if (AlienHardwareItem != null)
        {
            Destroy(AlienHardwareItem);
            AlienHardwareItem = null;
        }
        base.FinishResearchItem();
    }
}

using Revoduvev.Engine.Devices;
using Lesson = Revoduvev.Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A developer's key for looking at the first battle's later steps before the screens that raise
/// their events exist: with REVODUVEV_DEV_TUTORIAL=1, N raises the event the current step waits for.
/// </summary>
public class TutorialDeveloperKeys : MonoBehaviour
{
    public const string Switch = "REVODUVEV_DEV_TUTORIAL";

    private int upgradePresses;

    public static bool IsOn => Environment.GetEnvironmentVariable(Switch) == "1";

    public override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.N))
        {
            return;
        }
        Lesson lesson = GetComponent<Lesson>()!;
        if (lesson == null)
        {
            return;
        }
        switch (lesson.currentStepInTutorial)
        {
            case 3:
                Lesson.RaiseOnTowerPlaced();
                break;
            // After the first wave: the panel opens, the upgrade is bought, then the abilities step.
            case 5:
                upgradePresses++;
                if (upgradePresses == 1)
                {
                    Lesson.RaiseOnOpenTowerPanel();
                }
                else if (upgradePresses == 2)
                {
                    Lesson.RaiseOnUpgradeTower();
                }
                else
                {
                    lesson.ShowAbilities();
                }
                break;
            case 7:
                Lesson.RaiseOnDropBombIconClick();
                break;
        }
    }
}

using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Animations;

/// <summary>A building popup's close: its action buttons forget their listeners so a reopened popup binds afresh.</summary>
public class CloseMinePopUp : ClosePopUp
{
    public Button? ClaimButton;
    public Button? UpgradeButton;
    public Button? FinishNowButton;

    public void closeMine() => QuitOnPopUp();

    protected override void BeforeShrink()
    {
        foreach (Button? button in new[] { ClaimButton, UpgradeButton, FinishNowButton })
        {
            if (button != null)
            {
                button.onClick.RemoveAllListeners();
            }
        }
    }
}

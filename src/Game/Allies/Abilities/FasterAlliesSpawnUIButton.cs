using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The rally flag's icon: a ring that fills while charging and a second ring that empties while the boost runs.</summary>
public class FasterAlliesSpawnUIButton : TimeBasedAbilityUIIcon
{
    public Image? FrameUIWaithToFinishAbility;

    public Image? FrameUIWaithToActivate => FrameUI;

    public void SetRings(float charging, float finishing)
    {
        if (FrameUI != null)
        {
            FrameUI.fillAmount = Mathf.Clamp01(charging);
        }
        if (FrameUIWaithToFinishAbility != null)
        {
            FrameUIWaithToFinishAbility.fillAmount = Mathf.Clamp01(finishing);
        }
    }
}

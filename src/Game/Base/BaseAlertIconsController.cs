using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base;

/// <summary>Refreshes the achievements and daily-reward alert icons, 0.2 s after it starts and when those screens ask.</summary>
public class BaseAlertIconsController : MonoSingleton<BaseAlertIconsController>
{
    public BaseController? baseController;

    /// <summary>Whether an achievement can be claimed; false until the achievements screen answers.</summary>
    public static Func<bool> IsAchivmentsClaimable { get; set; } = static () => false;

    public override void Start() => Invoke(nameof(CheckAlertIcons), 0.2f);

    public void CheckAlertIcons()
    {
        if (baseController == null)
        {
            return;
        }
        bool daily = BasePlayer.Player?.DailyRewards?.CanClaim ?? false;
        baseController.SetRewardsAlertIcons(IsAchivmentsClaimable(), daily);
    }
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>
/// The battle's end: the bookkeeping of a won or lost battle, its statistics, its rewards and
/// their doubling, and the continue after a defeat. The battle core calls in through the popups
/// seam; each concern sits in its own partial file.
/// </summary>
public partial class uiController : MonoSingleton<uiController>
{
    /// <summary>The icon of each reward number.</summary>
    public Sprite?[] rewardImages = new Sprite?[24];
    public List<RewardData> RewardsEarnedOnVictory = new();
    public RewardData SelectedRewardForDouble = new();
    public abilityContainer? abilityContainer;

    /// <summary>False while a powerup's use still plays out: the powerups panel stays shut.</summary>
    public bool CanOpentPowerUp = true;

    /// <summary>Raised when game time stops and starts again; towers with looping sounds listen.</summary>
    public Action? FxPauseGame;
    public Action? FxResumeGame;

    /// <summary>A uniform draw between two whole numbers, both included (tests give a seeded one).</summary>
    public Func<int, int, int> drawInclusive = static (min, max) => Random.Range(min, max + 1);

    public override void OnDisable()
    {
        FxPauseGame = null;
        FxResumeGame = null;
    }

    public Sprite? RewardImage(int rewardNumber) =>
        rewardNumber >= 0 && rewardNumber < rewardImages.Length ? rewardImages[rewardNumber] : null;
}

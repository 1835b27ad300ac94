using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The end-of-season panel: a slot per box kind and its claim button.</summary>
public class UISeasonRewardsController : MonoBehaviour
{
    public UIRewardModel CommonReward = new();
    public UIRewardModel RareReward = new();
    public UIRewardModel EpicReward = new();
    public UIRewardModel LegendaryReward = new();
    public UIRewardModel GodLikeReward = new();
    public GameObject? SeasonRewardsPanel;
    public Button? ClaimButton;

    /// <summary>The slots by box kind: 0 common ... 4 god-like.</summary>
    public UIRewardModel[] Slots => new[] { CommonReward, RareReward, EpicReward, LegendaryReward, GodLikeReward };
}

using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Season;

/// <summary>One box kind's slot of the end-of-season panel.</summary>
[Serializable]
public sealed class UIRewardModel
{
    public GameObject? MainObject;
    public Image? ItemImage;
    public Text? DescriptionText;
    public Text? BoxNumber;
}

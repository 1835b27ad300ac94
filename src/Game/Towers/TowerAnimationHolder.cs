using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Towers;

/// <summary>A tower's named visual effects and the marker of its last minor upgrade.</summary>
public class TowerAnimationHolder : MonoBehaviour
{
    public FeedbackPlayer? majorUpgradeAnimation;
    public FeedbackPlayer? minorUpgradeAnimation;
    public FeedbackPlayer? superUpgradeAnimation;
    public FeedbackPlayer? critAnimation;
    public FeedbackPlayer? towerPlaceAnimation;
    public FeedbackPlayer? towerSellAnimation;
    public SpriteRenderer? minorUpgradeImage;
    public Sprite? damageMinorSprite;
    public Sprite? fireRateMinorSprite;
    public Sprite? rangeMinorSprite;

    /// <summary>Shows the minor upgrade's mark: 3 damage, 4 fire rate, 5 range; any other index is refused.</summary>
    public void SetMinorUpgradeSprite(int upgradeIndex)
    {
        Sprite? sprite;
        switch (upgradeIndex)
        {
            case 3: sprite = damageMinorSprite; break;
            case 4: sprite = fireRateMinorSprite; break;
            case 5: sprite = rangeMinorSprite; break;
            default:
                Debug.LogError($"Upgrade {upgradeIndex} is not a minor upgrade: it has no mark.");
                return;
        }
        if (minorUpgradeImage != null)
        {
            minorUpgradeImage.sprite = sprite;
        }
    }
}

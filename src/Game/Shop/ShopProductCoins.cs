/*
 * Restarts a card's two purchase effects from BuyAnimation; each player is checked on its own, so
 * a card with only one set still plays it.
 */
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Shop;

/// <summary>A gold-priced item card; it bounces when bought.</summary>
public sealed class ShopProductCoins : MonoBehaviour
{
    public FeedbackPlayer? animator;
    public FeedbackPlayer? particles;

    public void BuyAnimation()
    {
        if (animator != null)
        {
            animator.RestartFeedbacks();
        }
        if (particles != null)
        {
            particles.RestartFeedbacks();
        }
    }
}

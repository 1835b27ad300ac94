using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>The offer of an hour of doubled experience for a rewarded video.</summary>
public sealed class WatchVideoToGetMoreExperiancePop : MonoBehaviour
{
    public void WatchVideo()
    {
        AdManager ads = AdManager.Instance;
        if (ads != null)
        {
            ads.showRewardedAd(AdPlacementEnum.WatchToGetMoreExperiance);
        }
    }

    /// <summary>The same hour as the placement's grant; nothing else calls it.</summary>
    public void OnVideoCompleted() => new AdGrants().MoreExperience();

    public void Open()
    {
        MenuFeedback.Click();
        gameObject.SetActive(true);
    }

    public void Close()
    {
        MenuFeedback.Click();
        gameObject.SetActive(false);
    }
}

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Stands in until the base's neighbours exist: each call that has nobody to answer it says so in the log.</summary>
public class InertLabNeighbours : ILabNeighbours
{
    public virtual void UpdateResearchStats() => Missing("the research bonuses");

    public virtual void OpenConstructionPopup() => Missing("the laboratory's construction popup");

    public virtual void StopCampaignButtonBounce()
    {
    }

    public virtual void ActivateCampaignButtonBounce()
    {
    }

    public virtual void OpenShop(bool itemsTab) => Missing("the shop");

    /// <summary>The scene's info panel, which any scene builds on first use.</summary>
    public virtual void OpenInfoPanel(string pageName) => App.Menu.MenuServices.Neighbours.OpenInfoPanel(pageName);

    public virtual void OpenLearnMore(string productId) => Missing("the learn-more panel");

    public virtual bool IsPossibleToShowReviewDialogUpgradeBuildings => false;

    public virtual void OpenReviewDialog() => Missing("the review prompt");

    private static void Missing(string what) => Debug.Log($"Laboratory: {what} is not in the game yet; skipped.");
}

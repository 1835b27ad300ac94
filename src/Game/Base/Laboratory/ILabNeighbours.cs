namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// What the laboratory asks of the base scene, the research bonuses, the shop and the review prompt,
/// each built beside it. Their owners install themselves in <see cref="LabServices.Neighbours"/>.
/// </summary>
public interface ILabNeighbours
{
    /// <summary>The base's research bonuses read the research flags again.</summary>
    void UpdateResearchStats();

    /// <summary>The laboratory's construction popup.</summary>
    void OpenConstructionPopup();

    void StopCampaignButtonBounce();

    void ActivateCampaignButtonBounce();

    /// <summary>The shop on its items tab (true) or its packs tab (false).</summary>
    void OpenShop(bool itemsTab);

    void OpenInfoPanel(string pageName);

    void OpenLearnMore(string productId);

    /// <summary>The review rule for the upgrade of buildings allows the prompt.</summary>
    bool IsPossibleToShowReviewDialogUpgradeBuildings { get; }

    void OpenReviewDialog();
}

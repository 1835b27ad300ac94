namespace Revoduvev.Game.Base;

/// <summary>
/// The calls the base makes into screens and managers built beside it (stage selection, trials,
/// laboratory, season pass, leaderboards, shop and purchases, account sync, tutorials). Each owner
/// derives from this class and installs itself in <see cref="BaseServices.Neighbours"/>; until then
/// every call does nothing and every question has the answer of a base without that owner.
/// A panel opener answers false when its panel is not in the game yet.
/// </summary>
public class BaseNeighbours
{
    /// <summary>The season pass's rewards and season reset, then the season screen's reward rows.</summary>
    public virtual void SetSeasonRewards()
    {
    }

    public virtual bool IsSeasonActive => false;

    public virtual bool IsLeaderboardsLocked => true;

    /// <summary>Required points and whether it is a free reward, per season-pass reward.</summary>
    public virtual IReadOnlyList<(int RequiredPoints, bool IsFreeReward)> SeasonRewards => Array.Empty<(int, bool)>();

    public virtual bool ShowSyncWarning => false;

    /// <summary>Opens the campaign stage screen of the current world.</summary>
    public virtual bool OpenStageMenu() => false;

    /// <summary>The stage screen's closing animations before a battle.</summary>
    public virtual void StageDisableAnimations()
    {
    }

    /// <summary>The world's art plays its battle-start animation.</summary>
    public virtual bool StageChangeSplashAnim() => false;

    public virtual bool OpenTrials() => false;

    public virtual bool OpenDailyTrial() => false;

    /// <summary>Opens the laboratory on a page.</summary>
    public virtual bool OpenLab(int page) => false;

    public virtual bool LabShouldShowResearchNotifications => false;

    public virtual void RaiseOpenResearchLab()
    {
    }

    /// <summary>Opens a base panel built by another screen (shop, inventory, achievements, season, time portal...).</summary>
    public virtual bool OpenPanel(BasePanel panel) => false;

    /// <summary>A building was just built: its own screen redraws it (scavengers, tower forge).</summary>
    public virtual void OnBuildingConstructed(BasePanel building)
    {
    }

    public virtual bool PurchaseUnlockGreeceWorld() => false;

    public virtual bool PurchaseStarterPackSale() => false;

    /// <summary>Greece was unlocked for free: the time portal, the Greece popup and the shop follow.</summary>
    public virtual void OnGreeceUnlockedForFree()
    {
    }

    public virtual void OpenSettingsSyncAccount()
    {
    }

    /// <summary>
    /// After a claim: the watch-a-video panel offers <paramref name="amount"/> of <paramref name="name"/>
    /// once more (<paramref name="watched"/> after the ad, <paramref name="withPass"/> for a pass holder).
    /// Nothing shows until the ads' panel is in the game.
    /// </summary>
    public virtual void OfferDoubleReward(string name, int amount, Engine.Rendering.Sprite? picture, Action watched, Action withPass)
    {
    }

    /// <summary>
    /// The same offer with both names and the video's placement given (the daily reward's); the
    /// offer refills itself after a pass bought from it.
    /// </summary>
    public virtual void OfferDoubleReward(string pluralName, string singularName, int amount, Engine.Rendering.Sprite? picture, Shop.AdPlacementEnum placement, Action withPass)
    {
    }

    /// <summary>The offer's refill after a purchase made from it, for this reward.</summary>
    public virtual void ArmDoubleRewardAfterPurchase(string pluralName, string singularName, int amount, Engine.Rendering.Sprite? picture, Shop.AdPlacementEnum placement, Action withPass)
    {
    }

    /// <summary>A tower skin was claimed from the daily calendar: its claim panel (no video; the pass's bonus item).</summary>
    public virtual void OfferSkinClaim(string skinName, Engine.Rendering.Sprite? picture)
    {
    }
}

namespace Revoduvev.Platform.Review;

/// <summary>How the local review service answers (<c>REVODUVEV_REVIEW</c>): the player, or a scripted outcome.</summary>
public enum ReviewScript
{
    /// <summary>The rating dialog, at most once in <see cref="LocalReviewService.QuietDays"/> days.</summary>
    Player,

    /// <summary>The rating dialog every time.</summary>
    Show,

    /// <summary>Declined silently, as a store may: no dialog, no error.</summary>
    Decline,

    /// <summary>The ticket request fails.</summary>
    Fail,
}

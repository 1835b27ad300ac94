namespace Revoduvev.Platform.Review;

/// <summary>Where the local review service asks its question: answers 1..5 stars, or 0 for "Not now".</summary>
public interface IRatingPrompt
{
    void Ask(Action<int> answered);
}

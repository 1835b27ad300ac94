/*
 * Plays the victory screen's entrance as nested coroutines, each waiting for the one it yields.
 * ShowAnimation takes the star counts from the battle, runs the appear state, hands the gained
 * stars to StarReveal and ends with the menu state. StarReveal decides which stars are new, Reveal
 * fills one of them, and PlayAndWait holds the sequence until its feedback has finished.
 * UpdateStars must already have filled the stars owned at the start, since only the difference is
 * shown here.
 */
using System.Collections;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The victory screen's entry: appear, reveal the stars won now one by one, then the menu.</summary>
public partial class VictoryMenu
{
    public const string AppearState = "VictoryScreenAppear";
    public const string IdleState = "VictoryScreenIdle";
    public const string ShowMenuState = "VictoryScreenShowMenu";

    // One real-time wait reused by every poll of the reveal.
    private readonly WaitForSecondsRealtime pointOne = new(0.1f);

    /// <summary>The stars shown filled so far by the reveal, in order (for the screen's content and tests).</summary>
    public readonly List<int> revealed = new();

    private IEnumerator ShowAnimation()
    {
        GameController game = GameController.Instance;
        int s = game != null ? game.victoryStarsOnStart : 0;
        int e = game != null ? game.victoryStars : 0;
        bool challenge = game != null && CanSeeChallengeStar(game);
        if (animator != null)
        {
            animator.enabled = true;
            yield return AnimatorHelpers.PlayAndWaitUntilFirstLoopFinished(animator, AppearState, true);
            animator.Play(IdleState);
        }
        if (e > s)
        {
            yield return StarReveal(s, e, challenge);
        }
        yield return new WaitForSecondsRealtime(0.5f);
        if (animator != null)
        {
            yield return AnimatorHelpers.PlayAndWaitUntilFirstLoopFinished(animator, ShowMenuState, true);
            animator.enabled = false;
        }
    }

    /// <summary>
    /// Each test asks whether a star lies above the old count s and within the new count e, so s =
    /// 1 and e = 3 reveals stars 2 and 3, then plays the shake.
    /// </summary>
    public IEnumerator StarReveal(int s, int e, bool challengeVisible)
    {
        if (s == 0 && e >= 1)
        {
            yield return Reveal(1, star1Filled, "star1");
        }
        if (s < 2 && e >= 2)
        {
            yield return Reveal(2, star2Filled, "star2");
        }
        if (s <= 2 && e >= 3)
        {
            yield return Reveal(3, star3Filled, "star3");
        }
        yield return PlayAndWait(victoryShakeAnimation);
        // Reaching three stars brings the challenge star's container in without filling it; going
        // from 2 to 4 runs this block and the next.
        if (s < 3 && e >= 3 && challengeVisible)
        {
            SetActive(star4Container, true);
            MenuFeedback.Sound("slidePanel");
            yield return PlayAndWait(challengeStarRevealAnimation);
            yield return PlayAndWait(challengeMissionTextAnimation);
        }
        if (s <= 3 && e == 4 && challengeVisible)
        {
            SetActive(star4Container, true);
            yield return Reveal(4, star4Filled, "treasureOpen");
        }
    }

    private IEnumerator Reveal(int star, GameObject? filled, string sound)
    {
        SetActive(filled, true);
        revealed.Add(star);
        MenuFeedback.Sound(sound);
        // Stars count from 1 and the array from 0; a star beyond the array's end gets no animation
        // but is still filled and recorded.
        yield return PlayAndWait(earnStarAnimation.Length >= star ? earnStarAnimation[star - 1] : null);
    }

    private IEnumerator PlayAndWait(FeedbackPlayer? sequence)
    {
        if (sequence == null)
        {
            yield break;
        }
        sequence.PlayFeedbacks();
        while (sequence.IsPlaying)
        {
            yield return pointOne;
        }
    }
}

using System.Collections;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// The battle-wide powerup effects the controller runs as timed routines: the sonic disruptor's
/// minute of slow, weak enemies and the trip wire's rest after it fires, both in game time (speed
/// shortens them and a pause holds them), and the nuke's white flash, in real time.
/// </summary>
public partial class GameController
{
    /// <summary>The powerup kinds, from 1,000 energy to the allied mech.</summary>
    public const int PowerupKinds = 10;
    public const float SonicFactor = 0.33f;
    public const float SonicSeconds = 60f;
    public const float TripWireRest = 10f;
    public const float NukeFlashSeconds = 0.1f;

    /// <summary>The white overlay of the nuke's flash.</summary>
    public GameObject? nukeWhite;

    /// <summary>The overlay shown while the disruptor works.</summary>
    public GameObject? sonicEffectGraphic;

    /// <summary>Every enemy moves and strikes at a third for a minute of game time.</summary>
    public void sonicDisruptor() => StartCoroutine(SonicDisruptorRoutine());

    private IEnumerator SonicDisruptorRoutine()
    {
        ShowSonic(true);
        sonicEffect = SonicFactor;
        yield return new WaitForSeconds(SonicSeconds);
        ShowSonic(false);
        sonicEffect = 1f;
    }

    /// <summary>The trip wire fired: it rests, ignoring crossings, then arms again.</summary>
    public void tripWireDelayStart() => StartCoroutine(tripWireDelay(TripWireRest));

    public IEnumerator tripWireDelay(float seconds)
    {
        tripWireTriggered = true;
        yield return new WaitForSeconds(seconds);
        tripWireTriggered = false;
    }

    /// <summary>The nuke went off: the screen flashes white a moment, then shakes.</summary>
    public void nukeWhiteFunction() => StartCoroutine(NukeFlash());

    private IEnumerator NukeFlash()
    {
        if (nukeWhite != null)
        {
            nukeWhite.SetActive(true);
        }
        yield return new WaitForSecondsRealtime(NukeFlashSeconds);
        if (nukeWhite != null)
        {
            nukeWhite.SetActive(false);
        }
        Seams.BattleServices.Interface.ShakeScreen();
    }

    private void ShowSonic(bool shown)
    {
        if (sonicEffectGraphic != null)
        {
            sonicEffectGraphic.SetActive(shown);
        }
    }
}

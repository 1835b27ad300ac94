using System.Collections;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// The battle-wide powerup effects the controller runs as timed routines: the sonic disruptor's
/// minute of slow, weak enemies and the trip wire's rest after it fires, both in game time (speed
/// shortens them and a pause holds them), and the nuke: its bomber run at speed 1 with the speed
/// buttons locked, the drop, the release two real seconds later, and its white flash.
/// </summary>
public partial class GameController
{
    /// <summary>The powerup kinds, from 1,000 energy to the allied mech.</summary>
    public const int PowerupKinds = 10;
    public const float SonicFactor = 0.33f;
    public const float SonicSeconds = 60f;
    public const float TripWireRest = 10f;
    public const float NukeFlashSeconds = 0.1f;
    public const float SirenSeconds = 1f;
    public const float NukeReleaseSeconds = 2f;
    public const float NukeDamage = 9999999f;

    /// <summary>The nuke shell's template and the bomber's (made for each run).</summary>
    public GameObject? nuke;
    public GameObject? BomberPlane;

    /// <summary>The speed the player had chosen when the bomber came; it comes back after the drop.</summary>
    public int nukeStartGameSpeed = 1;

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

    /// <summary>The nuke was used: the countdown and siren, then the bomber at speed 1 with the speed locked.</summary>
    public void dropNuke() => StartCoroutine(BomberStart());

    private IEnumerator BomberStart()
    {
        Seams.BattleServices.Interface.SetNukeCountdownActive(true);
        PlaySound("siren");
        yield return new WaitForSecondsRealtime(SirenSeconds);
        if (BomberPlane != null)
        {
            GameObject plane = Instantiate(BomberPlane);
            plane.SetActive(true);
        }
        else
        {
            Debug.LogError("The nuke has no bomber: it is dropped at once.");
            StartDropNuke();
        }
        Speed.GameSpeedController speed = Speed.GameSpeedController.Instance;
        if (speed != null)
        {
            nukeStartGameSpeed = speed.SelectedGameSpeed;
            speed.SetGameSpeed(1);
            speed.HoldSpeedLock(this);
        }
    }

    /// <summary>The bomber is over its drop point: the shell falls on the map's centre, and two real seconds later the speed is the player's again.</summary>
    public void StartDropNuke()
    {
        if (nuke != null)
        {
            Camera? cam = Camera.main;
            Vector3 centre = cam != null ? new Vector3(cam.transform.position.x, cam.transform.position.y, 0f) : Vector3.zero;
            GameObject shell = Instantiate(nuke, centre, Quaternion.identity);
            Towers.Kinds.ShellNuke? s = shell.GetComponent<Towers.Kinds.ShellNuke>();
            if (s != null)
            {
                s.setStats(2f, NukeDamage, 100f, 1f, 1f);
            }
            shell.SetActive(true);
        }
        StartCoroutine(NukeRelease());
    }

    private IEnumerator NukeRelease()
    {
        yield return new WaitForSecondsRealtime(NukeReleaseSeconds);
        Speed.GameSpeedController speed = Speed.GameSpeedController.Instance;
        if (speed != null)
        {
            speed.ReleaseSpeedLock(this);
            speed.SetGameSpeed(nukeStartGameSpeed);
        }
        Seams.BattleServices.Interface.OnNukeSequenceEnded();
    }

    private static void PlaySound(string name)
    {
        App.effectsController fx = App.effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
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

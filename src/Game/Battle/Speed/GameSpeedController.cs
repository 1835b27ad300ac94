using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Speed;

/// <summary>
/// The battle's game speed and pause, kept in the engine's time scale. Speeds 1, 2 and 3 run at
/// 1, 1.75 and 2.5; a scale of 0 is the pause. The interface's pause and resume hooks run only
/// when the game goes between running and paused, never between two speeds.
/// </summary>
public class GameSpeedController : MonoSingleton<GameSpeedController>
{
    public int SelectedGameSpeed = 1;

    /// <summary>Whoever holds the speed lock now (the nuke's bomber run, a waiting targeted ability).</summary>
    private readonly HashSet<object> lockHolders = new();

    /// <summary>
    /// While set, speed changes are refused. Several sequences can hold it at once, so it stays set
    /// until the last holder lets go; setting it here holds or releases it for the controller itself.
    /// </summary>
    public bool lockChangeSpeed
    {
        get => lockHolders.Count > 0;
        set
        {
            if (value)
            {
                HoldSpeedLock(this);
            }
            else
            {
                ReleaseSpeedLock(this);
            }
        }
    }

    /// <summary>Locks the speed for <paramref name="holder"/>; holding twice is holding once.</summary>
    public void HoldSpeedLock(object holder) => lockHolders.Add(holder);

    /// <summary>Lets go of <paramref name="holder"/>'s hold only; another holder keeps the speed locked.</summary>
    public void ReleaseSpeedLock(object holder) => lockHolders.Remove(holder);

    /// <summary>The player's own pause (P or Space), which the display shows; a popup's or menu's pause is not one.</summary>
    public bool playerPaused { get; private set; }

    /// <summary>The time scale of a speed button; any value but 2 and 3 runs at 1.</summary>
    public static float ScaleOf(int speed) => speed switch
    {
        2 => 1.75f,
        3 => 2.5f,
        _ => 1f,
    };

    public void SetGameSpeed(int i)
    {
        if (lockChangeSpeed)
        {
            return;
        }
        SelectedGameSpeed = i;
        ChangeTimeScale(ScaleOf(i));
        BattleServices.Interface.SetSelectedSpeedButton(i);
    }

    public float GetCurrentTimescale() => ScaleOf(SelectedGameSpeed);

    public void ChangeTimeScale(float newTimeScale)
    {
        float old = Time.timeScale;
        Time.timeScale = newTimeScale;
        if (newTimeScale > 0f)
        {
            playerPaused = false;
        }
        if (newTimeScale == 0f && old != 0f)
        {
            BattleServices.Interface.FxPauseGame();
        }
        else if (newTimeScale > 0f && old == 0f)
        {
            BattleServices.Interface.FxResumeGame();
        }
    }

    public bool IsTimePaused() => Time.timeScale == 0f;

    public void PauseTime() => ChangeTimeScale(0f);

    public void UnpauseTime() => ChangeTimeScale(GetCurrentTimescale());

    /// <summary>P or Space: pauses a running battle, or resumes the player's own pause at the selected speed. A pause held by a popup or menu is left alone.</summary>
    public void TogglePlayerPause()
    {
        if (playerPaused)
        {
            UnpauseTime();
        }
        else if (!IsTimePaused())
        {
            PauseTime();
            playerPaused = true;
        }
    }

    /// <summary>A new battle starts at speed 1, running, with the lock cleared.</summary>
    public void ResetForBattle()
    {
        SelectedGameSpeed = 1;
        lockHolders.Clear();
        playerPaused = false;
    }
}

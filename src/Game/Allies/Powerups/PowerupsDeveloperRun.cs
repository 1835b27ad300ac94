using System.Globalization;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// A developer check of every powerup in a real battle: with REVODUVEV_DEV_POWERUPS=LIST (kind
/// numbers 0 to 9, comma separated) the listed kinds are used in turn through the panel once the
/// first wave's enemies are on the map, each from a developer stock of one, each after the one
/// before has played out; a crate's tower is placed where it fell.
/// </summary>
public class PowerupsDeveloperRun : MonoBehaviour
{
    public const string Switch = "REVODUVEV_DEV_POWERUPS";

    /// <summary>Real seconds left between one use's end and the next use.</summary>
    public const float Gap = 1f;

    private readonly Queue<PowerupType> pending = new();
    private float readyAt = -1f;
    private bool started;
    private bool finished;

    public static void AddIfSwitchedOn(GameObject host)
    {
        string? list = Environment.GetEnvironmentVariable(Switch);
        if (string.IsNullOrWhiteSpace(list))
        {
            return;
        }
        PowerupsDeveloperRun run = host.AddComponent<PowerupsDeveloperRun>();
        List<PowerupType> kinds = Parse(list, out List<string> problems);
        foreach (PowerupType kind in kinds)
        {
            run.pending.Enqueue(kind);
        }
        foreach (string problem in problems)
        {
            Debug.LogError($"{Switch}: {problem}; skipped.");
        }
    }

    /// <summary>The kinds of a list such as "0,4,9"; anything else is reported.</summary>
    public static List<PowerupType> Parse(string list, out List<string> problems)
    {
        problems = new List<string>();
        var kinds = new List<PowerupType>();
        foreach (string raw in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(raw, NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k >= 0 && k < GameController.PowerupKinds)
            {
                kinds.Add((PowerupType)k);
            }
            else
            {
                problems.Add($"'{raw}' is no powerup kind (0 to {GameController.PowerupKinds - 1})");
            }
        }
        return kinds;
    }

    public override void Update()
    {
        GameController game = GameController.Instance;
        PowerupsPanel? panel = PowerupsPanel.Current;
        if (finished || game == null || panel == null || game.victory || game.defeat)
        {
            return;
        }
        if (!started)
        {
            if (!game.sending || game.enemySpawnController == null || game.enemySpawnController.enemiesInPlay.Count == 0)
            {
                return;
            }
            started = true;
            readyAt = Time.unscaledTime;
        }
        PlaceCrateTower(game);
        if (!PlayedOut(game, panel))
        {
            readyAt = Time.unscaledTime + Gap;
            return;
        }
        if (Time.unscaledTime < readyAt)
        {
            return;
        }
        if (pending.Count == 0)
        {
            finished = true;
            Debug.Log("Developer powerups: all used");
            return;
        }
        PowerupType kind = pending.Peek();
        if (kind == PowerupType.Nuke && !game.sending)
        {
            // The nuke waits for the next wave.
            return;
        }
        pending.Dequeue();
        GiveOne(game, kind);
        panel.activatePowerup(kind);
        readyAt = Time.unscaledTime + Gap;
    }

    /// <summary>Nothing of the last use is still running: the panel may open, no tower waits, the speed is free, no effect flies.</summary>
    private static bool PlayedOut(GameController game, PowerupsPanel panel)
    {
        uiController ui = uiController.Instance;
        GameSpeedController speed = GameSpeedController.Instance;
        bool flying = (panel.EnergyEffectScript != null && panel.EnergyEffectScript.gameObject.activeSelf)
            || (panel.LivesEffectScript != null && panel.LivesEffectScript.gameObject.activeSelf)
            || (panel.AmmoEffectScript != null && panel.AmmoEffectScript.Crate != null && panel.AmmoEffectScript.Crate.activeSelf)
            || (panel.TowerEffectScript != null && panel.TowerEffectScript.Crate != null && panel.TowerEffectScript.Crate.gameObject.activeSelf);
        return (ui == null || ui.CanOpentPowerUp) && !game.placingTower && (speed == null || !speed.lockChangeSpeed) && !flying && !panel.IsAnimating;
    }

    /// <summary>A crate's tower waits where it fell: it is placed there.</summary>
    private static void PlaceCrateTower(GameController game)
    {
        GameObject? waiting = game.towerBeingPlaced;
        TowerController? tower = waiting != null ? waiting.GetComponent<TowerController>() : null;
        if (tower == null || !tower.powerUpTower || !game.placingTower)
        {
            return;
        }
        tower.PlaceTower(true);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Developer powerups: crate tower {0} {1} placed at ({2:0.##}, {3:0.##}), upgrades {4}",
            tower.towerNum, tower.towerName, tower.transform.position.x, tower.transform.position.y, string.Join(",", tower.upgradeStatus)));
    }

    /// <summary>The developer stock: one of the kind in the source the panel spends from.</summary>
    private static void GiveOne(GameController game, PowerupType kind)
    {
        int k = (int)kind;
        if (PowerupsPanel.CountOf(kind) > 0)
        {
            return;
        }
        if (PowerupsPanel.AreCampaignPowerupsActive)
        {
            game.campaignPowerups[k] = 1;
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            return;
        }
        // A battle started on its own has no player: the stock is a fresh one's.
        manager.Player ??= new PlayerData();
        manager.Player.SetPowerUp(k, 1);

    }
}

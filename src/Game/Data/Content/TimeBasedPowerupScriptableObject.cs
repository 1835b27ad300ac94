namespace Revoduvev.Game.Data.Content;

/// <summary>The time-based abilities: unlock levels, cooldowns and strengths.</summary>
[Serializable]
public class TimeBasedPowerupScriptableObject
{
    /// <summary>The ability templates, by resource path.</summary>
    public List<string> AvailablePowerups = new();
    public int BombUnlockLevel = 1;
    public int AlliesSpawnFasterUnlockLevel = 5;
    public int ConcussionRocketCooldownUnlockLevel = 5;
    public int CurrentAlienShieldPoppingNukeUnlockLevel = 5;
    public float BombCooldown = 30f;
    public float AlliesSpawnFasterCooldown;
    public float ConcussionRocketCooldown;
    public float AlienShieldPoppingNukeCooldown;
    public float BombDamage = 50f;
    public float BombCritChance = 10f;
    public float BombCritMultiplier = 1f;
    public float BombRadius = 10f;
    public int AlliesSpawnFasterMultiplier = 10;
    public int AlliesSpawnFasterDuration = 20;
    public float AllienBombRadius = 1000f;
    public float ConcusionBombStunTime = 5f;
    public float ConcusionBombRadius = 10f;
    public float StunCircleBombRadius = 5f;
    public int numberOfBombs = 3;

    /// <summary>
    /// The lock text of ability kind 1, 2 or 3 (null for any other kind). The levels are read
    /// from the container's record, the one the abilities use.
    /// </summary>
    public string? GetLockedNotificationString(int kind)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        TimeBasedPowerupScriptableObject record = container != null && container.TimeBasedPowerUpData != null ? container.TimeBasedPowerUpData : this;
        return kind switch
        {
            1 => "Reach Campaign level " + (record.AlliesSpawnFasterUnlockLevel + 2) + " to unlock the Rally Flag!",
            2 => "Reach Campaign level " + (record.ConcussionRocketCooldownUnlockLevel + 2) + " to unlock Concussion Rockets!",
            3 => "Reach Campaign level " + (record.CurrentAlienShieldPoppingNukeUnlockLevel + 2) + " to unlock the EMP Nuke!",
            _ => null,
        };
    }
}

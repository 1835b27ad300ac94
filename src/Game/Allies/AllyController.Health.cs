/*
 * Takes damage off a troop, ends its part in the battle and recomputes its command-centre buffs.
 * The three exits, death, CollideWithEnemyBase and sendToFutureAnim, clear alive, which stops
 * Update, then call LeaveField and destroy the object after a delay. The first two also take the
 * troop off the spawner's in-play list. Separately, AllyCommandCenterContact maintains the list of
 * centres and calls RefreshCommandCenterBuffs, whose results feed movement, regeneration and
 * attacks.
 */
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>Hits taken, death, and the two ways out of the battle: the enemy base and the future.</summary>
public partial class AllyController
{
    public void takeDamage(float damage)
    {
        hitsTaken++;
        FlashHit();
        currentHP -= damage;
        // Testing alive keeps hits that arrive during the destroy delay from starting a second
        // death. With 40 health, a hit of 15 leaves 25 and shows the bar; a further 30 gives -5
        // and ends the troop.
        if (currentHP <= 0f && alive)
        {
            death();
            return;
        }
        // The bar stays hidden until the first hit the troop survives.
        if (!takenDamage && healthBar != null)
        {
            takenDamage = true;
            healthBar.gameObject.SetActive(true);
        }
        if (alive && healthBar != null)
        {
            healthBar.SetHealth(currentHP, maxHP);
        }
    }

    public void TakeEnemyDamage(float damage) => takeDamage(damage);

    public void death()
    {
        if (!alive)
        {
            return;
        }
        // Cleared before the spawner is told, so a nested call to death returns at once and
        // alliesDead rises once per troop.
        alive = false;
        if (range != null)
        {
            range.SetActive(false);
        }
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            spawner.removeFromAlliesInPlayList(this);
        }
        LeaveField(hideBody: true);
        if (smoke != null)
        {
            smoke.SetActive(true);
        }
        AllyTemplates.ShowDeathPuff(transform.position);
        PlayerData? p = GameController.Player;
        if (p != null)
        {
            p.alliesDead++;
        }
        Sound(IsMech ? "mechDeath" : "death");
        // The delay is the time scale itself, 1 at normal speed and 2 at double speed, which is
        // about one real second if the delay counts scaled time.
        Destroy(gameObject, Time.timeScale);
    }

    public void CollideWithEnemyBase()
    {
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            spawner.removeFromAlliesInPlayList(this);
        }
        alive = false;
        // The body stays visible because the object goes after a single frame's time, with no
        // effect to cover it.
        LeaveField(hideBody: false);
        Sound("teleOut");
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.soldiersSentToFutureRound++;
            game.soldiersSentToFutureTemp++;
            // Runs after both counters have risen, so the level check sees this troop.
            game.LevelUpIfShould();
        }
        Destroy(gameObject, Time.deltaTime);
    }

    /// <summary>The exit at a wave end or a victory; the spawner does the counting.</summary>
    public void sendToFutureAnim()
    {
        alive = false;
        LeaveField(hideBody: true);
        if (sendToFuture != null)
        {
            sendToFuture.SetActive(true);
        }
        AllyTemplates.ShowExitMark(transform.position);
        Destroy(gameObject, Time.timeScale);
    }

    /// <summary>The hit feedback: the body blinks red and returns to its own colour.</summary>
    private void FlashHit()
    {
        if (picture == null)
        {
            return;
        }
        // An unfinished fade would fight the new tint. The fade ends at the stored pictureColor,
        // not the current colour, so quick hits cannot leave the body reddish.
        picture.KillTweens();
        picture.color = new Color(1f, 0.45f, 0.4f, pictureColor.a);
        picture.TweenColor(pictureColor, 0.18f);
    }

    /// <summary>
    /// Switching the collider off ends contacts while the object waits to be destroyed.
    /// </summary>
    private void LeaveField(bool hideBody)
    {
        if (healthBar != null)
        {
            healthBar.gameObject.SetActive(false);
        }
        if (childCollider != null)
        {
            childCollider.enabled = false;
        }
        if (hideBody && characterObject != null)
        {
            characterObject.SetActive(false);
        }
    }

    // Command-centre buffs: each takes the largest value among the centres in range.
    public void GetMovementSpeedFromCommandCenter() =>
        moveSpeed = CommandCenterTowersInRange.Count == 0 ? originalMoveSpeed : CommandCenterTowersInRange.Max(c => c.AllyMovementSpeedMultiplier) * originalMoveSpeed;

    /// <summary>
    /// Max throws on an empty sequence, so the count is tested first; no centre means no
    /// regeneration.
    /// </summary>
    public void GetHealthRegenFromCommandCenter() =>
        HealthRegenPerSecond = CommandCenterTowersInRange.Count == 0 ? 0f : CommandCenterTowersInRange.Max(c => c.AllyHealthRegenPerSecond);

    public void GetDamageFromCommandCenter() =>
        DamageBonusFromCommandCenter = CommandCenterTowersInRange.Count == 0 ? 1f : CommandCenterTowersInRange.Max(c => c.AllyDamageMultiplier);

    /// <summary>
    /// The fire rate is the wait between attacks, so a larger multiplier shortens it: 1.2 seconds
    /// at 1.5 becomes 0.8. Dividing OriginalFireRate rather than the current value keeps repeated
    /// refreshes from compounding.
    /// </summary>
    public void GetAttackSpeedFromCommandCenter()
    {
        AttackSpeedBonusFromCommandCenter = CommandCenterTowersInRange.Count == 0 ? 1f : CommandCenterTowersInRange.Max(c => c.AllyAttackSpeedMultiplier);
        fireRateAlly = OriginalFireRate / AttackSpeedBonusFromCommandCenter;
    }

    /// <summary>The four re-reads, in their fixed order, after the list of centres changed.</summary>
    public void RefreshCommandCenterBuffs()
    {
        // Destroyed centres must go first, since the re-reads below use every entry without a null
        // check.
        CommandCenterTowersInRange.RemoveAll(c => c == null);
        // This may lift a speed that a contact set to zero, but Update does not call Move while
        // there is a target.
        GetMovementSpeedFromCommandCenter();
        GetHealthRegenFromCommandCenter();
        GetDamageFromCommandCenter();
        GetAttackSpeedFromCommandCenter();
        if (CommandCenterBuffEffect != null)
        {
            CommandCenterBuffEffect.SetActive(CommandCenterTowersInRange.Any(c => c.BuffsAllies));
        }
    }
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The beams' frame: which enemies they hold, when they tick, and the turret turning with them.
/// Each ready frame with targets costs one round whatever the number of beams; the first of a
/// volley only switches the beams on, so the first damage follows about 0.25 s later.
/// </summary>
public partial class AlienLaserTurretTower
{
    /// <summary>The first tick's head start is taken back by this much instead of zeroing the clock.</summary>
    public const float FirstTickDelay = 0.25f;

    public override void Update()
    {
        base.Update();
        TowerRotationAndShooting();
    }

    public override void TowerAction()
    {
        if (ReloadStep())
        {
            return;
        }
        bool ready = IsReadyToShoot();
        if (!ready)
        {
            lastShotTime += Time.deltaTime;
        }
        if (Sending)
        {
            if (enemiesInRange.Count == 0)
            {
                EnemyTargetedList.Clear();
            }
            else
            {
                EnemyTargetedList = GetTargets();
            }
        }
        if (EnemyTargetedList.Count == 0)
        {
            return;
        }
        RestoreVolume();
        if (!ready)
        {
            return;
        }
        PlayState(AttackState);
        Ammo = ammo - 1;
        if (!IsShooting)
        {
            TurnOnLaserSound();
            IsShooting = true;
            lastShotTime -= FirstTickDelay;
            ShootLaser();
            return;
        }
        TakeDamage();
        lastShotTime = 0f;
    }

    private List<EnemyController>? spareTargets;
    private readonly List<EnemyController> candidates = new();

    /// <summary>
    /// The enemies the beams hold next: each beam keeps its enemy while it is still in range, and
    /// free beams take the best of the targeting order that no beam holds yet.
    /// </summary>
    public List<EnemyController> GetTargets()
    {
        // Filled into the list the beams held before last (the one they hold now is never it), so a frame allocates none.
        List<EnemyController> targets = spareTargets != null && !ReferenceEquals(spareTargets, EnemyTargetedList) ? spareTargets : new List<EnemyController>(LaserCount);
        targets.Clear();
        spareTargets = EnemyTargetedList;
        for (int i = 0; i < LaserCount && i < ActiveLasers.Count; i++)
        {
            LaserShootController laser = ActiveLasers[i];
            EnemyController? held = laser != null ? laser.enemy : null;
            if (held != null && enemiesInRange.Contains(held) && !targets.Contains(held))
            {
                targets.Add(held);
            }
        }
        if (targets.Count < LaserCount)
        {
            GetNextEnemies(LaserCount, candidates);
            foreach (EnemyController candidate in candidates)
            {
                if (targets.Count >= LaserCount)
                {
                    break;
                }
                if (!targets.Contains(candidate))
                {
                    targets.Add(candidate);
                }
            }
        }
        return targets;
    }

    /// <summary>The beams' first frame: the turret faces its first target at once and each beam takes its enemy.</summary>
    public void ShootLaser()
    {
        if (EnemyTargetedList.Count > 0)
        {
            PointAtEnemy(EnemyTargetedList[0]);
        }
        for (int i = 0; i < ActiveLasers.Count && i < EnemyTargetedList.Count; i++)
        {
            if (ActiveLasers[i] != null)
            {
                ActiveLasers[i].enemy = EnemyTargetedList[i];
            }
        }
    }

    /// <summary>One damage tick from every beam that holds an enemy.</summary>
    public void TakeDamage()
    {
        foreach (LaserShootController laser in ActiveLasers)
        {
            if (laser != null && laser.enemy != null)
            {
                laser.GiveDamageToEnemy();
            }
        }
    }

    /// <summary>After the frame's combat step: the sound follows the beams, and the turret turns with its first target.</summary>
    public void TowerRotationAndShooting()
    {
        if (!Sending)
        {
            return;
        }
        if (IsShooting && EnemyTargetedList.Count > 0)
        {
            if (StartPlayingSound && LaserAudioSource != null && LaserAudioSource.clip == StartLaser && !LaserAudioSource.isPlaying)
            {
                LoopLaserSound();
            }
            SoundTimer = 0f;
            RotateAtEnemy();
            LasersDraw();
        }
        if (!IsShooting && StartPlayingSound && LaserAudioSource != null && LaserAudioSource.isPlaying)
        {
            SoundTimer += Time.deltaTime;
            if (SoundTimer > 0.2f)
            {
                SoundTimer = 0f;
                TurnOffLaserSound();
            }
        }
        if (enemiesInRange.Count == 0 && IsShooting)
        {
            IsShooting = false;
            PlayState(IdleState);
        }
    }

    public void RotateAtEnemy()
    {
        if (EnemyTargetedList.Count > 0)
        {
            RotationAtEnemy(EnemyTargetedList[0]);
        }
    }

    /// <summary>Beam i holds target i; beams past the last target hold nothing.</summary>
    public void LasersDraw()
    {
        if (enemiesInRange.Count == 0 || EnemyTargetedList.Count == 0)
        {
            return;
        }
        for (int i = 0; i < ActiveLasers.Count; i++)
        {
            if (ActiveLasers[i] != null)
            {
                ActiveLasers[i].enemy = i < EnemyTargetedList.Count ? EnemyTargetedList[i] : null;
            }
        }
    }

    /// <summary>The range lost the enemy of beam <paramref name="index"/>: that beam goes to the end of the line.</summary>
    public void LaserTowerChangeOrder(int index)
    {
        if (index < 0 || index >= ActiveLasers.Count)
        {
            return;
        }
        LaserShootController laser = ActiveLasers[index];
        ActiveLasers.RemoveAt(index);
        ActiveLasers.Add(laser);
    }

    /// <summary>Called by the range when an enemy leaves it: a second beam's enemy frees its beam for the next one.</summary>
    public void EnemyLeftRange(EnemyController enemy)
    {
        if (ActiveLasers.Count > 1)
        {
            int index = ActiveLasers.FindIndex(l => l != null && l.enemy == enemy);
            if (index >= 0)
            {
                LaserTowerChangeOrder(index);
            }
        }
        EnemyTargetedList.Remove(enemy);
    }

    /// <summary>A fresh set of <paramref name="numOfLasers"/> beams under <see cref="LaserParent"/>, named in order.</summary>
    public void CreateLasers(int numOfLasers)
    {
        ActiveLasers.Clear();
        DestroyLasers();
        if (LaserObject == null || LaserParent == null)
        {
            Debug.LogError($"{towerName}: no beam template, the turret has no beams.");
            lastShotTime = 0f;
            return;
        }
        for (int i = 0; i < numOfLasers; i++)
        {
            GameObject beam = Instantiate(LaserObject, LaserParent.transform);
            beam.name = "LaserGun " + i;
            beam.SetActive(true);
            LaserShootController? laser = beam.GetComponent<LaserShootController>();
            if (laser == null)
            {
                laser = beam.AddComponent<LaserShootController>();
            }
            laser.Tower = this;
            if (laser.Laser == null)
            {
                laser.Laser = beam.GetComponent<LineRenderer>();
            }
            if (laser.Laser != null)
            {
                laser.Laser.startColor = NormalColor;
                laser.Laser.endColor = NormalColor;
            }
            ActiveLasers.Add(laser);
        }
        lastShotTime = 0f;
    }

    public void DestroyLasers()
    {
        if (LaserParent == null)
        {
            return;
        }
        foreach (Transform child in LaserParent.transform)
        {
            Destroy(child.gameObject);
        }
    }

    /// <summary>The reload without the base's indicator reset or attack-clip change: the beams go dark and forget their enemies.</summary>
    public override void startReloading()
    {
        PlayState(IdleState);
        StartPlayingSound = false;
        TurnOffLaserSound();
        IsShooting = false;
        for (int i = 0; i < LaserCount && i < ActiveLasers.Count; i++)
        {
            if (ActiveLasers[i] != null)
            {
                ActiveLasers[i].StartReloading();
            }
        }
        EnemyTargetedList.Clear();
        reloading = true;
        reloadEveryOtherCounter++;
        startedReloadingTime = Time.time;
        if (myReloadSprite != null)
        {
            myReloadSprite.SetActive(true);
        }
        TowerPanelLink.Panel.UpdateAmmoTextAndReloadButton(this);
    }

    /// <summary>
    /// When the placed turret starts work, its platform stands on its own (on the flying platform
    /// when there is one) and carries the range, so the turret's clips do not move them.
    /// </summary>
    public override void SetPositionOnStart()
    {
        if (PlatformGameObject == null)
        {
            return;
        }
        GameObject? range = towerRange != null ? towerRange.gameObject : null;
        if (range != null)
        {
            range.SetActive(false);
        }
        GameController game = GameController.Instance;
        Transform? parent = game != null && game.flyingPlatformMode ? transform.parent : null;
        PlatformGameObject.transform.SetParent(parent, true);
        if (range != null)
        {
            range.transform.SetParent(PlatformGameObject.transform, true);
            range.SetActive(true);
        }
        SortingGroup? group = PlatformGameObject.GetComponent<SortingGroup>();
        if (group != null)
        {
            group.enabled = true;
        }
    }

    /// <summary>A laser minor raises the damage a ramp starts from too, so a reset keeps what was bought.</summary>
    protected override void ApplyDamageMinor(float r)
    {
        base.ApplyDamageMinor(r);
        OriginalBulletDamage *= r;
    }

    private static bool Sending
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.sending;
        }
    }

    private void PlayState(string state)
    {
        if (animator != null && animator.isActiveAndEnabled)
        {
            animator.Play(state);
        }
    }
}

using System.Collections;
using Revoduvev.Engine.Audio;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// What the flame, cryogenic and poison towers share: pooled bullets until the super upgrade,
/// then a spray whose trigger keeps the enemies inside it. A spray deals one tick at once and one
/// every <see cref="BulletSprayTime"/>, each tick with enemies inside costing one round; it ends
/// when its time is up, a while after the range went empty, or at a reload. Its looping sound
/// fades out as it ends and pauses with the battle's effects.
/// </summary>
public abstract class SprayTower : TowerController
{
    public List<EnemyController> enemiesInSuperUpgradeRange = new();
    /// <summary>The spray's object: its picture and its trigger, shown only while spraying.</summary>
    public GameObject? SprayObject;
    public float particleDuration;
    public bool sprayActivated;
    public float sprayTimer;
    public float MaxTimeWithoutEnemy = 0.2f;
    public float TimerWithoutEnemy;
    public float BulletSprayTime;
    public float BulletTimer;
    public AudioSource? SprayAudioSource;
    public AudioClip? ShootSound;
    public AudioClip? LoopSound;
    public bool startFadeOut;

    private readonly List<EnemyController> tickBuffer = new();
    private Coroutine? fadeRoutine;
    private Coroutine? stopRoutine;
    private bool subscribed;

    /// <summary>The error line's name when an enemy enters the spray twice.</summary>
    public abstract string SprayLogName { get; }

    public override void Awake()
    {
        base.Awake();
        SetUpKind();
        uiController ui = uiController.Instance;
        if (ui != null)
        {
            ui.FxPauseGame += TurnOffSound;
            ui.FxResumeGame += UnpauseAudioSource;
            subscribed = true;
        }
        ChangeVolume();
    }

    /// <summary>The kind's own <c>setTowerStats</c>.</summary>
    protected abstract void SetUpKind();

    public override void OnDestroy()
    {
        if (subscribed)
        {
            uiController ui = uiController.Instance;
            if (ui != null)
            {
                ui.FxPauseGame -= TurnOffSound;
                ui.FxResumeGame -= UnpauseAudioSource;
            }
        }
        base.OnDestroy();
    }

    public override void Update()
    {
        base.Update();
        GameController game = GameController.Instance;
        if (SprayAudioSource != null && game != null && (game.victory || game.defeat))
        {
            SprayAudioSource.mute = true;
        }
    }

    /// <summary>The effects volume from the player's settings, 1 when none is stored.</summary>
    public void ChangeVolume()
    {
        if (SprayAudioSource != null)
        {
            SprayAudioSource.volume = StoredVolume ?? 1f;
        }
    }

    private static float? StoredVolume => ShellPlayer.Settings?.EffectsVolume;

    public void TurnOffSound()
    {
        if (SprayAudioSource != null)
        {
            SprayAudioSource.Pause();
        }
    }

    public void UnpauseAudioSource()
    {
        if (SprayAudioSource != null)
        {
            SprayAudioSource.UnPause();
        }
    }

    /// <summary>Whether the spray has replaced the bullets (the super upgrade lets the tower hurt aliens).</summary>
    protected virtual bool Sprays => canDamageAliens;

    public override void TowerAction()
    {
        if (ReloadStep())
        {
            return;
        }
        if (!sprayActivated && !IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
        }
        AcquireTargetIfNoTarget();
        if (sprayActivated && !SprayStep())
        {
            return;
        }
        if (enemyTarget == null)
        {
            return;
        }
        RotationAtEnemy();
        if (!IsReadyToShoot())
        {
            Firing = idleAnimNum;
            return;
        }
        if (Sprays)
        {
            if (!sprayActivated && ammo > 0)
            {
                PointAtEnemy();
                DealDamageSpray();
                StartSpray();
            }
            return;
        }
        if (!canShoot)
        {
            return;
        }
        canShoot = false;
        NextBullet(BulletList);
        PointAtEnemy();
        ShootBullet();
        lastShotTime = 0f;
    }

    /// <summary>One frame of a running spray. False when the frame's action ends here.</summary>
    private bool SprayStep()
    {
        if (!startFadeOut && SprayAudioSource != null && (StoredVolume == null || SprayAudioSource.volume != StoredVolume))
        {
            ChangeVolume();
        }
        if (SprayAudioSource != null && !SprayAudioSource.loop)
        {
            SprayAudioSource.clip = LoopSound;
            SprayAudioSource.loop = true;
            SprayAudioSource.Play();
        }
        // Under the supply depot's endless ammunition the timers run on as usual; only the round is kept.
        sprayTimer += Time.deltaTime;
        BulletTimer += Time.deltaTime;
        if (enemiesInRange.Count == 0)
        {
            TimerWithoutEnemy += Time.deltaTime;
            if (TimerWithoutEnemy > MaxTimeWithoutEnemy)
            {
                RangeEmpty();
                return false;
            }
        }
        if (BulletTimer > BulletSprayTime)
        {
            BulletTimer = 0f;
            DealDamageSpray();
            if (ammo <= 2)
            {
                RestartFade(1f);
            }
        }
        if (sprayTimer > particleDuration)
        {
            SprayTimeUp();
        }
        return true;
    }

    /// <summary>The range has been empty past the grace time: the sound fades and the spray stops half a second later.</summary>
    protected virtual void RangeEmpty()
    {
        RestartFade(0.5f);
        StartGraceStop();
    }

    /// <summary>The spray has lasted its time: it pauses and the tower waits a full interval.</summary>
    protected virtual void SprayTimeUp()
    {
        lastShotTime = 0f;
        sprayTimer = 0f;
        PauseSpray();
        RestartFade(0.3f);
    }

    private void GraceEnded()
    {
        stopRoutine = null;
        PauseSpray();
        TimerWithoutEnemy = 0f;
        lastShotTime = 0f;
    }

    /// <summary>Starts the grace stop unless one runs already.</summary>
    protected void StartGraceStop()
    {
        if (stopRoutine != null)
        {
            return;
        }
        // The grace stop and the fade are kept and run again: a spray starts and stops them many times a minute.
        if (grace == null || !grace.FreeFor(this))
        {
            grace = new GraceStop(this);
        }
        grace.Begin();
        stopRoutine = grace.handle = StartCoroutine(grace, grace.handle);
    }

    private GraceStop? grace;

    private sealed class GraceStop(SprayTower owner) : KeptRoutine(owner)
    {
        public readonly SprayTower tower = owner;

        public void Begin() => Rewind();

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    current = WaitForSeconds.Shared(0.5f);
                    return true;
                case 1:
                    step = 2;
                    current = null;
                    tower.GraceEnded();
                    return false;
                default:
                    return false;
            }
        }

        public override void Reset() => Begin();
    }

    /// <summary>One tick: every enemy in the spray is hit; the round is spent only when someone was there.</summary>
    public void DealDamageSpray()
    {
        if (enemiesInSuperUpgradeRange.Count == 0)
        {
            return;
        }
        // A death inside the tick takes its enemy off the list: the tick walks a copy.
        tickBuffer.Clear();
        tickBuffer.AddRange(enemiesInSuperUpgradeRange);
        for (int i = 0; i < tickBuffer.Count; i++)
        {
            EnemyController enemy = tickBuffer[i];
            // A body taken back to the pool while listed is no one to hit.
            if (enemy == null || !enemy.gameObject.activeInHierarchy)
            {
                continue;
            }
            MarkLastHit(enemy);
            bool critical = RollCritical(bulletCritChance);
            if (critical)
            {
                PlayCritFeedback();
            }
            enemy.takeDamage(bulletDamage, critical, bulletCritMultiplier, canDamageAliens, EnergyMultiplierFromTower, null, 1f,
                alienEnemyMultiplier, false, SprayArmour, false, 1f);
            if (enemy != null && enemy.alive)
            {
                SprayEffect(enemy);
            }
        }
        if (!(InfantryTower && InfiniteAmmoBySupplyDepot))
        {
            Ammo = ammo - 1;
        }
    }

    /// <summary>The armour factor of a spray hit.</summary>
    protected virtual float SprayArmour => 1f;

    /// <summary>The burn, chill or poison a spray tick leaves on a living enemy.</summary>
    protected abstract void SprayEffect(EnemyController enemy);

    /// <summary>What leaving the spray leaves on a living enemy (the trigger calls it).</summary>
    public abstract void LeftSpray(EnemyController enemy);

    /// <summary>Adds an enemy that entered the spray, once; a second entry is logged.</summary>
    public void EnteredSpray(EnemyController enemy, string colliderName)
    {
        if (enemiesInSuperUpgradeRange.Contains(enemy))
        {
            Debug.LogError(SprayLogName + colliderName + " already in super upgrade range list - Not adding it!");
            return;
        }
        enemiesInSuperUpgradeRange.Add(enemy);
    }

    public void StartSpray()
    {
        sprayTimer = 0f;
        sprayActivated = true;
        if (SprayObject != null)
        {
            ChangeSpraySize();
            SprayObject.SetActive(true);
        }
        if (SprayAudioSource != null)
        {
            SprayAudioSource.loop = false;
            SprayAudioSource.clip = ShootSound;
            SprayAudioSource.mute = false;
            SprayAudioSource.Play();
        }
        BulletTimer = 0f;
    }

    /// <summary>
    /// The spray goes out and its list with it: a hidden trigger hears no one leave, so an enemy
    /// kept on the list would take the next spray's ticks wherever it walked meanwhile. Switched
    /// on again, the trigger lists whoever stands inside it then.
    /// </summary>
    public void PauseSpray()
    {
        sprayActivated = false;
        if (SprayObject != null && SprayObject.activeSelf)
        {
            SprayObject.SetActive(false);
        }
        enemiesInSuperUpgradeRange.Clear();
    }

    public void StopSpray(bool stopAudio)
    {
        sprayTimer = 0f;
        if (stopAudio)
        {
            StopSound();
        }
        PauseSpray();
    }

    protected void StopSound()
    {
        if (SprayAudioSource != null)
        {
            SprayAudioSource.Stop();
        }
    }

    /// <summary>A new fade replaces one still running.</summary>
    protected void RestartFade(float seconds)
    {
        if (fadeRoutine != null)
        {
            StopCoroutine(fadeRoutine);
        }
        if (SprayAudioSource == null)
        {
            fadeRoutine = null;
            return;
        }
        if (fade == null || !fade.FreeFor(this))
        {
            fade = new SoundFade(this);
        }
        fade.Begin(SprayAudioSource, seconds);
        fadeRoutine = fade.handle = StartCoroutine(fade, fade.handle);
    }

    private SoundFade? fade;

    /// <summary>The spray's sound fading to silence over the given time, then stopped; kept to be run again.</summary>
    private sealed class SoundFade(SprayTower owner) : KeptRoutine(owner)
    {
        public readonly SprayTower tower = owner;
        private AudioSource? source;
        private float fadeTime;
        private float start;

        public void Begin(AudioSource audioSource, float seconds)
        {
            Rewind();
            source = audioSource;
            fadeTime = seconds;
        }

        public override bool MoveNext()
        {
            AudioSource audioSource = source!;
            if (step == 0)
            {
                step = 1;
                tower.startFadeOut = true;
                start = audioSource.volume;
            }
            else if (step != 1)
            {
                return false;
            }
            if (audioSource.volume > 0f)
            {
                audioSource.volume -= start * Time.deltaTime / fadeTime;
                current = null;
                return true;
            }
            step = 2;
            audioSource.Stop();
            audioSource.volume = 0f;
            tower.startFadeOut = false;
            tower.fadeRoutine = null;
            return false;
        }

        public override void Reset() => Begin(source!, fadeTime);
    }

    /// <summary>A reload begun while spraying throws the rest of the magazine away.</summary>
    public override void startReloading()
    {
        if (sprayActivated)
        {
            Ammo = 0;
            TimerWithoutEnemy = 0f;
            BulletTimer = 0f;
            lastShotTime = fireRateTower;
        }
        StopSpray(true);
        base.startReloading();
    }

    public override void reload(float? reloadTime = null)
    {
        lastShotTime = 10f;
        StopSpray(true);
        base.reload(reloadTime);
    }

    public override void ShootBullet()
    {
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
        Firing = fireAnimNum;
    }

    /// <summary>Magazine + n with the shots in hand set to it, fuller or not.</summary>
    protected void RaiseMagazine(int n)
    {
        fullAmmo += n;
        Ammo = fullAmmo;
    }

    /// <summary>The spray's length follows the range: its scale along the jet grows with range upgrades.</summary>
    public void ChangeSpraySize()
    {
        if (SprayObject == null || towerRange == null || towerRange.OriginalRangeScale.x == 0f)
        {
            return;
        }
        float k = towerRange.transform.localScale.x / towerRange.OriginalRangeScale.x;
        SprayObject.transform.localScale = new Vector3(1f, k, 1f);
    }
}

using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The player's platform in a flying-platform battle: six centre slots, two wing slots for
/// bombardment towers and up to four miniguns. It flies to where the player released a drag
/// with a limited acceleration, owns the run's clock (the run is won when its time is over)
/// and counts the run's kills, score and distance. Set up in <see cref="Start"/>, after the
/// battle controller created it; moved every frame; gone with the scene.
/// </summary>
public partial class FlyingPlatform : MonoBehaviour
{
    public const int CenterSlots = 6;
    public const int WingSlots = 2;
    public const int MaxMiniguns = 4;
    public const int EnergyPerkillMultiplier = 10;

    public FlyingPlatformRange? range;
    public List<TowerController?> centerTowers = new();
    public List<TowerController?> wingTowers = new();
    public List<FlyingPlatformMinigunTower> minigunTowers = new();
    public List<Transform> centerTowerSlots = new();
    public List<Transform> wingTowerSlots = new();
    public List<Transform> minigunTowerSlots = new();

    public Vector2 targetPosition;
    public Vector2 currentTargetMovementVector;
    public Vector2 currentMovementVector;
    public float acceleration = 1f;
    public float maxSpeed = 10f;
    public float currentSpeedPreview;
    public float accelerationUtilizationPreview;
    public float distanceStoppingThreshold = 0.01f;
    public float movementSpeedStoppingThreshold = 0.01f;

    public List<Transform> engineGraphics = new();
    public List<SpriteRenderer> engineGraphicsSprites = new();
    public SpriteRenderer? baseSprite;
    public SpriteRenderer? leftWingSprite;
    public SpriteRenderer? rightWingSprite;
    public ParticleSystem? smokeParticles;
    /// <summary>Builds one minigun at a slot; the battle's template builder when not set.</summary>
    public Func<Transform, FlyingPlatformMinigunTower>? minigunTowerPrefab;
    public GameObject? leftWing;
    public GameObject? rightWing;
    public Collider2D? leftWingCollider;
    public Collider2D? rightWingCollider;
    public List<GameObject> shadows = new();
    public LineRenderer? lineRenderer;
    public Animator? clickGraphic;

    public bool isAudioMuted;
    public AudioSource? moveAudio;
    public AudioSource? hoverAudio;
    public AudioClip? accelerateClip;
    public AudioClip? decelerateClip;
    public float accelerateVolume = 0.15f;
    public float hoverVolume = 0.3f;
    public float userVolume = 1f;

    public int wingsUpgrades;
    public int kills;
    public int score;
    public float distanceCounter;
    public float minigunDamage;
    public int energyGenerated;
    public int EnemiesSpawnCounter;

    /// <summary>The settings record the platform reads; the content container's when not set.</summary>
    public FlyingPlatformGameplaySettings? settings;

    private bool setUp;

    public FlyingPlatformGameplaySettings Settings => settings ??= Data.Content.ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();

    public override void Awake()
    {
        while (centerTowers.Count < CenterSlots)
        {
            centerTowers.Add(null);
        }
        while (wingTowers.Count < WingSlots)
        {
            wingTowers.Add(null);
        }
    }

    public override void Start()
    {
        if (!setUp)
        {
            SetUpForBattle();
        }
    }

    /// <summary>Centre, then wings, then miniguns; free slots left out.</summary>
    public List<TowerController> AllTowers
    {
        get
        {
            var all = new List<TowerController>(CenterSlots + WingSlots + MaxMiniguns);
            foreach (TowerController? t in centerTowers)
            {
                if (t != null)
                {
                    all.Add(t);
                }
            }
            foreach (TowerController? t in wingTowers)
            {
                if (t != null)
                {
                    all.Add(t);
                }
            }
            foreach (FlyingPlatformMinigunTower t in minigunTowers)
            {
                if (t != null)
                {
                    all.Add(t);
                }
            }
            return all;
        }
    }

    public bool IsLeftWingUnlocked => wingsUpgrades > 0;

    public bool IsRightWingUnlocked => wingsUpgrades > 1;

    public void ResetStats()
    {
        kills = 0;
        score = 0;
        distanceCounter = 0f;
        minigunDamage = 0f;
        energyGenerated = 0;
        EnemiesSpawnCounter = 0;
    }

    /// <summary>The player's sound-effects volume, else full; also when the player changes it.</summary>
    public void ReadUserVolumeFromSettings()
    {
        Data.PlayerData? p = Battle.Controller.GameController.Player;
        float? v = p?.UserSettings?.EffectsVolume;
        userVolume = v.HasValue ? v.Value : 1f;
    }
}

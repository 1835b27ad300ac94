/*
 * Holds the picture level of both ally camps and keeps their pictures in step with it. Awake loads
 * the picture data, which must be there before Start runs InitHack to find the map's objects, draw
 * both camps and subscribe the redraws. From then on, setting BaseLevelLeft or BaseLevelRight
 * raises an event that redraws that camp. Changes to the spawner's block or unlock state raise no
 * event here, so whoever makes them must call UpdateCampGraphics.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies;

/// <summary>
/// The battle's two ally camps: their levels (one per major path level and the super upgrade,
/// capped by the level pictures), the upgrades the ally panel buys, and the camps' pictures.
/// The upgrade levels themselves live in the spawner.
/// </summary>
public partial class AllyBase : MonoSingleton<AllyBase>
{
    public const string SendTweenId = "campSend";

    /// <summary>
    /// Index into the camp's picture list, starting at 0. Writing the field directly skips the
    /// redraw, so changes go through the property.
    /// </summary>
    private int baseLevelLeft;
    private int baseLevelRight;

    public bool SuperUpgradeLeft;
    public bool SuperUpgradeRight;

    public AllyBaseDataSO allyBaseDataSO = new();
    public SpriteRenderer? BaseImageLeft;
    public SpriteRenderer? BaseImageRight;
    public GameObject? LeftBaseCollider;
    public GameObject? RightBaseCollider;

    /// <summary>This battle's camp upgrades, for the battle statistics.</summary>
    public int allyMajorUpgrades;
    public int allyMinorUpgrades;

    public event Action? OnBaseLevelLeftChanged;
    public event Action? OnBaseLevelRightChanged;

    /// <summary>Raised when a camp upgrade is bought (the ally panel and its tutorial listen).</summary>
    public static event Action? OnUpgradedCamp;

    /// <summary>The shop's packs page, opened when a camp upgrade lacks gold; nothing until the shop exists.</summary>
    public static Action? ShowShopPacks { get; set; }

    public int BaseLevelLeft
    {
        get => baseLevelLeft;
        set
        {
            // An unchanged value raises no event, which spares the listeners a needless redraw.
            if (value == baseLevelLeft)
            {
                return;
            }
            baseLevelLeft = value;
            OnBaseLevelLeftChanged?.Invoke();
        }
    }

    public int BaseLevelRight
    {
        get => baseLevelRight;
        set
        {
            if (value == baseLevelRight)
            {
                return;
            }
            baseLevelRight = value;
            OnBaseLevelRightChanged?.Invoke();
        }
    }

    /// <summary>
    /// Gives the singleton as a nullable reference, so that callers have to decide what a battle
    /// without a spawner means for them.
    /// </summary>
    private static allySpawnController? Spawner
    {
        get
        {
            allySpawnController s = allySpawnController.Instance;
            return s != null ? s : null;
        }
    }

    public override void Awake()
    {
        base.Awake();
        SuperUpgradeLeft = SuperUpgradeRight = false;
        allyBaseDataSO = AllyContent.LoadCampPictures();
        FireRate = allyBaseDataSO.ballistaFireRate;
        SeparateBalista = allyBaseDataSO.separateBallistas;
    }

    public override void Start() => InitHack();

    /// <summary>Finds the map's camp pictures, removes the lock marker and draws both camps.</summary>
    public void InitHack()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map != null && map.allyCampLockSprite != null)
        {
            // The reference is cleared along with the object, so a second InitHack does not
            // destroy it again.
            Destroy(map.allyCampLockSprite);
            map.allyCampLockSprite = null;
        }
        BaseImageLeft = FindCampPicture("CampLeft");
        BaseImageRight = FindCampPicture("CampRight");
        LeftBaseCollider = GameObject.Find("BaseLeft");
        RightBaseCollider = GameObject.Find("BaseRight");
        // Drawn directly, because finding the pictures changes no level and so raises no event.
        UpgradeLeftBase();
        UpgradeRightBase();
        SubscribeEvents();
    }

    /// <summary>
    /// Gives null when the map has no such object; SetPicture and Pulse then do nothing for that
    /// camp.
    /// </summary>
    private static SpriteRenderer? FindCampPicture(string name)
    {
        GameObject? go = GameObject.Find(name);
        return go != null ? go.GetComponent<SpriteRenderer>() : null;
    }

    public void SubscribeEvents()
    {
        // Removing first keeps a repeated call from subscribing twice and drawing each change
        // twice.
        UnSubscribeEvents();
        OnBaseLevelLeftChanged += UpgradeLeftBase;
        OnBaseLevelRightChanged += UpgradeRightBase;
    }

    public void UnSubscribeEvents()
    {
        OnBaseLevelLeftChanged -= UpgradeLeftBase;
        OnBaseLevelRightChanged -= UpgradeRightBase;
    }

    public override void OnDestroy()
    {
        // Assigning null drops all listeners at once, including those added from outside this
        // class.
        OnBaseLevelLeftChanged = null;
        OnBaseLevelRightChanged = null;
    }

    public void UpgradeLeftBase() => UpdateLeftCampGraphics();

    public void UpgradeRightBase() => UpdateRightCampGraphics();

    public void UpdateCampGraphics()
    {
        UpdateLeftCampGraphics();
        UpdateRightCampGraphics();
    }

    public void UpdateLeftCampGraphics()
    {
        allySpawnController? s = Spawner;
        // Without a spawner the left camp counts as open, unlike the right one.
        bool blocked = s != null && s.blockLeftSend;
        // The level is clamped to the last picture, so one beyond the list still draws. The list
        // must hold at least one picture, or the index becomes -1.
        SetPicture(BaseImageLeft, blocked ? allyBaseDataSO.baseSpriteLocked : allyBaseDataSO.baseSpritesLeft[Math.Min(baseLevelLeft, allyBaseDataSO.baseSpritesLeft.Count - 1)]);
    }

    public void UpdateRightCampGraphics()
    {
        allySpawnController? s = Spawner;
        // The right camp has to be unlocked first, so it shows the lock picture until the spawner
        // exists, has opened it and does not block its sending.
        bool locked = s == null || s.blockRightSend || !s.secondCampUnlocked;
        SetPicture(BaseImageRight, locked ? allyBaseDataSO.baseSpriteLocked : allyBaseDataSO.baseSpritesRight[Math.Min(baseLevelRight, allyBaseDataSO.baseSpritesRight.Count - 1)]);
    }

    private static void SetPicture(SpriteRenderer? renderer, string picture)
    {
        if (renderer == null)
        {
            return;
        }
        if (!Pictures.Exists(picture))
        {
            Debug.LogError($"The camp picture \"{picture}\" is missing: the camp keeps its picture.");
            return;
        }
        renderer.sprite = Pictures.GetSprite(picture, 128f / 1.1f);
    }

    public void SendAlliesLeftAnim() => Pulse(BaseImageLeft, 1.12f);

    public void SendAlliesRightAnim() => Pulse(BaseImageRight, 1.12f);

    public void UpgradeBaseLeftAnim() => Pulse(BaseImageLeft, 1.25f);

    public void UpgradeBaseRightAnim() => Pulse(BaseImageRight, 1.25f);

    /// <summary>
    /// The bounce is the same for each minor type. Its peak lies between that of sending troops
    /// (1.12) and that of a major upgrade (1.25).
    /// </summary>
    public void UpgradeBaseLeftMinorAnim(int choice) => Pulse(BaseImageLeft, 1.15f);

    public void UpgradeBaseRightMinorAnim(int choice) => Pulse(BaseImageRight, 1.15f);

    /// <summary>A short scale bounce of a camp's picture, in real time.</summary>
    private static void Pulse(SpriteRenderer? renderer, float peak)
    {
        if (renderer == null)
        {
            return;
        }
        Transform t = renderer.transform;
        // The yoyo returns to the scale it started from, so a pulse begun in the middle of another
        // would otherwise leave the picture enlarged.
        t.localScale = Vector3.one;
        // Two loops of 0.12 seconds, out and back, take 0.24 seconds.
        t.TweenScale(new Vector3(peak, peak, 1f), 0.12f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
    }
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The bomber: an airfield with a plane. Once its interval has passed in a running wave (and 5 s
/// into a new wave), the plane takes off, leaves the screen to the right, makes one run across the
/// whole width dropping its stick of bombs, comes round again and lands. Path 1 swaps the stick
/// for one heavy bomb; the super upgrade moves the run to the screen's middle, drops the heavy
/// bomb at its centre (path 1) or aims the bombs at enemies (path 2).
/// </summary>
public partial class BomberTower : TowerController
{
    public const string Name = "Bomber Tower";
    public const float FirstAttackWait = 5f;
    public const string SpeedObjectName = "PlaneSpeedMultiplier";
    public const int OrderOnGround = 51;
    public const int OrderInAir = 53;

    public float BlastRadius;
    public Transform? BomberGameObject;
    public Transform? AirfieldTransform;
    public Transform? SpecialAbilities;
    public List<BomberShell> ShellsList = new();
    public Transform? LeftShooter;
    public Transform? RightShooter;
    public float FlyingSpeed;
    public bool Flying;
    public bool GoesTroughMid;
    public bool IsOnStartPos = true;
    public bool CenterShot;
    public bool QuickReload;
    public bool HasMoab;
    public bool GottenPositions;
    public List<Vector3> TargetPositions = new();
    public List<GameObject> SmokeTrails = new();
    public float StartPosX;
    public float EndPosX;
    public float EndPosY;
    public float ScreenCenterY;
    public float LeftX;
    public float BottomY;
    public GameObject? EndPosition;
    public GameObject? StartPosition;
    public GameObject? MidStartPosition;
    public GameObject? MidEndPosition;
    public Vector3 LeftSideOfScreen;
    public Vector3 RightSideOfScreen;
    /// <summary>Template: the plane's scale in the air and on the ground, and its top speed.</summary>
    public float PlaneFlyingScale = 1f;
    public float PlaneOnGroundScale = 0.6f;
    public float PlaneMaxSpeed = 9f;
    public GameObject? planeSpeedGameObject;
    public float TotalDistance;
    public float DistanceBetweenShells;
    public float DistanceToDropMoab;
    public bool HasDistanceForMoab;
    public int PassedCounter;
    public bool OnWaveStartWaith;
    public float waithForAttack;
    public GameObject? BomberTowerBuffs;
    /// <summary>The plane's pictures, drawn in the order of the sorting group.</summary>
    public List<SpriteRenderer> BomberSorting = new();

    private GameController? subscribed;

    public override void Awake()
    {
        base.Awake();
        setTowerStats();
    }

    public void setTowerStats()
    {
        BeginSetUp(TowerNumber.Bomber);
        BombardmentResearch.Values rc = BombardmentResearch.Current;
        SetFireInterval(5f);
        bulletSpeed = 3.5f;
        bulletDamage = 500f * rc.bombardmentGeneralDamage;
        towerName = Name;
        SetUpFromCatalogue(0, 0f);
        reloadTime = 30f * rc.bombardmentGeneralReloadSpeed * rc.bombardmentBomberReload * ForgeAmount(3);
        angleOffset = 90f;
        BlastRadius = rc.bombardmentGeneralBlastRadius + 1f;
        clusterBombs = 0;
        clusterBombDamage = ForgeAmount(2, 0f) + 50f;
        innaccuracy = 0f;
        noRangeMinor = true;
        largeEnemyMultiplier = ForgeAmount(1, 0f) + 1f;
        ApplyCompletionBonus();
        armorMultiplier = rc.bombardmentGeneralDamageVsArmor + 1.5f;

        lastShotTime = fireRateTower;
        canShoot = true;
        HasMoab = false;
        if (planeSpeedGameObject == null)
        {
            planeSpeedGameObject = new GameObject(SpeedObjectName);
            planeSpeedGameObject.transform.SetParent(transform, false);
            planeSpeedGameObject.transform.localPosition = Vector3.zero;
        }
        FlyingSpeed = planeSpeedGameObject.transform.localPosition.y;
        GameController game = GameController.Instance;
        if (game == null || !game.sending)
        {
            OnWaveStartWaith = true;
        }
        RegulateRangeWidth();
    }

    /// <summary>The range is a band across the screen whose height follows the drone's buff.</summary>
    public void RegulateRangeWidth()
    {
        if (towerRange != null)
        {
            Vector3 s = towerRange.transform.localScale;
            towerRange.transform.localScale = new Vector3(s.x, (innaccuracy + 2f) * DroneBuffRangeMultiplier, 0f);
        }
    }

    public override void OnDroneRangeBuffChanged() => RegulateRangeWidth();

    /// <summary>When the placed tower starts work: the turn points of the flight, and the airfield and plane set on the map.</summary>
    public override void SetPositionOnStart()
    {
        Subscribe();
        BomberScreen screen = BomberScreen.Current();
        StartPosX = screen.StartPosX;
        LeftX = screen.LeftX;
        EndPosX = screen.EndPosX;
        EndPosY = screen.EndPosY;
        ScreenCenterY = screen.ScreenCenterY;
        BottomY = screen.BottomY;
        float planeY = BomberGameObject != null ? BomberGameObject.position.y : transform.position.y;
        if (StartPosition == null)
        {
            StartPosition = TurnPoint("StartPosition", new Vector3(StartPosX - 2f, planeY, 0f));
        }
        if (EndPosition == null)
        {
            EndPosition = TurnPoint("EndPosition", new Vector3(EndPosX + 2f, planeY, 0f));
        }
        if (MidStartPosition == null)
        {
            MidStartPosition = TurnPoint("MidStartPosition", new Vector3(StartPosX - 2f, ScreenCenterY, 0f));
        }
        if (MidEndPosition == null)
        {
            MidEndPosition = TurnPoint("MidEndPosition", new Vector3(EndPosX + 2f, ScreenCenterY, 0f));
        }
        LeftSideOfScreen = new Vector3(StartPosX, planeY, 0f);
        RightSideOfScreen = new Vector3(EndPosX, planeY, 0f);
        TotalDistance = Vector3.Distance(LeftSideOfScreen, RightSideOfScreen);
        DistanceBetweenShells = fullAmmo > 0 ? TotalDistance / fullAmmo : TotalDistance;
        Detach(AirfieldTransform);
        Detach(BomberTowerBuffs != null ? BomberTowerBuffs.transform : null);
        Detach(BomberGameObject);
        if (AirfieldTransform != null)
        {
            AirfieldTransform.gameObject.SetActive(true);
            if (SpecialAbilities != null)
            {
                SpecialAbilities.SetParent(AirfieldTransform, true);
            }
        }
        if (isSuperUpgraded)
        {
            MoveRangeToTheMiddle();
        }
    }

    private GameObject TurnPoint(string name, Vector3 at)
    {
        var point = new GameObject(name);
        point.transform.SetParent(transform, false);
        point.transform.position = at;
        return point;
    }

    private void Detach(Transform? part)
    {
        if (part == null)
        {
            return;
        }
        GameController game = GameController.Instance;
        part.SetParent(game != null && game.flyingPlatformMode ? transform.parent : null, true);
    }

    private void MoveRangeToTheMiddle()
    {
        if (towerRange != null && MidStartPosition != null)
        {
            towerRange.transform.position = new Vector3(transform.position.x, MidStartPosition.transform.position.y, 0f);
        }
    }

    private void Subscribe()
    {
        GameController game = GameController.Instance;
        if (game == null || subscribed == game)
        {
            return;
        }
        game.EndOfWave += ResetTimerOnEndWave;
        subscribed = game;
    }

    /// <summary>After each wave the plane waits again before its first attack of the next.</summary>
    public void ResetTimerOnEndWave()
    {
        OnWaveStartWaith = true;
        waithForAttack = 0f;
    }

    public override void TowerAction()
    {
        if (StartPosition == null)
        {
            // Not at work yet: the flight's turn points come when the placed tower is activated.
            return;
        }
        if (reloading)
        {
            reload();
            return;
        }
        if (ammo <= 0 && IsOnStartPos)
        {
            base.startReloading();
            return;
        }
        RegulateFlyingSpeed();
        if (!IsReadyToShoot())
        {
            lastShotTime += Time.deltaTime;
            if (IsOnStartPos)
            {
                HasDistanceForMoab = false;
            }
        }
        GameController game = GameController.Instance;
        if (IsReadyToShoot() && canShoot && game != null && game.sending)
        {
            if (OnWaveStartWaith && waithForAttack < FirstAttackWait)
            {
                waithForAttack += Time.deltaTime;
                return;
            }
            if (OnWaveStartWaith)
            {
                waithForAttack = 0f;
                OnWaveStartWaith = false;
            }
            TakeOff();
        }
        if (Flying)
        {
            FlyAndBomb();
        }
    }

    /// <summary>The speed of this frame, from the speed object that the take-off and landing tween.</summary>
    public void RegulateFlyingSpeed()
    {
        if (planeSpeedGameObject != null)
        {
            FlyingSpeed = planeSpeedGameObject.transform.localPosition.y;
        }
    }

    private void TakeOff()
    {
        Flying = true;
        canShoot = false;
        RegulatePlaneScale(true);
        RegulatePlaneSpeed(true);
        TurnTrailOnOff(true);
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("bomberFlyby");
        }
    }

    /// <summary>
    /// A quick reload between waves waits until the plane is parked; a running flight goes on
    /// while the magazine reloads.
    /// </summary>
    public override void reload(float? reloadTime = null)
    {
        if (endWaveQuickReload)
        {
            QuickReload = true;
            RegulatePlaneScale(false);
        }
        else
        {
            base.reload(reloadTime);
            CurrentBullet = 0;
        }
        if (QuickReload)
        {
            if (IsOnStartPos)
            {
                QuickReload = false;
                DoQuickReload();
            }
            else
            {
                FlyAndBomb();
            }
        }
        else if (!IsOnStartPos)
        {
            FlyAndBomb();
        }
        TargetPositions.Clear();
    }

    public void DoQuickReload()
    {
        lastShotTime = 0f;
        CurrentBullet = 0;
        GottenPositions = false;
        base.reload(endWaveReloadTime);
    }

    /// <summary>The plane drops its own bombs; the attack clip only idles.</summary>
    public override void ShootBullet()
    {
        Firing = fireAnimNum;
        if (bullet != null && bullet.gameObject.activeSelf)
        {
            bullet.goToPosition();
        }
    }

    /// <summary>Bomblets of the heavy bomb spread over its blast; the stick's stay close.</summary>
    protected override float ClusterSpreadRadius => HasMoab ? BlastRadius : 1f;

    public override void specificTowerUpgrade(string upgrade)
    {
        switch (upgrade)
        {
            case "1,1": upgradePathLocked[1] = true; bulletDamage *= 1.2f; break;
            case "1,2": BlastRadius += 0.5f; break;
            case "1,3": bulletDamage *= 1.25f; break;
            case "1,4":
                HasMoab = true;
                fullAmmo = 1;
                Ammo = 1;
                BlastRadius += 3.5f;
                bulletDamage *= 3f;
                reloadTime *= 1.2f;
                ShowHeavyBomb();
                break;
            case "2,1":
                upgradePathLocked[0] = true;
                fullAmmo += 4;
                Ammo = fullAmmo;
                DistanceBetweenShells = TotalDistance / fullAmmo;
                bulletDamage *= 0.75f;
                break;
            case "2,2": clusterBombs += 4; break;
            case "2,3": clusterBombDamage += 50f; break;
            case "2,4": clusterBombs += 4; break;
            case "3,1": armorMultiplier += 0.25f; break;
            case "3,2": BlastRadius += 0.5f; break;
            case "3,3": armorMultiplier += 0.25f; break;
            case "3,4": reloadTime *= 0.8333f; break;
        }
        CurrentBullet = 0;
    }

    private void ShowHeavyBomb()
    {
        foreach (BomberShell bomb in ShellsList)
        {
            bomb.ShowHeavy(true);
        }
    }

    public override void SuperUpgrade()
    {
        base.SuperUpgrade();
        if (!upgradePathLocked[0])
        {
            CenterShot = true;
        }
        if (MidStartPosition == null)
        {
            SetPositionOnStart();
        }
        GoesTroughMid = true;
        MoveRangeToTheMiddle();
        FinishSuperUpgrade(refill: false);
    }

    /// <summary>Removing the bomber takes its bombs, airfield, buff icons and plane with it.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (subscribed != null)
        {
            subscribed.EndOfWave -= ResetTimerOnEndWave;
            subscribed = null;
        }
        DestroyShells(ShellsList);
        foreach (Transform? part in new[] { AirfieldTransform, BomberGameObject, BomberTowerBuffs != null ? BomberTowerBuffs.transform : null })
        {
            if (part != null)
            {
                Destroy(part.gameObject);
            }
        }
    }
}

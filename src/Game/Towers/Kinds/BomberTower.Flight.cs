/*
 * Flies the bomber's plane one frame at a time. TowerAction, or reload while the plane is out,
 * calls FlyAndBomb, which moves the plane, checks the edges and acts on PassedCounter: at 0 it is
 * leaving to the right, at 1 it crosses the screen and bombs, from 2 it heads for the airfield.
 * Land then parks it and resets the state for the next take-off. Speed comes from a tween on
 * planeSpeedGameObject, whose local y RegulateFlyingSpeed copies into FlyingSpeed. The Regulate
 * methods change scale and speed over time, the SetInstant ones at once; both first kill the
 * running tween by name.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The plane's flight: out past the right edge, the run across, round again and down onto the airfield.</summary>
public partial class BomberTower
{
    public const float EdgeReach = 1f;
    public const float LandingReach = 0.05f;
    public const float SlowDownReach = 5f;

    public void FlyAndBomb()
    {
        BomberMovement();
        IsOnStartPos = false;
        // Runs before PassedCounter is read, so a plane that crosses an edge starts its next leg
        // in the same frame.
        EdgePasses();
        GameController game = GameController.Instance;
        if (PassedCounter == 1)
        {
            // Outside a wave or without ammo the plane drops nothing but still finishes its run,
            // as the movement is already done.
            if (game != null && game.sending && ammo > 0)
            {
                if (HasMoab)
                {
                    MoabShooting();
                }
                else if (!(upgradePathLocked[0] && isSuperUpgraded))
                {
                    BaseShooting();
                }
                else
                {
                    // The flag keeps this to one search per run: if no position is found the list
                    // stays empty, and the count alone would search again each frame. Land and
                    // DoQuickReload clear it.
                    if (!GottenPositions && TargetPositions.Count == 0)
                    {
                        GetCalculatedPositions();
                        GottenPositions = true;
                    }
                    CalculatedShooting();
                }
            }
            return;
        }
        if (PassedCounter >= 2)
        {
            Land();
        }
    }

    public void BomberMovement()
    {
        if (BomberGameObject == null)
        {
            return;
        }
        // The builder turns the plane by -90 degrees, so its up points right on the map. At speed
        // 9 a frame of 0.02 s moves it 0.18 units.
        BomberGameObject.position += BomberGameObject.up * (FlyingSpeed * Time.deltaTime);
    }

    private void EdgePasses()
    {
        // A run through the middle changes height: the first leg ends at EndPosition and reappears
        // at MidStartPosition, the second ends at MidEndPosition and returns at StartPosition,
        // level with the airfield.
        if (!GoesTroughMid)
        {
            if (IsReachedScreenEnd())
            {
                Pass(StartPosition);
            }
        }
        else if (PassedCounter == 0 && IsReachedScreenEnd())
        {
            Pass(MidStartPosition);
        }
        else if (PassedCounter == 1 && IsReachedMidScreenEnd())
        {
            Pass(StartPosition);
        }
    }

    /// <summary>Past an edge: the plane reappears at the far side for its next leg, its trails broken.</summary>
    private void Pass(GameObject? to)
    {
        PassedCounter++;
        // Clearing the trails before the jump and showing them after it keeps a streak from being
        // drawn across the whole map.
        TurnTrailOnOff(false);
        if (BomberGameObject != null && to != null)
        {
            BomberGameObject.position = to.transform.position;
        }
        TurnTrailOnOff(true);
    }

    private void Land()
    {
        if (BomberGameObject == null || AirfieldTransform == null)
        {
            return;
        }
        // Landing restarts the tweens only while the speed is above 80% of the top (7.2 of 9);
        // below that they are left to run out.
        if (Vector3.Distance(BomberGameObject.position, AirfieldTransform.position) < SlowDownReach && FlyingSpeed > 0.8f * PlaneMaxSpeed)
        {
            RegulatePlaneSpeed(false);
            RegulatePlaneScale(false);
            TurnTrailOnOff(false);
        }
        if (!IsReachedAirfield())
        {
            return;
        }
        BomberGameObject.position = AirfieldTransform.position;
        Flying = false;
        // The next flight counts its edges from 0; a leftover 2 would send the plane straight into
        // landing.
        PassedCounter = 0;
        CurrentBullet = 0;
        IsOnStartPos = true;
        canShoot = true;
        lastShotTime = fireRateTower;
        GottenPositions = false;
        TargetPositions.Clear();
        SetInstantPlaneScale(false);
        SetInstantPlaneSpeed(false);
        SetProjectilesAsChildren();
    }

    public bool IsReachedScreenEnd() => Reached(EndPosition);

    public bool IsReachedMidScreenEnd() => Reached(MidEndPosition);

    private bool Reached(GameObject? end)
    {
        if (BomberGameObject == null || end == null)
        {
            return false;
        }
        Vector3 at = BomberGameObject.position;
        Vector3 edge = end.transform.position;
        // The end points lie 2 units beyond EndPosX, so a plane at their height turns 1 unit
        // beyond it. The x test catches a long frame that jumps past the circle, or a plane at
        // another height.
        return Vector2.Distance(at, edge) < EdgeReach || at.x > edge.x;
    }

    public bool IsReachedAirfield()
    {
        if (BomberGameObject == null || AirfieldTransform == null)
        {
            return false;
        }
        Vector3 at = BomberGameObject.position;
        Vector3 field = AirfieldTransform.position;
        return Vector2.Distance(at, field) < LandingReach || at.x > field.x;
    }

    /// <summary>Every bomb back in the pool, under the tower.</summary>
    public void SetProjectilesAsChildren()
    {
        foreach (BomberShell bomb in ShellsList)
        {
            if (bomb != null && bomb.gameObject.activeSelf)
            {
                bomb.destroyShell();
            }
        }
    }

    /// <summary>Climbing the plane grows and is drawn above everything on the ground; coming down it shrinks at once below.</summary>
    public void RegulatePlaneScale(bool flying)
    {
        if (BomberGameObject == null)
        {
            return;
        }
        Tweens.Kill(PlaneScaleTween);
        if (!flying)
        {
            SetPlaneOrder(OrderOnGround);
        }
        float scale = flying ? PlaneFlyingScale : PlaneOnGroundScale;
        var to = new Vector3(scale, scale, scale);
        float seconds = flying ? 2f : 1f;
        Transform plane = BomberGameObject;
        if (planeScale == null || !ReferenceEquals(planeScale.Target, plane) || !planeScale.Reaim(to, seconds))
        {
            planeScale = plane.TweenScale(to, seconds);
        }
        // The lambda uses only this, so its Target is the tower and the test spots a delegate
        // taken over from another one. Capturing a local as well would make the test fail on each
        // climb.
        if (flying && (inAir == null || !ReferenceEquals(inAir.Target, this)))
        {
            inAir = () => SetPlaneOrder(OrderInAir);
        }
        // The drawing order rises only when the 2 s climb completes. Passing null on the way down
        // drops the callback of an earlier climb, which would lift the landed plane above the
        // ground again.
        planeScale.SetId(PlaneScaleTween).SetTarget(plane).OnComplete(flying ? inAir : null);
    }

    public void RegulatePlaneSpeed(bool flying)
    {
        if (planeSpeedGameObject == null)
        {
            return;
        }
        Tweens.Kill(PlaneSpeedTween);
        Transform speed = planeSpeedGameObject.transform;
        // The landing speed is 1, not 0, so the plane still creeps up to the airfield;
        // SetInstantPlaneSpeed stops it there.
        float to = flying ? PlaneMaxSpeed : 1f;
        if (planeSpeed == null || !ReferenceEquals(planeSpeed.Target, speed) || !planeSpeed.Reaim(to, 2f))
        {
            planeSpeed = speed.TweenLocalMoveY(to, 2f);
        }
        planeSpeed.SetId(PlaneSpeedTween).SetTarget(speed);
    }

    public void SetInstantPlaneScale(bool flying)
    {
        if (BomberGameObject == null)
        {
            return;
        }
        Tweens.Kill(PlaneScaleTween);
        float s = flying ? PlaneFlyingScale : PlaneOnGroundScale;
        BomberGameObject.localScale = new Vector3(s, s, 1f);
        SetPlaneOrder(flying ? OrderInAir : OrderOnGround);
    }

    public void SetInstantPlaneSpeed(bool flying)
    {
        if (planeSpeedGameObject == null)
        {
            return;
        }
        Tweens.Kill(PlaneSpeedTween);
        planeSpeedGameObject.transform.localPosition = flying ? Vector3.one * PlaneMaxSpeed : Vector3.zero;
        // Copied at once, so the speed is right before the next RegulateFlyingSpeed.
        FlyingSpeed = planeSpeedGameObject.transform.localPosition.y;
    }

    public void TurnTrailOnOff(bool active)
    {
        foreach (GameObject trail in SmokeTrails)
        {
            if (trail == null)
            {
                continue;
            }
            trail.SetActive(active);
            TrailRenderer? line = trail.GetComponent<TrailRenderer>();
            if (line != null && !active)
            {
                line.Clear();
            }
        }
    }

    private void SetPlaneOrder(int order)
    {
        for (int i = 0; i < BomberSorting.Count; i++)
        {
            if (BomberSorting[i] != null)
            {
                // Pictures keep their list order: from 53, the first gets 53 and the second 54. A
                // missing one still uses up its number.
                BomberSorting[i].sortingOrder = order + i;
            }
        }
    }

    // The plane lands and takes off all battle (and its landing restarts them every frame while it
    // slows down): its two tweens, and the call that puts it above the ground, are made once and
    // aimed again. A copied tower's would still drive its original's plane, so it makes its own.
    private Tweener<Vector3>? planeScale;
    private Tweener<float>? planeSpeed;
    private Action? inAir;

    // The tween names are made once per tower (a copy has its own id, so its own names): the plane lands and takes off often.
    private int tweenNamesId;
    private string? planeScaleTween;
    private string? planeSpeedTween;

    private string PlaneScaleTween
    {
        get
        {
            NameTweens();
            return planeScaleTween!;
        }
    }

    private string PlaneSpeedTween
    {
        get
        {
            NameTweens();
            return planeSpeedTween!;
        }
    }

    private void NameTweens()
    {
        int id = GetInstanceID();
        // Tweens are killed by name, so two towers sharing names would stop each other's. Both
        // names are set together, so testing one for null covers both.
        if (planeSpeedTween == null || tweenNamesId != id)
        {
            tweenNamesId = id;
            planeScaleTween = "BomberScale" + id;
            planeSpeedTween = "BomberSpeed" + id;
        }
    }
}

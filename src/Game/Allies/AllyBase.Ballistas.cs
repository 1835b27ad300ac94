using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Allies;

/// <summary>
/// The camps' ballistas: from camp level 3 every level step adds one beside its camp. The
/// ballistas of a list share one shot budget (<see cref="FireRate"/> seconds over the list) and
/// pass a shot token round; more ballistas in the shared list make each shot stronger.
/// </summary>
public partial class AllyBase
{
    public const int FirstBallistaLevel = 3;
    public const int BallistaPlacesPerCamp = 4;
    /// <summary>How far from its camp's centre a ballista stands, in map units.</summary>
    public const float BallistaRing = 0.95f;
    /// <summary>How far toward the road a camp's range area sits (0 the camp, 1 the road).</summary>
    public const float RangeTowardRoad = 0.75f;

    /// <summary>Keeps a ballista's place off the road, in map units from its centre line (half the road and half a ballista).</summary>
    public const float BallistaRoadClearance = 0.9f;

    /// <summary>The ring's places in the order they are taken; none on the camp's left.</summary>
    private static readonly float[] BallistaAngles = { 0f, 90f, -90f, 45f, -45f, 135f, -135f };

    /// <summary>The ballista template: builds one at a point, as a child of its placement object.</summary>
    public Func<Vector3, Transform?, BalistaTower> CrossBow = BalistaTowerBuilder.Build;
    public BaseData baseData = new();
    public List<BalistaTower> ActiveBalistaList = new();
    public List<BalistaTower> ActiveBalistaLeftList = new();
    public List<BalistaTower> ActiveBalistaRightList = new();
    public int BalistaLeft;
    public int BalistaRight;
    /// <summary>One list per camp instead of one shared list.</summary>
    public bool SeparateBalista;
    /// <summary>The shot interval budget of a list, in seconds.</summary>
    public float FireRate = 30f;
    /// <summary>The interval last given to a ballista.</summary>
    public float FireRateBalista = 5f;
    public int ShootCounter;
    public int ShootLeft;
    public int ShootRight;
    public Transform? LeftRange;
    public Transform? RightRange;
    public Transform? CenterRange;

    public override void OnEnable()
    {
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.EndOfWave -= ResetEndWave;
            game.EndOfWave += ResetEndWave;
        }
    }

    public override void OnDisable()
    {
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.EndOfWave -= ResetEndWave;
        }
    }

    /// <summary>After a level step: from level 3 on, the camp gains a ballista.</summary>
    private void AfterLevelStep(AllyCamp camp)
    {
        if ((camp == AllyCamp.Left ? baseLevelLeft : baseLevelRight) >= FirstBallistaLevel)
        {
            AddBallista(camp);
        }
    }

    private void AddBallista(AllyCamp camp)
    {
        bool left = camp == AllyCamp.Left;
        PlaceBallistaGround();
        Transform[] places = left ? baseData.CrossBowPositionLeft : baseData.CrossBowPositionRight;
        int index = left ? BalistaLeft : BalistaRight;
        if (index >= places.Length || places[index] == null)
        {
            Debug.LogError($"The {(left ? "left" : "right")} camp has no place for ballista {index + 1}: it is not added.");
            return;
        }
        Transform place = places[index];
        BalistaTower ballista = CrossBow(place.position, place);
        if (left)
        {
            SetTowerDelayAndFireRateLeft(ballista, 0, "left");
            (SeparateBalista ? ActiveBalistaLeftList : ActiveBalistaList).Add(ballista);
            recalcDamage();
            ballista.canShootBalista = baseLevelLeft == FirstBallistaLevel;
            RecalculateInterval(camp);
            BalistaLeft++;
            return;
        }
        if (SeparateBalista)
        {
            SetTowerDelayAndFireRateRight(ballista, 0, "right");
        }
        else
        {
            SetTowerDelayAndFireRateLeft(ballista, 0, "right");
        }
        BalistaRight++;
        (SeparateBalista ? ActiveBalistaRightList : ActiveBalistaList).Add(ballista);
        recalcDamage();
        RecalculateInterval(camp);
        ballista.canShootBalista = baseLevelRight == FirstBallistaLevel;
    }

    private void RecalculateInterval(AllyCamp camp)
    {
        if (!SeparateBalista)
        {
            CalculateFireRate();
        }
        else if (camp == AllyCamp.Left)
        {
            CalculateLeftFireRate();
        }
        else
        {
            CalculateRightFireRate();
        }
    }

    /// <summary>Side, range at the camps' centre (else the left range) and the stats for the current interval.</summary>
    public void SetTowerDelayAndFireRateLeft(BalistaTower balistaTower, int balistaLevel, string side) =>
        SetUpBallista(balistaTower, side, CenterRange != null ? CenterRange : LeftRange);

    /// <summary>Side, range at the camps' centre (else the right range) and the stats for the current interval.</summary>
    public void SetTowerDelayAndFireRateRight(BalistaTower balistaTower, int balistaLevel, string side) =>
        SetUpBallista(balistaTower, side, CenterRange != null ? CenterRange : RightRange);

    private void SetUpBallista(BalistaTower ballista, string side, Transform? range)
    {
        ballista.BalistaSide = side;
        if (range != null)
        {
            ballista.SetRange(range.position);
        }
        ballista.setTowerStats(FireRateBalista);
    }

    /// <summary>With more than one ballista in the shared list, each deals 1.2^n × 51 plus the research bonus.</summary>
    public void recalcDamage()
    {
        int n = ActiveBalistaList.Count;
        if (n == 1)
        {
            return;
        }
        float damage = MathF.Pow(1.2f, n) * 51f + BalistaTower.ResearchBallistaDamage;
        foreach (BalistaTower b in ActiveBalistaList)
        {
            if (b != null)
            {
                b.bulletDamage = damage;
            }
        }
    }

    public void CalculateFireRate() => ShareInterval(ActiveBalistaList);

    public void CalculateLeftFireRate() => ShareInterval(ActiveBalistaLeftList);

    public void CalculateRightFireRate() => ShareInterval(ActiveBalistaRightList);

    /// <summary>The list's budget split evenly: one shot about every <see cref="FireRate"/> ÷ n seconds.</summary>
    private void ShareInterval(List<BalistaTower> list)
    {
        if (list.Count == 0)
        {
            return;
        }
        FireRateBalista = FireRate / list.Count;
        foreach (BalistaTower b in list)
        {
            if (b != null)
            {
                b.fireRateTower = FireRateBalista;
            }
        }
    }

    /// <summary>The shared list's token moves on after a shot; separate lists use their own.</summary>
    public void SetShootCounter()
    {
        if (!SeparateBalista)
        {
            ShootCounter = PassToken(ActiveBalistaList, ShootCounter);
        }
    }

    public void SetShootCounterLeft() => ShootLeft = PassToken(ActiveBalistaLeftList, ShootLeft);

    public void SetShootCounterRight() => ShootRight = PassToken(ActiveBalistaRightList, ShootRight);

    /// <summary>The holder at <paramref name="counter"/> loses the token; the next in turn takes it, its turn starting now.</summary>
    private static int PassToken(List<BalistaTower> list, int counter)
    {
        if (list.Count == 0)
        {
            return 0;
        }
        if (counter >= 0 && counter < list.Count && list[counter] != null)
        {
            list[counter].canShootBalista = false;
        }
        counter++;
        if (counter >= list.Count || counter < 0)
        {
            counter = 0;
        }
        BalistaTower next = list[counter];
        if (next != null)
        {
            next.lastShotTime = Time.time;
            next.canShootBalista = true;
        }
        return counter;
    }

    /// <summary>At a wave's end (and a continue) the shared list's token goes back to its first ballista.</summary>
    public void ResetEndWave()
    {
        if (ActiveBalistaList.Count == 0)
        {
            return;
        }
        ShootCounter = 0;
        foreach (BalistaTower b in ActiveBalistaList)
        {
            if (b != null)
            {
                b.canShootBalista = false;
            }
        }
        if (ActiveBalistaList[0] != null)
        {
            ActiveBalistaList[0].canShootBalista = true;
        }
    }

    /// <summary>A range area midway between the two camps' ranges, two places after the left range among its siblings.</summary>
    public void CreateCenterRange()
    {
        if (LeftRange == null || RightRange == null)
        {
            return;
        }
        var center = new GameObject("CenterRange");
        center.transform.SetParent(transform, false);
        center.transform.position = (LeftRange.position + RightRange.position) * 0.5f;
        center.AddComponent<RangeController>();
        center.transform.SetSiblingIndex(LeftRange.GetSiblingIndex() + 2);
        CenterRange = center.transform;
    }

    /// <summary>The ballistas of one camp: its own list with separate lists, else the shared one.</summary>
    public IReadOnlyList<BalistaTower> BallistasOf(AllyCamp camp) =>
        !SeparateBalista ? ActiveBalistaList : camp == AllyCamp.Left ? ActiveBalistaLeftList : ActiveBalistaRightList;

    /// <summary>
    /// The ballistas' places around each camp's picture and the range area each camp's ballistas
    /// guard: on the way from the camp to the nearest point of the enemies' road, most of the way.
    /// </summary>
    private void PlaceBallistaGround()
    {
        // Laid out at the first ballista, once the map and its roads stand; a camp may level up
        // before the camps' start (a level's preset upgrades), so the pictures are found here too.
        if (BaseImageLeft == null)
        {
            BaseImageLeft = FindCampPicture("CampLeft");
        }
        if (BaseImageRight == null)
        {
            BaseImageRight = FindCampPicture("CampRight");
        }
        if (BaseImageLeft != null && baseData.CrossBowPositionLeft.Length == 0)
        {
            baseData.CrossBowPositionLeft = Places("Left", BaseImageLeft.transform.position);
            LeftRange = Range("LeftRange", BaseImageLeft.transform.position);
        }
        if (BaseImageRight != null && baseData.CrossBowPositionRight.Length == 0)
        {
            baseData.CrossBowPositionRight = Places("Right", BaseImageRight.transform.position);
            RightRange = Range("RightRange", BaseImageRight.transform.position);
        }
    }

    /// <summary>
    /// Four places on a ring round the camp, clear of the road and of the interface: right of
    /// the camp first, never on its left where its send counter sits.
    /// </summary>
    private Transform[] Places(string side, Vector3 camp)
    {
        Transform[][] roads = Roads();
        // A second, wider ring for a camp the road or the interface crowds.
        List<Vector2> ring = new[] { BallistaRing, BallistaRing * 1.7f }
            .SelectMany(r => BallistaAngles.Select(a => new Vector2(camp.x + Mathf.Cos(a * Mathf.Deg2Rad) * r, camp.y + Mathf.Sin(a * Mathf.Deg2Rad) * r))).ToList();
        List<Vector2> chosen = ring.Where(p => RoadDistance.Nearest(p, roads).gap >= BallistaRoadClearance && RoadDistance.InOpenView(p)).Take(BallistaPlacesPerCamp).ToList();
        // A crowded camp takes the rest of the ring, farthest from the road first.
        chosen.AddRange(ring.Except(chosen).OrderByDescending(p => RoadDistance.Nearest(p, roads).gap).Take(BallistaPlacesPerCamp - chosen.Count));
        var places = new Transform[chosen.Count];
        for (int i = 0; i < places.Length; i++)
        {
            var place = new GameObject("CrossBow" + side + i);
            place.transform.SetParent(transform, false);
            place.transform.position = new Vector3(chosen[i].x, chosen[i].y, 0f);
            places[i] = place.transform;
        }
        return places;
    }

    private static Transform[][] Roads()
    {
        MapGenerator map = MapGenerator.Instance;
        return map != null ? map.enemyPath.Where(p => p.Length > 1).ToArray() : Array.Empty<Transform[]>();
    }

    private Transform Range(string name, Vector3 camp)
    {
        var range = new GameObject(name);
        range.transform.SetParent(transform, false);
        Vector2 road = RoadDistance.Nearest(camp, Roads()).point;
        range.transform.position = new Vector3(Mathf.Lerp(camp.x, road.x, RangeTowardRoad), Mathf.Lerp(camp.y, road.y, RangeTowardRoad), 0f);
        range.AddComponent<RangeController>();
        return range.transform;
    }
}

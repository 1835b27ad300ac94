/*
 * Assembles a tower as child objects under an inactive root and switches the root on last. Build
 * adds the controller, then the pictures, colliders and indicators, and links each into the
 * controller's fields. The caller's hook then finishes the kind's equipment, and activation runs
 * the set-up with those references in place. Reach is expressed as the scale of a circle of radius
 * 1, so one number sizes both the drawn ring and the trigger.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Builds a tower's objects in code: base plate, turning turret, range circle (hidden until asked),
/// footprint, buff icons and reload indicator; a command centre also gets its command area.
/// </summary>
public static class TowerBuilder
{
    /// <summary>
    /// In the tower's own units and independent of reach: the footprints of two unscaled towers
    /// touch when their centres are 0.8 apart.
    /// </summary>
    public const float FootprintRadius = 0.4f;

    /// <summary>
    /// Builds a tower of <typeparamref name="T"/>; <paramref name="beforeActivation"/> fits the kind's
    /// weapon and pools before its set-up runs on activation.
    /// </summary>
    public static T Build<T>(int kind, Vector3 position, float reach, Action<T>? beforeActivation = null) where T : TowerController
    {
        // Without a catalogue, or without an entry for the kind, the name and pictures come from
        // the fallbacks. An entry whose name is empty takes only the fallback name and keeps its
        // own pictures.
        TowerNumArray? entry = abilityContainer.Current != null ? abilityContainer.Current.Entry(kind) : null;
        string name = entry != null && entry.TowerName.Length > 0 ? entry.TowerName : NameHelpers.GetTowerName(kind);
        var root = new GameObject(name) { layer = LayerNumber.Tower };
        // Must come before the controller is added: on an active object its Awake would run at
        // once, before the kind number, range and footprint are set.
        root.SetActive(false);
        root.transform.position = position;
        // T picks the controller and, below, the extra area, while kind picks the name, pictures
        // and class flags. Nothing here compares the two, so the caller must pass a matching pair.
        T tower = root.AddComponent<T>();
        tower.towerNum = kind;
        tower.towerName = name;
        tower.InfantryTower = TowerHelpers.IsInfantryTower(kind);
        tower.SupportTower = TowerHelpers.IsSupportTower(kind);
        tower.BombardmentTower = TowerHelpers.IsBombardmentTower(kind);

        (string basePicture, string turretPicture) = entry != null ? (entry.BaseSprite, entry.TurretSprite) : TowerLook.UncataloguedPictures(kind);
        tower.Platform = Picture(root.transform, "Base", basePicture, 0);
        var turret = new GameObject("Turret");
        turret.transform.SetParent(root.transform, false);
        SpriteRenderer turretLook = turret.AddComponent<SpriteRenderer>();
        turretLook.sprite = Pictures.GetSprite(turretPicture, TowerLook.PicturePixelsPerUnit);
        turretLook.sortingLayerName = GameSortingLayer.Towers;
        turretLook.sortingOrder = 1;
        tower.rotationObject = turret;
        tower.NormalTower = root;
        tower.DefaultSkins = new GameObject?[] { tower.Platform.gameObject, turret };
        if (entry != null)
        {
            tower.SkinsForTower = entry.SkinsForTower;
            // Before the kind's rig, which copies the turret's picture for its super look.
            tower.ChangeSprites();
        }

        tower.towerRange = Range(root.transform, tower, reach);
        tower.towerBoundary = Footprint(root.transform, tower);
        tower.buffs = Icons(root.transform, tower);
        tower.reloadingSprite = ReloadIndicator(root.transform);
        tower.myReloadSprite = tower.reloadingSprite.gameObject;
        if (tower is CommandCenterTower cc)
        {
            cc.commandRange = Area(root.transform, CommandCenterTower.RangeTag, reach);
        }
        else if (tower is DroneTower drone)
        {
            drone.droneRange = Area(root.transform, DroneTower.RangeTag, reach);
        }
        else if (tower is SupplyDepotTower depot)
        {
            depot.supplyRange = Area(root.transform, SupplyDepotTower.RangeTag, reach);
        }
        // The hook finds the children linked but the set-up not yet run, so a figure that the
        // set-up also writes will be overwritten on activation.
        beforeActivation?.Invoke(tower);
        root.SetActive(true);
        return tower;
    }

    private static SpriteRenderer Picture(Transform parent, string name, string picture, int order)
    {
        var obj = new GameObject(name);
        obj.transform.SetParent(parent, false);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite(picture, TowerLook.PicturePixelsPerUnit);
        r.sortingLayerName = GameSortingLayer.Towers;
        r.sortingOrder = order;
        return r;
    }

    private static TowerRange Range(Transform parent, TowerController tower, float reach)
    {
        var obj = new GameObject("Range") { layer = LayerNumber.TowerRange };
        obj.transform.SetParent(parent, false);
        // Scale times the collider's radius of 1 gives the reach: 2.5 here makes a trigger of
        // radius 2.5. Changing the radius as well would count the reach twice.
        obj.transform.localScale = new Vector3(reach, reach, 1f);
        var trigger = obj.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = 1f;
        SpriteRenderer ring = obj.AddComponent<SpriteRenderer>();
        ring.sprite = TowerLook.RangeRing;
        ring.sortingLayerName = GameSortingLayer.Towers;
        // Below the base at 0 and the turret at 1 on the same sorting layer, so the ring never
        // covers the tower's own pictures.
        ring.sortingOrder = -1;
        TowerRange range = obj.AddComponent<TowerRange>();
        range.towerController = tower;
        range.spriteRenderer = ring;
        // Taken after the scale is set; read earlier it would record the default scale instead of
        // the reach.
        range.OriginalRangeScale = obj.transform.localScale;
        ring.color = range.CanPlaceColor;
        range.hideRangeCircle();
        return range;
    }

    private static towerBoundary Footprint(Transform parent, TowerController tower)
    {
        var obj = new GameObject("Footprint") { layer = LayerNumber.Tower, tag = towerBoundary.Tag };
        obj.transform.SetParent(parent, false);
        var c = obj.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = FootprintRadius;
        towerBoundary b = obj.AddComponent<towerBoundary>();
        b.towerController = tower;
        return b;
    }

    /// <summary>
    /// Sized like the range circle, by scale over a radius of 1, but with no picture, so it is only
    /// a trigger. The tag is also the object's name, and tells this area apart from the tower's
    /// other colliders.
    /// </summary>
    private static GameObject Area(Transform parent, string tag, float reach)
    {
        var obj = new GameObject(tag) { tag = tag };
        obj.transform.SetParent(parent, false);
        obj.transform.localScale = new Vector3(reach, reach, 1f);
        var c = obj.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 1f;
        return obj;
    }

    private static towerBuffIcons Icons(Transform parent, TowerController tower)
    {
        var obj = new GameObject("BuffIcons");
        obj.transform.SetParent(parent, false);
        obj.transform.localPosition = new Vector3(0f, 0.52f, 0f);
        towerBuffIcons icons = obj.AddComponent<towerBuffIcons>();
        icons.myTower = tower;
        icons.supplyIcon = Icon(obj.transform, "buff_supply", -0.45f);
        icons.energyIcon = Icon(obj.transform, "buff_energy", -0.15f);
        // Shares the slot at -0.15 with the energy icon, so the two would overlap if shown
        // together. The four slots lie 0.3 apart and centre on the tower.
        icons.energyIconDisabled = Icon(obj.transform, "buff_energy_off", -0.15f);
        icons.camoIcon = Icon(obj.transform, "buff_camo", 0.15f);
        icons.commandIcon = Icon(obj.transform, "buff_command", 0.45f);
        return icons;
    }

    private static GameObject Icon(Transform parent, string picture, float x)
    {
        var obj = new GameObject(picture);
        obj.transform.SetParent(parent, false);
        obj.transform.localPosition = new Vector3(x, 0f, 0f);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Towers/" + picture, TowerLook.IconPixelsPerUnit);
        r.sortingLayerName = GameSortingLayer.AllyEnemyUI;
        // Starts hidden, so a new tower shows no buff until its icon is switched on.
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Two fill bars under the tower on a small world-space canvas; hidden until a reload starts.</summary>
    private static reloadAnimScript ReloadIndicator(Transform parent)
    {
        var obj = new GameObject("ReloadIndicator");
        Canvas canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingLayerName = GameSortingLayer.AllyEnemyUI;
        RectTransform rect = canvas.rectTransform;
        rect.SetParent(parent, false);
        rect.sizeDelta = new Vector2(70f, 9f);
        // Shrinks the canvas units to the tower's: 70 by 9 becomes 0.7 by 0.09.
        rect.localScale = new Vector3(0.01f, 0.01f, 1f);
        // Measured in the parent's units, not the shrunken canvas units, so this is half a unit
        // below the tower's centre.
        rect.anchoredPosition = new Vector2(0f, -0.5f);
        Image back = obj.AddComponent<Image>();
        back.sprite = UISprites.WhiteSquare;
        back.color = new Color(0.1f, 0.12f, 0.16f, 0.85f);
        reloadAnimScript script = obj.AddComponent<reloadAnimScript>();
        script.ProgressBar = Bar(rect, new Color(0.22f, 0.9f, 1f, 1f), 1f);
        // Added second, so it draws over the first bar, covering only the lower 40 percent of the
        // height; its low alpha lets the first show through.
        script.ProgressBar2 = Bar(rect, new Color(1f, 1f, 1f, 0.35f), 0.4f);
        obj.SetActive(false);
        return script;
    }

    private static Image Bar(RectTransform parent, Color color, float height)
    {
        var obj = new GameObject("Fill");
        RectTransform r = obj.AddComponent<RectTransform>();
        r.SetParent(parent, false);
        // The anchors stretch the bar over the parent's full width and from its bottom up to the
        // given share of its height. With both offsets at zero the anchors alone set the size: 0.4
        // of a height of 9 is 3.6.
        r.anchorMin = new Vector2(0f, 0f);
        r.anchorMax = new Vector2(1f, height);
        r.offsetMin = Vector2.zero;
        r.offsetMax = Vector2.zero;
        Image image = obj.AddComponent<Image>();
        image.sprite = UISprites.WhiteSquare;
        image.color = color;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        // An empty fill draws nothing, so only the dark backing would show until the amount is
        // raised towards 1.
        image.fillAmount = 0f;
        return image;
    }
}

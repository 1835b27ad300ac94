/*
 * Turns the rows of the template values file into enemy game objects, on request by path. Install
 * registers Resolve with Templates; Resolve reads a unit type from the path, looks up its values
 * and returns a factory that calls Build each time it is invoked. The values table is loaded on
 * first use and then shared, as are the caches of names and tints. Build wires the parts in a
 * fixed order, because the extras and the hit feedback rely on the body, picture and health bar
 * already being there.
 */
using System.Text.Json;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Json;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// The enemy templates "Enemies/EnemyN", built from the template values file: a root with the
/// enemy component and a drawing group, and a body child that is drawn, collides, senses allies
/// ahead and bobs as it walks. Ranged kinds also sense every ally within their reach.
/// </summary>
public static class EnemyTemplates
{
    public const string ValuesResource = "Enemies/enemyTemplates";
    public const string PathPrefix = "Enemies/Enemy";

    /// <summary>
    /// Filled once by the first read of Table. An empty table from a failed load is kept too, so
    /// the file is not tried again and the error is logged once.
    /// </summary>
    private static EnemyTemplateTable? table;
    private static bool installed;

    /// <summary>The values of every unit type; empty (logged) when the file is missing or malformed.</summary>
    public static EnemyTemplateTable Table => table ??= LoadTable();

    /// <summary>
    /// Null when no entry has the unit type; if two entries share a number, the earlier one in the
    /// file wins.
    /// </summary>
    public static EnemyTemplateValues? ValuesOf(int unitType) => Table.templates.FirstOrDefault(t => t.enemyNum == unitType);

    public static void Install()
    {
        // A repeated call must not add the same resolver a second time.
        if (installed)
        {
            return;
        }
        installed = true;
        Templates.AddResolver(Resolve);
    }

    public static GameObject Build(EnemyTemplateValues v)
    {
        var root = new GameObject(NameOf(v.enemyNum)) { layer = LayerNumber.Enemy };
        EnemyController enemy = root.AddComponent<EnemyController>();
        enemy.enemyName = v.enemyName;
        enemy.enemyNum = v.enemyNum;
        enemy.fireRateEnemy = v.fireRateEnemy;
        enemy.animWalkNum = v.animWalkNum;
        enemy.animAttackNum = v.animAttackNum;
        enemy.projectileSpeed = v.projectileSpeed;
        enemy.EnemiesAfterDeath = v.EnemiesAfterDeath;
        enemy.EnemyNumber = v.EnemyNumber;
        enemy.PivotOffset = v.PivotOffset;
        var group = root.AddComponent<SortingGroup>();
        group.sortingLayerName = GameSortingLayer.AlliesAndEnemies;

        var body = new GameObject("Character") { layer = LayerNumber.Enemy };
        body.transform.SetParent(root.transform, false);
        body.transform.ReserveChildren(EnemyTemplateExtras.BodyParts);
        // Set before the extras are added, since the effect visuals made later hang from this body
        // and are refused without it.
        enemy.characterObject = body;
        var collider = body.AddComponent<CircleCollider2D>();
        collider.radius = v.colliderRadius;
        enemy.childCollider = collider;
        RayCaster sensor = body.AddComponent<RayCaster>();
        sensor.Enemy = enemy;
        sensor.radius = v.sensorRadius;
        enemy.rayCaster = sensor;

        // The floor keeps the division below away from zero, and matches the floor the extras
        // apply to lookSize, under which the picture is later parked for reuse.
        float size = Math.Max(0.05f, v.size);
        enemy.lookKind = v.enemyNum;
        enemy.lookTint = TintOf(v.tint);
        // A picture parked by an earlier enemy is asked for by size and unit type, so its sprite
        // already fits; only when none comes back is a new one made.
        GameObject? picture = EnemyParts.Take(EnemyParts.Picture, size, body.transform, Vector3.zero, v.enemyNum);
        SpriteRenderer? renderer = picture != null ? picture.GetComponent<SpriteRenderer>() : null;
        if (picture == null || renderer == null)
        {
            picture = new GameObject(EnemyParts.Picture);
            picture.transform.SetParent(body.transform, false);
            renderer = picture.AddComponent<SpriteRenderer>();
            // The second argument shrinks with size: 96 / 0.5 gives 192, so 96 pixels of art span
            // 0.5 world units.
            renderer.sprite = Pictures.GetSprite(v.art, 96f / size);
            renderer.sortingOrder = 1;
        }
        // Done for new and reused pictures alike, so neither visibility nor colour depends on the
        // state in which a picture was parked.
        picture.SetActive(true);
        renderer.color = enemy.lookTint;
        enemy.lookPicture = renderer;
        EnemyTraitLook look = root.AddComponent<EnemyTraitLook>();
        look.enemy = enemy;
        look.picture = renderer;
        EnemyWalkMotion walk = root.AddComponent<EnemyWalkMotion>();
        walk.enemy = enemy;
        walk.picture = picture.transform;
        // Needs the picture already under the body, where the attack motion looks it up, and it
        // creates the health bar that the next call passes on.
        EnemyTemplateExtras.Add(root, enemy, body, v);
        EnemyHitFeedback.Add(root, enemy, renderer, enemy.healthBar, size);

        if (v.ranged)
        {
            var reach = new GameObject("Range");
            reach.transform.SetParent(root.transform, false);
            enemy.range = reach;
            RayCasterAll all = root.AddComponent<RayCasterAll>();
            all.Enemy = enemy;
            all.radius = v.rangeRadius;
        }
        return root;
    }

    // Many enemies are built a second at a peak: their names and tints are made once.
    private static readonly Dictionary<int, string> names = new();
    private static readonly Dictionary<string, Color> tints = new(StringComparer.Ordinal);

    private static string NameOf(int enemyNum)
    {
        if (!names.TryGetValue(enemyNum, out string? name))
        {
            name = "Enemy" + enemyNum;
            names[enemyNum] = name;
        }
        return name;
    }

    private static Color TintOf(string? tint)
    {
        // A dictionary key cannot be null, so a missing tint is answered before the lookup.
        if (tint == null)
        {
            return Color.white;
        }
        if (!tints.TryGetValue(tint, out Color color))
        {
            // Text that does not parse becomes white, and that result is cached as well.
            color = Color.TryParseHtmlString(tint, out Color parsed) ? parsed : Color.white;
            tints[tint] = color;
        }
        return color;
    }

    private static Func<GameObject>? Resolve(string path)
    {
        // Only plain digits may follow the prefix: "Enemies/Enemy12" gives 12, while a sign, a
        // space or an empty rest yields null, as does an unknown unit type further down.
        if (!path.StartsWith(PathPrefix, StringComparison.Ordinal)
            || !int.TryParse(path.AsSpan(PathPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int unitType))
        {
            return null;
        }
        EnemyTemplateValues? values = ValuesOf(unitType);
        return values == null ? null : () => Build(values);
    }

    private static EnemyTemplateTable LoadTable()
    {
        if (!Resources.TextExists(ValuesResource))
        {
            Debug.LogError($"{ValuesResource}.json is missing: no enemy templates.");
            return new EnemyTemplateTable();
        }
        TextAsset? text = Resources.Load<TextAsset>(ValuesResource);
        try
        {
            // JSON holding just null parses to null, which the next line turns into an empty
            // table.
            EnemyTemplateTable? parsed = text == null ? null : GameJson.FromJson<EnemyTemplateTable>(text.text);
            return parsed ?? new EnemyTemplateTable();
        }
        catch (JsonException ex)
        {
            Debug.LogError($"{ValuesResource}.json is not valid: {ex.Message}");
            return new EnemyTemplateTable();
        }
    }
}

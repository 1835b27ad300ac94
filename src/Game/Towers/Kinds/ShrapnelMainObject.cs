namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A ring of shrapnel pieces flying out from where a shell burst. Its own trigger area bounds their
/// flight: a piece that leaves it reports here and goes, and the burst goes with its last piece.
/// A spent burst and its pieces go back to their template's pool, switched off where destroying
/// them would have taken them out of play, and burst again from there.
/// </summary>
public class ShrapnelMainObject : MonoBehaviour
{
    public TowerController? TowerthatCreatedShrapnel;
    public int ShrapnelCount = 9;
    /// <summary>The template of one piece.</summary>
    public GameObject? shrapnelPieceObject;

    // Shared by the template and its copies; null on a burst made otherwise than by Burst.
    private SpentPool<ShrapnelMainObject>? pool;
    private bool returning;
    // The pieces Spawn made, kept as switched-off children between bursts.
    private List<GameObject> madePieces = new();

    /// <summary>
    /// A burst of <paramref name="template"/> at <paramref name="position"/>: a spent one set back as
    /// the template is, or a new copy. Null when the template has no burst on it (it is copied all
    /// the same).
    /// </summary>
    public static ShrapnelMainObject? Burst(GameObject template, Vector3 position)
    {
        ShrapnelMainObject? source = template.GetComponent<ShrapnelMainObject>();
        if (source == null)
        {
            Instantiate(template, position, Quaternion.identity);
            return null;
        }
        source.pool ??= new SpentPool<ShrapnelMainObject>(source);
        ShrapnelMainObject? burst = source.pool.Take();
        if (burst == null)
        {
            return Instantiate(template, position, Quaternion.identity).GetComponent<ShrapnelMainObject>();
        }
        burst.BurstAgain(position);
        return burst;
    }

    /// <summary>Makes <paramref name="numberOfShrapnelPieces"/> pieces spaced evenly round the full circle, the first along the burst's up axis.</summary>
    public void GenerateShrapnelCount(int numberOfShrapnelPieces, float damage) => Spawn(numberOfShrapnelPieces, damage, 0f, 0f, 0);

    /// <summary>
    /// The plasma turret's burst: the pieces evenly round the full circle, each with the turret's
    /// splinter damage plus the splinter research, the turret's crits and its shot kind (cold
    /// pieces for cold shots).
    /// </summary>
    public void GenerateShrapnelCountAlienPlasma(int numberOfShrapnelPieces)
    {
        TowerController? owner = TowerthatCreatedShrapnel;
        if (owner == null)
        {
            ShrapnelCount = numberOfShrapnelPieces;
            return;
        }
        float damage = (owner is AlienPlasmaTurretTower plasma ? plasma.plasmaShrapnelDamage : 0f) + AlienResearch.alienPlasmaSplitterDamage;
        Spawn(numberOfShrapnelPieces, damage, owner.bulletCritChance, owner.bulletCritMultiplier, owner.projectileProperty);
    }

    private void Spawn(int count, float damage, float critChance, float critMultiplier, int property)
    {
        ShrapnelCount = count;
        if (shrapnelPieceObject == null || count <= 0)
        {
            return;
        }
        for (int i = 0; i < count; i++)
        {
            GameObject obj;
            if (i < madePieces.Count)
            {
                obj = madePieces[i];
                obj.transform.localPosition = Vector3.zero;
                obj.transform.localRotation = Quaternion.Euler(0f, 0f, 360f / count * i);
            }
            else
            {
                obj = Instantiate(shrapnelPieceObject, transform);
                madePieces.Add(obj);
                obj.transform.localPosition = Vector3.zero;
                obj.transform.localRotation = Quaternion.Euler(0f, 0f, 360f / count * i);
            }
            obj.SetActive(true);
            Shrapnel? piece = obj.GetComponent<Shrapnel>();
            if (piece != null)
            {
                piece.ShrapnelParent = this;
                piece.TowerThatCreatBullet = TowerthatCreatedShrapnel;
                piece.SetStats(damage, critChance, critMultiplier, property);
            }
        }
    }

    /// <summary>One piece left the area; the burst goes once none is left.</summary>
    public void RemoveShrapnel()
    {
        ShrapnelCount--;
        if (ShrapnelCount <= 0)
        {
            returning = true;
            Spend(gameObject);
        }
    }

    /// <summary>Takes the burst or one of its pieces out of play: back to the pool while its tower stands, else destroyed.</summary>
    public void Spend(GameObject part)
    {
        if (pool != null && pool.Template != null)
        {
            DeactivateAtFrameEnd(part);
        }
        else
        {
            Destroy(part);
        }
    }

    public override void OnDisable()
    {
        if (returning)
        {
            returning = false;
            // Also when it is being destroyed: the pool drops destroyed bursts.
            pool?.Give(this);
        }
    }

    /// <summary>A spent burst set back as its template is and switched on where a new copy would be.</summary>
    private void BurstAgain(Vector3 position)
    {
        ShrapnelMainObject template = pool!.Template;
        // Last among the scene's roots, as a new copy is.
        transform.SetAsLastSibling();
        transform.SetPositionAndRotation(position, Quaternion.identity);
        ShrapnelCount = template.ShrapnelCount;
        TowerthatCreatedShrapnel = template.TowerthatCreatedShrapnel;
        gameObject.SetActive(true);
        // A template with its pieces in it (the mortar's ring): each back where the template has it, switched on in order.
        Transform source = template.transform;
        for (int i = 0; i < source.childCount && i < transform.childCount; i++)
        {
            Transform from = source.GetChild(i);
            Transform piece = transform.GetChild(i);
            piece.localPosition = from.localPosition;
            piece.localRotation = from.localRotation;
            piece.localScale = from.localScale;
            piece.gameObject.SetActive(from.gameObject.activeSelf);
        }
    }
}

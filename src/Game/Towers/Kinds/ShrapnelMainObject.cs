namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A ring of shrapnel pieces flying out from where a shell burst. Its own trigger area bounds their
/// flight: a piece that leaves it reports here and goes, and the burst goes with its last piece.
/// </summary>
public class ShrapnelMainObject : MonoBehaviour
{
    public TowerController? TowerthatCreatedShrapnel;
    public int ShrapnelCount = 9;
    /// <summary>The template of one piece.</summary>
    public GameObject? shrapnelPieceObject;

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
            GameObject obj = Instantiate(shrapnelPieceObject, transform);
            obj.transform.localPosition = Vector3.zero;
            obj.transform.localRotation = Quaternion.Euler(0f, 0f, 360f / count * i);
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
            Destroy(gameObject);
        }
    }
}

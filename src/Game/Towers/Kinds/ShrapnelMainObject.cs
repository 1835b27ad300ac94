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
    public void GenerateShrapnelCount(int numberOfShrapnelPieces, float damage)
    {
        ShrapnelCount = numberOfShrapnelPieces;
        if (shrapnelPieceObject == null || numberOfShrapnelPieces <= 0)
        {
            return;
        }
        for (int i = 0; i < numberOfShrapnelPieces; i++)
        {
            GameObject obj = Instantiate(shrapnelPieceObject, transform);
            obj.transform.localPosition = Vector3.zero;
            obj.transform.localRotation = Quaternion.Euler(0f, 0f, 360f / numberOfShrapnelPieces * i);
            obj.SetActive(true);
            Shrapnel? piece = obj.GetComponent<Shrapnel>();
            if (piece != null)
            {
                piece.ShrapnelParent = this;
                piece.TowerThatCreatBullet = TowerthatCreatedShrapnel;
                piece.SetStats(damage, 0f, 0f, 0);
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

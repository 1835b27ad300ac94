using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Shows traits on the unit itself: a camouflaged enemy is drawn see-through and a berserk one
/// glows red, whatever its family's picture, since a wave entry may grant either trait.
/// </summary>
public class EnemyTraitLook : MonoBehaviour
{
    public const float CamoAlpha = 0.55f;

    public EnemyController? enemy;
    public SpriteRenderer? picture;
    public GameObject? berserkAura;

    public override void LateUpdate()
    {
        if (enemy == null)
        {
            return;
        }
        if (picture != null)
        {
            Color c = picture.color;
            float alpha = enemy.camo ? CamoAlpha : 1f;
            if (c.a != alpha)
            {
                picture.color = new Color(c.r, c.g, c.b, alpha);
            }
        }
        if (berserkAura != null && berserkAura.activeSelf != (enemy.berserk && enemy.berserkSpeed > 1))
        {
            berserkAura.SetActive(enemy.berserk && enemy.berserkSpeed > 1);
        }
    }
}

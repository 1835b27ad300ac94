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
    /// <summary>The red glow; a template enemy makes it when it first rages.</summary>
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
        bool raging = enemy.berserk && enemy.berserkSpeed > 1;
        if (raging && berserkAura == null)
        {
            berserkAura = EnemyTemplateExtras.Make(enemy, EnemyLook.BerserkAura);
        }
        if (berserkAura != null && berserkAura.activeSelf != raging)
        {
            berserkAura.SetActive(raging);
        }
    }
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// A tower crate's effect: the crate of the tier falls onto the camps' powerup point (real time),
/// bursts, and its landing makes the crate's tower. The component stays on a holder that is
/// always shown; the crate and the burst are its children in the world.
/// </summary>
public class TowerEffect : MonoBehaviour
{
    public const string MoveId = "MoveTower";
    public const float FallSeconds = 0.7f;
    public const float FallHeight = 10f;
    public const float BurstSeconds = 0.6f;

    public bool campaign;
    public GameObject? TowerParticle;
    public Sprite? TowerTierCSprite;
    public Sprite? TowerTierBSprite;
    public Sprite? TowerTierASprite;
    public int TierSelect = 1;
    public Vector3 startPosition;

    /// <summary>The falling crate (the effect's own picture).</summary>
    public SpriteRenderer? Crate;
    public PowerupsPanel? panel;

    /// <summary>The crate is still in the air: its tower is not made yet.</summary>
    public bool IsFalling => Crate != null && Crate.gameObject.activeSelf;

    public Sprite? SelectSprite(int i) => i switch
    {
        1 => TowerTierCSprite,
        2 => TowerTierBSprite,
        3 => TowerTierASprite,
        _ => null,
    };

    public void OnStart(bool isCampaign)
    {
        campaign = isCampaign;
        KillLiveTweens();
        Vector3 point = AllyBase.PowerUpSpawnPosition();
        if (TowerParticle != null)
        {
            TowerParticle.SetActive(false);
            TowerParticle.transform.position = point;
        }
        if (Crate == null)
        {
            Landed();
            return;
        }
        Crate.sprite = SelectSprite(TierSelect);
        startPosition = new Vector3(point.x, point.y + FallHeight, 0f);
        Crate.gameObject.SetActive(true);
        Crate.transform.position = startPosition;
        Crate.transform.TweenMove(new Vector3(point.x, point.y, 0f), FallSeconds).SetEase(Ease.OutCirc).SetUnscaled().SetId(MoveId).OnComplete(Landed);
    }

    private void Landed()
    {
        if (Crate != null)
        {
            Crate.gameObject.SetActive(false);
        }
        if (TowerParticle != null)
        {
            TowerParticle.SetActive(true);
            Invoke(nameof(HideParticle), BurstSeconds);
        }
        PowerupsPanel.SetCanOpen(true);
        PowerupsPanel? p = panel != null ? panel : PowerupsPanel.Current;
        if (p != null)
        {
            p.CreateTower(TierSelect);
        }
    }

    public void HideParticle()
    {
        if (TowerParticle != null)
        {
            TowerParticle.SetActive(false);
        }
    }

    public void KillLiveTweens()
    {
        if (Crate != null)
        {
            Crate.gameObject.SetActive(false);
        }
        Tweens.Kill(MoveId);
    }

    public override void OnDisable() => KillLiveTweens();
}

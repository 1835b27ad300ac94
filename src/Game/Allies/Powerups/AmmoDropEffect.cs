using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The ammunition crate's effect: the crate drops from the top of the screen (real time), bursts
/// where it lands, the powerup button works again, and the burst goes 0.6 game seconds later.
/// The component stays on a holder that is always shown; the crate and the burst are its children.
/// </summary>
public class AmmoDropEffect : MonoBehaviour
{
    public const string MoveId = "MoveAmmo";
    public const float FallSeconds = 0.7f;
    public const float BurstSeconds = 0.6f;

    public bool campaign;
    public Transform? FinalPosition;
    public Transform? StartPosition;
    public GameObject? AmmoParticle;

    /// <summary>The falling crate (the effect's own picture).</summary>
    public GameObject? Crate;

    public void OnStart(bool isCampaign)
    {
        campaign = isCampaign;
        KillLiveTweens();
        if (AmmoParticle != null)
        {
            AmmoParticle.SetActive(false);
        }
        if (Crate == null || StartPosition == null || FinalPosition == null)
        {
            Landed();
            return;
        }
        Crate.SetActive(true);
        Crate.transform.position = StartPosition.position;
        Crate.transform.TweenMove(FinalPosition.position, FallSeconds).SetEase(Ease.OutCirc).SetUnscaled().SetId(MoveId).OnComplete(Landed);
    }

    private void Landed()
    {
        if (Crate != null)
        {
            Crate.SetActive(false);
        }
        if (AmmoParticle != null)
        {
            AmmoParticle.SetActive(true);
        }
        PowerupsPanel.RestoreCurrent();
        Invoke(nameof(HideParticle), BurstSeconds);
    }

    public void HideParticle()
    {
        if (AmmoParticle != null)
        {
            AmmoParticle.SetActive(false);
        }
    }

    public void KillLiveTweens()
    {
        CancelInvoke(nameof(HideParticle));
        if (Crate != null)
        {
            Crate.SetActive(false);
        }
        Tweens.Kill(MoveId);
    }

    public override void OnDisable()
    {
        PowerupsPanel.RestoreCurrent();
        KillLiveTweens();
    }
}

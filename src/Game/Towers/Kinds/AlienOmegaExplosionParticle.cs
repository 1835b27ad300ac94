namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The omega explosion's presets for the big blast sizes 10, 20 and 35: each swells the outer ring
/// by its factor. Every other size keeps the explosion as it is; the ball scales its explosion to
/// the blast itself.
/// </summary>
public class AlienOmegaExplosionParticle : MonoBehaviour
{
    public Transform? Ring2;
    public float AppliedPreset = 1f;

    public void ChangeParticles(float size)
    {
        float? preset = size switch
        {
            10f => 1.1f,
            20f => 1.2f,
            35f => 1.35f,
            _ => null,
        };
        if (preset == null)
        {
            return;
        }
        AppliedPreset = preset.Value;
        if (Ring2 != null)
        {
            Ring2.localScale = new Vector3(AppliedPreset, AppliedPreset, 1f);
        }
    }
}

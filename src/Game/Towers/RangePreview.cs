using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The ring that previews a tower's reach after the upgrade chosen in the panel: the band between
/// the old and the new reach, tinted for a gain or a loss.
/// </summary>
public class RangePreview : MonoBehaviour
{
    public TowerRange? towerRange;
    public SpriteRenderer? spriteRenderer;
    public Color rangeIncreaseColor = new(0.3f, 0.9f, 0.4f, 0.5f);
    public Color rangeDecreaseColor = new(0.9f, 0.3f, 0.2f, 0.5f);

    /// <summary>The drawn ring's band, as a share of its radius (the "_Thickness" of the ring look).</summary>
    public float thickness;

    public void SetSize(float scaleIncreaseFactor, float oldScaleLocal)
    {
        float f = scaleIncreaseFactor;
        float scale = f < 1f ? oldScaleLocal : f * oldScaleLocal;
        transform.localScale = new Vector3(scale, scale, scale);
        thickness = f < 1f ? 1f - f : 1f - 1f / f;
        if (spriteRenderer != null)
        {
            spriteRenderer.color = f < 1f ? rangeDecreaseColor : rangeIncreaseColor;
        }
    }
}

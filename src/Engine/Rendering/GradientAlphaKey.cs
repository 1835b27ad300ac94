namespace Revoduvev.Engine.Rendering;

public struct GradientAlphaKey
{
    public float alpha;

    /// <summary>Where along the gradient, 0 to 1.</summary>
    public float time;

    public GradientAlphaKey(float alpha, float time)
    {
        this.alpha = alpha;
        this.time = time;
    }
}

namespace Revoduvev.Game.Battle.Speed;

/// <summary>The camera size that fits the battlefield to a screen's aspect ratio (width / height).</summary>
public static class CameraAspectTable
{
    private static readonly (float MaxAspect, float Size)[] rows =
    {
        (1.34f, 7.5f),
        (1.61f, 6.2f),
        (1.78f, 5.5f),
        (2.0f, 5f),
        (2.168f, 4.7f),
        (2.23f, 4.6f),
    };

    /// <summary>The size of the first row the aspect does not exceed; null above 2.23 (the scene's size stays).</summary>
    public static float? SizeFor(float aspect)
    {
        foreach ((float maxAspect, float size) in rows)
        {
            if (aspect <= maxAspect)
            {
                return size;
            }
        }
        return null;
    }
}

namespace Revoduvev.Game.Core;

/// <summary>The worlds as eras; the number is stored in saves and level files.</summary>
public static class Timeline
{
    public const int Austria = 0;
    public const int Rome = 1;
    public const int Mongolia = 2;
    public const int Greece = 3;
}

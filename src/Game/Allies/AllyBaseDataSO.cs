namespace Revoduvev.Game.Allies;

/// <summary>
/// The camps' pictures and ballista tuning (assets/Content/AllyBaseDataSO.json); the number of
/// level pictures caps the camp level.
/// </summary>
[Serializable]
public class AllyBaseDataSO
{
    public List<string> baseSpritesLeft = new() { "Decorations/camp" };
    public List<string> baseSpritesRight = new() { "Decorations/camp" };
    public string baseSpriteLocked = "Decorations/camp_lock";

    /// <summary>The shot interval budget of a ballista list, in seconds (the camps' <c>FireRate</c>).</summary>
    public float ballistaFireRate = 30f;

    /// <summary>One ballista list per camp instead of one shared list.</summary>
    public bool separateBallistas;
}

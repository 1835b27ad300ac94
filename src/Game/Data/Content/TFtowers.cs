namespace Revoduvev.Game.Data.Content;

/// <summary>Forge data of one tower kind: three paths of levels 0..10 and the completion bonuses.</summary>
[Serializable]
public class TFtowers
{
    public string towerName = "";
    public string path1Name = "";
    public string path2Name = "";
    public string path3Name = "";
    public string path1Description = "";
    public string path2Description = "";
    public string path3Description = "";
    public List<pathAbilities> path1 = new();
    public List<pathAbilities> path2 = new();
    public List<pathAbilities> path3 = new();
    public string path1icon = "";
    public string path2icon = "";
    public string path3icon = "";
    public string bonusName = "";
    public float bonusPath1 = 1f;
    public float bonusPath2 = 1f;
    public float bonusCompletion = 1f;
    public string bonus1FullText = "";
    public string bonus2FullText = "";
    public string bonus3FullText = "";

    /// <summary>
    /// How each path's amount is used: true multiplies (neutral 1), false adds (neutral 0). Level 0
    /// must hold the neutral value, so an unforged path changes nothing.
    /// </summary>
    public bool[] pathIsFactor = { true, true, true };

    public List<pathAbilities> Path(int path) => path switch { 1 => path1, 2 => path2, _ => path3 };

    public float Neutral(int path) => path >= 1 && path <= 3 && path - 1 < pathIsFactor.Length && !pathIsFactor[path - 1] ? 0f : 1f;
}

namespace Revoduvev.Game.Data.Content;

/// <summary>The loading screens' tips.</summary>
[Serializable]
public class gameTipsScript
{
    public string[] gameTips = Array.Empty<string>();
}

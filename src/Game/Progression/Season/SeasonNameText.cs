using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The current season's name, written when the label starts.</summary>
public sealed class SeasonNameText : MonoBehaviour
{
    public Text? SeasonName;

    public override void Start()
    {
        ProPassManager pass = ProPassManager.Instance;
        if (SeasonName != null && pass != null)
        {
            SeasonName.text = pass.ProPassData.SeasonName ?? "";
        }
    }
}

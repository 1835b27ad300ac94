namespace Revoduvev.Game.UI.Battle;

/// <summary>An experience gain; its words come with its template, it only rises and goes.</summary>
public class ExpText : MonoBehaviour
{
    public override void Start() => FloatingTextRise.Start(this);
}

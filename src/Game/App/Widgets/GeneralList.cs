namespace Revoduvev.Game.App.Widgets;

/// <summary>A marker for lists that other components look up.</summary>
public class GeneralList : MonoBehaviour
{
}

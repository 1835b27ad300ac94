namespace Revoduvev.Engine.UI;

/// <summary>Clips the subtree to this object's rect, without needing a graphic.</summary>
public sealed class RectMask2D : UIBehaviour
{
}

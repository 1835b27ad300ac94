namespace Revoduvev.Engine.UI;

/// <summary>
/// Clips the subtree to this object's rect (the clip is the rect's screen box; a mask picture's
/// own shape is not used). The object's graphic is drawn only with <see cref="showMaskGraphic"/>
/// but stays a pointer target either way.
/// </summary>
public sealed class Mask : UIBehaviour
{
    public bool showMaskGraphic { get; set; } = true;
}

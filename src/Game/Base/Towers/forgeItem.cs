using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Towers;

/// <summary>One node of the forge path view: node j of path p is entry (p - 1) × 10 + j of the view's nodes.</summary>
[Serializable]
public class forgeItem
{
    /// <summary>The connector to the next node; the last node of a path has none.</summary>
    public GameObject? disabledVine;
    public GameObject? selectedClick;
    public GameObject? unlockable;
    public GameObject? locked;
    public Image? icon;
}

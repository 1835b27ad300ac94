using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The floating highlight over the selected row: a copy of the row's frame and picture, drawn bright.</summary>
public class ActivatedIconTowersPanelItem : MonoBehaviour
{
    public Image? Frame;
    public Image? Icon;

    /// <summary>Owned kinds show the highlight at full colour, the others dimmed like their row.</summary>
    public void SetActiveFrame(bool owned) => TowerViews.SetOwnedLook(Icon, Frame, owned);
}

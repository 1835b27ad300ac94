namespace Revoduvev.Game.Modes;

/// <summary>
/// The strip's selection handler: when the strip settles on an item, the selected item takes
/// the large look and its stars, every other item the normal look, and the level popup follows.
/// </summary>
public class ScrollBarController : MonoBehaviour
{
    public SnappingStrip? ScrollRect;
    public StageController? stageController;

    private SnappingStrip? subscribed;

    /// <summary>Ties the handler to its strip and screen (the screen's builder calls it once).</summary>
    public void Attach(SnappingStrip strip, StageController stage)
    {
        Unsubscribe();
        ScrollRect = strip;
        stageController = stage;
        if (isActiveAndEnabled)
        {
            Subscribe();
        }
    }

    public override void OnEnable() => Subscribe();

    public override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        if (subscribed == null && ScrollRect != null)
        {
            subscribed = ScrollRect;
            subscribed.SelectionChanged += OnSelectionChange;
        }
    }

    private void Unsubscribe()
    {
        if (subscribed != null)
        {
            subscribed.SelectionChanged -= OnSelectionChange;
            subscribed = null;
        }
    }

    public void OnSelectionChange()
    {
        if (ScrollRect == null || stageController == null)
        {
            return;
        }
        int s = ScrollRect.SelectedIndex;
        int start = stageController.startCampaignLevel;
        int k = 0;
        foreach (ScrollBarElement item in stageController.Items())
        {
            bool locked = stageController.IsLockedInWorld(start + k);
            if (k == s)
            {
                item.SetSelectedText(s + 1, locked);
                item.SetStars(StageController.Star(start + s), locked);
            }
            else
            {
                item.SetNormalText(k + 1, locked);
            }
            k++;
        }
        stageController.SetPopUp(s);
    }
}

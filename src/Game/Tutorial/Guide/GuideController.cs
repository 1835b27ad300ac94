using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// A scene's guide and info panel. While enabled, the guide's parts and the info panel listen to
/// their events; the list is made once, before the first opening or at start, whichever comes first.
/// </summary>
public class GuideController : MonoBehaviour
{
    public GuidePanel? GuidePopUpPanel;
    public InfoPanel? GuideInfoPanel;

    /// <summary>The content the list is made from; the container's record unless a test gives its own.</summary>
    public GuideTextScriptableObject? Content;

    private bool buttonsCreated;

    /// <summary>The guide of the current scene, once built.</summary>
    public static GuideController? Current { get; private set; }

    public override void Awake() => Current = this;

    public override void OnEnable()
    {
        // Subscription comes before the list is made, so the list's own event reaches it.
        if (GuidePopUpPanel != null)
        {
            GuidePopUpPanel.SubscribeEvents();
        }
        if (GuideInfoPanel != null)
        {
            GuideInfoPanel.SubscribeEvents();
        }
    }

    public override void Start() => CreateButtons();

    public override void OnDisable()
    {
        if (GuidePopUpPanel != null)
        {
            GuidePopUpPanel.UnsubscribeEvents();
        }
        if (GuideInfoPanel != null)
        {
            GuideInfoPanel.UnsubscribeEvents();
        }
    }

    public override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    public GuideTextScriptableObject GuideContent
    {
        get
        {
            if (Content != null)
            {
                return Content;
            }
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.GuideScriptableObject : ContentRecords.Load<GuideTextScriptableObject>() ?? new GuideTextScriptableObject();
        }
    }

    /// <summary>Makes the list's buttons, once per scene.</summary>
    public void CreateButtons()
    {
        if (buttonsCreated)
        {
            return;
        }
        buttonsCreated = true;
        GuideButtonsContainer.RaiseCreateButtons(GuideContent);
    }

    public GuideItemModel? GetGuideItem(string heading) => GuideContent.GuideItems.FirstOrDefault(i => i != null && i.Heading == heading);
}

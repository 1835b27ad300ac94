using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.App.Widgets;

/// <summary>A tab strip: one page shown at a time, its tab in the foreground picture.</summary>
public class TabsController : MonoBehaviour
{
    public Sprite? ForeGroundImage;
    public Sprite? BackgroundImage;
    public List<UITabData> TabData = new();
    public int currentIndex = -1;

    /// <summary>Shows tab <paramref name="tabIndex"/>; false, with nothing changed, when it is already the current one.</summary>
    public bool OpenTab(int tabIndex)
    {
        if (tabIndex == currentIndex)
        {
            return false;
        }
        for (int i = 0; i < TabData.Count; i++)
        {
            UITabData tab = TabData[i];
            bool shown = i == tabIndex;
            if (tab.TabSprite != null)
            {
                tab.TabSprite.sprite = shown ? ForeGroundImage : BackgroundImage;
            }
            if (tab.ContainerObject != null)
            {
                tab.ContainerObject.SetActive(shown);
            }
            if (shown)
            {
                tab.OnShowContent.Invoke();
            }
        }
        currentIndex = tabIndex;
        return true;
    }

    public int GetCurrentIndex() => currentIndex;
}

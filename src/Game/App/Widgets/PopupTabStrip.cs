using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>The popups' tab strip: a row of tab buttons across the window's top and one hidden page per tab below it.</summary>
public static class PopupTabStrip
{
    /// <param name="tabY">The buttons' centre below the window's top edge (negative).</param>
    /// <param name="pageTop">The pages' top edge below the window's top (negative); the pages keep <paramref name="pageInset"/> to the other edges.</param>
    public static (TabsController Tabs, RectTransform[] Pages) Build(RectTransform frame, string[] names, Action<int> press,
        float tabY, float tabWidth, float tabSpacing, float labelSize, float pageTop, Vector2 pageInset)
    {
        TabsController tabs = frame.gameObject.AddComponent<TabsController>();
        tabs.ForeGroundImage = UISprites.RoundedFrame(ShellUi.Gold, Color.white, 18, 3);
        tabs.BackgroundImage = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 2);
        var pages = new RectTransform[names.Length];
        float middle = (names.Length - 1) / 2f;
        for (int i = 0; i < names.Length; i++)
        {
            int index = i;
            RectTransform tabButton = ShellUi.Anchor(ShellUi.NewRect("Tab" + i, frame), 0.5f, 1f, (i - middle) * tabSpacing, tabY, tabWidth, 84f);
            Image tabImage = tabButton.gameObject.AddComponent<Image>();
            tabImage.sprite = tabs.BackgroundImage;
            tabImage.type = Image.Type.Sliced;
            Button button = tabButton.gameObject.AddComponent<Button>();
            button.targetGraphic = tabImage;
            button.onClick.AddListener(() => press(index));
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", tabButton)), "<b>" + names[i] + "</b>", labelSize);
            RectTransform page = ShellUi.NewRect("TabContent" + i, frame);
            page.anchorMin = Vector2.zero;
            page.anchorMax = Vector2.one;
            page.offsetMin = pageInset;
            page.offsetMax = new Vector2(-pageInset.x, pageTop);
            page.gameObject.SetActive(false);
            tabs.TabData.Add(new UITabData { TabSprite = tabImage, ContainerObject = page.gameObject });
            pages[i] = page;
        }
        return (tabs, pages);
    }
}

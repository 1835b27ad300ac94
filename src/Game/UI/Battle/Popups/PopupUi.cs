using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>Builders shared by the battle's popups and end screens, on the interface's 1920x1080 reference.</summary>
public static class PopupUi
{
    public static readonly Color Dim = new(0.03f, 0.04f, 0.06f, 0.65f);

    /// <summary>A full-screen popup root (hidden) with a dimmed backdrop and a centred frame.</summary>
    public static (RectTransform root, RectTransform frame) Popup(string name, Transform parent, float w, float h)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect(name, parent));
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", root)), Dim);
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", root), 0.5f, 0.5f, 0f, 0f, w, h);
        ShellUi.Panel(frame);
        return (root, frame);
    }

    /// <summary>A label whose centre sits at (x, y) from the parent's anchor (ax, ay).</summary>
    public static Text Label(RectTransform parent, string name, string text, float size, float ax, float ay, float x, float y, float w, float h,
        TextAlignment alignment = TextAlignment.Center)
    {
        Text label = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, w, h), text, size, alignment);
        label.color = MenuUi.TextLight;
        return label;
    }

    public static Text Title(RectTransform frame, string text, Color color)
    {
        Text title = Label(frame, "Title", "<b>" + text + "</b>", 64f, 0.5f, 1f, 0f, -62f, frame.sizeDelta.x - 80f, 90f);
        title.color = color;
        return title;
    }

    public static Image Picture(RectTransform parent, string name, string picture, float ax, float ay, float x, float y, float size, Color fallback)
    {
        Image image = ShellUi.NewRect(name, parent).gameObject.AddComponent<Image>();
        ShellUi.Anchor(image.rectTransform, ax, ay, x, y, size, size);
        image.sprite = Sprite(picture, fallback);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    public static Sprite Sprite(string picture, Color fallback) => MenuUi.Picture(picture, () => UISprites.Circle(fallback));

    public static Button Button(RectTransform parent, string name, string caption, float ax, float ay, float x, float y, float w, float h, Action click, bool gold = false)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, w, h);
        Button button = MenuUi.Button(rt, caption, 40f, gold);
        button.onClick.AddPersistentListener(click);
        return button;
    }

    /// <summary>A row container laying out its children from the centre, each at its own size.</summary>
    public static RectTransform Row(RectTransform parent, string name, float ax, float ay, float x, float y, float w, float h, float spacing)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, w, h);
        HorizontalLayoutGroup layout = rt.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        return rt;
    }

    /// <summary>The inline icons of a text, in <c>&lt;sprite=N&gt;</c> order.</summary>
    public static TextIconSheet Sheet(params string[] pictures)
    {
        var sheet = new TextIconSheet();
        foreach (string p in pictures)
        {
            sheet.Add(Sprite(p, Color.white));
        }
        return sheet;
    }

    /// <summary>A hidden template under <paramref name="parent"/> that rows are copied from.</summary>
    public static RectTransform Template(RectTransform parent, string name, float w, float h)
    {
        RectTransform rt = ShellUi.NewRect(name, parent);
        rt.sizeDelta = new Vector2(w, h);
        rt.gameObject.SetActive(false);
        return rt;
    }

    /// <summary>
    /// A masked vertical scroll view filling <paramref name="area"/> (inset by <paramref name="inset"/>), whose
    /// content grows downwards from the top with its children laid out in a column at their own sizes.
    /// </summary>
    public static (ScrollRect scroll, RectTransform content, VerticalLayoutGroup column) VerticalScroll(RectTransform area, float inset, float spacing, RectOffset padding,
        bool controlChildWidth = false)
    {
        (ScrollRect scroll, RectTransform content) = ShellUi.VerticalScrollView(area, inset);
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = spacing;
        column.padding = padding;
        column.childAlignment = TextAnchor.UpperCenter;
        column.childControlWidth = controlChildWidth;
        column.childControlHeight = false;
        column.childForceExpandWidth = controlChildWidth;
        column.childForceExpandHeight = false;
        return (scroll, content, column);
    }

    public static Image Frame(RectTransform rt, Color fill, Color border)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(fill, border, 18, 3);
        image.type = Image.Type.Sliced;
        return image;
    }
}

using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>One tab of a tab strip: its button picture, its page and what runs when it shows.</summary>
[Serializable]
public class UITabData
{
    public Image? TabSprite;
    public GameObject? ContainerObject;
    public UIEvent OnShowContent = new();
    public Text? TabHeader;
}

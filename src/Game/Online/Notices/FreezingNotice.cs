using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online.Notices;

/// <summary>
/// A notice that stops the game while it shows: opening keeps the time scale of that moment and
/// sets it to 0, closing puts the kept scale back (also when it was 0 already).
/// </summary>
public abstract class FreezingNotice<T> : MonoSingletonDontDestroyOnLoad<T>
    where T : FreezingNotice<T>
{
    public GameObject? MaintanceCanvas;
    public float? CurrentGameSpeed = 1f;
    public Button? QuitGame;
    public Text? HeadingText;
    public Text? DescriptionText;

    public bool IsShown => MaintanceCanvas != null && MaintanceCanvas.activeSelf;

    /// <summary>Shows the texts and freezes the game; a second opening keeps the first kept scale.</summary>
    protected bool Open(string? heading, string? description)
    {
        if (MaintanceCanvas == null || IsShown)
        {
            return false;
        }
        CurrentGameSpeed = Time.timeScale;
        Time.timeScale = 0f;
        if (HeadingText != null)
        {
            HeadingText.text = heading ?? "";
        }
        if (DescriptionText != null)
        {
            DescriptionText.text = description ?? "";
        }
        MaintanceCanvas.SetActive(true);
        return true;
    }

    protected bool Close()
    {
        if (!IsShown)
        {
            return false;
        }
        Time.timeScale = CurrentGameSpeed ?? 1f;
        MaintanceCanvas!.SetActive(false);
        return true;
    }

    /// <summary>Builds the notice's panel on its own canvas, kept across scenes.</summary>
    protected static T Create(string name, int sortingOrder, string buttonName, string caption)
    {
        NoticePanel panel = NoticePanel.Build(name, sortingOrder, buttonName, caption);
        T notice = panel.Canvas.AddComponent<T>();
        notice.MaintanceCanvas = panel.Panel;
        notice.HeadingText = panel.Heading;
        notice.DescriptionText = panel.Description;
        notice.QuitGame = panel.Button;
        return notice;
    }
}

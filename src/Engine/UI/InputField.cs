using Revoduvev.Engine.EventSystems;

namespace Revoduvev.Engine.UI;

/// <summary>
/// One line of text typed from the keyboard. A click focuses it; typed characters are checked
/// against the content type and the character limit; Backspace deletes, Return ends editing
/// (raising <see cref="onSubmit"/> and <see cref="onEndEdit"/>), Escape ends it restoring the text
/// it had, and a press elsewhere ends it too. The caret stays at the end of the text.
/// </summary>
public partial class InputField : Selectable, IPointerClickHandler
{
    public enum ContentType
    {
        Standard,
        Autocorrected,
        IntegerNumber,
        DecimalNumber,
        Alphanumeric,
        Name,
        EmailAddress,
        Password,
        Pin,

        /// <summary>Characters are checked by <see cref="inputValidator"/> alone.</summary>
        Custom,
    }

    [Serializable]
    public sealed class TextEvent : UIEvent<string>
    {
    }

    private string textValue = "";
    private string originalText = "";
    private bool focused;
    private int characterLimitValue;

    public TextEvent onValueChanged { get; set; } = new();

    public TextEvent onEndEdit { get; set; } = new();

    public TextEvent onSubmit { get; set; } = new();

    /// <summary>Where the text shows.</summary>
    public Text? textComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get; set; }

    public ContentType contentType { get; set; } = ContentType.Standard;

    /// <summary>0 for no limit.</summary>
    public int characterLimit
    {
        get => characterLimitValue;
        set
        {
            characterLimitValue = Math.Max(0, value);
            if (characterLimitValue > 0 && textValue.Length > characterLimitValue)
            {
                SetText(textValue, true);
            }
        }
    }

    public bool readOnly { get; set; }

    /// <summary>Checks typed characters in place of the content type's rule when set.</summary>
    public InputValidator? inputValidator { get; set; }

    /// <summary>A last say on each character (after the content type or validator): answer '\0' to refuse it.</summary>
    public Func<string, int, char, char>? onValidateInput { get; set; }

    public bool restoreOriginalTextOnEscape { get; set; } = true;

    public char asteriskChar { get; set; } = '*';

    public bool isFocused => focused;

    /// <summary>The text; a value set by code is held to the limit and the content type too.</summary>
    public string text
    {
        get => textValue;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Shows the current text in the label and placeholder now.</summary>
    public void ForceLabelUpdate() => UpdateLabel();

    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable())
        {
            return;
        }
        Select();
        if (!focused)
        {
            focused = true;
            originalText = textValue;
        }
        UpdateLabel();
    }

    public void DeactivateInputField()
    {
        if (!focused)
        {
            return;
        }
        focused = false;
        UpdateLabel();
        onEndEdit.Invoke(textValue);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            ActivateInputField();
        }
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    public override void OnDisable()
    {
        focused = false;
        base.OnDisable();
    }

    private void SetText(string? value, bool sendCallback)
    {
        string next = Filter(value ?? "");
        if (next == textValue)
        {
            UpdateLabel();
            return;
        }
        textValue = next;
        UpdateLabel();
        if (sendCallback)
        {
            onValueChanged.Invoke(textValue);
        }
    }

    /// <summary>Keeps the characters the content type accepts, up to the limit, and no line breaks.</summary>
    private string Filter(string value)
    {
        var sb = new System.Text.StringBuilder(value.Length);
        foreach (char c in value)
        {
            if (characterLimitValue > 0 && sb.Length >= characterLimitValue)
            {
                break;
            }
            char accepted = Validate(sb.ToString(), sb.Length, c);
            if (accepted != '\0')
            {
                sb.Append(accepted);
            }
        }
        return sb.ToString();
    }

    private void UpdateLabel()
    {
        if (textComponent != null)
        {
            bool hidden = contentType is ContentType.Password or ContentType.Pin;
            string shown = hidden ? new string(asteriskChar, textValue.Length) : textValue;
            textComponent.richText = false;
            textComponent.text = focused ? shown + "|" : shown;
        }
        if (placeholder != null)
        {
            placeholder.enabled = textValue.Length == 0 && !focused;
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        focused = false;
        var changed = new TextEvent();
        onValueChanged.CopyPersistentInto(changed);
        onValueChanged = changed;
        var end = new TextEvent();
        onEndEdit.CopyPersistentInto(end);
        onEndEdit = end;
        var submit = new TextEvent();
        onSubmit.CopyPersistentInto(submit);
        onSubmit = submit;
    }
}

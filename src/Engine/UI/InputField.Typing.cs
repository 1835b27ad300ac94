/*
 * Drives a focused field from the keyboard. Each Update first deals with losing interactability,
 * Escape and Return, which end the edit, and then passes Backspace and typed characters to
 * DeleteLast and Append. Both build a whole new string and hand it to SetText, which filters it
 * again through Validate, so the character rules here also govern text set by code. The focused
 * flag gates everything: ActivateInputField sets it and saves originalText, and
 * DeactivateInputField clears it and raises onEndEdit.
 */
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.UI;

public partial class InputField
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;
    /// <summary>
    /// Only the sign is tested: negative means no Backspace press has been seen during this focus,
    /// so a key already held when the field gains focus does not repeat.
    /// </summary>
    private float backspaceHeldSince = -1f;
    private float nextRepeat;

    public override void Update()
    {
        if (!focused)
        {
            backspaceHeldSince = -1f;
            return;
        }
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            // The text goes back before the field is deactivated because onEndEdit passes on
            // whatever textValue holds at that moment.
            if (restoreOriginalTextOnEscape)
            {
                SetText(originalText, true);
            }
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            Submit();
            return;
        }
        // A read-only field skips only the editing below; Escape and Return above still end its
        // focus.
        if (!readOnly)
        {
            HandleBackspace();
            foreach (char c in Input.inputString)
            {
                if (c == '\b')
                {
                    DeleteLast();
                }
                else if (c is '\n' or '\r')
                {
                    // Characters after the line break are dropped: "ab\ncd" appends a and b,
                    // submits, and never reaches c.
                    Submit();
                    return;
                }
                else if (!char.IsControl(c))
                {
                    Append(c);
                }
            }
        }
    }

    private void Submit()
    {
        onSubmit.Invoke(textValue);
        DeactivateInputField();
        EventSystems.EventSystem? system = EventSystems.EventSystem.current;
        // Clears the selection only if this field still holds it, since a listener above may have
        // selected something else. The focused flag is already false, so a resulting OnDeselect
        // does not raise onEndEdit twice.
        if (system != null && system.currentSelectedGameObject == gameObject)
        {
            system.SetSelectedGameObject(null);
        }
    }

    private void HandleBackspace()
    {
        float now = Time.unscaledTime;
        if (Input.GetKeyDown(KeyCode.Backspace))
        {
            DeleteLast();
            backspaceHeldSince = now;
            nextRepeat = now + RepeatDelay;
        }
        else if (Input.GetKey(KeyCode.Backspace) && backspaceHeldSince >= 0f)
        {
            // Catches up on repeats that fell due during a long frame. Pressed at 10.0, the first
            // repeat is due at 10.4; a frame at 10.52 then deletes for 10.4, 10.45 and 10.5,
            // leaving 10.55 as the next.
            while (now >= nextRepeat)
            {
                DeleteLast();
                nextRepeat += RepeatInterval;
            }
        }
        else
        {
            backspaceHeldSince = -1f;
        }
    }

    private void DeleteLast()
    {
        // The range below would throw on an empty string.
        if (textValue.Length > 0)
        {
            SetText(textValue[..^1], true);
        }
    }

    private void Append(char c)
    {
        if (characterLimitValue > 0 && textValue.Length >= characterLimitValue)
        {
            return;
        }
        char accepted = Validate(textValue, textValue.Length, c);
        if (accepted != '\0')
        {
            SetText(textValue + accepted, true);
        }
    }

    /// <summary>The character to insert at <paramref name="pos"/> of <paramref name="current"/>, or '\0' to refuse it.</summary>
    private char Validate(string current, int pos, char ch)
    {
        // Control characters are refused before the validator or the hook is asked, so neither can
        // let one through by accepting it.
        if (ch is '\n' or '\r' or '\t' || char.IsControl(ch))
        {
            return '\0';
        }
        char accepted = inputValidator != null ? inputValidator.Validate(current, pos, ch) : ByContentType(current, pos, ch);
        // The hook sees the character as the rule above left it, perhaps with its case changed,
        // and is not asked about refused ones.
        return accepted != '\0' && onValidateInput != null ? onValidateInput(current, pos, accepted) : accepted;
    }

    private char ByContentType(string current, int pos, char ch)
    {
        switch (contentType)
        {
            case ContentType.IntegerNumber:
            case ContentType.Pin:
                if (char.IsAsciiDigit(ch))
                {
                    return ch;
                }
                // Pin shares the digit rule but takes no sign, so "-5" becomes "5" there and stays
                // "-5" for IntegerNumber.
                return contentType == ContentType.IntegerNumber && ch == '-' && pos == 0 && !current.Contains('-') ? ch : '\0';
            case ContentType.DecimalNumber:
                if (char.IsAsciiDigit(ch))
                {
                    return ch;
                }
                if (ch == '-' && pos == 0 && !current.Contains('-'))
                {
                    return ch;
                }
                // Point and comma share one allowance: "1.5,2" becomes "1.52".
                return (ch is '.' or ',') && !current.Contains('.') && !current.Contains(',') ? ch : '\0';
            case ContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(ch) ? ch : '\0';
            case ContentType.Name:
                if (char.IsLetter(ch))
                {
                    // Case depends only on the preceding character, so "ANNA lee" becomes "Anna
                    // Lee".
                    bool wordStart = pos == 0 || current[pos - 1] == ' ';
                    return wordStart ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch);
                }
                if (ch == ' ')
                {
                    return pos > 0 && current[pos - 1] != ' ' ? ch : '\0';
                }
                return ch == '\'' && pos > 0 && !current.Contains('\'') ? ch : '\0';
            case ContentType.EmailAddress:
                if (char.IsAsciiLetterOrDigit(ch))
                {
                    return ch;
                }
                if (ch == '@')
                {
                    return current.Contains('@') ? '\0' : ch;
                }
                if (ch == '.')
                {
                    return pos > 0 && current[pos - 1] != '.' ? ch : '\0';
                }
                return "!#$%&'*+-/=?^_`{|}~".Contains(ch) ? ch : '\0';
            default:
                return ch;
        }
    }
}

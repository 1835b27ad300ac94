/*
 * Drives an input field through simulated clicks, characters and keys, and checks its text, its
 * label and its events. The constructor wires a field with a label on a canvas, collects each text
 * passed to onEndEdit in a list, and runs a frame. A test clicks the field to focus it and then
 * uses Type or Key, which queue input and step the engine so that the field can handle it. Content
 * type, limit and validators are set before typing starts.
 */
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class InputFieldTests : EngineTestBase
{
    private readonly UIKit kit;
    private readonly InputField field;
    private readonly Text label;
    private readonly List<string> ended = new();

    public InputFieldTests()
    {
        kit = new UIKit();
        UIKit.MakeEventSystem();
        Canvas canvas = UIKit.MakeCanvas();
        RectTransform rt = UIKit.MakeRect("Email", canvas.transform, 300f, 300f, 300f, 40f);
        UIKit.Add<Image>(rt);
        field = UIKit.Add<InputField>(rt);
        label = UIKit.Add<Text>(UIKit.MakeRect("Text", rt, 0f, 0f, 280f, 30f));
        field.textComponent = label;
        field.onEndEdit.AddListener(ended.Add);
        Step();
    }

    private void Type(string s)
    {
        kit.Input.Type(s);
        Step();
    }

    /// <summary>
    /// Takes two frames: one with the key down and one with it up again. The release lets a later
    /// press of the same key count as new.
    /// </summary>
    private void Key(KeyCode key)
    {
        kit.Input.SetKey(key, true);
        Step();
        kit.Input.SetKey(key, false);
        Step();
    }

    /// <summary>
    /// A limit of 0 means no limit. Refused characters are left out one by one and the rest still
    /// goes in: "-12a-3" loses the letter and the second minus, which is not at the start, and
    /// gives "-123". Names get capitals and single spaces, and tags stay as plain typed text.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.Standard, 0, "Hi <b>there</b>", "Hi <b>there</b>")]
    [InlineData(InputField.ContentType.Standard, 5, "abcdefg", "abcde")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "-12a-3", "-123")]
    [InlineData(InputField.ContentType.DecimalNumber, 0, "3.1.4,1", "3.141")]
    [InlineData(InputField.ContentType.Alphanumeric, 0, "ab_c-1 2", "abc12")]
    [InlineData(InputField.ContentType.EmailAddress, 0, "me@@x..org", "me@x.org")]
    [InlineData(InputField.ContentType.Name, 0, "ann  lee", "Ann Lee")]
    [InlineData(InputField.ContentType.Pin, 4, "12345", "1234")]
    public void Typing_keeps_what_the_content_type_and_limit_allow(InputField.ContentType type, int limit, string typed, string expected)
    {
        field.contentType = type;
        field.characterLimit = limit;
        kit.Click(UIKit.CentreOf(field.rectTransform));
        Assert.True(field.isFocused);

        Type(typed);

        Assert.Equal(expected, field.text);
    }

    private sealed class NameRule : InputValidator
    {
        /// <summary>
        /// Returning '\0' drops the character; anything else is what goes into the text.
        /// </summary>
        public override char Validate(string text, int pos, char ch)
        {
            if (ch == ' ' && (pos == 0 || text.EndsWith(' ')))
            {
                return '\0';
            }
            // The conditional binds more loosely than the or, so the whole test on its left
            // decides between keeping and dropping.
            return char.IsAsciiLetterOrDigit(ch) || ch is ' ' or '-' or '_' ? ch : '\0';
        }
    }

    [Fact]
    public void A_custom_validator_decides_each_typed_character_and_the_last_hook_may_change_it()
    {
        field.contentType = InputField.ContentType.Custom;
        field.inputValidator = new NameRule();
        field.onValidateInput = (_, _, ch) => ch == '_' ? '-' : ch;
        kit.Click(UIKit.CentreOf(field.rectTransform));

        Type(" Ann  é_b!");

        // The leading space, the second space in a row, the accented letter and the exclamation
        // mark are dropped, and the underscore comes out as a dash through the hook.
        Assert.Equal("Ann -b", field.text);
    }

    [Fact]
    public void A_value_set_by_code_is_held_to_the_limit_and_a_password_shows_stars()
    {
        field.characterLimit = 4;
        field.contentType = InputField.ContentType.Password;
        field.text = "secret";
        // No frame runs between setting and checking, so the limit and the label's stars must be
        // applied by the setter itself. The field keeps the real text; only the label is masked.
        Assert.Equal("secr", field.text);
        Assert.Equal("****", label.text);
        Assert.False(label.richText);
    }

    [Fact]
    public void Return_ends_editing_with_the_text_and_escape_restores_it()
    {
        var changes = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        kit.Click(UIKit.CentreOf(field.rectTransform));
        Type("abc");
        Key(KeyCode.Backspace);
        Key(KeyCode.Return);

        Assert.False(field.isFocused);
        Assert.Equal(new[] { "ab" }, ended);
        // Characters typed in one frame still raise one change each, and Backspace raises another.
        Assert.Equal(new[] { "a", "ab", "abc", "ab" }, changes);

        kit.Click(UIKit.CentreOf(field.rectTransform));
        Type("xyz");
        Key(KeyCode.Escape);
        Assert.Equal("ab", field.text);
        // Escape also ends the edit, so onEndEdit fires a second time, with the text from before
        // this edit rather than the typed one.
        Assert.Equal(new[] { "ab", "ab" }, ended);
    }

    [Fact]
    public void Pressing_elsewhere_ends_editing_and_typing_then_goes_nowhere()
    {
        kit.Click(UIKit.CentreOf(field.rectTransform));
        Type("a");
        // The field covers x 150 to 450 and y 280 to 320, so this click lands well outside it and
        // takes the focus away.
        kit.Click(new Mathematics.Vector2(1000f, 600f));
        Type("b");

        Assert.Equal("a", field.text);
        Assert.Equal(new[] { "a" }, ended);
    }
}

using Revoduvev.Engine.Devices;

namespace Revoduvev.Engine.Driving;

/// <summary>One step of a scripted run: press the button named <see cref="Name"/>, or tap <see cref="Key"/>.</summary>
public readonly record struct DriverStep
{
    private DriverStep(string? name, KeyCode key, string keyText)
    {
        Name = name;
        Key = key;
        KeyText = keyText;
    }

    /// <summary>The button's name, or its path of names ("Parent/Child"); null for a key step.</summary>
    public string? Name { get; }

    public KeyCode Key { get; }

    /// <summary>The key as it was written on the command line.</summary>
    public string KeyText { get; }

    public bool IsKey => Name == null;

    public static DriverStep Press(string name) => new(name, KeyCode.None, "");

    public static DriverStep Tap(KeyCode key, string text) => new(null, key, text);

    /// <summary>
    /// The keys a run can tap: Escape (the back key), Enter, Space, a letter or a digit,
    /// in any case. False for anything else.
    /// </summary>
    public static bool TryParseKey(string text, out KeyCode key)
    {
        key = KeyCode.None;
        string t = text.Trim();
        if (t.Equals("Escape", StringComparison.OrdinalIgnoreCase))
        {
            key = KeyCode.Escape;
        }
        else if (t.Equals("Enter", StringComparison.OrdinalIgnoreCase))
        {
            key = KeyCode.Return;
        }
        else if (t.Equals("Space", StringComparison.OrdinalIgnoreCase))
        {
            key = KeyCode.Space;
        }
        else if (t.Length == 1 && char.IsAsciiLetter(t[0]))
        {
            key = KeyCode.A + (char.ToUpperInvariant(t[0]) - 'A');
        }
        else if (t.Length == 1 && char.IsAsciiDigit(t[0]))
        {
            key = KeyCode.Alpha0 + (t[0] - '0');
        }
        return key != KeyCode.None;
    }

    public override string ToString() => IsKey ? $"the key {KeyText}" : Name!;
}

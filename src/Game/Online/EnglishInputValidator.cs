using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Online;

/// <summary>
/// Typing rule of the player-name field: English letters, digits, space, "-" and "_"; no space
/// first and never two spaces in a row. A rejected character is answered as the character 0.
/// </summary>
public sealed class EnglishInputValidator : InputValidator
{
    public override char Validate(string text, int pos, char ch)
    {
        if (ch == ' ' && pos == 0)
        {
            return '\0';
        }
        if (!IsEnglishCharacter(ch) && !IsNumber(ch) && ch != ' ' && !IsSpecialChar(ch))
        {
            return '\0';
        }
        if (ch == ' ' && text.Length > 0 && text[^1] == ' ')
        {
            return '\0';
        }
        return ch;
    }

    public static bool IsEnglishCharacter(char c) => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z';

    public static bool IsNumber(char c) => c is >= '0' and <= '9';

    public static bool IsSpecialChar(char c) => c is '_' or '-';
}

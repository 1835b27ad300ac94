using System.Globalization;
using System.Text;

namespace Revoduvev.Game.Core;

/// <summary>
/// Builds the interface's rich texts: trait words written after an at sign become an icon and a
/// coloured word; prices carry currency icons; digits can be set monospaced. Numbers use "N0"
/// of the current culture, as the device shows them.
/// </summary>
public static partial class TextHelpers
{
    public const string monospaceOpeningTag = "<mspace=.6em>";
    public const string monospaceClosingTag = "</mspace>";

    /// <summary>An invisible "j" that keeps the line height of a text that ends in digits.</summary>
    public const string monospaceEndOfText = "<alpha=#00>j<alpha=#FF>";

    public const string alienDarkBgColor = "08FF14";
    public const string alienLightBgColor = "08A10F";
    public const string armorDarkBgColor = "B55ECF";
    public const string armorLightBgColor = "A71ED4";
    public const string berserkDarkBgColor = "FF4D35";
    public const string berserkLightBgColor = "E7260D";
    public const string camoDarkBgColor = "4AE2DA";
    public const string camoLightBgColor = "418891";
    public const string largeDarkBgColor = "EA8C12";
    public const string largeLightBgColor = "BF8109";

    /// <summary>Replaces "@Aliens", "@Alien", "@Armored", "@Armor", "@Berserk", "@Camo" and "@Large", in that order.</summary>
    public static string GetTextWithIcons(string plainText, bool isDarkBackground)
    {
        string text = plainText;
        text = ReplaceTag(text, "Aliens", isDarkBackground ? 3 : 8, isDarkBackground ? alienDarkBgColor : alienLightBgColor);
        text = ReplaceTag(text, "Alien", isDarkBackground ? 3 : 8, isDarkBackground ? alienDarkBgColor : alienLightBgColor);
        text = ReplaceTag(text, "Armored", isDarkBackground ? 4 : 9, isDarkBackground ? armorDarkBgColor : armorLightBgColor);
        text = ReplaceTag(text, "Armor", isDarkBackground ? 4 : 9, isDarkBackground ? armorDarkBgColor : armorLightBgColor);
        text = ReplaceTag(text, "Berserk", isDarkBackground ? 5 : 10, isDarkBackground ? berserkDarkBgColor : berserkLightBgColor);
        text = ReplaceTag(text, "Camo", isDarkBackground ? 6 : 11, isDarkBackground ? camoDarkBgColor : camoLightBgColor);
        text = ReplaceTag(text, "Large", isDarkBackground ? 7 : 12, isDarkBackground ? largeDarkBgColor : largeLightBgColor);
        return text;
    }

    /// <summary>Every "@" + <paramref name="tagNoPrefix"/> becomes the icon and the word, coloured unless the colour is blank.</summary>
    public static string ReplaceTag(string str, string tagNoPrefix, int spriteIndex, string? colorHex)
    {
        bool colored = !string.IsNullOrWhiteSpace(colorHex);
        string opening = colored ? "<color=#" + colorHex + ">" : "";
        string closing = colored ? "</color>" : "";
        string replacement = string.Format(System.Globalization.CultureInfo.InvariantCulture, "<sprite={0}/>{1}{2}{3}", spriteIndex, opening, tagNoPrefix, closing);
        return str.Replace("@" + tagNoPrefix, replacement, StringComparison.Ordinal);
    }

    /// <summary>One line of a stats panel: the stats icon, the header and the value in white bold, digits monospaced.</summary>
    public static string GetStatsLine(string header, string value)
    {
        string line = "<sprite=14> " + GetMonospaceNumbersDisplayText(header, true)
            + " <b><color=white>" + GetMonospaceNumbersDisplayText(value, true) + "</color></b>";
        return GetTextWithIcons(line, true);
    }

    /// <summary>Wraps every run of digits in monospace tags, then adds the end-of-text tag if asked.</summary>
    public static string GetMonospaceNumbersDisplayText(string str, bool addEndOfTextTag) =>
        GetMonospaceNumbersDisplayText(new StringBuilder(str), addEndOfTextTag).ToString();

    /// <summary>As the text form, changing <paramref name="sb"/> in place and returning it.</summary>
    public static StringBuilder GetMonospaceNumbersDisplayText(StringBuilder sb, bool addEndOfTextTag)
    {
        bool inRun = false;
        for (int i = 0; i < sb.Length; i++)
        {
            bool numeric = char.IsNumber(sb[i]);
            if (numeric && !inRun)
            {
                sb.Insert(i, monospaceOpeningTag);
                i += monospaceOpeningTag.Length;
                inRun = true;
            }
            else if (!numeric && inRun)
            {
                sb.Insert(i, monospaceClosingTag);
                i += monospaceClosingTag.Length;
                inRun = false;
            }
        }
        if (inRun)
        {
            sb.Append(monospaceClosingTag);
        }
        if (addEndOfTextTag)
        {
            sb.Append(monospaceEndOfText);
        }
        return sb;
    }

    /// <summary>The "N0" text of <paramref name="number"/> with its digits monospaced.</summary>
    public static string GetMonospaceDisplayText(int number, bool addEndOfTextTag)
    {
        // Counters change many times a second in a battle: one kept builder, and only the result is new.
        StringBuilder sb = counterText ??= new StringBuilder(256);
        sb.Clear();
        sb.Append(CultureInfo.CurrentCulture, $"{number:N0}");
        return GetMonospaceNumbersDisplayText(sb, addEndOfTextTag).ToString();
    }

    [ThreadStatic]
    private static StringBuilder? counterText;
}

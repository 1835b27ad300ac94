/*
 * Maps text length to box and font sizes through fixed steps or a linear formula, without
 * measuring glyphs. Length counts every char, so markup inside a text widens its box too.
 */
namespace Revoduvev.Game.Core;

/// <summary>Box sizes (width, height) and font sizes for texts by their number of characters.</summary>
public static class CharacterCount
{
    public static Vector2 getSizeOfTowerItems(string text)
    {
        int n = text.Length;
        // Width stops growing at 210 from eight characters on; the height is fixed.
        float width = n switch
        {
            <= 3 => 115f,
            4 => 135f,
            5 => 150f,
            6 => 175f,
            7 => 200f,
            _ => 210f,
        };
        return new Vector2(width, 50f);
    }

    public static Vector2 getSizeRightSidebar(string text)
    {
        // Widths do not simply rise with length: 28 characters give 215, 29 give 190 and 30 give
        // 210. The last arm covers both under 13 and over 30.
        float width = text.Length switch
        {
            13 => 115f,
            14 => 135f,
            15 => 140f,
            16 => 175f,
            17 => 200f,
            >= 18 and <= 28 => 215f,
            29 => 190f,
            30 => 210f,
            _ => 215f,
        };
        return new Vector2(width, 50f);
    }

    public static Vector2 getSizeOfMainItems(string text)
    {
        float width = text.Length switch
        {
            <= 1 => 175f,
            2 => 180f,
            3 => 200f,
            4 => 210f,
            5 => 220f,
            6 => 230f,
            7 => 240f,
            _ => 250f,
        };
        return new Vector2(width, 102f);
    }

    /// <summary>
    /// Four characters give a width of 4.25, and an empty text still gets 1.25.
    /// </summary>
    public static Vector2 getSizeOfCrystalsNormal(string text) => new(text.Length * 0.75f + 1.25f, 1f);

    public static Vector2 getSizeOfCrystalsMedium(string text) => new(text.Length * 0.5f + 1f, 1f);

    /// <summary>
    /// Uses the same formula as the medium size, so four characters give 3 in both.
    /// </summary>
    public static Vector2 getSizeOfCrystalsBig(string text) => new(text.Length * 0.5f + 1f, 1f);

    /// <summary>The font size for a text of <paramref name="length"/> characters.</summary>
    public static int TextSettings(int length) => length switch
    {
        < 48 => 78,
        < 65 => 62,
        < 99 => 58,
        < 135 => 50,
        < 179 => 41,
        < 203 => 40,
        _ => 37,
    };
}

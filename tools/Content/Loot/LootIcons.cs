/*
 * Builds a set of small SVG pictures as text and pairs each with the asset path it belongs at; the
 * code here does no file writing itself. A static table holds a name, a caption and ready-made
 * drawing markup for each picture, and the chest, token, bolt and tower helpers fill in the rows
 * that share a shape. Those helpers run once, when the table is initialised. Generate then wraps
 * each row's markup in the common SVG frame. SVG paints in document order, so the order of
 * elements in each string decides what covers what.
 */
namespace Revoduvev.Tools.Content.Loot;

/// <summary>
/// Writes the pictures of the loot and inventory entries (assets/Art/Loot/*.svg, 64x64): one per
/// loot reward kind, the five treasure chests and the four forge tokens, flat with one dark outline.
/// </summary>
public static class LootIcons
{
    /// <summary>
    /// Outline colour put into most shapes, and also the fill of the nuke's trefoil, so changing it
    /// alters more than outlines. A few details carry their own dark colour, such as the #120A1E
    /// edge of the hardware chip's inner square, and do not follow it.
    /// </summary>
    private const string Ink = "#1A1F26";

    /// <summary>
    /// Keeps the table's order and builds a new list on each call. The row's name becomes the file
    /// name, so names must stay unique and valid in a path: "tierB" gives
    /// assets/Art/Loot/tierB.svg.
    /// </summary>
    public static IReadOnlyList<ContentFile> Generate() =>
        icons.Select(i => new ContentFile($"assets/Art/Loot/{i.Name}.svg", Svg(i.Comment, i.Body))).ToList();

    /// <summary>
    /// Both arguments go in unescaped. The caption lands inside an XML comment, so it must not
    /// contain a double hyphen, and the body must be well-formed SVG drawn in 64 by 64 units. The
    /// frame adds the line break after the body, which is why bodies end without one.
    /// </summary>
    private static string Svg(string comment, string body) =>
        ($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\" width=\"64\" height=\"64\">\n" +
            $"  <!-- {comment} -->\n{body}\n</svg>\n");

    /// <summary>
    /// The box and the lid share the edge at y 30, and the trim band, 5 wide, is painted over their
    /// two outlines to hide the joint. The clasp comes after the band and straps because it spans y
    /// 25 to 39 and must cover the band's middle. The translucent white shine goes last, so it
    /// works over any fill colour.
    /// </summary>
    private static string Chest(string fill, string trim, string gem) =>
        ($"  <ellipse cx=\"32\" cy=\"56\" rx=\"24\" ry=\"5\" fill=\"#000\" opacity=\"0.2\"/>\n" +
            $"  <path d=\"M8 30 H56 V52 C56 54 54 56 52 56 H12 C10 56 8 54 8 52 Z\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
            $"  <path d=\"M8 30 C8 16 18 10 32 10 C46 10 56 16 56 30 Z\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
            $"  <path d=\"M8 30 H56\" stroke=\"{trim}\" stroke-width=\"5\"/>\n" +
            $"  <path d=\"M20 11 V56 M44 11 V56\" stroke=\"{trim}\" stroke-width=\"4\"/>\n" +
            $"  <rect x=\"26\" y=\"25\" width=\"12\" height=\"14\" rx=\"3\" fill=\"{gem}\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n" +
            $"  <path d=\"M14 20 C18 15 24 13 29 13\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"3\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The mark is one or more complete SVG elements without leading indent, since the two spaces
    /// are added here. It is painted last, over the hexagon and its pale inner line, so it should
    /// stay near the centre at 32, 32 to keep clear of that line.
    /// </summary>
    private static string Token(string fill, string mark) =>
        ($"  <circle cx=\"33\" cy=\"34\" r=\"26\" fill=\"#000\" opacity=\"0.2\"/>\n" +
            $"  <path d=\"M32 5 L55 18 V46 L32 59 L9 46 V18 Z\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
            $"  <path d=\"M32 12 L49 22 V42 L32 52 L15 42 V22 Z\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"2\"/>\n" +
            $"  {mark}");

    /// <summary>
    /// The ring string starts with its own line break, so leaving it empty adds no blank line to
    /// the file.
    /// </summary>
    private static string Bolt(string colour, bool ring)
    {
        // The larger energy powerup wears a gold ring, so the two read apart without text.
        string ringSvg = ring ? $"\n  <circle cx=\"32\" cy=\"32\" r=\"29\" fill=\"none\" stroke=\"#F2C94C\" stroke-width=\"4\"/>" : "";
        // The ring lies between disc and bolt. With radius 29 and width 4 it covers radii 27 to
        // 31: it hides the outer part of the disc's outline, yet stays inside the picture's
        // half-width of 32.
        return ($"  <circle cx=\"32\" cy=\"32\" r=\"27\" fill=\"#12343C\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>{ringSvg}\n" +
            $"  <path d=\"M36 6 L16 36 H30 L26 58 L48 26 H34 Z\" fill=\"{colour}\" stroke=\"{Ink}\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>");
    }

    /// <summary>
    /// Each pip is a chevron 5 units above the last: for three pips the tips sit at y 46, 41 and
    /// 36. The badge's top edge is at y 35, so a fourth, at 31, would stick out. The barrel is one
    /// line stroked twice, 8 wide in ink and then 4 wide in grey, which leaves a 2 unit outline on
    /// each side. TrimEnd drops the last chevron's line break, as the frame adds its own.
    /// </summary>
    private static string Tower(int pips, string colour) =>
        ($"  <rect x=\"14\" y=\"34\" width=\"36\" height=\"22\" rx=\"4\" fill=\"#5B6675\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
            $"  <circle cx=\"32\" cy=\"32\" r=\"14\" fill=\"#8C97A5\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
            $"  <path d=\"M32 30 L32 6\" stroke=\"{Ink}\" stroke-width=\"8\" stroke-linecap=\"round\"/>\n" +
            $"  <path d=\"M32 30 L32 6\" stroke=\"#C9CFD6\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n" +
            $"  <circle cx=\"48\" cy=\"48\" r=\"13\" fill=\"{colour}\" stroke=\"{Ink}\" stroke-width=\"2.2\"/>\n"
            + string.Concat(Enumerable.Range(0, pips).Select(i => $"  <path d=\"M41 {52 - 5 * i} L48 {46 - 5 * i} L55 {52 - 5 * i}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n")).TrimEnd('\n'));

    /// <summary>
    /// Each body begins with a two-space indent and has no final line break, to match the frame.
    /// Strings that use the ink colour need the $ prefix; without it the braces would be written
    /// out literally and the colour would be invalid.
    /// </summary>
    private static readonly (string Name, string Comment, string Body)[] icons =
    {
            ("hardware", "Alien hardware: a violet chip with pins.",
                     "  <path d=\"M20 6 V14 M32 6 V14 M44 6 V14 M20 50 V58 M32 50 V58 M44 50 V58 M6 20 H14 M6 32 H14 M6 44 H14 M50 20 H58 M50 32 H58 M50 44 H58\" stroke=\"#B98CF2\" stroke-width=\"4\"/>\n" +
                     $"  <rect x=\"13\" y=\"13\" width=\"38\" height=\"38\" rx=\"6\" fill=\"#7A3FD0\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                     "  <rect x=\"22\" y=\"22\" width=\"20\" height=\"20\" rx=\"3\" fill=\"#39E27A\" stroke=\"#120A1E\" stroke-width=\"2\"/>"),
            ("research", "Research token: a flask on a blue disc.",
                     $"  <circle cx=\"32\" cy=\"32\" r=\"27\" fill=\"#2F6FB5\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                     $"  <path d=\"M26 12 H38 M28 12 V26 L16 48 C14 52 16 54 20 54 H44 C48 54 50 52 48 48 L36 26 V12\" fill=\"#E8F4FF\" stroke=\"{Ink}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
                     "  <path d=\"M20 44 H44 L48 50 C49 52 47 53 45 53 H19 C17 53 15 52 16 50 Z\" fill=\"#3FD8F2\"/>"),
            ("energy1k", "+1000 energy powerup.", Bolt("#3FD8F2", false)),
            ("energy5k", "+5000 energy powerup.", Bolt("#9AF2FF", true)),
            ("lives", "+25 lives powerup: a heart with a plus.",
                  $"  <path d=\"M32 56 C14 43 5 33 5 21 C5 12 12 6 20 6 C26 6 30 10 32 14 C34 10 38 6 44 6 C52 6 59 12 59 21 C59 33 50 43 32 56 Z\" fill=\"#D8403A\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                  "  <path d=\"M32 20 V40 M22 30 H42\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-linecap=\"round\"/>"),
            ("ammo", "Ammo drop: a crate under a parachute.",
                 $"  <path d=\"M8 24 C8 10 56 10 56 24 Z\" fill=\"#D9A441\" stroke=\"{Ink}\" stroke-width=\"2.4\"/>\n" +
                 $"  <path d=\"M10 24 L24 40 M54 24 L40 40 M32 24 V40\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n" +
                 $"  <rect x=\"20\" y=\"38\" width=\"24\" height=\"20\" rx=\"3\" fill=\"#6E8B3E\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                 "  <path d=\"M20 48 H44\" stroke=\"#3F5A1E\" stroke-width=\"3\"/>"),
            ("nuke", "Tactical nuke: a bomb with the hazard trefoil.",
                 $"  <ellipse cx=\"32\" cy=\"36\" rx=\"18\" ry=\"22\" fill=\"#4A5260\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                 $"  <path d=\"M22 10 L32 16 L42 10 L42 4 H22 Z\" fill=\"#6B7683\" stroke=\"{Ink}\" stroke-width=\"2.2\"/>\n" +
                 "  <circle cx=\"32\" cy=\"38\" r=\"11\" fill=\"#F2C94C\"/>\n" +
                 $"  <path d=\"M32 38 L26 29 A11 11 0 0 1 38 29 Z M32 38 L43 38 A11 11 0 0 1 37 47 Z M32 38 L27 47 A11 11 0 0 1 21 38 Z\" fill=\"{Ink}\"/>"),
            ("tierC", "Tier C tower powerup.", Tower(1, "#B87333")),
            ("tierB", "Tier B tower powerup.", Tower(2, "#C9CFD6")),
            ("tierA", "Tier A tower powerup.", Tower(3, "#F2C94C")),
            ("sonic", "Sonic disruptor: rings from an emitter.",
                  $"  <circle cx=\"32\" cy=\"32\" r=\"8\" fill=\"#3FD8F2\" stroke=\"{Ink}\" stroke-width=\"2.4\"/>\n" +
                  "  <circle cx=\"32\" cy=\"32\" r=\"17\" fill=\"none\" stroke=\"#3FD8F2\" stroke-width=\"4\"/>\n" +
                  "  <circle cx=\"32\" cy=\"32\" r=\"26\" fill=\"none\" stroke=\"#9AF2FF\" stroke-width=\"4\" stroke-dasharray=\"10 6\"/>"),
            ("mech", "Allied mech: a walker's head and legs.",
                 $"  <path d=\"M22 40 L14 58 M42 40 L50 58\" stroke=\"{Ink}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n" +
                 "  <path d=\"M22 40 L14 58 M42 40 L50 58\" stroke=\"#8C97A5\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n" +
                 $"  <rect x=\"14\" y=\"14\" width=\"36\" height=\"28\" rx=\"6\" fill=\"#6E8B3E\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                 "  <rect x=\"22\" y=\"22\" width=\"20\" height=\"8\" rx=\"3\" fill=\"#F2C94C\"/>\n" +
                 $"  <path d=\"M50 24 H60\" stroke=\"{Ink}\" stroke-width=\"5\"/>"),
            ("box-common", "Common treasure: a wooden chest.", Chest("#8A5A32", "#5B3A1E", "#C9CFD6")),
            ("box-rare", "Rare treasure: a blue chest.", Chest("#2F6FB5", "#1C4474", "#9AF2FF")),
            ("box-epic", "Epic treasure: a violet chest.", Chest("#7A3FD0", "#4A237F", "#39E27A")),
            ("box-legendary", "Legendary treasure: a golden chest.", Chest("#E0A91E", "#8A6212", "#D8403A")),
            ("box-godlike", "Godlike treasure: a crimson chest with a glowing gem.", Chest("#B5303A", "#F2C94C", "#3FD8F2")),
            ("token-infantry", "Infantry forge token: a rifle round.", Token("#6E8B3E", $"<path d=\"M29 18 C29 14 35 14 35 18 V44 H29 Z\" fill=\"#F2C94C\" stroke=\"{Ink}\" stroke-width=\"2\"/>")),
            ("token-support", "Support forge token: a wrench.", Token("#2F6FB5", $"<path d=\"M22 44 L38 28 M34 20 A8 8 0 1 0 44 30\" fill=\"none\" stroke=\"#E8F4FF\" stroke-width=\"6\" stroke-linecap=\"round\"/>")),
            ("token-bombardment", "Bombardment forge token: a shell.", Token("#B5553A", $"<circle cx=\"32\" cy=\"34\" r=\"11\" fill=\"#2A2F38\" stroke=\"#FFFFFF\" stroke-width=\"2\"/><path d=\"M36 22 L42 16\" stroke=\"#F2C94C\" stroke-width=\"4\"/>")),
            ("token-alien", "Alien forge token: a green glow.", Token("#4A237F", "<circle cx=\"32\" cy=\"32\" r=\"11\" fill=\"#39E27A\"/><circle cx=\"32\" cy=\"32\" r=\"5\" fill=\"#E4FFE9\"/>")),
            ("fuel", "Platform fuel: a jerrycan.",
                 $"  <path d=\"M16 14 H40 L50 24 V54 C50 56 48 58 46 58 H18 C16 58 14 56 14 54 V16 Z\" fill=\"#D8403A\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
                 $"  <path d=\"M40 14 V8 H48 V16\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
                 "  <path d=\"M22 30 L42 50 M42 30 L22 50\" stroke=\"#8E2520\" stroke-width=\"4\"/>"),
    };
}

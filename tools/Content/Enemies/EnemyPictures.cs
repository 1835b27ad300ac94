/*
 * Builds SVG text in memory and hands it back as a list of content files. Body maps each enemy
 * number to a family of pictures; people are described by a Look, which Figure turns into shapes,
 * directly or through Rider, while siege engines and aliens append their shapes themselves. SVG
 * paints in document order, so the order of the appends decides what covers what. In the 96x96
 * space up is forward, figures centre on x 48, shields sit on the left and most weapons on the
 * right. Nothing is kept between calls: the only shared state is constant colours and three fixed
 * era palettes.
 */
using System.Globalization;
using System.Text;

namespace Revoduvev.Tools.Content.Enemies;

/// <summary>
/// Writes one picture per enemy kind (assets/Art/Enemies/Kinds/EnemyN.svg, 96x96, seen from
/// above and facing up) from a few parts: the era's tunic, helmet and shield, the armour's tier
/// as plating, the weapon that tells a kind apart (spear, javelin, sling, bow, crossbow, dagger),
/// a horse under riders, and the siege engines, aliens and champions drawn whole. Colours are
/// the picture's own: the templates no longer tint them.
/// </summary>
public static class EnemyPictures
{
    private const string Ink = "#1E1A16";
    private const string Skin = "#E0C2A0";
    /// <summary>
    /// Also the body fill of figures from tier 3 up, the horse's armour and the ram's plates, so a
    /// change here shows on all of them.
    /// </summary>
    private const string Steel = "#AEB7C0";
    private const string Wood = "#8A6A44";

    /// <summary>An era's look: tunic, second tunic, shield face and rim, helmet.</summary>
    private sealed record Era(string Tunic, string Tunic2, string Shield, string Rim, string Helmet, string Style);

    /// <summary>
    /// The last value is a key, not a label: EraKind, Catapult and Ram switch on it, and HeadOf
    /// passes it on as a head name. An era with a new key would fall into their default arms, with
    /// a wicker shield and persia's siege colours, and HeadPart would draw no helmet for it.
    /// </summary>
    private static readonly Era rome = new("#B8402F", "#6F7F3A", "#A8322A", "#E0B040", "#C89B4A", "rome");
    private static readonly Era china = new("#3F6FA0", "#C8A050", "#B03030", "#2A2A2A", "#5A5040", "china");
    private static readonly Era persia = new("#7A4A9A", "#D8A030", "#C8A870", "#7A5A30", "#E8DCC0", "persia");

    /// <summary>
    /// Relative to assets/Art and without an extension; Generate adds both. Number 7 gives
    /// Enemies/Kinds/Enemy7 here and assets/Art/Enemies/Kinds/Enemy7.svg there.
    /// </summary>
    public static string PathOf(int num) => $"Enemies/Kinds/Enemy{num}";

    /// <summary>
    /// The position in the list is the enemy number: it picks both the file name and the drawing,
    /// while the name itself only goes into a comment in the SVG. Inserting a name in the middle
    /// therefore moves each later name to the next picture. An empty list gives an empty result.
    /// </summary>
    public static IReadOnlyList<ContentFile> Generate(IReadOnlyList<string> names) =>
        Enumerable.Range(0, names.Count).Select(n => new ContentFile($"assets/Art/{PathOf(n)}.svg", Svg(names[n], Body(n)))).ToList();

    /// <summary>
    /// The body is pasted straight before the closing tag, so it has to bring its own indent and
    /// end with a newline, as the drawing methods do.
    /// </summary>
    private static string Svg(string name, string body) =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 96 96\" width=\"96\" height=\"96\" data-pivot=\"0.5,0.5\">\n" +
        $"  <!-- {name}, seen from above, facing up. -->\n{body}</svg>\n";

    /// <summary>
    /// Each era owns thirteen numbers, and its offset is subtracted so that EraKind sees 0 to 12:
    /// 41 becomes persia's 3, a rider. The last arm takes 63 and anything above it, so a longer
    /// name list repeats the hooded figure instead of failing.
    /// </summary>
    private static string Body(int n) => n switch
    {
        <= 12 => EraKind(rome, n),
        >= 13 and <= 24 => Alien(n),
        >= 25 and <= 37 => EraKind(china, n - 25),
        >= 38 and <= 50 => EraKind(persia, n - 38),
        >= 51 and <= 61 => Champion(n),
        62 => Figure(new Look("#F2F2F2", 0, "cap", Shield.None, Weapon.Bag) with { Cross = true }),
        _ => Figure(new Look("#3A3440", 0, "hood", Shield.None, Weapon.Dagger) with { Sack = true, Fast = true }),
    };

    private enum Shield { None, Round, Scutum, Rect, Wicker }

    /// <summary>
    /// A value is drawn either by WeaponBehind, under the body, or by WeaponFront, over the head;
    /// the other method returns an empty string for it. A value added here but to neither switch
    /// draws nothing and raises no error.
    /// </summary>
    private enum Weapon { None, Spear, Sword, Javelins, Sling, Bow, Crossbow, Dagger, Bag, Glaive, Standard, Mace, Lance }

    /// <param name="Tunic">Body colour.</param>
    /// <param name="Tier">Armour: 0 cloth, 1 leather, 2 metal pauldrons and bands, 3 full plate.</param>
    /// <param name="Head">"hair", "rome", "china", "persia", "cap", "hood", "crown".</param>
    private sealed record Look(string Tunic, int Tier, string Head, Shield Shield, Weapon Weapon)
    {
        /// <summary>
        /// These three defaults equal rome's palette, so a Look that leaves them out, as some in
        /// Champion do, gets rome's shield and helmet colours.
        /// </summary>
        public string ShieldFill { get; init; } = "#A8322A";
        public string ShieldRim { get; init; } = "#E0B040";
        public string HelmetFill { get; init; } = "#C89B4A";
        public bool Camo { get; init; }
        public bool Cross { get; init; }
        public bool Sack { get; init; }
        public bool Fast { get; init; }
        /// <summary>
        /// Read only by the "rome" head; on a Look with another head it changes nothing.
        /// </summary>
        public bool Crest { get; init; }
        public string? Cape { get; init; }
        public bool Aura { get; init; }
    }

    /// <summary>
    /// Formats a coordinate with at most two decimals and no trailing zeros: 13.44 stays, 8.10
    /// becomes 8.1 and 32.0 becomes 32. The invariant culture keeps the decimal point a dot,
    /// because a comma would split or spoil the number in an SVG attribute.
    /// </summary>
    private static string F(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Rider searches a finished figure for the exact text that the default arguments produce here.
    /// Changing a default, an attribute or the spacing means changing that literal as well.
    /// </summary>
    private static string Shadow(double cy = 56, double rx = 28, double ry = 22) =>
        $"  <ellipse cx=\"48\" cy=\"{F(cy)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"#000\" opacity=\"0.2\"/>\n";

    /// <summary>
    /// Expects b from 0 to 12: 0 to 8 are soldiers and riders, 9 the catapult, and 10 to 12 the ram
    /// with b - 10 as its tier.
    /// </summary>
    private static string EraKind(Era era, int b)
    {
        // Head and Crest are worked out once, from the tier passed in, and a later "with" does not
        // recompute them. The elite of number 4 is built with tier 3 and then raised to Tier 4,
        // which changes only the plating. Without a tunic argument the era's first tunic colour is
        // used.
        Look soldier(int tier, Shield shield, Weapon weapon, string? tunic = null) => new(tunic ?? era.Tunic, tier, HeadOf(era, tier), shield, weapon)
        {
            ShieldFill = era.Shield,
            ShieldRim = era.Rim,
            HelmetFill = era.Helmet,
            Crest = era.Style == "rome" && tier >= 3,
        };
        Shield main = era.Style switch { "rome" => Shield.Scutum, "china" => Shield.Rect, _ => Shield.Wicker };
        // The first matching arm wins, so arms naming an era must stand above the "_" arm for the
        // same number. Persia's 3 to 5 become riders this way, and the shared arms for 3 to 5 only
        // serve rome and china. Persia's 7 has no arm of its own and takes the shared foot archer,
        // while its 8 is the mounted one.
        return (era.Style, b) switch
        {
            ("rome", 0) => Figure(soldier(0, Shield.Round, Weapon.Spear, era.Tunic2) with { Head = "hair", ShieldFill = "#8A6A44", ShieldRim = "#5A4028" }),
            ("rome", 1) => Figure(soldier(1, Shield.Round, Weapon.Sword, era.Tunic2) with { Head = "hair", ShieldFill = "#9A7A50", ShieldRim = "#5A4028" }),
            (_, 0) => Figure(soldier(0, Shield.None, Weapon.Spear, era.Tunic2)),
            (_, 1) => Figure(soldier(1, main, Weapon.Spear)),
            ("persia", 3) => Rider(soldier(1, Shield.None, Weapon.Spear), armoured: false),
            ("persia", 4) => Rider(soldier(2, Shield.None, Weapon.Lance), armoured: true),
            ("persia", 5) => Rider(soldier(0, Shield.None, Weapon.Dagger, era.Tunic2) with { Fast = true }, armoured: false, small: true),
            (_, 2) => Figure(soldier(2, main, Weapon.Sword)),
            (_, 3) => Figure(soldier(3, main, Weapon.Sword)),
            (_, 4) => Figure(soldier(3, main, Weapon.Spear) with { Crest = true, Tier = 4 }),
            (_, 5) => Figure(soldier(0, Shield.None, Weapon.Dagger, era.Tunic2) with { Fast = true }),
            (_, 6) => Figure(soldier(0, Shield.None, Weapon.Dagger, "#5E7F3A") with { Camo = true }),
            ("rome", 7) => Figure(soldier(1, Shield.None, Weapon.Javelins, era.Tunic2)),
            ("rome", 8) => Figure(soldier(0, Shield.None, Weapon.Sling, era.Tunic2) with { Head = "hair" }),
            ("persia", 8) => Rider(soldier(0, Shield.None, Weapon.Bow, era.Tunic2), armoured: false),
            (_, 7) => Figure(soldier(0, Shield.None, Weapon.Bow, era.Tunic2)),
            (_, 8) => Figure(soldier(1, Shield.None, Weapon.Crossbow)),
            (_, 9) => Catapult(era),
            _ => Ram(era, b - 10),
        };
    }

    /// <summary>
    /// Only rome's unarmoured soldiers go bareheaded; from tier 1 they get the helmet, which is why
    /// rome's number 1 sets Head back to "hair" itself. The other eras wear their headgear at tier
    /// 0 too.
    /// </summary>
    private static string HeadOf(Era era, int tier) => tier == 0 && era.Style == "rome" ? "hair" : era.Style;

    /// <summary>
    /// Draws one person from the ground up: aura, shadow, cape, speed streaks, pole weapons, body,
    /// armour, extras, shield, head and hand weapons. Moving a step changes what hides what. The
    /// scale and dy arguments act only on the group, so the aura and shadow keep their full size
    /// and place.
    /// </summary>
    private static string Figure(Look l, double scale = 1, double dy = 0)
    {
        var s = new StringBuilder();
        if (l.Aura)
        {
            s.Append("  <circle cx=\"48\" cy=\"50\" r=\"44\" fill=\"#E03020\" opacity=\"0.28\"/>\n");
        }
        s.Append(Shadow());
        // Scaling alone would pull the figure towards the top left corner, so the translation
        // holds the point (48, 50) still and then adds dy. For a rider, scale 0.72 and dy 4 give
        // translate(13.44 18), which puts that point at (48, 54). At scale 1 with no shift the
        // attribute is left out.
        string open = scale == 1 && dy == 0 ? "" : $" transform=\"translate({F(48 - 48 * scale)} {F(50 - 50 * scale + dy)}) scale({F(scale)})\"";
        // Set on the group, the opacity fades the finished figure as a whole, so overlapping parts
        // do not show through one another. The shadow lies outside and keeps its own opacity.
        string camo = l.Camo ? " opacity=\"0.62\"" : "";
        s.Append($"  <g{open}{camo}>\n");
        // Drawn before the body, which hides most of it. The curve's lowest point is y 73 and the
        // body ellipse ends at y 68, so only a strip shows behind the back.
        if (l.Cape != null)
        {
            s.Append($"    <path d=\"M22 50 Q48 96 74 50 Z\" fill=\"{l.Cape}\" stroke=\"{Ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>\n");
        }
        // The streaks start at y 76, below the body, because the figure faces up and its trail
        // belongs behind it.
        if (l.Fast)
        {
            s.Append("    <path d=\"M30 76 V90 M42 78 V94 M54 78 V94 M66 76 V90\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        }
        // Pole weapons go in before the body so that the shoulder covers the shaft and only the
        // upper part stands clear.
        s.Append(WeaponBehind(l.Weapon));
        // Breaks up the outline of the body ellipse only; the head, and any shield or weapon, keep
        // a solid line.
        string dash = l.Camo ? " stroke-dasharray=\"5 4\"" : "";
        // From tier 3 the body turns to steel and the tunic colour is left only in the thin arc
        // added below, so that arc is what still shows the tunic on plated figures.
        string body = l.Tier >= 3 ? Steel : l.Tunic;
        s.Append($"    <ellipse cx=\"48\" cy=\"52\" rx=\"26\" ry=\"16\" fill=\"{body}\" stroke=\"{Ink}\" stroke-width=\"4\"{dash}/>\n");
        if (l.Tier >= 3)
        {
            // Plate: bands across the back and a rim of the tunic showing at the sides.
            s.Append($"    <path d=\"M28 46 Q48 40 68 46 M25 53 Q48 47 71 53 M28 60 Q48 54 68 60\" fill=\"none\" stroke=\"#6E7882\" stroke-width=\"2.5\"/>\n");
            s.Append($"    <path d=\"M23 56 Q48 72 73 56\" fill=\"none\" stroke=\"{l.Tunic}\" stroke-width=\"4\"/>\n");
        }
        // Leather pads are for tier 1 alone, hence the equality test: from tier 2 steel pauldrons
        // take their place. The later tests use >= because metal armour builds up: tier 4 has the
        // steel body, the wide pauldrons and the extra ribs.
        if (l.Tier == 1)
        {
            s.Append($"    <ellipse cx=\"32\" cy=\"50\" rx=\"8\" ry=\"7\" fill=\"#7A5A38\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
            s.Append($"    <ellipse cx=\"64\" cy=\"50\" rx=\"8\" ry=\"7\" fill=\"#7A5A38\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        }
        if (l.Tier >= 2)
        {
            // Only the horizontal radius grows, 9 at tier 2 and 11 from tier 3, so heavier figures
            // look broader without getting longer.
            string r = l.Tier >= 3 ? "11" : "9";
            s.Append($"    <ellipse cx=\"30\" cy=\"50\" rx=\"{r}\" ry=\"8\" fill=\"{Steel}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
            s.Append($"    <ellipse cx=\"66\" cy=\"50\" rx=\"{r}\" ry=\"8\" fill=\"{Steel}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
            s.Append("    <path d=\"M24 50 H36 M60 50 H72\" stroke=\"#6E7882\" stroke-width=\"2\"/>\n");
        }
        if (l.Tier >= 4)
        {
            s.Append("    <path d=\"M34 42 V62 M48 38 V66 M62 42 V62\" stroke=\"#6E7882\" stroke-width=\"2\"/>\n");
        }
        if (l.Cross)
        {
            s.Append("    <path d=\"M48 42 V64 M37 53 H59\" stroke=\"#D83030\" stroke-width=\"7\"/>\n");
        }
        // The sack is centred at (66, 60), on the right and towards the back, and comes before the
        // hand weapon so that a dagger is painted over it.
        if (l.Sack)
        {
            s.Append($"    <circle cx=\"66\" cy=\"60\" r=\"11\" fill=\"#E8C547\" stroke=\"{Ink}\" stroke-width=\"3.5\"/>\n");
            s.Append("    <path d=\"M62 52 L66 48 L70 52\" fill=\"none\" stroke=\"#8A6A20\" stroke-width=\"2.5\"/>\n");
        }
        if (l.Camo)
        {
            s.Append("    <circle cx=\"34\" cy=\"56\" r=\"5\" fill=\"#3E5F2A\"/><circle cx=\"60\" cy=\"46\" r=\"6\" fill=\"#3E5F2A\"/><circle cx=\"54\" cy=\"60\" r=\"4\" fill=\"#8FAF6A\"/>\n");
        }
        // From here on the order matters most: the shield covers the left shoulder, the head
        // covers the inner edge of whatever it overlaps, and the hand weapon ends on top, so a
        // bowstring or crossbow stock reaching the head stays visible.
        s.Append(ShieldOf(l));
        s.Append(HeadPart(l));
        s.Append(WeaponFront(l.Weapon));
        s.Append("  </g>\n");
        return s.ToString();
    }

    /// <summary>
    /// Each shield centres near x 21 to 24, over the left shoulder, and takes both colours from the
    /// Look. Shield.None falls to the last arm and adds nothing.
    /// </summary>
    private static string ShieldOf(Look l) => l.Shield switch
    {
        Shield.Round => $"    <circle cx=\"24\" cy=\"52\" r=\"12\" fill=\"{l.ShieldFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n    <circle cx=\"24\" cy=\"52\" r=\"4\" fill=\"{l.ShieldRim}\"/>\n",
        Shield.Scutum => $"    <rect x=\"12\" y=\"34\" width=\"18\" height=\"38\" rx=\"5\" fill=\"{l.ShieldFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n    <path d=\"M21 38 V68 M15 53 H27\" stroke=\"{l.ShieldRim}\" stroke-width=\"3\"/>\n    <circle cx=\"21\" cy=\"53\" r=\"3.5\" fill=\"{l.ShieldRim}\"/>\n",
        Shield.Rect => $"    <rect x=\"11\" y=\"38\" width=\"20\" height=\"30\" rx=\"2\" fill=\"{l.ShieldFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n    <circle cx=\"21\" cy=\"53\" r=\"6\" fill=\"none\" stroke=\"{l.ShieldRim}\" stroke-width=\"3\"/>\n",
        Shield.Wicker => $"    <rect x=\"10\" y=\"32\" width=\"20\" height=\"42\" rx=\"3\" fill=\"{l.ShieldFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n    <path d=\"M14 38 H26 M14 46 H26 M14 54 H26 M14 62 H26 M14 70 H26\" stroke=\"{l.ShieldRim}\" stroke-width=\"2\"/>\n",
        _ => "",
    };

    private static string HeadPart(Look l)
    {
        var s = new StringBuilder();
        // There is no default case: an unknown head name raises no error and leaves the figure
        // without a head, with only the highlight below drawn. New names must match the strings
        // used in HeadOf, Body and Champion.
        switch (l.Head)
        {
            case "hair":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"12\" fill=\"{Skin}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"    <path d=\"M37 52 Q36 36 48 36 Q60 36 59 52 Q54 44 48 45 Q42 44 37 52 Z\" fill=\"#A0602A\" stroke=\"{Ink}\" stroke-width=\"2.5\"/>\n");
                break;
            case "rome":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"12\" fill=\"{l.HelmetFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                // The crest replaces the plain ridge line instead of lying over it.
                s.Append(l.Crest
                    ? $"    <rect x=\"44\" y=\"33\" width=\"8\" height=\"28\" rx=\"4\" fill=\"#D83020\" stroke=\"{Ink}\" stroke-width=\"2.5\"/>\n"
                    : $"    <path d=\"M48 38 V58\" stroke=\"#8A6A30\" stroke-width=\"3\"/>\n");
                break;
            case "china":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"13\" fill=\"{l.HelmetFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append("    <path d=\"M48 35 L48 61 M35 48 L61 48\" stroke=\"#8A7A60\" stroke-width=\"2\"/>\n");
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"4.5\" fill=\"#D83030\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n");
                break;
            case "persia":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"12\" fill=\"{l.HelmetFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append("    <path d=\"M38 50 Q48 40 58 50\" fill=\"none\" stroke=\"#7A4A9A\" stroke-width=\"4\"/>\n");
                break;
            case "cap":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"12\" fill=\"#FFFFFF\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append("    <path d=\"M48 41 V55 M41 48 H55\" stroke=\"#D83030\" stroke-width=\"4\"/>\n");
                break;
            case "hood":
                s.Append($"    <path d=\"M34 54 Q34 32 48 32 Q62 32 62 54 Q48 62 34 54 Z\" fill=\"#2A2430\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                break;
            case "crown":
                s.Append($"    <circle cx=\"48\" cy=\"48\" r=\"13\" fill=\"{l.HelmetFill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"    <path d=\"M38 50 L40 40 L44 46 L48 37 L52 46 L56 40 L58 50 Z\" fill=\"#F2C94C\" stroke=\"{Ink}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>\n");
                break;
        }
        // A light glint at the upper left, shared by all heads and appended last so that the
        // helmet does not cover it.
        s.Append("    <path d=\"M41 43 A9 9 0 0 1 51 39\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2.5\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n");
        return s.ToString();
    }

    /// <summary>
    /// Centres a shaft on x and sets a triangular tip on it, reaching from 10 above the top to 3
    /// below, so the tip overlaps the shaft and leaves no gap. The spear, with top 14 and bottom
    /// 66, gets a shaft 52 long and its point at y 4.
    /// </summary>
    private static string Pole(double x, double top, double bottom, string tip) =>
        $"    <rect x=\"{F(x - 3)}\" y=\"{F(top)}\" width=\"6\" height=\"{F(bottom - top)}\" rx=\"3\" fill=\"{Wood}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
        $"    <path d=\"M{F(x)} {F(top - 10)} L{F(x + 6)} {F(top + 3)} L{F(x - 6)} {F(top + 3)} Z\" fill=\"{tip}\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n";

    /// <summary>
    /// The lance's point lies at y -6, above the picture's edge at full size. It is only given to a
    /// rider, whose 0.72 scale and shift of 18 bring it to y 13.68, inside the picture.
    /// </summary>
    private static string WeaponBehind(Weapon w) => w switch
    {
        Weapon.Spear => Pole(67, 14, 66, "#D8D4CC"),
        Weapon.Lance => Pole(67, 4, 70, "#D8D4CC"),
        Weapon.Javelins => Pole(64, 10, 62, "#D8D4CC") + Pole(71, 16, 64, "#D8D4CC"),
        Weapon.Standard => $"    <rect x=\"64\" y=\"8\" width=\"6\" height=\"60\" rx=\"3\" fill=\"#8A6A30\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"    <path d=\"M56 14 Q67 2 78 14 L67 22 Z\" fill=\"#F2C94C\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n",
        Weapon.Glaive => $"    <rect x=\"64\" y=\"16\" width=\"6\" height=\"54\" rx=\"3\" fill=\"#5A3020\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"    <path d=\"M67 4 Q80 12 70 26 L64 20 Z\" fill=\"#D8D4CC\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n",
        _ => "",
    };

    /// <summary>
    /// Bow and crossbow limbs are stroked twice along the same curve, 7 wide in ink and then 3.5
    /// wide in colour, which leaves a dark edge of 1.75 on each side. The two paths must stay
    /// identical for the edge to be even.
    /// </summary>
    private static string WeaponFront(Weapon w) => w switch
    {
        Weapon.Sword => $"    <rect x=\"63\" y=\"24\" width=\"7\" height=\"26\" rx=\"2\" fill=\"#D8D4CC\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n    <path d=\"M59 50 H74\" stroke=\"{Ink}\" stroke-width=\"5\" stroke-linecap=\"round\"/>\n",
        Weapon.Mace => $"    <rect x=\"64\" y=\"30\" width=\"6\" height=\"22\" rx=\"3\" fill=\"{Wood}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n    <circle cx=\"67\" cy=\"28\" r=\"8\" fill=\"#C9A23A\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n",
        Weapon.Dagger => $"    <path d=\"M66 30 L70 44 L62 44 Z\" fill=\"#D8D4CC\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n",
        Weapon.Sling => $"    <path d=\"M66 46 Q80 30 70 18 Q60 30 66 46\" fill=\"none\" stroke=\"#6A4A2A\" stroke-width=\"3\"/>\n    <circle cx=\"70\" cy=\"18\" r=\"5\" fill=\"#9A9A90\" stroke=\"{Ink}\" stroke-width=\"2.5\"/>\n",
        Weapon.Bow => $"    <path d=\"M20 34 Q48 12 76 34\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n    <path d=\"M20 34 Q48 12 76 34\" fill=\"none\" stroke=\"#A07A4A\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n    <path d=\"M20 34 L48 44 L76 34\" fill=\"none\" stroke=\"#EDEDED\" stroke-width=\"1.5\"/>\n    <path d=\"M48 44 V16\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n",
        Weapon.Crossbow => $"    <rect x=\"44\" y=\"14\" width=\"8\" height=\"30\" rx=\"2\" fill=\"{Wood}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n    <path d=\"M26 24 Q48 16 70 24\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n    <path d=\"M26 24 Q48 16 70 24\" fill=\"none\" stroke=\"#7A7A80\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n",
        Weapon.Bag => $"    <rect x=\"60\" y=\"56\" width=\"16\" height=\"12\" rx=\"3\" fill=\"#8A5A30\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n",
        _ => "",
    };

    /// <summary>A rider: the horse seen from above, its head forward, and the rider on its back.</summary>
    private static string Rider(Look rider, bool armoured, bool small = false)
    {
        // Shrinks the horse and its shadow only; the person on top is always drawn at 0.72, so a
        // small mount looks lighter under the same rider.
        double k = small ? 0.85 : 1;
        var s = new StringBuilder();
        s.Append(Shadow(58, 22 * k, 36 * k));
        string horse = small ? "#C8A070" : "#7A5030";
        // Holds the point (48, 54) still while scaling: for 0.85 the translation is 7.2 and 8.1,
        // and for 1 it is 0 and 0.
        s.Append($"  <g transform=\"translate({F(48 - 48 * k)} {F(54 - 54 * k)}) scale({F(k)})\">\n");
        s.Append($"    <ellipse cx=\"48\" cy=\"58\" rx=\"15\" ry=\"32\" fill=\"{horse}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append($"    <ellipse cx=\"48\" cy=\"18\" rx=\"7\" ry=\"12\" fill=\"{horse}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append("    <path d=\"M48 10 V30\" stroke=\"#2A1A10\" stroke-width=\"3\"/>\n    <path d=\"M48 86 Q44 94 50 96\" fill=\"none\" stroke=\"#2A1A10\" stroke-width=\"4\"/>\n");
        // The cover is drawn inside the horse's group, after the body, so it scales with the horse
        // and still lies under the rider.
        if (armoured)
        {
            s.Append($"    <path d=\"M34 40 Q48 34 62 40 V78 Q48 84 34 78 Z\" fill=\"{Steel}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
            s.Append("    <path d=\"M34 52 Q48 46 62 52 M34 64 Q48 58 62 64\" fill=\"none\" stroke=\"#6E7882\" stroke-width=\"2\"/>\n");
        }
        s.Append("  </g>\n");
        // The shift of 4 seats the rider's centre at y 54, the same point the horse is scaled
        // about, so the two stay aligned for both horse sizes.
        string fig = Figure(rider, 0.72, 4);
        // The rider needs no shadow of its own: the horse's covers both.
        int cut = fig.IndexOf("  <ellipse cx=\"48\" cy=\"56\" rx=\"28\" ry=\"22\" fill=\"#000\" opacity=\"0.2\"/>\n", StringComparison.Ordinal);
        // The shadow is not always at the start, since an aura comes before it, so it is cut out
        // at the place where it was found. Its length comes from Shadow() because the literal is
        // that same text. If the two ever differ, nothing is found and the figure goes in with its
        // own shadow. A remaining aura is painted over the horse but under the rider.
        s.Append(cut >= 0 ? fig.Remove(cut, Shadow().Length) : fig);
        return s.ToString();
    }

    /// <summary>
    /// Uses only the era's style, for the pennant's colour; the engine itself is the same for all
    /// three eras.
    /// </summary>
    private static string Catapult(Era era)
    {
        string pennant = era.Style switch { "rome" => "#B8402F", "china" => "#D83030", _ => "#7A4A9A" };
        // The wheels come before the frame, which starts at x 28 and ends at x 68, so it covers
        // the inner 2 units of each wheel and they appear to sit under it. The arm, cup and stone
        // then go on top.
        return Shadow(58, 34, 30) +
            $"  <rect x=\"20\" y=\"26\" width=\"10\" height=\"16\" rx=\"2\" fill=\"#3A2A1A\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <rect x=\"66\" y=\"26\" width=\"10\" height=\"16\" rx=\"2\" fill=\"#3A2A1A\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <rect x=\"20\" y=\"66\" width=\"10\" height=\"16\" rx=\"2\" fill=\"#3A2A1A\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <rect x=\"66\" y=\"66\" width=\"10\" height=\"16\" rx=\"2\" fill=\"#3A2A1A\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <rect x=\"28\" y=\"22\" width=\"40\" height=\"64\" rx=\"4\" fill=\"#9A7448\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n" +
            "  <path d=\"M28 40 H68 M28 70 H68\" stroke=\"#6A4A28\" stroke-width=\"4\"/>\n" +
            $"  <rect x=\"44\" y=\"14\" width=\"8\" height=\"52\" rx=\"3\" fill=\"#B8925C\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <circle cx=\"48\" cy=\"16\" r=\"10\" fill=\"#6A4A28\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n" +
            $"  <circle cx=\"48\" cy=\"16\" r=\"5\" fill=\"#9A9A90\"/>\n" +
            $"  <path d=\"M30 84 V94 L40 90 Z\" fill=\"{pennant}\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n";
    }

    /// <summary>A ram under its roof; plating grows with <paramref name="tier"/> (0 wood, 1 plated, 2 fully plated).</summary>
    private static string Ram(Era era, int tier)
    {
        string roof = era.Style switch { "rome" => "#8A6A44", "china" => "#6A4A30", _ => "#9A7A50" };
        var s = new StringBuilder(Shadow(56, 32, 38));
        // The beam runs from y 4 to 90 and is drawn before the roof, which covers y 26 to 86. What
        // shows is the striking end in front and a stub behind.
        s.Append($"  <rect x=\"42\" y=\"4\" width=\"12\" height=\"86\" rx=\"5\" fill=\"#7A5030\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        // The head turns to steel from tier 1, but the roof only at tier 2, where the plates are
        // then told apart from it by their outlines.
        s.Append($"  <path d=\"M40 6 L48 0 L56 6 V16 H40 Z\" fill=\"{(tier == 0 ? "#9A9A90" : Steel)}\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        s.Append($"  <rect x=\"22\" y=\"26\" width=\"52\" height=\"60\" rx=\"8\" fill=\"{(tier == 2 ? Steel : roof)}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append("  <path d=\"M48 26 V86\" stroke=\"#3A2A1A\" stroke-width=\"3\"/>\n");
        if (tier >= 1)
        {
            for (int row = 0; row < 3; row++)
            {
                // Rows start at y 32, 50 and 68. Each plate is 14 high, leaving gaps of 4, and the
                // last ends at 82, just inside the roof's edge at 86.
                double y = 32 + row * 18;
                s.Append($"  <rect x=\"26\" y=\"{F(y)}\" width=\"18\" height=\"14\" rx=\"2\" fill=\"{Steel}\" stroke=\"{Ink}\" stroke-width=\"2.5\"/>\n");
                s.Append($"  <rect x=\"52\" y=\"{F(y)}\" width=\"18\" height=\"14\" rx=\"2\" fill=\"{Steel}\" stroke=\"{Ink}\" stroke-width=\"2.5\"/>\n");
            }
        }
        if (tier >= 2)
        {
            // The rivets are placed by hand to fall on the outer plates of the first and last
            // rows, so they must move along if the row spacing changes.
            s.Append("  <circle cx=\"30\" cy=\"36\" r=\"2\" fill=\"#4A4A4A\"/><circle cx=\"66\" cy=\"36\" r=\"2\" fill=\"#4A4A4A\"/><circle cx=\"30\" cy=\"76\" r=\"2\" fill=\"#4A4A4A\"/><circle cx=\"66\" cy=\"76\" r=\"2\" fill=\"#4A4A4A\"/>\n");
        }
        s.Append("  <path d=\"M28 30 Q40 28 46 30\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2.5\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        return s.ToString();
    }

    /// <summary>
    /// Expects 51 to 61. Most champions are a Look drawn at 1.12, a little larger than a common
    /// soldier; the second switch picks out those that ride or differ in build.
    /// </summary>
    private static string Champion(int n)
    {
        // The last arm is the crowned mace bearer meant for 61. A new champion on foot needs an
        // arm above it, or it will look like 61.
        Look boss = n switch
        {
            51 => new Look("#B8402F", 3, "rome", Shield.Scutum, Weapon.Sword) { Crest = true, Cape = "#C0392B", HelmetFill = "#D8B060" },
            52 => new Look("#D35400", 2, "rome", Shield.None, Weapon.Javelins) { Crest = true, Cape = "#D35400" },
            53 => new Look("#E67E22", 2, "rome", Shield.Round, Weapon.Sword) { Crest = true, Cape = "#E67E22", Fast = true, ShieldFill = "#A8322A" },
            54 => new Look("#922B21", 4, "rome", Shield.Scutum, Weapon.Standard) { Crest = true, Cape = "#6A1A14", HelmetFill = "#E0B040" },
            56 => new Look("#7D6608", 4, "china", Shield.Rect, Weapon.Glaive) { Cape = "#5A4A06", ShieldFill = "#B03030", ShieldRim = "#F2C94C", HelmetFill = "#3A3020" },
            59 => new Look("#1F618D", 3, "persia", Shield.Wicker, Weapon.Spear) { Cape = "#154360", ShieldFill = "#C8A870", ShieldRim = "#7A5A30" },
            60 => new Look("#2874A6", 2, "persia", Shield.None, Weapon.Bow) { Cape = "#1B4F72" },
            _ => new Look("#154360", 4, "crown", Shield.None, Weapon.Mace) { Cape = "#7A4A9A", HelmetFill = "#E8DCC0" },
        };
        // Arms here build their own Look and pass over the one chosen above, so editing the first
        // switch has no effect on 55, 57 or 58. Riders take no scale, because Rider fixes the
        // person's size itself.
        return n switch
        {
            55 => Rider(new Look("#B9770E", 1, "china", Shield.None, Weapon.Bow) { HelmetFill = "#6A5A40", Cape = "#B9770E" }, armoured: false),
            57 => Figure(new Look("#9A7D0A", 2, "china", Shield.None, Weapon.Bow) { Cape = "#7A5D06", HelmetFill = "#4A4030" }, 1.12),
            58 => Rider(new Look("#6E2C00", 3, "crown", Shield.None, Weapon.Sword) { Cape = "#A03010", HelmetFill = "#6A5A40", Aura = true }, armoured: true),
            _ => Figure(boss, 1.12),
        };
    }

    /// <summary>
    /// Repeats the neon colour that Alien holds as a local constant, so both must change together
    /// to keep the halo matching.
    /// </summary>
    private static string Glow(double r) => $"  <circle cx=\"48\" cy=\"50\" r=\"{F(r)}\" fill=\"#39E27A\" opacity=\"0.22\"/>\n";

    /// <summary>
    /// Expects 13 to 24. These pictures share no parts with Figure apart from the shadow, and carry
    /// their own suit, neon and plate colours whatever the era.
    /// </summary>
    private static string Alien(int n)
    {
        const string suit = "#7A3FD0";
        const string neon = "#39E27A";
        const string plate = "#C23AD8";
        var s = new StringBuilder();
        // A switch block is one scope in C#, so the variables declared in one case cannot be
        // declared again in another; that is why the sections use different names for similar
        // flags.
        switch (n)
        {
            case <= 18:
                // Two runs of three: 13 to 15 carry a blade and 16 to 18 a gun, each with tier 0,
                // 1 and 2. For 17, (17 - 13) % 3 is 1, so it is a gunner with shoulder plates but
                // no chest bands, and its body measures 26 by 16.
                int tier = (n - 13) % 3;
                bool gunner = n >= 16;
                s.Append(Glow(40)).Append(Shadow());
                if (gunner)
                {
                    s.Append($"  <rect x=\"62\" y=\"10\" width=\"9\" height=\"44\" rx=\"3\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
                    s.Append($"  <rect x=\"63\" y=\"6\" width=\"7\" height=\"8\" rx=\"2\" fill=\"{neon}\"/>\n");
                }
                else
                {
                    s.Append($"  <path d=\"M68 12 L74 40 L62 40 Z\" fill=\"{neon}\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
                }
                s.Append($"  <ellipse cx=\"48\" cy=\"54\" rx=\"{24 + 2 * tier}\" ry=\"{15 + tier}\" fill=\"{suit}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                if (tier >= 1)
                {
                    s.Append($"  <ellipse cx=\"29\" cy=\"52\" rx=\"9\" ry=\"8\" fill=\"{plate}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n  <ellipse cx=\"67\" cy=\"52\" rx=\"9\" ry=\"8\" fill=\"{plate}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
                }
                if (tier >= 2)
                {
                    s.Append($"  <path d=\"M30 60 Q48 70 66 60 M32 46 Q48 40 64 46\" fill=\"none\" stroke=\"{plate}\" stroke-width=\"4\"/>\n");
                }
                s.Append($"  <ellipse cx=\"48\" cy=\"46\" rx=\"12\" ry=\"13\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"  <path d=\"M40 42 Q48 36 56 42\" fill=\"none\" stroke=\"{neon}\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n");
                break;
            case 19:
            case 21:
                // The larger variant shares the hull's size and differs by colour, a wider halo,
                // twin barrels and four struts at the corners.
                bool boss = n == 21;
                s.Append(Glow(boss ? 46 : 40)).Append(Shadow(58, 36, 32));
                s.Append($"  <rect x=\"14\" y=\"24\" width=\"68\" height=\"60\" rx=\"16\" fill=\"{(boss ? "#4A2A90" : suit)}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"  <path d=\"M18 36 H78 M18 72 H78\" stroke=\"{neon}\" stroke-width=\"3\" opacity=\"0.8\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"54\" r=\"16\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append(boss
                    ? $"  <rect x=\"38\" y=\"4\" width=\"7\" height=\"40\" rx=\"3\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n  <rect x=\"51\" y=\"4\" width=\"7\" height=\"40\" rx=\"3\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n  <path d=\"M14 30 L4 22 M82 30 L92 22 M14 78 L4 86 M82 78 L92 86\" stroke=\"{plate}\" stroke-width=\"5\" stroke-linecap=\"round\"/>\n"
                    : $"  <rect x=\"44\" y=\"8\" width=\"8\" height=\"36\" rx=\"3\" fill=\"#2A1A40\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"54\" r=\"6\" fill=\"{neon}\"/>\n");
                break;
            case 20:
            case 22:
                bool big = n == 22;
                // The other sizes follow from this radius, so the saucer scales as one. At 40 the
                // halo of r + 4 reaches exactly to y 0, the top of the picture, so a larger value
                // would be cut off.
                double r = big ? 40 : 32;
                // A flat shadow at y 74, well below the disc's centre at 44, makes the saucer look
                // as if it hovers; for radius 40 it measures 32 by 14.
                s.Append(Shadow(74, r * 0.8, r * 0.35));
                s.Append($"  <circle cx=\"48\" cy=\"44\" r=\"{F(r + 4)}\" fill=\"{neon}\" opacity=\"0.2\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"44\" r=\"{F(r)}\" fill=\"{suit}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"44\" r=\"{F(r * 0.45)}\" fill=\"{neon}\" stroke=\"{Ink}\" stroke-width=\"3\" opacity=\"0.9\"/>\n");
                for (int i = 0; i < (big ? 10 : 6); i++)
                {
                    // Spreads the lights evenly round a ring at three quarters of the radius,
                    // beginning on the right. With six lights they are 60 degrees apart and 24
                    // from the centre, so the second falls at (60, 64.78). The count here must
                    // match the loop's limit, or the ring would not close evenly.
                    double a = i * Math.PI * 2 / (big ? 10 : 6);
                    s.Append($"  <circle cx=\"{F(48 + Math.Cos(a) * r * 0.75)}\" cy=\"{F(44 + Math.Sin(a) * r * 0.75)}\" r=\"{(big ? 3.5 : 3)}\" fill=\"{plate}\"/>\n");
                }
                break;
            default:
                // Reached by 23 and 24, which share the same rings. Only 24 flies: it sits 8
                // higher, at y 42, over a flat shadow near the bottom edge, and gets fins.
                bool flying = n == 24;
                s.Append(flying ? Shadow(76, 30, 12) : Shadow(58, 40, 30));
                double cy = flying ? 42 : 50;
                s.Append($"  <circle cx=\"48\" cy=\"{F(cy)}\" r=\"44\" fill=\"{plate}\" opacity=\"0.22\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"{F(cy)}\" r=\"38\" fill=\"#1A0A2A\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"{F(cy)}\" r=\"30\" fill=\"none\" stroke=\"{neon}\" stroke-width=\"5\" stroke-dasharray=\"18 8\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"{F(cy)}\" r=\"19\" fill=\"none\" stroke=\"{plate}\" stroke-width=\"5\" stroke-dasharray=\"10 6\"/>\n");
                s.Append($"  <circle cx=\"48\" cy=\"{F(cy)}\" r=\"9\" fill=\"{neon}\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
                if (flying)
                {
                    // The fins start at x 10 and 86, the left and right edges of the disc of
                    // radius 38, and sweep up 12 to the picture's sides. Both ends are measured
                    // from cy so that they follow the disc.
                    s.Append($"  <path d=\"M10 {F(cy)} L0 {F(cy - 12)} M86 {F(cy)} L96 {F(cy - 12)}\" stroke=\"{suit}\" stroke-width=\"6\" stroke-linecap=\"round\"/>\n");
                }
                break;
        }
        return s.ToString();
    }
}

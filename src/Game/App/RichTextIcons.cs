using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// The one icon sheet for the texts <see cref="Core.TextHelpers"/> writes: 0 energy, 1 alien hardware,
/// 2 gold, the enemy classes on a dark background (3-7) and on a light one (8-12), 14 the stats bullet.
/// Any text that may carry an "@Camo"-like tag takes this sheet, so its icon is drawn wherever the word is.
/// </summary>
public static class RichTextIcons
{
    public const int FirstDarkClass = 3;
    public const int FirstLightClass = 8;
    public const int StatsBullet = 14;

    /// <summary>Alien, armored, berserk, camo and large: the order the text helpers number them in.</summary>
    private static readonly string[] ClassPictures = { "Enemies/alien_trooper", "Icons/trait_armor", "Icons/trait_berserk", "Icons/trait_camo", "Enemies/ram" };

    public static TextIconSheet Sheet()
    {
        var sheet = new TextIconSheet();
        sheet.Add(Picture("Interface/energy", ShellUi.Energy), "energy");
        sheet.Add(Picture("Interface/hardware", ShellUi.Gold), "hardware");
        sheet.Add(Picture("Icons/gold", ShellUi.Gold), "gold");
        for (int i = 0; i < ClassPictures.Length; i++)
        {
            // The pictures read on either background; only the word's colour changes with it.
            Sprite icon = Picture(ClassPictures[i], ShellUi.Gold);
            sheet.Set(FirstDarkClass + i, icon);
            sheet.Set(FirstLightClass + i, icon);
        }
        sheet.Set(StatsBullet, Picture("Interface/bullet", ShellUi.Gold));
        return sheet;
    }

    private static Sprite Picture(string name, Color fallback) => MenuUi.Picture(name, () => UISprites.Circle(fallback));
}

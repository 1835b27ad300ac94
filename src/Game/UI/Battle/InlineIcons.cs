/*
 * Sets up the default icon sheet that texts use for inline pictures, drawing a coloured circle for
 * a picture that does not exist.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The pictures texts show with &lt;sprite=N&gt;: 0 energy, 1 alien hardware, 2 gold (the price texts' numbering).</summary>
public static class InlineIcons
{
    public static void Install()
    {
        // A sheet that already holds three icons is kept, so repeated calls do no work; a missing
        // or shorter one is replaced whole.
        if (TextIconSheet.Default != null && TextIconSheet.Default.Count >= 3)
        {
            return;
        }
        var sheet = new TextIconSheet();
        // The order of these calls must match the sprite numbers used in texts: swapping the first
        // two would show hardware where energy is meant.
        sheet.Add(Icon("Interface/energy", ShellUi.Energy), "energy");
        sheet.Add(Icon("Interface/hardware", BattleHudBuilder.Hardware), "hardware");
        sheet.Add(Icon("Icons/gold", ShellUi.Gold), "gold");
        TextIconSheet.Default = sheet;
    }

    private static Sprite Icon(string name, Color fallback) => Pictures.Exists(name) ? Pictures.GetSprite(name) : UISprites.Circle(fallback);
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Shop;

/// <summary>The inline icons of the shop's texts: gold prices, and the currency counters (0 alien hardware, 1 gold).</summary>
public static class ShopIcons
{
    /// <summary>Icon 0 is the gold coin, for "&lt;sprite=0&gt; 1,000" prices.</summary>
    public static TextIconSheet GoldSheet()
    {
        var sheet = new TextIconSheet();
        sheet.Add(Gold, "gold");
        return sheet;
    }

    /// <summary>Icon 0 alien hardware, icon 1 gold.</summary>
    public static TextIconSheet CurrencySheet()
    {
        var sheet = new TextIconSheet();
        sheet.Add(Hardware, "hardware");
        sheet.Add(Gold, "gold");
        return sheet;
    }

    private static Sprite Gold => MenuUi.Picture("Icons/gold", () => UISprites.Circle(ShellUi.Gold));

    private static Sprite Hardware => MenuUi.Picture("Interface/hardware", () => UISprites.Circle(ShellUi.Gold));
}

/*
 * Checks that the icon numbers written into rich text exist on the sheet of the text that shows
 * them. Each test gets its text from the helpers or from a popup and passes it with a sheet to
 * AssertIconsDrawn, which extracts the numbers and looks each one up. A number absent from the
 * sheet fails there with the number and the text in the message.
 */
using System.Text.RegularExpressions;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle;

/// <summary>Every text that shows an enemy-class tag draws its icon, as the stats lines do.</summary>
public class EnemyClassIconTests : TowerPanelTestBase
{
    private const string AllTags = "@Aliens @Alien @Armored @Armor @Berserk @Camo @Large";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSharedSheetHoldsEveryIconTheTextHelpersWrite(bool dark)
    {
        string text = TextHelpers.GetTextWithIcons(AllTags, dark) + TextHelpers.GetStatsLine("Damage:", "5");
        AssertIconsDrawn(RichTextIcons.Sheet(), text);
    }

    [Fact]
    public void PanelAndPopupDescriptionsHoldTheClassIcons()
    {
        Queue.towerUnlockedMenu!.Show(0, false);
        Text[] texts =
        {
            Panel.statsText!, Panel.majorUpgradeDescriptionText!, Panel.superUpgradeDescriptionText!,
            Queue.towerUnlockedMenu.towerDescriptionText!, Queue.towerUnlockedMenu.entries[0].upgradeDescriptionText!,
            Queue.newEnemyMenu!.enemyDescriptionText!, Hub.wavesInfoMenu!.wavesText!,
        };
        foreach (Text t in texts)
        {
            // A text with no sheet of its own is checked against the default one. Both background
            // variants are tried, since the helper takes the background as an argument and may
            // write different text for it.
            AssertIconsDrawn(t.iconSheet ?? TextIconSheet.Default, TextHelpers.GetTextWithIcons(AllTags, true));
            AssertIconsDrawn(t.iconSheet ?? TextIconSheet.Default, TextHelpers.GetTextWithIcons(AllTags, false));
        }
    }

    [Fact]
    public void TheNewEnemyPopupDrawsTheArmorIconBesideItsWord()
    {
        Queue.newEnemyMenu!.ShowEnemyData(new Enemies { name = "Shield bearer", description = "Takes less damage: @Armor" });

        Text description = Queue.newEnemyMenu.enemyDescriptionText!;
        // The tag's word stays without its @ sign, coloured for a dark background, and icon 4
        // stands directly before it.
        Assert.Contains("<sprite=4/><color=#" + TextHelpers.armorDarkBgColor + ">Armor</color>", description.text, StringComparison.Ordinal);
        AssertIconsDrawn(description.iconSheet, description.text);
    }

    private static void AssertIconsDrawn(TextIconSheet? sheet, string text)
    {
        Assert.NotNull(sheet);
        MatchCollection icons = Regex.Matches(text, @"<sprite=(\d+)");
        // Without this check a text with no icons at all would pass, because the loop below would
        // have nothing to test.
        Assert.NotEmpty(icons);
        foreach (Match m in icons)
        {
            Assert.True(sheet.Get(int.Parse(m.Groups[1].Value)) != null, "no icon " + m.Groups[1].Value + " for " + text);
        }
    }
}

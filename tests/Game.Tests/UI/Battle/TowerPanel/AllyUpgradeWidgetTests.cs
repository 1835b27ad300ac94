/*
 * Tests the ally panel's major upgrade item on its own, without the battle interface. Item()
 * assembles the four buttons and the icon by hand, and each test adds whatever else it needs, such
 * as sprite sets or a confirmation holder. The tests then call the item's setters and check which
 * object is active or which sprite is shown.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

public class AllyUpgradeWidgetTests : EngineTestBase
{
    private static Button NewButton(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// The sprite sets and the confirmation holder are left unset here, so a test that calls
    /// SetSprite or opens the confirmation must assign them first.
    /// </summary>
    private static AllyPanelMajorUpgradeItem Item()
    {
        AllyPanelMajorUpgradeItem item = new GameObject("Item").AddComponent<AllyPanelMajorUpgradeItem>();
        item.addButton = NewButton("Add", item.transform);
        item.upgradeButton = NewButton("Upgrade", item.transform);
        item.lockedButton = NewButton("Locked", item.transform);
        item.completedButton = NewButton("Completed", item.transform);
        item.upgradeImage = new GameObject("Icon").AddComponent<Image>();
        return item;
    }

    [Fact]
    public void AnItemAtLevelZeroOffersAddAndAfterTheFirstLevelUpgrade()
    {
        AllyPanelMajorUpgradeItem item = Item();
        // The item is unlocked before its level is set, because the add and upgrade buttons are
        // offered only to an item that is open.
        item.SetUnlocked();
        item.SetLevel(0, 4);
        Assert.True(item.addButton!.gameObject.activeSelf);
        Assert.False(item.upgradeButton!.gameObject.activeSelf);

        item.SetLevel(1, 4);
        Assert.False(item.addButton.gameObject.activeSelf);
        Assert.True(item.upgradeButton.gameObject.activeSelf);

        item.SetBought();
        Assert.True(item.completedButton!.gameObject.activeSelf);
        Assert.False(item.upgradeButton.gameObject.activeSelf);
    }

    /// <summary>
    /// Timelines 0 and 1 both read the first set and timeline 2 reads the second. With two sprites
    /// per set, upgrade 7 is past the end and falls back to the last one, so (2, 7) gives b1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "a0")]
    [InlineData(1, 1, "a1")]
    [InlineData(2, 0, "b0")]
    [InlineData(2, 7, "b1")]
    public void TheFirstTwoWorldsShareTheFirstSpriteSetAndAMissingLevelTakesTheLast(int timeline, int upgrade, string expected)
    {
        AllyPanelMajorUpgradeItem item = Item();
        // The sprite is a blank one-pixel texture; its name is the only mark by which the final
        // assertion can tell which one was picked.
        Sprite S(string n) => Sprite.Create(new Texture2D(1, 1) { name = n }, new Revoduvev.Engine.Mathematics.Rect(0, 0, 1, 1), new Revoduvev.Engine.Mathematics.Vector2(0.5f, 0.5f));
        var a = new SpriteArray { sprites = { S("a0"), S("a1") } };
        var b = new SpriteArray { sprites = { S("b0"), S("b1") } };
        item.upgradeSprites = new[] { a, b };

        item.SetSprite(timeline, upgrade);

        Assert.Equal(expected, item.upgradeImage!.sprite!.texture!.name);
    }

    [Fact]
    public void AConfirmationOpenedByTheClickSurvivesOneRedraw()
    {
        AllyPanelMajorUpgradeItem item = Item();
        item.confirmGoldSpendHolder = new GameObject("Confirm");
        item.SetUnlocked();
        item.ShowMajorUpgradeConfirmButton(12);

        // The first redraw stands for the one that follows the click itself. If it closed the
        // confirmation, the player would never see it; the second redraw closes it, so the
        // confirmation does not outlast later changes.
        item.UpdateUi();
        Assert.True(item.confirmGoldSpendHolder.activeSelf);
        item.UpdateUi();
        Assert.False(item.confirmGoldSpendHolder.activeSelf);
    }
}

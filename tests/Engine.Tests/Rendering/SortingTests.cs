/*
 * Checks the order in which sprites are drawn: by sorting layer, then by order in the layer, then
 * by the order they were enabled, with sorting groups placing their members as one block. Each
 * sprite has its own texture, so a test compares the textures from TexturesInOrder with the
 * expected sequence. Layer names are static state, set by a test when it needs more than the
 * base's single Default layer. The later tests change groups and parents between frames to check
 * that renderers notice.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class SortingTests : RenderingTestBase
{
    [Fact]
    public void Draws_by_layer_place_then_order_then_enable_order()
    {
        // The list runs from back to front. The sprites are created in a different order, so
        // creation order alone would fail.
        SortingLayer.SetLayers("Background", "Default", "Units", "Projectiles");
        MakeCamera();
        var bullet = MakeSpriteObject("bullet", MakeSprite());
        bullet.sortingLayerName = "Projectiles";
        var unitHigh = MakeSpriteObject("unit high", MakeSprite());
        unitHigh.sortingLayerName = "Units";
        unitHigh.sortingOrder = 5;
        var unitLow = MakeSpriteObject("unit low", MakeSprite());
        unitLow.sortingLayerName = "Units";
        unitLow.sortingOrder = -3;
        var tieA = MakeSpriteObject("tie a", MakeSprite());
        var tieB = MakeSpriteObject("tie b", MakeSprite());
        var ground = MakeSpriteObject("ground", MakeSprite());
        ground.sortingLayerName = "Background";
        // A high order on the backmost layer: the ground must still come first, since the layer
        // outranks the order.
        ground.sortingOrder = 100;

        List<Texture2D?> order = TexturesInOrder();

        Assert.Equal(
            new[] { ground, tieA, tieB, unitLow, unitHigh, bullet }.Select(r => (Texture2D?)r.sprite!.texture),
            order);
    }

    [Fact]
    public void Setting_the_layer_list_later_reorders_existing_renderers()
    {
        MakeCamera();
        var a = MakeSpriteObject("a", MakeSprite());
        // Neither Top nor Bottom is in the layer list yet. The name must be kept, so that the list
        // set below gives it a place.
        a.sortingLayerName = "Top";
        var b = MakeSpriteObject("b", MakeSprite());
        b.sortingLayerName = "Bottom";
        SortingLayer.SetLayers("Bottom", "Default", "Top");

        Assert.Equal(new Texture2D?[] { b.sprite!.texture, a.sprite!.texture }, TexturesInOrder());
        // A layer's value is its place in the list, counted from 0.
        Assert.Equal(0, SortingLayer.GetLayerValueFromName("Bottom"));
        Assert.Equal(1, SortingLayer.GetLayerValueFromName("Default"));
        Assert.Equal(SortingLayer.NameToID("Top"), a.sortingLayerID);
    }

    [Fact]
    public void Unknown_layer_draws_as_default_and_warns_once()
    {
        SortingLayer.SetLayers("Default", "Top");
        MakeCamera();
        var top = MakeSpriteObject("top", MakeSprite());
        top.sortingLayerName = "Top";
        var lost = MakeSpriteObject("lost", MakeSprite());
        lost.sortingLayerName = "Nowhere";
        // Drawn as Default with order 50, it still comes before the Top sprite with order 0.
        lost.sortingOrder = 50;
        int warnings = 0;
        void Count(LogEntry entry)
        {
            if (entry.Type == LogType.Warning && entry.Message.Contains("Nowhere", StringComparison.Ordinal))
            {
                warnings++;
            }
        }
        // Attached before the first frame, which is where the warning is raised, and removed in
        // the finally block because the event is static and would keep calling into this test.
        Debug.logMessageReceived += Count;
        try
        {
            Assert.Equal(new Texture2D?[] { lost.sprite!.texture, top.sprite!.texture }, TexturesInOrder());
            // A second frame meets the unknown layer again and must add no warning.
            Frame();
        }
        finally
        {
            Debug.logMessageReceived -= Count;
        }
        Assert.Equal(1, warnings);
    }

    [Fact]
    public void A_sorting_group_draws_its_members_together_at_its_own_key()
    {
        SortingLayer.SetLayers("Default", "Units");
        MakeCamera();
        // Two enemies at the same group order, each a body with a weapon drawn above it,
        // and a loose sprite whose order falls between the members' own orders.
        SpriteRenderer[] MakeEnemy(string name)
        {
            var root = new GameObject(name);
            var group = root.AddComponent<SortingGroup>();
            group.sortingLayerName = "Units";
            group.sortingOrder = 10;
            var body = MakeSpriteObject(name + " body", MakeSprite());
            body.transform.SetParent(root.transform);
            body.sortingOrder = 0;
            var weapon = MakeSpriteObject(name + " weapon", MakeSprite());
            weapon.transform.SetParent(root.transform);
            weapon.sortingOrder = 20;
            return new[] { body, weapon };
        }
        SpriteRenderer[] first = MakeEnemy("first");
        SpriteRenderer[] second = MakeEnemy("second");
        var loose = MakeSpriteObject("loose", MakeSprite());
        loose.sortingLayerName = "Units";
        loose.sortingOrder = 15;
        var below = MakeSpriteObject("below", MakeSprite());
        below.sortingLayerName = "Units";
        below.sortingOrder = 9;

        // The group's order of 10 stands for all its members, so a weapon with order 20 is still
        // drawn before the loose sprite at 15. The two groups tie at 10, yet their members must
        // not mix into body, body, weapon, weapon.
        Texture2D[] expected = new[] { below, first[0], first[1], second[0], second[1], loose }.Select(r => r.sprite!.texture).ToArray();
        Assert.Equal(expected, TexturesInOrder());
        long[] keys = FrameLoop.DrawList.Commands.ToArray().Select(c => c.SortKey).ToArray();
        // Sorting by key, with ties left in place, must not change anything: the drawn order
        // agrees with the stored keys.
        Assert.Equal(keys.OrderBy(k => k), keys);
    }

    [Fact]
    public void A_nested_group_stays_together_inside_its_parent_group()
    {
        MakeCamera();
        var root = new GameObject("tower");
        root.AddComponent<SortingGroup>().sortingOrder = 1;
        var turret = new GameObject("turret");
        turret.transform.SetParent(root.transform);
        turret.AddComponent<SortingGroup>().sortingOrder = 5;
        var barrel = MakeSpriteObject("barrel", MakeSprite());
        barrel.transform.SetParent(turret.transform);
        barrel.sortingOrder = 0;
        var flash = MakeSpriteObject("flash", MakeSprite());
        flash.transform.SetParent(turret.transform);
        flash.sortingOrder = 9;
        var baseSprite = MakeSpriteObject("base", MakeSprite());
        baseSprite.transform.SetParent(root.transform);
        baseSprite.sortingOrder = 4;
        var plate = MakeSpriteObject("plate", MakeSprite());
        plate.transform.SetParent(root.transform);
        plate.sortingOrder = 7;

        // Within the tower the turret group counts as one item of order 5, between base (4) and
        // plate (7). The flash has order 9 but stays with the turret and is drawn before the
        // plate.
        Assert.Equal(new[] { baseSprite, barrel, flash, plate }.Select(r => (Texture2D?)r.sprite!.texture), TexturesInOrder());
    }

    [Fact]
    public void Disabling_a_group_lets_its_members_sort_alone()
    {
        MakeCamera();
        var root = new GameObject("unit");
        var group = root.AddComponent<SortingGroup>();
        group.sortingOrder = 100;
        var member = MakeSpriteObject("member", MakeSprite());
        member.transform.SetParent(root.transform);
        var other = MakeSpriteObject("other", MakeSprite());
        other.sortingOrder = 50;

        // The group lifts the member from order 0 to 100, above the other sprite's 50. Once the
        // group is disabled, the member's own 0 puts it first again.
        Assert.Equal(new[] { other, member }.Select(r => (Texture2D?)r.sprite!.texture), TexturesInOrder());
        group.enabled = false;
        Assert.Equal(new[] { member, other }.Select(r => (Texture2D?)r.sprite!.texture), TexturesInOrder());
    }

    /// <summary>The sort looks for groups only on objects that count an enabled one: the count must follow every change.</summary>
    [Fact]
    public void A_group_is_found_through_toggles_deactivation_clones_and_destruction()
    {
        MakeCamera();
        var root = new GameObject("unit");
        var group = root.AddComponent<SortingGroup>();
        group.sortingOrder = 100;
        var member = MakeSpriteObject("member", MakeSprite());
        member.transform.SetParent(root.transform);
        var other = MakeSpriteObject("other", MakeSprite());
        other.sortingOrder = 50;
        Texture2D?[] grouped = new[] { other, member }.Select(r => (Texture2D?)r.sprite!.texture).ToArray();
        Texture2D?[] alone = new[] { member, other }.Select(r => (Texture2D?)r.sprite!.texture).ToArray();

        // No frame runs between the two changes, so the count must be right after the pair and not
        // just after each drawn state.
        group.enabled = false;
        group.enabled = true;
        Assert.Equal(grouped, TexturesInOrder());

        // The group stays enabled while its object goes off and on, which is another way for the
        // count to change.
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(grouped, TexturesInOrder());

        GameObject copy = EngineObject.Instantiate(root);
        SpriteRenderer copied = copy.GetComponentInChildren<SpriteRenderer>()!;
        // The clone draws the same texture as the member, so it gets its own to be recognisable in
        // the order.
        copied.sprite = MakeSprite();
        // This removes the original's group and leaves the clone's. The member falls back to 0,
        // the other sprite stays at 50 and the copy is last at 100.
        EngineObject.DestroyImmediate(group);
        Assert.Equal(alone.Append(copied.sprite.texture), TexturesInOrder());
    }

    /// <summary>Renderers keep the groups found over them between frames: a move of their branch must be seen.</summary>
    [Fact]
    public void A_renderer_follows_its_branch_into_and_out_of_a_group_after_being_drawn()
    {
        MakeCamera();
        var root = new GameObject("unit");
        var group = root.AddComponent<SortingGroup>();
        group.sortingOrder = 100;
        var arm = new GameObject("arm");
        var member = MakeSpriteObject("member", MakeSprite());
        member.transform.SetParent(arm.transform);
        var other = MakeSpriteObject("other", MakeSprite());
        other.sortingOrder = 50;
        Texture2D?[] grouped = new[] { other, member }.Select(r => (Texture2D?)r.sprite!.texture).ToArray();
        Texture2D?[] alone = new[] { member, other }.Select(r => (Texture2D?)r.sprite!.texture).ToArray();
        // This frame is needed as well as checked: it makes the renderer look up its groups, so
        // the moves below test whether a kept result is renewed.
        Assert.Equal(alone, TexturesInOrder());

        // The arm moves, not the member, so the member's own parent stays the same and the change
        // has to be noticed further up.
        arm.transform.SetParent(root.transform);
        Assert.Equal(grouped, TexturesInOrder());

        member.transform.SetParent(null);
        Assert.Equal(alone, TexturesInOrder());

        member.transform.SetParent(arm.transform);
        Assert.Equal(grouped, TexturesInOrder());
        // The new group lies inside the root's group, so its -5 matters within that group alone
        // and the block stays at 100.
        var late = arm.AddComponent<SortingGroup>();
        late.sortingOrder = -5;
        Assert.Equal(grouped, TexturesInOrder());
        // The arm's group is now the outermost, and its -5 puts the member before the other
        // sprite's 50.
        EngineObject.DestroyImmediate(group);
        Assert.Equal(alone, TexturesInOrder());
    }
}

/*
 * Pins down the pure functions that turn tower data into screen text and step the targeting mode.
 * They take plain numbers and return strings or values, so no scene or player is built. Tests that
 * expect digit grouping or prices fix the culture first.
 */
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base.Towers;

/// <summary>The towers screen's texts and numbers: unlock lines, prices, the experience band and the targeting steps.</summary>
public sealed class TowerIndexTextsTests
{
    /// <summary>
    /// Mongolia's levels follow Rome's 35 in one count, so 40 reads as Mongolia 5 and 45 as
    /// Mongolia 10. The value 999 marks a kind sold for gold and names no level.
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.Shotgun, 999, "Unlock with Gold")]
    [InlineData(TowerNumber.Rifle, 7, "\nBeat Rome\nCampaign <color=#ff4f4f>7</color>\nTo Unlock!")]
    [InlineData(TowerNumber.Tank, 40, "\nBeat Mongolia\nCampaign <color=#ff4f4f>5</color>\nTo Unlock!")]
    [InlineData(TowerNumber.AlienPlasma, 45, "\nBeat Mongolia\nCampaign <color=#ff4f4f>10</color>\nTo Unlock!")]
    public void A_kind_not_owned_says_how_it_is_unlocked(int towerNum, int levelRequired, string expected) =>
        Assert.Equal(expected, TowerIndexTexts.UnlockText(towerNum, levelRequired));

    /// <summary>
    /// The boundary is strict: 249 gold against a price of 250 is red, exactly 250 is not.
    /// </summary>
    [Theory]
    [InlineData(250, 100, true)]
    [InlineData(250, 249, true)]
    [InlineData(250, 250, false)]
    [InlineData(250, 1000, false)]
    public void The_gold_price_is_red_only_while_the_player_has_less(int price, int gold, bool red)
    {
        using var culture = new CultureScope("en-US");
        string text = TowerIndexTexts.BuyButtonPrice(price, gold);
        Assert.StartsWith("<sprite=1>", text);
        Assert.Contains("250", text);
        Assert.Equal(red, text.Contains("<color=" + ColorHelpers.InsufficientResourcesColorHex + ">250</color>", StringComparison.Ordinal));
    }

    [Fact]
    public void No_price_shows_no_text() => Assert.Equal("", TowerIndexTexts.BuyButtonPrice(0, 100));

    /// <summary>
    /// A level's band runs between two neighbouring thresholds. Level 2 spans 20 to 60, so 30
    /// experience gives 10/40, a fill of 0.25. Level 4 has no next threshold and reuses 60 to 120;
    /// at 200 the text reads 140/60 while the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0f, "0/20 XP")]
    [InlineData(2, 30, 0.25f, "10/40 XP")]
    [InlineData(3, 90, 0.5f, "30/60 XP")]
    // The top level shows the last band, full, whatever the experience past it.
    [InlineData(4, 120, 1f, "60/60 XP")]
    [InlineData(4, 200, 1f, "140/60 XP")]
    public void The_experience_bar_shows_the_band_of_the_tower_level(int level, int xp, float fill, string text)
    {
        (float f, string t) = TowerIndexTexts.XpBand(level, xp, new[] { 0, 20, 60, 120 });
        Assert.Equal(fill, f, 3);
        Assert.Equal(text, t);
    }

    [Fact]
    public void The_targeting_cycles_both_ways_and_brings_a_stray_value_back()
    {
        // The modes are 0 First, 1 Last, 2 Strong and 3 Weak. Four steps make a full round, so the
        // backward loop starts from 0 again.
        int v = 0;
        var forward = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            v = TowerIndexTexts.NextTargeting(v);
            forward.Add(TowerIndexTexts.TargetingName(v));
        }
        Assert.Equal(new[] { "Last", "Strong", "Weak", "First" }, forward);
        var back = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            v = TowerIndexTexts.PrevTargeting(v);
            back.Add(TowerIndexTexts.TargetingName(v));
        }
        Assert.Equal(new[] { "Weak", "Strong", "Last", "First" }, back);

        // Outside 0 to 3 there is no name; the next step lands on 0 and the previous one on 3.
        Assert.Equal("", TowerIndexTexts.TargetingName(7));
        Assert.Equal(0, TowerIndexTexts.NextTargeting(7));
        Assert.Equal(3, TowerIndexTexts.PrevTargeting(7));
        Assert.Equal(0, TowerIndexTexts.NextTargeting(-5));
    }

    [Fact]
    public void The_battle_price_adds_the_alien_hardware_only_when_the_kind_costs_any()
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal("<sprite=0> 1,200", TowerIndexTexts.BattlePrice(1200, 0));
        Assert.Equal("<sprite=0> 900 <sprite=1> 5", TowerIndexTexts.BattlePrice(900, 5));
        // Each dot keeps its trailing space, the last one included.
        Assert.Equal("<sprite=0> <sprite=0> <sprite=0> ", TowerIndexTexts.Dots(3));
    }
}

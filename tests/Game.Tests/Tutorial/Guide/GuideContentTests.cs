/*
 * Guards the link between headings used in the game's code and entries in the shipped guide
 * record, which are joined by nothing but equal text. HeadingsInCode gathers the headings by
 * scanning the C# sources and by asking the methods that compute them, and the first test looks
 * each one up in the record. The other tests check the record's own consistency and the world
 * numbers in the enemy catalogue.
 */
using System.Text.RegularExpressions;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tutorial.Guide;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tests.Tutorial.Guide;

/// <summary>The guide record: every heading the game opens the guide or the info panel on is an entry of it.</summary>
public sealed class GuideContentTests
{
    private static readonly GuideTextScriptableObject Content = ContentRecords.Load<GuideTextScriptableObject>()!;

    /// <summary>The info buttons' page names and the literal headings given to the guide, read from the game's code.</summary>
    private static IEnumerable<string> HeadingsInCode()
    {
        // The first pattern takes text assigned to an info button name, the second a literal first
        // argument: OpenGuide("Abilities", ...) yields Abilities. A heading passed through a
        // variable matches neither, so computed headings are added separately below.
        var patterns = new[]
        {
            new Regex(@"Info\w*ButtonName\w*\s*=\s*""([^""]+)"""),
            new Regex(@"OpenGuide\(""([^""]+)"""),
        };
        foreach (string file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            foreach (Regex pattern in patterns)
            {
                foreach (Match m in pattern.Matches(code))
                {
                    yield return m.Groups[1].Value;
                }
            }
        }
        // Runs one past the known timelines 0 to 3 at both ends, so the fallback heading needs an
        // entry as well.
        for (int timeline = -1; timeline <= 4; timeline++)
        {
            yield return GuidePanel.GetIngameCurrentEnemiesGuideName(timeline);
        }
        for (int tower = 0; tower < Revoduvev.Game.Data.PlayerData.TowerKindCount; tower++)
        {
            string entry = TowerPopup.GuideEntry(tower);
            // An empty name means the tower has no guide entry to look up.
            if (entry.Length > 0)
            {
                yield return entry;
            }
        }
    }

    [Fact]
    public void Every_heading_the_code_passes_has_an_entry()
    {
        string[] headings = HeadingsInCode().Distinct().ToArray();
        // These three known headings prove that the scan found something; with an empty list the
        // missing check would pass without testing anything.
        Assert.Contains("Campaign", headings);
        Assert.Contains("Abilities", headings);
        Assert.Contains("Towers: Alien", headings);
        string[] missing = headings.Where(h => Content.GuideItems.All(i => i.Heading != h)).ToArray();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_category_has_an_entry_headings_are_unique_and_the_four_enemy_tables_are_tables()
    {
        foreach (GuideCategory category in Enum.GetValues<GuideCategory>().Where(c => c != GuideCategory.All))
        {
            Assert.Contains(Content.GuideItems, i => i.Category == category);
        }
        Assert.Equal(Content.GuideItems.Count, Content.GuideItems.Select(i => i.Heading).Distinct().Count());
        foreach (string table in new[] { "Alien Enemies", "Gallic Enemies", "Chinese Enemies", "Persian Enemies" })
        {
            // Single fails on a missing table as well as on a repeated one.
            GuideItemModel item = Content.GuideItems.Single(i => i.Heading == table);
            Assert.Equal((GuideCategory.Enemies, DescriptionType.Enemies), (item.Category, item.TypeOfDescription));
        }
        // Only entries shown as plain text need a guide text, whereas the info text is required of
        // every entry.
        Assert.All(Content.GuideItems.Where(i => i.TypeOfDescription == DescriptionType.Default), i => Assert.NotEmpty(i.GuideText));
        Assert.All(Content.GuideItems, i => Assert.NotEmpty(i.InfoText));
    }

    /// <summary>
    /// Enemy numbers 13 to 24 must carry world 0 and 0 to 12 world 1, because the guide's enemy
    /// tables pick their rows by this world number.
    /// </summary>
    [Fact]
    public void The_aliens_belong_to_the_world_they_first_appear_in()
    {
        List<Enemies> enemies = ContentRecords.Load<CustomEnemies>()!.EnemiesList;
        Assert.All(enemies.Where(e => e.enemyNum is >= 13 and <= 24), e => Assert.Equal(0, e.world));
        Assert.All(enemies.Where(e => e.enemyNum is >= 0 and <= 12), e => Assert.Equal(1, e.world));
    }
}

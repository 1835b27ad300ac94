using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// A blast landing in a crowd starts and ends more contacts in one step than a few: their messages
/// still go in registration order of the pairs, and a collider leaving ends its contacts newest first,
/// however the crowd stands in the grid.
/// </summary>
[Collection("Engine")]
public sealed class ManyContactsOrderTests : PhysicsFixture
{
    private const int Units = 160;

    [Fact]
    public void HundredsOfContactsOfOneStepAreToldInRegistrationOrder()
    {
        var random = new System.Random(5);
        var units = new List<CircleCollider2D>();
        for (int i = 0; i < Units; i++)
        {
            // Scattered, so the blast's search meets them in an order of cells, not of registration.
            units.Add(Circle($"U{i}", random.NextSingle() * 12f - 6f, random.NextSingle() * 12f - 6f, 0.2f, trigger: false));
        }
        Frame();
        CircleCollider2D blast = Circle("Blast", 0f, 0f, 9f);
        TriggerLog log = blast.gameObject.AddComponent<TriggerLog>();
        Frame();
        Assert.Equal(units.Select(u => $"Enter Blast {u.name}"), log.log);

        log.log.Clear();
        Move(blast, 100f, 0f);
        Frame();
        Assert.Equal(units.Select(u => $"Exit Blast {u.name}"), log.log);
    }

    [Fact]
    public void ACrowdLeavesAColliderThatGoesAwayNewestContactFirst()
    {
        var units = new List<CircleCollider2D>();
        for (int i = 0; i < Units; i++)
        {
            units.Add(Circle($"U{i}", 50f + i, 0f, 0.2f, trigger: false));
        }
        CircleCollider2D blast = Circle("Blast", 0f, 0f, 9f);
        TriggerLog log = blast.gameObject.AddComponent<TriggerLog>();
        Frame();
        // Four groups walk in, the last group first, one step apart.
        const int Group = Units / 4;
        for (int g = 3; g >= 0; g--)
        {
            for (int i = g * Group; i < (g + 1) * Group; i++)
            {
                Move(units[i], (i % 10) - 5f, (i / 10 % 10) - 5f);
            }
            Frame();
        }
        log.log.Clear();
        blast.enabled = false;
        Frame();
        // Newest first: the group that came last, and in it the one found last.
        IEnumerable<string> expected = Enumerable.Range(0, Units)
            .OrderBy(i => i / Group)
            .ThenByDescending(i => i)
            .Select(i => $"Exit Blast U{i}");
        Assert.Equal(expected, log.log);
    }
}

/*
 * Compares EnemyList's IndexOf, Contains and Remove with those of the standard List on the same
 * entries. Each case spells a list as a string, one character per enemy, and X stands for an enemy
 * destroyed after it was listed. The standard list serves as the expected result, so no case
 * states its own answer.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>Looking enemies up in a tower's list finds what the list's own look-ups find, destroyed entries and repeats included.</summary>
public sealed class EnemyListTests : EngineTestBase
{
    [Theory]
    [InlineData("abca", 'a')]
    [InlineData("abca", 'c')]
    [InlineData("bXc", 'X')]
    [InlineData("bXc", 'b')]
    [InlineData("Xa", 'a')]
    [InlineData("ab", 'c')]
    [InlineData("", 'a')]
    public void Look_ups_match_the_lists_own(string entries, char sought)
    {
        // Lower case: living enemies; X: one destroyed while still listed.
        var made = new Dictionary<char, EnemyController>();
        // Gives the same enemy for the same character, so "abca" holds one enemy twice. A sought
        // character that is not in the string gets an enemy of its own, which is then missing from
        // the list.
        EnemyController Of(char name)
        {
            if (!made.TryGetValue(name, out EnemyController? e))
            {
                e = new GameObject(name.ToString()).AddComponent<EnemyController>();
                e.enabled = false;
                made[name] = e;
            }
            return e;
        }
        List<EnemyController> ours = entries.Select(Of).ToList();
        EnemyController target = Of(sought);
        // Destroyed after the list is built, so the dead entry stays in its place and still has to
        // be found by reference.
        if (made.TryGetValue('X', out EnemyController? gone))
        {
            EngineObject.DestroyImmediate(gone.gameObject);
        }
        // A copy taken before any removal, so both lists start equal and can be changed
        // independently.
        List<EnemyController> theirs = new(ours);

        Assert.Equal(theirs.IndexOf(target), EnemyList.IndexOf(ours, target));
        Assert.Equal(theirs.Contains(target), EnemyList.Contains(ours, target));
        // Remove comes last because it changes both lists. For 'a' in "abca" just the first entry
        // may go, leaving "bca", which the final comparison checks.
        Assert.Equal(theirs.Remove(target), EnemyList.Remove(ours, target));
        Assert.Equal(theirs, ours);
    }
}

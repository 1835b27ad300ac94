using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>The daily challenge's data as the battle set-up and the wave cycle read it.</summary>
public interface IDailyChallenge
{
    /// <summary>The challenge's data holder is in the game; without it a battle is not set up.</summary>
    bool Exists { get; }

    /// <summary>Today's daily challenge is the battle being played.</summary>
    bool IsDailyChallange { get; }

    /// <summary>The challenge's own level list.</summary>
    LevelData[] LevelData { get; }

    /// <summary>Today's challenge was won already: its rewards are paid once.</summary>
    bool IsWonToday => false;

    /// <summary>Marks today's challenge won, in the player's daily progress.</summary>
    void MarkWonToday()
    {
    }
}

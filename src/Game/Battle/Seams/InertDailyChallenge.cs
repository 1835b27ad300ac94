using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>Stands in until the daily challenge exists: present, never today's battle, no levels.</summary>
public sealed class InertDailyChallenge : IDailyChallenge
{
    public bool Exists => true;

    public bool IsDailyChallange => false;

    public LevelData[] LevelData => Array.Empty<LevelData>();
}

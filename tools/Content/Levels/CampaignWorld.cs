namespace Revoduvev.Tools.Content.Levels;

/// <summary>
/// One world's campaign as the level tables describe it: where its levels sit in the campaign,
/// which enemy kinds come on which level (a few at a time, so each one's notice reads on its
/// own), its champions, and how hard its waves press.
/// </summary>
/// <param name="Name">The world's name, as the map records have it.</param>
/// <param name="File">The wave file's name under assets/Resources.</param>
/// <param name="First">The campaign index of the world's first level.</param>
/// <param name="Count">Levels in the world.</param>
/// <param name="Intro">Enemy kinds (catalogue numbers) by the level (within the world) that first brings them.</param>
/// <param name="Bosses">The champions of each boss level, in the order they come.</param>
/// <param name="Waves">Waves of the world's first and last ordinary levels.</param>
/// <param name="FirstWaveHp">Hit points the first wave of the world's first level sends.</param>
/// <param name="FirstWaveGrowth">How much more each level's first wave sends than the level before's (a share of the world's first).</param>
/// <param name="WaveGrowth">How much more each wave of the world's first level sends than the one before (a share of the first wave).</param>
/// <param name="WaveGrowthRise">How much steeper the waves climb on each later level (a share of <paramref name="WaveGrowth"/>).</param>
/// <param name="Energy">Starting energy of the first and last levels.</param>
/// <param name="TwoRoadHp">The share of the hit points a level on a map of two or more roads sends (its defence is split).</param>
public sealed record CampaignWorld(
    string Name,
    string File,
    int First,
    int Count,
    IReadOnlyDictionary<int, int[]> Intro,
    IReadOnlyDictionary<int, int[]> Bosses,
    (int First, int Last) Waves,
    double FirstWaveHp,
    double FirstWaveGrowth,
    double WaveGrowth,
    double WaveGrowthRise,
    (int First, int Last) Energy,
    double TwoRoadHp = 1.0);

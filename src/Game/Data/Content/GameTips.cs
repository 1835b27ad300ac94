namespace Revoduvev.Game.Data.Content;

/// <summary>
/// Mode descriptions, the star thresholds of endless mode and the trials, the season points per
/// result and the forge-token price of a tower of each category.
/// </summary>
[Serializable]
public class GameTips
{
    /// <summary>By mode 0-5 (Easy, Normal, Hard, Insane, time trial, damage trial).</summary>
    public List<GameMode> GameModes = new();
    /// <summary>Endless: the wave that earns each star.</summary>
    public int waves1star;
    public int waves2star;
    public int waves3star;
    /// <summary>Time trial: the longest time in seconds that earns each star.</summary>
    public int time1star;
    public int time2star;
    public int time3star;
    /// <summary>Damage trial: the damage that earns each star.</summary>
    public int damage1star;
    public int damage2star;
    public int damage3star;
    public int pointsDailyChallengeVictory;
    public int pointsEasyCampaignVictory;
    public int pointsMediumCampaignVictory;
    public int pointsHardCampaignVictory;
    public int pointsAustriaCampaignVictory;
    public int pointsEasyEndlessVictoryOneStar;
    public int pointsEasyEndlessVictoryTwoStars;
    public int pointsEasyEndlessVictoryThreeStars;
    public int pointsMediumEndlessVictoryOneStar;
    public int pointsMediumEndlessVictoryTwoStars;
    public int pointsMediumEndlessVictoryThreeStars;
    public int pointsHardEndlessVictoryOneStar;
    public int pointsHardEndlessVictoryTwoStars;
    public int pointsHardEndlessVictoryThreeStars;
    public int pointsInsaneEndlessVictoryOneStar;
    public int pointsInsaneEndlessVictoryTwoStars;
    public int pointsInsaneEndlessVictoryThreeStars;
    public int pointsTimeTrial1StarVictory;
    public int pointsTimeTrial2StarVictory;
    public int pointsTimeTrial3StarVictory;
    public int pointsDamageTrial1StarVictory;
    public int pointsDamageTrial2StarVictory;
    public int pointsDamageTrial3StarVictory;
    public int pointsPerMinute;
    public int AddPointsAfterThreeStarEndlessPerWave = 1;
    public int maxBattleTimePoints;
    public int SeasonPointsFlyingPlatform = 30;
    public int InfantryForgeTokenForTowers = 60;
    public int SupportForgeTokenForTowers = 100;
    public int BombardmentForgeTokenForTowers = 120;
    public int AllienForgeTokenForTowers = 360;
}

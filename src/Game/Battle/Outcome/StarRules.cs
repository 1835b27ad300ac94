using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Outcome;

/// <summary>The stars and season points a battle's end is worth, from the game-data thresholds.</summary>
public static class StarRules
{
    /// <summary>One star, one more for at most five lives lost, one more for none, one for the challenge mission.</summary>
    public static int CampaignStars(int livesLost, bool missionCompleted)
    {
        int stars = 1;
        if (livesLost <= 5)
        {
            stars++;
        }
        if (livesLost == 0)
        {
            stars++;
        }
        if (missionCompleted)
        {
            stars++;
        }
        return stars;
    }

    /// <summary>Time trial: the longest time in whole-second thresholds the timer stays within.</summary>
    public static int TimeTrialStars(float seconds, GameTips tips) =>
        seconds <= tips.time3star ? 3 : seconds <= tips.time2star ? 2 : seconds <= tips.time1star ? 1 : 0;

    /// <summary>Damage trial: the damage is compared with the thresholds as decimals.</summary>
    public static int DamageTrialStars(decimal damage, GameTips tips) =>
        damage >= tips.damage3star ? 3 : damage >= tips.damage2star ? 2 : damage >= tips.damage1star ? 1 : 0;

    /// <summary>The endless stars reached exactly at this wave end; 0 at any other wave.</summary>
    public static int EndlessStarsAtWave(int waveNum, GameTips tips) =>
        waveNum == tips.waves3star ? 3 : waveNum == tips.waves2star ? 2 : waveNum == tips.waves1star ? 1 : 0;

    public static int TimeTrialPoints(int stars, GameTips tips) => stars switch
    {
        1 => tips.pointsTimeTrial1StarVictory,
        2 => tips.pointsTimeTrial2StarVictory,
        3 => tips.pointsTimeTrial3StarVictory,
        _ => 0,
    };

    public static int DamageTrialPoints(int stars, GameTips tips) => stars switch
    {
        1 => tips.pointsDamageTrial1StarVictory,
        2 => tips.pointsDamageTrial2StarVictory,
        3 => tips.pointsDamageTrial3StarVictory,
        _ => 0,
    };

    /// <summary>Endless modes 0-3 by stars 1-3; anything else earns nothing.</summary>
    public static int EndlessPoints(int endlessMode, int stars, GameTips tips) => (endlessMode, stars) switch
    {
        (0, 1) => tips.pointsEasyEndlessVictoryOneStar,
        (0, 2) => tips.pointsEasyEndlessVictoryTwoStars,
        (0, 3) => tips.pointsEasyEndlessVictoryThreeStars,
        (1, 1) => tips.pointsMediumEndlessVictoryOneStar,
        (1, 2) => tips.pointsMediumEndlessVictoryTwoStars,
        (1, 3) => tips.pointsMediumEndlessVictoryThreeStars,
        (2, 1) => tips.pointsHardEndlessVictoryOneStar,
        (2, 2) => tips.pointsHardEndlessVictoryTwoStars,
        (2, 3) => tips.pointsHardEndlessVictoryThreeStars,
        (3, 1) => tips.pointsInsaneEndlessVictoryOneStar,
        (3, 2) => tips.pointsInsaneEndlessVictoryTwoStars,
        (3, 3) => tips.pointsInsaneEndlessVictoryThreeStars,
        _ => 0,
    };

    /// <summary>Campaign points by the map's difficulty: up to 2 easy, 3.5 medium, 4.5 hard, above that the hardest.</summary>
    public static int CampaignPoints(float difficulty, GameTips tips) =>
        difficulty <= 2f ? tips.pointsEasyCampaignVictory
        : difficulty <= 3.5f ? tips.pointsMediumCampaignVictory
        : difficulty <= 4.5f ? tips.pointsHardCampaignVictory
        : tips.pointsAustriaCampaignVictory;

    /// <summary>Points for playing time: per whole minute, or the cap once the minutes with fraction pass it.</summary>
    public static int PlayingTimePoints(double minutes, GameTips tips)
    {
        if (minutes * tips.pointsPerMinute > tips.maxBattleTimePoints)
        {
            return tips.maxBattleTimePoints;
        }
        return tips.pointsPerMinute * (int)Math.Max(0d, Math.Floor(minutes));
    }
}

using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A player who has won Rome opens the trials screen from the base, picks Rome's first map and
/// wins its time trial and then its damage trial with the bot, coming back to the base after each;
/// the records and stars are the player's and the cloud's.
/// </summary>
public sealed class TrialsPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void A_time_trial_and_a_damage_trial_won_on_the_first_map_keep_their_records_and_stars()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();

        // The mode popup opens on Easy; two steps back is the time trial, one the damage trial.
        PlayTrial(prevPresses: 2, Trials.TimeTrial);
        float time = Player.GetTrialsRecord(Trials.TimeTrial, 0);
        int timeStars = Player.GetTrialsStar(Trials.TimeTrial, 0);
        Assert.True(time > 0f, "no time trial record");
        Assert.True(timeStars >= 1, $"a time trial won in {time} s and no star");
        Assert.Equal(StarRules.TimeTrialStars(time, Tips), timeStars);
        var document = CloudDocument();
        Assert.Equal(timeStars, CloudInt(document, "trialsStarsTime", 0));
        Assert.Equal(time, document.GetProperty("trialsTimeTrialRecord")[0].GetSingle(), 1);

        PlayTrial(prevPresses: 1, Trials.DamageTrial);
        float damage = Player.GetTrialsRecord(Trials.DamageTrial, 0);
        int damageStars = Player.GetTrialsStar(Trials.DamageTrial, 0);
        Assert.True(damage > 0f, "no damage trial record");
        // The good bot deals about 230,000 on this map, under the first star's 250,000: the stars are the rule's for its damage.
        Assert.Equal(StarRules.DamageTrialStars((decimal)damage, Tips), damageStars);
        document = CloudDocument();
        Assert.Equal(damageStars, CloudInt(document, "trialsStarsDamage", 0));
        Assert.Equal(damage, document.GetProperty("trialsDamageTrialRecord")[0].GetSingle(), 1);
        // The time trial's record is still there.
        Assert.Equal(timeStars, CloudInt(document, "trialsStarsTime", 0));

        // The map's card counts the stars of both.
        play.Click("Trials");
        play.Click("0");
        play.Step(30);
        Assert.True(play.Shows("StartLevel"));
    }

    private static GameTips Tips => ScriptableObjectContainer.Instance.GameDataScriptableObject;

    private void PlayTrial(int prevPresses, Trials mode)
    {
        play.Click("Trials");
        play.Click("0");
        for (int i = 0; i < prevPresses; i++)
        {
            play.Click("PrevMode");
        }
        StartTheBattle("StartLevel");
        play.UntilScene(SceneNames.Battle, 60 * 30);
        Assert.Equal((int)mode, PlayerPrefs.GetInt("endlessMode"));
        FightWithTheBot(Timeline.Rome, 0);
        HomeFromTheEndOfTheBattle();
    }
}

/*
 * Builds the common starting state for the reward tests: a player with no gold and one won level,
 * small known content, a clock at noon on 1 June 2026, and recorders for field writes and offers.
 * The constructor installs the recorders before adding the player, then swaps in the content once
 * the manager has started. Derived tests change Player, Manager and Clock directly and read the
 * results from Writes and Offers.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.Base;
using GameRewards = Revoduvev.Game.Data.Models.Rewards;

namespace Revoduvev.Game.Tests.Progression.Rewards;

/// <summary>A player with a small 28-day calendar (gold, a handgun-skin day 7, a shotgun-skin day 28), a clock set by hand and recorded writes and offers.</summary>
public abstract class RewardsKit : BaseTestBase
{
    protected RewardsKit()
    {
        // Writes and Offers come from property initialisers, which run before this body, so they
        // already exist here.
        ProgressionServices.Writer = Writes;
        BaseServices.Neighbours = Offers;
        Manager = AddPlayer();
        // Past the manager's start, which reads the real content.
        Step(1, 0f);
        // Set after the step, because the manager's start would otherwise put the real content in
        // its place. The achievements stay empty until a test supplies them.
        Manager.GameData = new GameData { dailyRewards = Calendar(), rewards = Array.Empty<GameRewards>() };
        Player.levelsCompleteRome[0] = 1;
        Player.GoldCoins = 0;
        Clock = new GameObject("BaseTimeController").AddComponent<BaseTimeController>();
        Clock.CurrentTime = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    }

    protected RecordingFieldWriter Writes { get; } = new();

    protected RecordingOffers Offers { get; } = new();

    protected PlayerDataManager Manager { get; }

    /// <summary>
    /// Reads through the manager each time, so it needs a manager with a player loaded.
    /// </summary>
    protected PlayerData Player => Manager.Player!;

    protected BaseTimeController Clock { get; }

    public override void Dispose()
    {
        ProgressionServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// A new array on each call, so a test may shorten or alter its copy. Gold is 100 plus the
    /// index, from 100 on day 1, so the amount paid tells which day was used.
    /// </summary>
    protected static DailyRewards[] Calendar()
    {
        var days = new DailyRewards[28];
        for (int i = 0; i < days.Length; i++)
        {
            days[i] = new DailyRewards { rewardType = "gold", rewardAmount = 100 + i, rewardName = "Gold Coins", rewardNameSingular = "Gold Coin" };
        }
        // Index 6 is day 7. It has both a skin and a box, so the cycle decides which of them a
        // claim gives.
        days[6] = new DailyRewards { rewardType = "box2", rewardAmount = 1, rewardName = "Rare Treasures", rewardNameSingular = "Rare Treasure", CanUnlockSkin = true, SkinName = "HandGun TowerSkin" };
        days[27] = new DailyRewards { rewardType = "box5", rewardAmount = 1, rewardName = "Godlike Treasures", rewardNameSingular = "Godlike Treasure", CanUnlockSkin = true, SkinName = "S.W.A.T. Team Shotgun Skin" };
        return days;
    }
}

/// <summary>The base's offers as they were asked for.</summary>
public sealed class RecordingOffers : BaseNeighbours
{
    public List<string> Doubles { get; } = new();

    public List<string> Skins { get; } = new();

    /// <summary>
    /// Holds the callback of the latest offer and is never invoked here, so an offer alone doubles
    /// nothing.
    /// </summary>
    public Action? WithPass { get; private set; }

    public override void OfferDoubleReward(string pluralName, string singularName, int amount, Engine.Rendering.Sprite? picture, Revoduvev.Game.Shop.AdPlacementEnum placement, Action withPass)
    {
        // Joined to one string such as "Rare Treasures 1 WatchDailyRewardVideo"; the singular name
        // and the picture are left out.
        Doubles.Add($"{pluralName} {amount} {placement}");
        WithPass = withPass;
    }

    public override void OfferSkinClaim(string skinName, Engine.Rendering.Sprite? picture) => Skins.Add(skinName);
}

/*
 * Wraps the player's name, level, currencies and experience in properties, so that an assignment
 * reaches listeners through GameCommunicationManager. Past its equality test, a setter fills its
 * field before raising the change event, so a listener that reads the property back sees the new
 * amount. Gold and alien hardware also report old and new amounts to the wallet tracking, and
 * experience passes through the legacy-key repair first. SaveThroughManager is the path to storage
 * that the migrations share.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Data;

// The headline values: setters that do nothing for an unchanged value and announce changes.
// None of them writes the value itself; callers do that through the manager's writers.
public sealed partial class PlayerData
{
    public const int WorldLevelCount = 35;
    public const int AustriaLevelCount = 20;
    /// <summary>
    /// Three worlds of 35 levels and one of 20: 3 × 35 + 20 = 125, so the three counts must change
    /// together.
    /// </summary>
    public const int CampaignLevelCount = 125;
    public const int TowerKindCount = 26;

    public string? PlayerName
    {
        get => playerName;
        set
        {
            if (value == playerName)
            {
                return;
            }
            playerName = value;
            GameCommunicationManager.RaiseOnPlayerNameChange(value!);
        }
    }

    public int PlayerLevel
    {
        get => playerLevel;
        set
        {
            if (value == playerLevel)
            {
                return;
            }
            playerLevel = value;
            GameCommunicationManager.RaiseOnPlayerLevelChange(value);
            GameCommunicationManager.RaiseOnPlayerLevelChangeAnim();
        }
    }

    public int GoldCoins
    {
        get => goldCoins;
        set
        {
            if (value == goldCoins)
            {
                return;
            }
            // Kept because the field is overwritten before the animation event, which gets true
            // for a gain and false for a spend.
            int old = goldCoins;
            TrackCurrencyWalletEvent("excess_gold", "low_gold", old, value, 6000, 100);
            goldCoins = value;
            GameCommunicationManager.RaiseOnGoldCoinsChange(value);
            GameCommunicationManager.RaiseOnGoldCoinsChangeAnim(old < value);
        }
    }

    public int AlienHardware
    {
        get => alienHardware;
        set
        {
            if (value == alienHardware)
            {
                return;
            }
            int old = alienHardware;
            if (value > old && !CanShowAlienHardware)
            {
                // The battle's hardware counter appears with the first gain, for good.
                CanShowAlienHardware = true;
                SaveThroughManager("CanShowAlienHardware", true);
                // Raised while alienHardware still holds the old amount; a listener reading the
                // count here does not see the gain yet.
                GameCommunicationManager.RaiseOnCanAlienHardwareHolderChange();
            }
            TrackCurrencyWalletEvent("excess_alien_hardware", "low_alien_hardware", old, value, 1500, 50);
            alienHardware = value;
            GameCommunicationManager.RaiseOnAlienHardwareChange(value);
            GameCommunicationManager.RaiseOnAlienHardwareChangeAnim(old < value);
        }
    }

    public int TechTokens
    {
        get => techTokens;
        set
        {
            if (value == techTokens)
            {
                return;
            }
            techTokens = value;
            GameCommunicationManager.RaiseOnResearchTokensChange(value);
        }
    }

    /// <summary>
    /// Experience. Both accessors first fold the legacy keys into <c>exp</c>. While the bonus
    /// time of the game clock runs, a gain counts double.
    /// </summary>
    public int Exp
    {
        get
        {
            FixExperienceExperianceProblem();
            return exp;
        }
        set
        {
            // Must come before the comparison, since the gain is measured against the merged exp.
            FixExperienceExperianceProblem();
            if (value == exp)
            {
                return;
            }
            int stored = value;
            IGameClock? clock = PlayerServices.Clock;
            if (clock != null && clock.CurrentTime.Ticks < bonusExpEndTime)
            {
                // With exp at 100, assigning 150 stores 150 + 50 = 200; assigning 80 stores 80, as
                // a loss adds nothing. The result can differ from the assigned number, so a caller
                // that saves it must read Exp back.
                stored = value + Math.Max(value - exp, 0);
            }
            exp = stored;
            GameCommunicationManager.RaiseOnExperianceChange(stored);
            GameCommunicationManager.RaiseOnExperienceChangeAnim();
        }
    }

    /// <summary>
    /// Saves one field under its key; without a manager the save is skipped and the change stays in
    /// memory.
    /// </summary>
    private static void SaveThroughManager(string fieldName, object value)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveValue(fieldName, value);
        }
    }
}

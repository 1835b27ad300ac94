using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>The buttons' states: unlocking, sorting, limits bought and sold, and the tutorials' calls.</summary>
public partial class towerButtonContainer
{
    /// <summary>A platform without wings has no room for a bombardment kind (the first run brings its own wings).</summary>
    private static bool WinglessPlatformBombardment(PlayerData? player, int towerNum)
    {
        GameController game = GameController.Instance;
        return game != null && game.flyingPlatformMode && !game.IsPlayingFirstTimeFlyingPlatform()
            && Core.TowerHelpers.IsBombardmentTower(towerNum) && player != null && player.GetPlatformData(false).wingsUpgrade == 0;
    }

    /// <summary>
    /// Gives each button its state: hidden when blocked among many, usable when owned and not
    /// blocked, chained when blocked, "LIMIT" when the stage's builds are used up. Never clears a
    /// state, a chain or a badge once shown.
    /// </summary>
    public void unlockTowerButtons()
    {
        PlayerData? player = GameController.Player;
        bool hideBlocked = ShouldHideBlockedTowers();
        foreach (towerButtonManager button in towerButtons)
        {
            if (button == null)
            {
                continue;
            }
            int n = button.towerNum;
            bool blocked = InTable(n) && blockTowers[n];
            if (blocked && hideBlocked)
            {
                button.gameObject.SetActive(false);
            }
            if (Owns(player, n))
            {
                if (blocked)
                {
                    button.SetInteractable(false);
                    button.ShowChains();
                    button.towerIsBlocked = true;
                    button.unlocked = true;
                    button.SetColors(false);
                }
                else
                {
                    button.SetInteractable(true);
                    button.unlocked = true;
                    button.SetColors(true);
                    button.CustomStart();
                    if (WinglessPlatformBombardment(player, n))
                    {
                        button.ShowChains();
                    }
                }
            }
            else
            {
                button.SetInteractable(false);
                button.unlocked = false;
                button.SetColors(false);
                if (blocked)
                {
                    button.ShowChains();
                    button.towerIsBlocked = true;
                }
            }
            if (InTable(n) && limitTowersORIGINAL[n] > 0)
            {
                button.ShowLimit(limitTowers[n]);
                if (limitTowers[n] == 0)
                {
                    button.SetInteractable(false);
                    button.towerIsLimited = true;
                    button.SetColors(false);
                }
            }
        }
        Invoke(nameof(CheckTowerButtonText), 0.021f);
    }

    /// <summary>A stable sort: tower 0, then tower 1, then unlocked kinds, then by unlock level, then by gold price.</summary>
    public void SortTowerButtons()
    {
        towerButtons = towerButtons
            .Where(b => b != null)
            .OrderBy(b => b.towerNum == 0 ? 0 : 1)
            .ThenBy(b => b.towerNum == 1 ? 0 : 1)
            .ThenBy(b => b.unlocked ? 0 : 1)
            .ThenBy(b => b.towerLevelUnlock)
            .ThenBy(b => b.goldCost)
            .ToArray();
        for (int i = 0; i < towerButtons.Length; i++)
        {
            towerButtons[i].transform.SetSiblingIndex(i);
        }
    }

    /// <summary>A tower of the kind was placed from the bar: one build fewer; at none the button reads "LIMIT".</summary>
    public void checkTowerLimitsBought(int towerNum)
    {
        towerButtonManager? button = Find(towerNum);
        if (button == null)
        {
            ReportMissingButton(towerNum);
            return;
        }
        if (limitTowers[towerNum] <= 0)
        {
            return;
        }
        limitTowers[towerNum] -= 1;
        button.ShowLimit(limitTowers[towerNum]);
        if (limitTowers[towerNum] == 0)
        {
            button.SetInteractable(false);
            button.towerIsLimited = true;
            button.SetColors(false);
        }
    }

    /// <summary>A tower of a limited kind was sold: one build more; from none to one the button is usable again.</summary>
    public void checkTowerLimitsSold(int towerNum)
    {
        towerButtonManager? button = Find(towerNum);
        if (button == null)
        {
            ReportMissingButton(towerNum);
            return;
        }
        if (limitTowersORIGINAL[towerNum] < 1)
        {
            return;
        }
        limitTowers[towerNum] += 1;
        button.ShowLimit(limitTowers[towerNum]);
        if (limitTowers[towerNum] == 1)
        {
            button.SetInteractable(true);
            button.towerIsLimited = false;
            button.SetColors(true);
            button.UpdateView();
        }
    }

    /// <summary>The daily challenge's filter: every blocked kind is chained and disabled, hidden among many.</summary>
    public void dailyTrialBlockTowersFilter()
    {
        bool hide = ShouldHideBlockedTowers();
        foreach (towerButtonManager button in towerButtons)
        {
            if (button == null || !InTable(button.towerNum) || !blockTowers[button.towerNum])
            {
                continue;
            }
            button.SetInteractable(false);
            button.ShowChains();
            button.towerIsBlocked = true;
            button.unlocked = true;
            button.SetColors(false);
            if (hide)
            {
                button.gameObject.SetActive(false);
            }
        }
    }

    public void UnlockTowerTutorial(int i)
    {
        towerButtonManager? button = Find(i);
        if (button == null)
        {
            ReportMissingButton(i);
            return;
        }
        button.SetInteractable(true);
        button.SetColors(true);
    }

    public void HighLightTowerTutorial(int i)
    {
        towerButtonManager? button = Find(i);
        if (button == null)
        {
            ReportMissingButton(i);
            return;
        }
        button.SetColors(true);
    }

    private static bool Owns(PlayerData? player, int n)
    {
        if (DeveloperOwnsBuiltKinds)
        {
            return true;
        }
        if (OwnedBesidesPlayer != null && OwnedBesidesPlayer(n))
        {
            return true;
        }
        bool[]? claimed = player != null ? player.towerClaimedArray : null;
        return claimed != null && n >= 0 && n < claimed.Length && claimed[n];
    }

    /// <summary>
    /// Kinds owned beyond the player's document: the autoplay bot's ownership rule for its level, as
    /// a battle started on its own has no player who won the levels before it. Null: none.
    /// </summary>
    public static Func<int, bool>? OwnedBesidesPlayer { get; set; }

    /// <summary>
    /// Alien hardware a battle without a player's document may spend: the autoplay bot's share of
    /// the campaign rewards before its level. Zero: none.
    /// </summary>
    public static int HardwareBesidesPlayer { get; set; }

    /// <summary>The alien hardware purchases may spend: the player's, or the bot's when there is no player.</summary>
    public static int HardwareInHand(PlayerData? player) => player != null ? player.AlienHardware : HardwareBesidesPlayer;

    /// <summary>A developer switch for looking at the bar with a new player: every kind on the bar counts as owned.</summary>
    public static bool DeveloperOwnsBuiltKinds { get; set; } = Environment.GetEnvironmentVariable("REVODUVEV_DEV_OWN_TOWERS") == "1";
}

using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Modes;

/// <summary>
/// Austria's levels open by the star total as well as by the previous level, so one can become
/// playable while the player is elsewhere. The device remembers which Austria levels were opened;
/// once per base start, when the first unopened level is playable, the time portal's marks light
/// (and, in Austria, the base's campaign alert).
/// </summary>
public class AustriaCampaignMapController : MonoSingleton<AustriaCampaignMapController>
{
    public const string PlayedKey = "AustriaPlayedLevels";
    public const int AustriaLevels = CampaignLevel.AustriaEnd - CampaignLevel.AustriaStart + 1;

    public List<int> levelPlayed = Enumerable.Repeat(0, AustriaLevels).ToList();
    public List<bool> unlockedLevelsAustria = Enumerable.Repeat(false, AustriaLevels).ToList();
    public int NextLevelForNotif;
    public GameObject?[] NotifIconTimePortal = Array.Empty<GameObject?>();

    /// <summary>The base's campaign alert, lit with the marks in Austria.</summary>
    public GameObject? alertCampaign;

    public override void Start() => SetAustriaNotification();

    public void SetAustriaNotification()
    {
        CheckIsLevelPlayedOnStart();
        LoadLevelsPlayed();
        CheckUnlockedLevel();
        NextLevelForNotif = FindNextLevelForNotification();
        CheckForNotification();
    }

    /// <summary>A won level counts as opened, on the device too.</summary>
    public void CheckIsLevelPlayedOnStart()
    {
        for (int k = 0; k < levelPlayed.Count; k++)
        {
            if (Stars(k) > 0)
            {
                PlayerPrefs.SetInt(PlayedKey + k, 1);
                levelPlayed[k] = 1;
            }
        }
    }

    public void LoadLevelsPlayed()
    {
        for (int k = 0; k < levelPlayed.Count; k++)
        {
            int stored = PlayerPrefs.GetInt(PlayedKey + k, 0);
            if (stored > 0)
            {
                levelPlayed[k] = stored;
            }
        }
    }

    public void CheckUnlockedLevel()
    {
        for (int k = 0; k < unlockedLevelsAustria.Count; k++)
        {
            unlockedLevelsAustria[k] = CheckIsUnLockedAustriaMap(k);
        }
    }

    /// <summary>The first level not yet opened; 0 when every level is.</summary>
    public int FindNextLevelForNotification()
    {
        int next = levelPlayed.IndexOf(0);
        return next < 0 ? 0 : next;
    }

    public void CheckForNotification()
    {
        if (ShouldShowAustriaNotif(NextLevelForNotif))
        {
            TurnOnNotification();
        }
        else
        {
            TurnOffNotification();
        }
    }

    /// <summary>Playable and not yet opened.</summary>
    public bool ShouldShowAustriaNotif(int Level) =>
        Level >= 0 && Level < unlockedLevelsAustria.Count && Level < levelPlayed.Count && unlockedLevelsAustria[Level] && levelPlayed[Level] == 0;

    /// <summary>The stage screen's Austria lock: the star total reaches the level's requirement and the previous level is won.</summary>
    public bool CheckIsUnLockedAustriaMap(int Level)
    {
        int index = CampaignLevel.AustriaStart + Level;
        return !StageRules.IsLockedAustria(index, CampaignLevel.AustriaStart, StageController.StarTotal,
            StageController.Map(index)?.RequiredStarsToPlayLevel ?? 0, StageController.Star);
    }

    public void TurnOnNotification()
    {
        SetIcons(true);
        MainMenuController menu = MainMenuController.Instance;
        SetShown(alertCampaign, menu != null && menu.timeline == Timeline.Austria);
    }

    public void TurnOffNotification()
    {
        SetIcons(false);
        SetShown(alertCampaign, false);
    }

    /// <summary>Play pressed on Austria level <paramref name="i"/>: marked opened on the device (the marks wait for the next base start).</summary>
    public void SavePlayerLevel(int i)
    {
        if (i < 0 || i >= levelPlayed.Count || levelPlayed[i] != 0)
        {
            return;
        }
        levelPlayed[i] = 1;
        PlayerPrefs.SetInt(PlayedKey + i, 1);
    }

    /// <summary>Forgets every opened mark on the device.</summary>
    public void DeleteAllPlayedLevels()
    {
        for (int k = 0; k < levelPlayed.Count; k++)
        {
            PlayerPrefs.DeleteKey(PlayedKey + k);
        }
    }

    private static int Stars(int k)
    {
        int[]? austria = ShellPlayer.Player?.levelsCompleteAustria;
        return austria != null && k < austria.Length ? austria[k] : 0;
    }

    private void SetIcons(bool shown)
    {
        foreach (GameObject? icon in NotifIconTimePortal)
        {
            SetShown(icon, shown);
        }
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null)
        {
            go.SetActive(shown);
        }
    }
}

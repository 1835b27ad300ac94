using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Files;

namespace Revoduvev.Game.Data.BattleSave;

/// <summary>
/// The battle-in-progress save: after every wave that leaves waves to play the battle writes a
/// snapshot of itself, one slot for campaign battles and one for endless battles; a battle of the
/// same kind, level and mode that starts while its slot is filled is set up from it. Made with the
/// long-lived managers; reads both files once when enabled and is the battle's snapshot seam while
/// it runs. Partials: taking the snapshot, replaying it.
/// </summary>
public partial class SaveSystemController : MonoSingletonDontDestroyOnLoad<SaveSystemController>, IBattleSnapshot
{
    public const string SavedPlayerCampaignPath = "LastPlayedCampaignMap";
    public const string SavedPlayerEndlessPath = "LastPlayedEndlessMap";

    public bool IsLastLevelCampaignSaved;
    public bool IsLastLevelEndlessSaved;
    public LastPlayedMapInformation LastSavedWaveCampaignMap = new();
    public LastPlayedMapInformation LastSavedWaveEndlessMap = new();

    private bool loaded;

    public override void OnEnable()
    {
        if (!loaded)
        {
            loaded = true;
            InitLastPlayedLevelData();
        }
        WaveServices.Snapshot = this;
    }

    public override void OnDisable()
    {
        if (ReferenceEquals(WaveServices.Snapshot, this))
        {
            WaveServices.Snapshot = new InertBattleSnapshot();
        }
    }

    /// <summary>Each file on its own: a bad campaign file does not keep the endless one from loading.</summary>
    public void InitLastPlayedLevelData()
    {
        LoadLastPlayedMapData(SavedPlayerCampaignPath, ref LastSavedWaveCampaignMap, ref IsLastLevelCampaignSaved);
        LoadLastPlayedMapData(SavedPlayerEndlessPath, ref LastSavedWaveEndlessMap, ref IsLastLevelEndlessSaved);
    }

    /// <summary>
    /// Nothing when the file is missing. A file that cannot be read, decrypted or parsed, or that
    /// holds nothing, is no save (the reader logs it and moves it aside): the flag stays clear.
    /// </summary>
    public static void LoadLastPlayedMapData(string path, ref LastPlayedMapInformation snapshot, ref bool saved)
    {
        if (!JsonHelper.IsFileExist(path))
        {
            return;
        }
        LastPlayedMapInformation? read = JsonHelper.ReadFile<LastPlayedMapInformation>(path);
        if (read == null || read.CurrentWaveInformation == null)
        {
            Debug.LogWarning($"Battle save '{path}' holds no battle; it is not offered.");
            return;
        }
        snapshot = Complete(read);
        saved = true;
    }

    /// <summary>A stored null (an older or hand-edited file) reads as the empty value, so the replay never meets one.</summary>
    private static LastPlayedMapInformation Complete(LastPlayedMapInformation s)
    {
        s.PlacedTowers ??= new List<LastPlacedTower>();
        s.PlacedTowers.RemoveAll(t => t == null);
        s.AllyCampSavedInfo ??= new LastBaseInformation();
        LastBaseInformation camps = s.AllyCampSavedInfo;
        camps.LeftBaseUpgrade ??= new CampUpgrades();
        camps.RightBaseUpgrade ??= new CampUpgrades();
        camps.AlliesInLeftBase ??= new List<int>();
        camps.RangedAlliesInLeftBase ??= new List<int>();
        camps.HeavyAlliesInLeftBase ??= new List<int>();
        camps.AlliesInRightBase ??= new List<int>();
        camps.RangedAlliesInRightBase ??= new List<int>();
        camps.HeavyAlliesInRightBase ??= new List<int>();
        s.CurrentWaveInformation.campaignPowerupsList ??= new int[GeneralLevelInformation.CampaignPowerupSlots];
        return s;
    }

    public void DeleteSavedCampaignLevel()
    {
        IsLastLevelCampaignSaved = false;
        LastSavedWaveCampaignMap = new LastPlayedMapInformation();
        DeleteFile(SavedPlayerCampaignPath);
    }

    public void DeleteSavedEndlessLevel()
    {
        IsLastLevelEndlessSaved = false;
        LastSavedWaveEndlessMap = new LastPlayedMapInformation();
        DeleteFile(SavedPlayerEndlessPath);
    }

    private static void DeleteFile(string path)
    {
        if (JsonHelper.IsFileExist(path))
        {
            JsonHelper.DeleteFile(path);
            Debug.Log($"Battle save '{path}' deleted.");
        }
    }

    /// <summary>The deletions of the screens and the battle's end: nothing while no save controller runs.</summary>
    public static void DeleteSaved(bool endless)
    {
        SaveSystemController save = Instance;
        if (save == null)
        {
            return;
        }
        if (endless)
        {
            save.DeleteSavedEndlessLevel();
        }
        else
        {
            save.DeleteSavedCampaignLevel();
        }
    }

    /// <summary>The campaign save was made on the level being played (the abilities' saved charges apply).</summary>
    public bool IsPlayingSameMap()
    {
        GameController game = GameController.Instance;
        return game != null && LastSavedWaveCampaignMap.CurrentWaveInformation.GameLevel == game.gameLevel;
    }

    /// <summary>The level number a battle stores: endless levels one up, as the continue screens hand them back.</summary>
    public static int StoredLevel(bool endless, int gameLevel) => endless ? gameLevel + 1 : gameLevel;

    public static string ModeName(bool endless) => endless ? "endless" : "campaign";

    public bool IsSavedFor(bool endless, int gameLevel, int endlessMode)
    {
        if (!(endless ? IsLastLevelEndlessSaved : IsLastLevelCampaignSaved))
        {
            return false;
        }
        GeneralLevelInformation info = (endless ? LastSavedWaveEndlessMap : LastSavedWaveCampaignMap).CurrentWaveInformation;
        int level = StoredLevel(endless, gameLevel);
        if (info.GameLevel != level)
        {
            // Replaying towers and waves onto another map would give a battle that never was.
            Debug.Log($"Battle save ({ModeName(endless)}) is for level {info.GameLevel}, not level {level}: not resumed");
            return false;
        }
        if (endless && info.EndlessType != endlessMode)
        {
            Debug.Log($"Battle save (endless) is for endless mode {info.EndlessType}, not mode {endlessMode}: not resumed");
            return false;
        }
        return true;
    }

    public void SaveCurrentWave(bool endless)
    {
        if (endless)
        {
            SaveCurrentWave(ref LastSavedWaveEndlessMap, ref IsLastLevelEndlessSaved);
        }
        else
        {
            SaveCurrentWave(ref LastSavedWaveCampaignMap, ref IsLastLevelCampaignSaved);
        }
    }

    public void LoadLastPlayedWaveData(bool endless) =>
        LoadLastPlayedWaveData(endless ? LastSavedWaveEndlessMap : LastSavedWaveCampaignMap);
}

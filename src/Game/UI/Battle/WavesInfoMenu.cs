/*
 * Lists the waves in which a special enemy kind appears for the first time. Show pauses the
 * battle, has RefreshText fill the text and then reveals the menu; Hide gives the pause back.
 * RefreshText runs a chain of static steps: the level's waves become pairs of kind and first wave,
 * the pairs are grouped by wave, and the groups become lines of rich text. The grouped result is
 * kept in enemiesDict, so the scan runs once per instance.
 */
using System.Text;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The notable waves of the level: the first wave that brings each special kind, boss waves in red.</summary>
public class WavesInfoMenu : MonoBehaviour
{
    public const int MedicUnitType = 62;

    public Text? wavesText;
    /// <summary>
    /// Remembers that a pause is owed back by this menu, so that closing it does not resume a
    /// battle some other screen has paused.
    /// </summary>
    public bool unpauseOnHide;
    public GameObject? menu;

    /// <summary>Draws the eye to the close button while the notable-waves lesson waits for it.</summary>
    public FeedbackPlayer? CloseButtonAnimation;
    /// <summary>
    /// Null means not built yet. An empty dictionary counts as built and produces the text for no
    /// notable waves.
    /// </summary>
    private SortedDictionary<int, List<SpecialEnemyType>>? enemiesDict;

    public void Show()
    {
        // Combined with or, not assigned: if Show runs a second time while the battle is already
        // paused and PauseIfRunning returns false, the earlier true survives and Hide still
        // resumes.
        unpauseOnHide |= BattleMenuPause.PauseIfRunning();
        RefreshText();
        Menu.SetActive(true);
        Tutorial.TutorialItemKeyWavesDescribeIntroController.RaiseOnOpenKeyEnemiesInWaves();
    }

    public void Hide()
    {
        // The flag goes in by reference, so the helper can clear it along with resuming.
        BattleMenuPause.ResumeIfMade(ref unpauseOnHide);
        Menu.SetActive(false);
        Tutorial.TutorialItemKeyWavesDescribeIntroController.RaiseOnNotableWavesClose();
    }

    public void CloseButtonClick()
    {
        MenuFeedback.Click();
        Hide();
    }

    /// <summary>The guide on the battle world's enemy table, among all entries.</summary>
    public void GuideButtonClick() => PopupServices.Neighbours.OpenGuide(GuideCategoryAll, PopupServices.Neighbours.IngameCurrentEnemiesGuideName);

    public const int GuideCategoryAll = 0;

    /// <summary>
    /// Looks at the hierarchy, so the menu also counts as hidden when a parent is inactive.
    /// </summary>
    public bool IsShown() => Menu.activeInHierarchy;

    /// <summary>Built once per battle, on the first opening.</summary>
    public void RefreshText()
    {
        if (enemiesDict == null)
        {
            GameController game = GameController.Instance;
            WaveData[]? waves = null;
            if (game != null && game.enemySpawnController != null)
            {
                var spawner = game.enemySpawnController;
                // A level number outside the level table, or a null entry in it, gives null, which
                // is turned into an empty wave array below instead of failing.
                waves = spawner.lvl >= 0 && spawner.lvl < spawner.levelData.Length ? spawner.levelData[spawner.lvl]?.waveArray : null;
            }
            MapGenerator map = MapGenerator.Instance;
            // The shortcut kind depends on the map, so the map must have been generated before the
            // first opening; the answer is fixed from then on. No map counts as no third path.
            enemiesDict = InitEnemyDict(GetFirstOccurenceOfSpecialEnemyType(waves ?? Array.Empty<WaveData>(), map != null && map.path3exists));
        }
        if (wavesText != null)
        {
            wavesText.text = WavesText(enemiesDict);
        }
    }

    /// <summary>Kind to the first wave (numbered from 1) that brings it, in the order the scan met them.</summary>
    public static List<KeyValuePair<SpecialEnemyType, int>> GetFirstOccurenceOfSpecialEnemyType(WaveData[] waves, bool path3exists)
    {
        // A list rather than a dictionary keeps the order of discovery. With camo in wave 1, then
        // camo and alien in wave 3, the result is Camo 1, Alien 3.
        var found = new List<KeyValuePair<SpecialEnemyType, int>>();
        for (int w = 0; w < waves.Length; w++)
        {
            foreach (EnemyData? entry in waves[w]?.enemyArray ?? Array.Empty<EnemyData>())
            {
                if (entry == null)
                {
                    continue;
                }
                // One enemy can bring several kinds at once, so every kind is tested for each
                // entry. Kinds new in the same entry are added in the order of their enum values.
                foreach (SpecialEnemyType kind in Enum.GetValues<SpecialEnemyType>())
                {
                    if (IsEnemyOfSpecialType(entry, kind, path3exists) && !found.Exists(p => p.Key == kind))
                    {
                        // The loop counts from 0 and players count from 1, hence the added one.
                        found.Add(new KeyValuePair<SpecialEnemyType, int>(kind, w + 1));
                    }
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Camo also covers units that gain it only after taking damage, and Shortcut needs both a
    /// third path on the map and an entry whose path is 2. The scan goes through all enum values,
    /// so a new kind without an arm here logs an error for each enemy entry.
    /// </summary>
    public static bool IsEnemyOfSpecialType(EnemyData entry, SpecialEnemyType kind, bool path3exists) => kind switch
    {
        SpecialEnemyType.Alien => entry.alien,
        SpecialEnemyType.Camo => entry.camo || EnemyHelpers.IsGainingCamoAfterTakingDamage(entry.unitType),
        SpecialEnemyType.Large => entry.large,
        SpecialEnemyType.Armor => entry.armor,
        SpecialEnemyType.Berserk => entry.berserk,
        SpecialEnemyType.Boss => EnemyHelpers.IsBoss(entry.unitType),
        SpecialEnemyType.Shortcut => path3exists && entry.path == 2,
        SpecialEnemyType.Medic => entry.unitType == MedicUnitType,
        _ => Unknown(),
    };

    /// <summary>
    /// Turns the pairs round, from kind and wave to wave and kinds. Camo 1, Boss 5, Armor 5 becomes
    /// wave 1 with Camo and wave 5 with Boss and Armor. The sorted dictionary makes the waves come
    /// out in ascending order.
    /// </summary>
    public static SortedDictionary<int, List<SpecialEnemyType>> InitEnemyDict(List<KeyValuePair<SpecialEnemyType, int>> firstWaves)
    {
        var dict = new SortedDictionary<int, List<SpecialEnemyType>>();
        foreach (var (kind, wave) in firstWaves)
        {
            if (!dict.TryGetValue(wave, out var kinds))
            {
                dict[wave] = kinds = new List<SpecialEnemyType>();
            }
            kinds.Add(kind);
        }
        return dict;
    }

    public static string WavesText(SortedDictionary<int, List<SpecialEnemyType>> dict)
    {
        if (dict.Count == 0)
        {
            return "No notable waves!";
        }
        var sb = new StringBuilder();
        foreach (var (wave, kinds) in dict)
        {
            if (sb.Length > 0)
            {
                sb.Append('\n');
            }
            bool boss = kinds.Contains(SpecialEnemyType.Boss);
            sb.Append(boss ? "<color=#BB140C>" : "").Append("Wave ").Append(wave).Append(": <b>")
                .Append(string.Join(", ", kinds.Select(GetEnemyString))).Append("</b>").Append(boss ? "</color>" : "");
        }
        // Runs last, on the finished text, because the names starting with @ are written for this
        // helper to process.
        return TextHelpers.GetTextWithIcons(sb.ToString(), false);
    }

    /// <summary>
    /// Kinds without an @ name of their own, such as Boss, Shortcut and Medic, appear under their
    /// enum name.
    /// </summary>
    public static string GetEnemyString(SpecialEnemyType kind) => kind switch
    {
        SpecialEnemyType.Alien => "@Alien",
        SpecialEnemyType.Camo => "@Camo",
        SpecialEnemyType.Large => "@Large",
        SpecialEnemyType.Armor => "@Armor",
        SpecialEnemyType.Berserk => "@Berserk",
        _ => kind.ToString(),
    };

    private static bool Unknown()
    {
        Debug.LogError("IsEnemyOfSpecialType method - Unknown SpecialEnemyType - returning false!");
        return false;
    }

    /// <summary>
    /// Falls back to the component's own object, so Show and Hide then switch this object itself on
    /// and off.
    /// </summary>
    private GameObject Menu => menu != null ? menu : gameObject;
}

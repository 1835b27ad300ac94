using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tutorial.EnemyList;

/// <summary>
/// The enemies list of the index screen, rebuilt each time it is shown: the legend, then one section
/// per world the player has met an enemy of, in the order of the first such enemy; in each section a
/// row per met enemy of that world and a locked tile per other one.
/// </summary>
public class enemyListContainer : MonoBehaviour
{
    /// <summary>Only these enemy numbers decide which worlds have a section.</summary>
    public const int WorldScanCount = 51;

    public enemyListItem? listItem;
    public LockedContainer? LockedItem;
    public Transform? container;
    public string tString = "";
    public List<Enemies> e = new();
    public List<int> UnlockedWorlds = new();
    public GameObject? HeaderObject;
    public GameObject? LegendEnemies;

    public override void Awake()
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        e = content != null ? content.CustomEnemiesScriptableObject.EnemiesList : ContentRecords.Load<CustomEnemies>()?.EnemiesList ?? new List<Enemies>();
    }

    public override void OnEnable() => Rebuild();

    public static string WorldTitle(int world) => world switch
    {
        0 => "- Aliens -",
        1 => "- Gauls -",
        2 => "- Chinese -",
        3 => "- Persians -",
        _ => "- ??? -",
    };

    public void Rebuild()
    {
        UnlockedWorlds = new List<int>();
        QueuedPopup.ClearRows(container);
        if (container == null)
        {
            return;
        }
        if (LegendEnemies != null)
        {
            Instantiate(LegendEnemies, container).SetActive(true);
        }
        PlayerData? player = TutorialController.Player;
        bool[] met = player != null ? player.enemiesEncountered : Array.Empty<bool>();
        int[] kills = player?.enemiesKilledArray ?? Array.Empty<int>();
        UnlockedWorlds = MetWorlds(e, met);
        foreach (int world in UnlockedWorlds)
        {
            AddHeader(WorldTitle(world));
            foreach (Enemies enemy in e)
            {
                if (enemy == null || enemy.world != world)
                {
                    continue;
                }
                Sprite icon = PopupUi.Sprite(enemy.pngImage ?? "", Color.white);
                if (IsMet(met, enemy.enemyNum) && listItem != null)
                {
                    tString = StatisticsLine(enemy);
                    enemyListItem row = Instantiate(listItem, container);
                    row.gameObject.SetActive(true);
                    int killed = enemy.enemyNum >= 0 && enemy.enemyNum < kills.Length ? kills[enemy.enemyNum] : 0;
                    // The descriptions carry trait tags ("@Armor"); the row draws them as icons, as the guide does.
                    row.setEnemyListData(enemy.name ?? "", TextHelpers.GetTextWithIcons(enemy.description ?? "", true), tString, icon, killed);
                }
                else if (LockedItem != null)
                {
                    LockedContainer tile = Instantiate(LockedItem, container);
                    tile.gameObject.SetActive(true);
                    if (tile.enemyIcon != null)
                    {
                        tile.enemyIcon.sprite = icon;
                    }
                }
            }
        }
    }

    /// <summary>The worlds of the met enemies among the first <see cref="WorldScanCount"/> numbers, each once, in order of first meeting.</summary>
    public static List<int> MetWorlds(IReadOnlyList<Enemies> records, bool[] met)
    {
        var worlds = new List<int>();
        for (int n = 0; n < WorldScanCount && n < records.Count; n++)
        {
            if (records[n] != null && IsMet(met, n) && !worlds.Contains(records[n].world))
            {
                worlds.Add(records[n].world);
            }
        }
        return worlds;
    }

    /// <summary>Energy, health, damage (not for the two portal bosses), then the fire, poison and slow resistances in percent.</summary>
    public static string StatisticsLine(Enemies enemy)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        string line = "<sprite=0>" + enemy.EnergyReward.ToString("N0", culture)
            + "    <sprite=1>" + enemy.MaxHp.ToString("N0", culture);
        if (enemy.enemyNum != 23 && enemy.enemyNum != 24)
        {
            line += "    <sprite=2>" + enemy.Damage.ToString("N0", culture);
        }
        return line + "    <sprite=3>" + Percent(enemy.fireResistance, culture)
            + "%    <sprite=4>" + Percent(enemy.poisonResistance, culture)
            + "%    <sprite=5>" + Percent(enemy.slowResistance, culture) + "%";
    }

    private static string Percent(int value, CultureInfo culture) => (value > 0 ? "+" : "") + value.ToString("N0", culture);

    private static bool IsMet(bool[] met, int enemyNum) => enemyNum >= 0 && enemyNum < met.Length && met[enemyNum];

    private void AddHeader(string title)
    {
        if (HeaderObject == null)
        {
            return;
        }
        GameObject header = Instantiate(HeaderObject, container);
        header.SetActive(true);
        Text? text = header.transform.childCount > 0 ? header.transform.GetChild(0).GetComponent<Text>() : null;
        if (text != null)
        {
            text.text = title;
        }
    }
}

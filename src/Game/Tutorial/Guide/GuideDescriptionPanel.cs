/*
 * Fills the guide's scrolled description whenever the list announces a newly selected entry. The
 * handler clears the old rows, then adds either one text line or, for an enemy entry, the legend
 * followed by a line for each enemy of the world named by the heading. Rows are copies of
 * templates supplied by the builder, and enemy data and the player's encounter flags are read anew
 * on each selection. Subscribe must have run before a selection is made, since the event is not
 * replayed.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>The guide's description area: the selected entry's text, or the enemy table of the world its heading names.</summary>
public class GuideDescriptionPanel : MonoBehaviour
{
    public RectTransform? ContentScrollView;
    public DefaultGuideDescriptionItem? DefaultDescriptionObject;
    public GameObject? EnemiesTableLegend;
    public EnemiesGuideDescriptionItem? EnemiesDescriptionObject;
    public GuideItemModel? selectedGuideItem;

    public void Subscribe() => GuideButtonsContainer.ChangeDescriptionText += SetDescriptionPanel;

    /// <summary>
    /// The event is static and outlives the scene, so without this it would keep a discarded panel
    /// referenced and go on calling it.
    /// </summary>
    public void Unsubscribe() => GuideButtonsContainer.ChangeDescriptionText -= SetDescriptionPanel;

    /// <summary>The world of an enemy table by its heading; any other heading is the aliens'.</summary>
    public static int WorldOfHeading(string heading) => heading switch
    {
        "Gallic Enemies" => 1,
        "Chinese Enemies" => 2,
        "Persian Enemies" => 3,
        _ => 0,
    };

    /// <summary>
    /// A table line's heading: a boss between two marks, any other enemy between dashes. The marks are a
    /// fifth larger than the heading's words (our texts read a bare size as canvas units, not as a scale).
    /// </summary>
    public static string EnemyHeading(Enemies enemy) => EnemyHelpers.IsBoss(enemy.enemyNum)
        ? "<size=120%> <sprite=0></size> " + enemy.name + " <size=120%><sprite=1></size>"
        : "- " + enemy.name + " -";

    /// <summary>
    /// The entry is remembered even when there is no scroll content to fill. Both branches end by
    /// scrolling to the top.
    /// </summary>
    public void SetDescriptionPanel(GuideItemModel item)
    {
        selectedGuideItem = item;
        QueuedPopup.ClearRows(ContentScrollView);
        if (ContentScrollView == null)
        {
            return;
        }
        if (item.TypeOfDescription != DescriptionType.Enemies)
        {
            if (DefaultDescriptionObject != null)
            {
                DefaultGuideDescriptionItem text = Add(DefaultDescriptionObject);
                if (text.DescriptionText != null)
                {
                    text.DescriptionText.text = TextHelpers.GetTextWithIcons(item.GuideText, false);
                }
            }
            ScrollToTop();
            return;
        }
        // Added before any enemy so that it stands first in the column.
        if (EnemiesTableLegend != null)
        {
            GameObject legend = Instantiate(EnemiesTableLegend, ContentScrollView);
            legend.SetActive(true);
        }
        int world = WorldOfHeading(item.Heading);
        bool[] met = PlayerEncountered();
        // Lines follow the order of the records. An enemy not yet met still gets a line; the flag
        // passed to it carries the difference.
        foreach (Enemies enemy in EnemyRecords())
        {
            if (enemy == null || enemy.world != world || EnemiesDescriptionObject == null)
            {
                continue;
            }
            EnemiesGuideDescriptionItem row = Add(EnemiesDescriptionObject);
            var dots = new EnemiesGuideDescriptionItem.Dots(enemy.healthDots, enemy.damageDots, enemy.moveSpeedDots,
                enemy.slowResistanceDots, enemy.fireResistanceDots, enemy.poisonResistanceDots,
                enemy.isSlowResistancePositive, enemy.isFireResistancePositive, enemy.isPoisonResistancePositive);
            // The flags are indexed by enemy number and may be fewer than the enemies: with 10
            // flags, enemy 12 counts as not met instead of reading past the end. A negative number
            // is treated likewise.
            bool encountered = enemy.enemyNum >= 0 && enemy.enemyNum < met.Length && met[enemy.enemyNum];
            row.SetEnemy(EnemyHeading(enemy), dots, PopupUi.Sprite(enemy.pngImage ?? "", Color.white), enemy.description, encountered);
        }
        ScrollToTop();
    }

    private T Add<T>(T template) where T : Component
    {
        T item = Instantiate(template, ContentScrollView);
        // A copy takes over the template's own active state, so it is switched on explicitly.
        item.gameObject.SetActive(true);
        return item;
    }

    private void ScrollToTop()
    {
        if (ContentScrollView != null)
        {
            // Zero is the top of the content, as in the list's ScrollOffset. Without this, a new
            // entry would open at the depth the previous one was scrolled to; the horizontal
            // position is kept.
            ContentScrollView.anchoredPosition = new Vector2(ContentScrollView.anchoredPosition.x, 0f);
        }
    }

    /// <summary>
    /// Hands out the container's own list, so callers should only read it. With no container the
    /// result is empty and an enemy table shows just its legend.
    /// </summary>
    internal static List<Enemies> EnemyRecords()
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        return content != null ? content.CustomEnemiesScriptableObject.EnemiesList : new List<Enemies>();
    }

    /// <summary>
    /// With no player the array is empty, which makes every enemy count as not met.
    /// </summary>
    internal static bool[] PlayerEncountered()
    {
        PlayerData? player = TutorialController.Player;
        return player != null ? player.enemiesEncountered : Array.Empty<bool>();
    }
}

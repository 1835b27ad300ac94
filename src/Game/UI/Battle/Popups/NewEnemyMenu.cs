/*
 * Shows one enemy's entry from the catalogue and, on closing, may play a final-wave cue that was
 * handed to it. Show handles the pause, looks the enemy up by its position in EnemiesList, fills
 * the fields through ShowEnemyData and only then activates the object. An unknown number is logged
 * and closed through Hide. BattlePopupsSeam sets showScreenShakeAnimOnHide while the popup is
 * open, and OnHidden reads it.
 */
using System.Text;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>An enemy kind met for the first time: picture, name, description and six rows of dots.</summary>
public class NewEnemyMenu : QueuedPopup
{
    public const int GuideCategoryEnemies = 2;
    public const string FilledDot = "<sprite=0>";
    public const string NegativeDot = "<sprite=0 color=#FF0000>";
    public const string EmptyDot = "<sprite=0 color=#444444>";

    public Image? enemyImage;
    public Text? enemyNameText;
    public Text? enemyDescriptionText;
    public Text? healthDotsText;
    public Text? damageDotsText;
    public Text? moveSpeedDotsText;
    public Text? slowResistanceDotsText;
    public Text? fireResistanceDotsText;
    public Text? poisonResistanceDotsText;
    public bool showScreenShakeAnimOnHide;

    public void Show(int enemyNum, bool popupQueue)
    {
        PauseHandling(popupQueue, true);
        List<Enemies> list = EnemiesList();
        // The enemy number is a zero-based list index: with 12 entries, 0 to 11 are valid and 12
        // takes the error path below.
        if (enemyNum >= 0 && enemyNum < list.Count && list[enemyNum] != null)
        {
            ShowEnemyData(list[enemyNum]);
            gameObject.SetActive(true);
            return;
        }
        Debug.LogError(string.Format("NewEnemyMenu - Couldn't find enemy with number {0}!", enemyNum));
        // Dropped before closing, so OnHidden plays no cue for an enemy that was not shown.
        showScreenShakeAnimOnHide = false;
        // The queue has already paused the battle and removed this number, so a plain return would
        // leave the battle paused with no popup to close.
        Hide();
    }

    public void ShowEnemyData(Enemies e)
    {
        MenuFeedback.Sound("openNewEnemyTab");
        PopupPictures.Set(enemyImage, e.pngImage);
        if (enemyNameText != null)
        {
            enemyNameText.text = e.name ?? "";
        }
        if (enemyDescriptionText != null)
        {
            enemyDescriptionText.text = TextHelpers.GetTextWithIcons(e.description ?? "", true);
        }
        SetStatsText(healthDotsText, e.healthDots, true);
        SetStatsText(damageDotsText, e.damageDots, true);
        SetStatsText(moveSpeedDotsText, e.moveSpeedDots, true);
        // For the three resistances the entry's own flag picks normal or red dots; the rows above
        // always use normal ones.
        SetStatsText(slowResistanceDotsText, e.slowResistanceDots, e.isSlowResistancePositive);
        SetStatsText(fireResistanceDotsText, e.fireResistanceDots, e.isFireResistancePositive);
        SetStatsText(poisonResistanceDotsText, e.poisonResistanceDots, e.isPoisonResistancePositive);
    }

    public static void SetStatsText(Text? textField, int value, bool positiveValue)
    {
        if (textField != null)
        {
            textField.text = DotRow(value, positiveValue);
        }
    }

    /// <summary>Filled dots for the value, then grey ones up to six.</summary>
    public static string DotRow(int value, bool positiveValue)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < value; i++)
        {
            sb.Append(positiveValue ? FilledDot : NegativeDot);
        }
        if (value <= 5)
        {
            for (int i = 0; i < 6 - value; i++)
            {
                sb.Append(EmptyDot);
            }
        }
        return sb.ToString();
    }

    /// <summary>The final wave started while the popup was open: its cue plays when the popup closes.</summary>
    protected override void OnHidden()
    {
        if (!showScreenShakeAnimOnHide)
        {
            return;
        }
        MenuFeedback.Sound("finalWave");
        PopupServices.Neighbours.PlayScreenShake();
    }

    public void GuideButtonClick()
    {
        MenuFeedback.Click();
        PopupServices.Neighbours.OpenGuide(GuideCategoryEnemies, PopupServices.Neighbours.IngameCurrentEnemiesGuideName);
    }

    /// <summary>
    /// Prefers the running battle's own catalogue, then the general content. With neither, the
    /// empty list sends Show down its error path.
    /// </summary>
    private static List<Enemies> EnemiesList()
    {
        GameController game = GameController.Instance;
        if (game != null && game.enemySpawnController != null)
        {
            return game.enemySpawnController.Catalogue().EnemiesList;
        }
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        return content != null ? content.CustomEnemiesScriptableObject.EnemiesList : new List<Enemies>();
    }
}

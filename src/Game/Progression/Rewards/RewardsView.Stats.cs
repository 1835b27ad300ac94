/*
 * Builds the statistics page around a StatsScript, which receives the text of each block, the
 * tower rows and a callback for the number of research nodes. The layout is made once with empty
 * texts; RewardScript.OnShown calls stringBuilder on its statsScript at each showing. TowerRow
 * creates the entries of the scrolling column, and the index button opens the indexScript passed
 * in, which therefore has to exist before this page is built.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Rewards;

// The statistics page: seven text blocks beside a scrolling column of tower rows, and the index button.
public static partial class RewardsView
{
    /// <summary>
    /// The least number of rows built, whatever the length of the catalogue.
    /// </summary>
    public const int TowerRows = 26;

    private static StatsScript BuildStatsTab(RectTransform page, indexScript index)
    {
        StatsScript stats = page.gameObject.AddComponent<StatsScript>();
        // A missing catalogue becomes an empty array, so the row count below can read its length
        // without a null check.
        stats.towerNum = ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
        // Looks the laboratory up on each call instead of once at build time, so the count follows
        // whichever lab exists then; without one it is 0.
        stats.ResearchNodeCount = static () =>
        {
            Base.Laboratory.LabMenu? lab = Tutorial.TutorialBaseScene.Lab;
            return lab != null ? lab.nodes.Length : 0;
        };
        (string Title, float X, float Y, float H)[] blocks =
        {
            ("GENERAL", 0f, 0f, 470f), ("ALLIES", 400f, 0f, 430f), ("BASE", 800f, 0f, 230f),
            ("TOWERS", 0f, 490f, 290f), ("POWERUPS", 400f, 450f, 330f), ("ABILITIES", 800f, 250f, 190f), ("TREASURES", 800f, 460f, 210f),
        };
        // Keeps the order of the blocks array, and the assignments after the loop pick texts by
        // position. Reordering or inserting a block means changing those indexes too, or the
        // statistics would land under the wrong title.
        var texts = new Text[blocks.Length];
        for (int i = 0; i < blocks.Length; i++)
        {
            // Columns start 400 apart and blocks are 385 wide, which leaves 15 between them.
            // Heights are chosen so that each column ends at 780: TOWERS runs from 490 to 780, and
            // the third column ends with the index button, 690 + 90.
            RectTransform block = MenuUi.TopLeft(ShellUi.NewRect(blocks[i].Title, page), blocks[i].X, blocks[i].Y, 385f, blocks[i].H);
            Image back = block.gameObject.AddComponent<Image>();
            back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Slate, 16, 2);
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            MenuUi.Label(block, "Title", "<b>" + blocks[i].Title + "</b>", 28f, 16f, 8f, 350f, 36f).color = ShellUi.Gold;
            // The text starts 46 below the block's top, under the title, and taking 52 off the
            // height leaves 6 at the bottom: GENERAL gets 470 - 52 = 418.
            Text text = MenuUi.Label(block, "Text", "", 21f, 16f, 46f, 360f, blocks[i].H - 52f, TextAlignment.TopLeft);
            text.lineSpacing = 0.9f;
            texts[i] = text;
        }
        stats.generalStats = texts[0];
        stats.allyStats = texts[1];
        stats.baseStats = texts[2];
        stats.towerStats = texts[3];
        stats.powerupStats = texts[4];
        stats.abilityStats = texts[5];
        stats.lootBoxStats = texts[6];

        RectTransform indexButton = MenuUi.TopLeft(ShellUi.NewRect("IndexButton", page), 800f, 690f, 385f, 90f);
        MenuUi.Button(indexButton, "INDEX", 40f, gold: true).onClick.AddPersistentListener(index.openIndexPopup);

        RectTransform area = MenuUi.TopLeft(ShellUi.NewRect("TowerStatsList", page), 1205f, 0f, 415f, 790f);
        RectTransform view = ShellUi.Stretch(ShellUi.NewRect("Viewport", area), 2f);
        ShellUi.Fill(view, new Color(0f, 0f, 0f, 0f));
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        RectTransform content = ShellUi.NewRect("Content", view);
        // Pinned to the viewport's top edge, so the column grows downwards and begins with the
        // first row.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.zero;
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 10f;
        column.childAlignment = TextAnchor.UpperCenter;
        column.childControlWidth = false;
        column.childControlHeight = false;
        column.childForceExpandWidth = false;
        column.childForceExpandHeight = false;
        // Sets the scrolling height from the rows: 26 of them need 26 * 200 + 25 * 10 = 5450
        // units.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        scroll.viewport = view;
        // An empty catalogue still gives 26 rows, and one of 30 towers gives 30. ToArray runs the
        // lazy Select once, here; enumerating the query itself again would create the rows again.
        // Array index, object name and place in the column all follow k.
        stats.TowerStatsItems = Enumerable.Range(0, Math.Max(TowerRows, stats.towerNum.Length)).Select(k => TowerRow(content, k)).ToArray();
        return stats;
    }

    private static TowerStats TowerRow(RectTransform content, int k)
    {
        RectTransform rt = ShellUi.NewRect("TowerStats" + k, content);
        // The layout group leaves child sizes alone, so the row sets its own; 405 fits inside the
        // 415-wide list.
        rt.sizeDelta = new Vector2(405f, 200f);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Slate, 16, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        TowerStats row = rt.gameObject.AddComponent<TowerStats>();
        // The row holds a frame for each of the four categories, while TowerIconBorder below is
        // created without a sprite.
        row.InfantryTowerBorder = TowersPanelBuilder.CategoryFrame(TowerType.Infantry);
        row.SupplyTowerBorder = TowersPanelBuilder.CategoryFrame(TowerType.Supply);
        row.BombardmentTowerBorder = TowersPanelBuilder.CategoryFrame(TowerType.Bombardment);
        row.AlienTowerBorder = TowersPanelBuilder.CategoryFrame(TowerType.Alien);
        RectTransform frame = MenuUi.TopLeft(ShellUi.NewRect("TowerIconBorder", rt), 12f, 40f, 110f, 110f);
        row.TowerIconBorder = frame.gameObject.AddComponent<Image>();
        row.TowerIconBorder.type = Image.Type.Sliced;
        row.TowerIconBorder.raycastTarget = false;
        // The inset of 12 leaves an 86 by 86 icon inside the 110 frame, so the category border
        // stays visible around it.
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Icon", frame), 12f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        row.Icon = icon;
        row.TowerNameText = MenuUi.Label(rt, "TowerNameText", "", 28f, 12f, 4f, 380f, 36f);
        row.TowerNameText.color = ShellUi.Gold;
        // This line and the next four share a left edge and step down by 30; the last ends at 164
        // + 28 = 192, inside the row's 200.
        row.TimesPurchasedText = MenuUi.Label(rt, "TimesPurchasedText", "", 21f, 132f, 44f, 270f, 28f);
        row.EnergyGeneratedText = MenuUi.Label(rt, "EnergyGeneratedText", "", 21f, 132f, 74f, 270f, 28f);
        row.Path1UpgradesText = MenuUi.Label(rt, "Path1UpgradesText", "", 21f, 132f, 104f, 270f, 28f);
        row.Path2UpgradesText = MenuUi.Label(rt, "Path2UpgradesText", "", 21f, 132f, 134f, 270f, 28f);
        row.Path3UpgradesText = MenuUi.Label(rt, "Path3UpgradesText", "", 21f, 132f, 164f, 270f, 28f);
        // Sits below the icon, whose frame ends at 40 + 110 = 150, and level with the third path's
        // line.
        row.SuperUpgradeText = MenuUi.Label(rt, "SuperUpgradeText", "", 21f, 12f, 164f, 110f, 28f);
        row.SuperUpgradeText.rectTransform.anchoredPosition = new Vector2(12f, -164f);
        return row;
    }
}

using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// Builds the index popup: towers, enemies and statistics tabs. The towers tab lists every tower
/// kind, the statistics tab opens the rewards popup's statistics; the enemies tab is a host that
/// the enemy encyclopedia fills through <see cref="FillEnemies"/>.
/// </summary>
public static class IndexView
{
    /// <summary>Fills the enemies tab's container when the popup is built; nothing fills it until the encyclopedia is in the game.</summary>
    public static Action<RectTransform>? FillEnemies { get; set; }

    /// <summary>Its own canvas above the rewards popup, so taps reach its tabs and not the page beneath.</summary>
    public const int SortingOrder = RewardsView.SortingOrder + 10;

    public static indexScript Create()
    {
        Canvas canvas = ShellUi.NewCanvas("IndexPopUpCanvas", SortingOrder);
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("IndexPopUp", canvas.transform));
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.55f));
        indexScript index = veil.gameObject.AddComponent<indexScript>();
        index.Index = veil.gameObject;
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("PopUp", veil), 0.5f, 0.5f, 0f, 0f, 1500f, 880f);
        ShellUi.Panel(panel);
        PopUpMotion.GrowIn(veil, panel);
        index.PopUp = panel.gameObject;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -55f, 600f, 80f), "<b>INDEX</b>", 56f).color = ShellUi.Gold;
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseIndexButton", panel), 1f, 1f, -70f, -60f, 96f, 96f), "X", 52f).onClick.AddPersistentListener(index.closeIndexPopup);
        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("Tabs", panel), 0.5f, 1f, 0f, -150f, 1200f, 84f);
        (string Name, string Caption, string Tab)[] tabs = { ("TowersTab", "TOWERS", indexScript.Towers), ("EnemiesTab", "ENEMIES", indexScript.Enemies), ("StatsTab", "STATISTICS", indexScript.Stats) };
        var containers = new GameObject[tabs.Length];
        var buttons = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            string tab = tabs[i].Tab;
            RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(tabs[i].Name, bar), 0.5f, 0.5f, (i - 1) * 400f, 0f, 380f, 84f);
            Image image = rt.gameObject.AddComponent<Image>();
            image.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 2);
            image.type = Image.Type.Sliced;
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            // The label is the first child: the tabs colour it.
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt)), "<b>" + tabs[i].Caption + "</b>", 36f);
            button.onClick.AddPersistentListener(() => index.indexButtonPress(tab));
            buttons[i] = button;
            RectTransform content = ShellUi.NewRect(tabs[i].Name + "Container", panel);
            content.anchorMin = Vector2.zero;
            content.anchorMax = Vector2.one;
            content.offsetMin = new Vector2(40f, 40f);
            content.offsetMax = new Vector2(-40f, -210f);
            content.gameObject.SetActive(false);
            containers[i] = content.gameObject;
        }
        index.towersButton = buttons[0];
        index.enemiesButton = buttons[1];
        index.statsButton = buttons[2];
        index.towersContainer = containers[0];
        index.enemiesContainer = containers[1];
        index.statsContainer = containers[2];
        FillTowers((RectTransform)containers[0].transform);
        FillEnemies?.Invoke((RectTransform)containers[1].transform);
        FillStats((RectTransform)containers[2].transform);
        veil.gameObject.SetActive(false);
        return index;
    }

    /// <summary>Every tower kind's icon and name, in unlock order.</summary>
    private static void FillTowers(RectTransform content)
    {
        GridLayoutGroup grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(150f, 150f);
        grid.spacing = new Vector2(16f, 12f);
        foreach (TowerNumArray tower in (ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>()).Where(t => t != null).OrderBy(t => t.levelRequired))
        {
            RectTransform cell = ShellUi.NewRect("IndexTower" + tower.towerNum, content);
            Image frame = cell.gameObject.AddComponent<Image>();
            frame.sprite = Base.Towers.TowersPanelBuilder.CategoryFrame(tower.TowerType);
            frame.type = Image.Type.Sliced;
            frame.raycastTarget = false;
            RewardsView.PictureAt(cell, "Icon", RewardsView.Picture(tower.TowerIcon, ShellUi.Gold), 0.5f, 0.5f, 0f, 14f, 96f);
            RewardsView.Text(cell, "Name", tower.TowerNameShort.Length > 0 ? tower.TowerNameShort : tower.TowerName, 20f, 0.5f, 0f, 0f, 18f, 146f, 30f);
        }
    }

    /// <summary>The statistics tab points back to the rewards popup's full statistics.</summary>
    private static void FillStats(RectTransform content) =>
        RewardsView.Text(content, "StatsNote", "Your lifetime statistics are on the STATISTICS page of the rewards.", 34f, 0.5f, 0.5f, 0f, 0f, 1200f, 200f);
}

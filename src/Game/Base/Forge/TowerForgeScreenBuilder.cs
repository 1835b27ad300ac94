/*
 * Assembles the forge window from code and returns its TowerForgePopUp with the references filled
 * in. Build makes the window and frame, then the counters, the filter bar, the tower list and the
 * two panels from the other half of this class, and finally hides the window until OpenPopUp shows
 * it. The filter bar has to exist before the list, because BuildList registers every row with it.
 * Rows get only their number, category and picture here; the remaining data comes when
 * TowerForgeItem.InitModel runs.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Forge;

/// <summary>
/// Builds the tower forge's screen (hidden): the filter bar and the tower list on the left, the
/// shown tower's info panel in the middle, its three forge paths and forge buttons on the right,
/// the gold, hardware and token counters along the top.
/// </summary>
public static partial class TowerForgeScreenBuilder
{
    public const float RowSpacing = TowersPanelBuilder.RowSpacing;

    public static TowerForgePopUp Build(Transform parent)
    {
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("TowerForgePanel", parent));
        ShellUi.Fill(window, PopupUi.Dim);
        // The screen component is added before its children because the buttons below bind to its
        // methods.
        TowerForgePopUp screen = window.gameObject.AddComponent<TowerForgePopUp>();
        // The window is the component's own object, so hiding it also disables the screen, whose
        // OnDisable drops its event subscriptions.
        screen.Window = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", window), 0.5f, 0.5f, 0f, -10f, 1780f, 1000f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        // The title on the left leaves the top right to the counters.
        Text title = PopupUi.Title(frame, "TOWER FORGE", ShellUi.Gold);
        ShellUi.Anchor(title.rectTransform, 0f, 1f, 400f, -62f, 520f, 90f);
        PopupUi.Button(frame, "ClosePopUp", "X", 1f, 1f, -70f, -62f, 96f, 96f, screen.ClosePopUp);
        PopupUi.Button(frame, "InfoButton", "?", 0f, 1f, 70f, -62f, 96f, 96f, screen.InfoButtonClick);
        screen.TokenForgeUIItems = BuildCounters(frame, screen);

        TowerFilterManagerBase filter = TowersPanelBuilder.BuildFilter(frame, "ForgeFilter");
        screen.TowerForgeTowers = BuildList(frame, filter);
        screen.TowerForgeInfo = BuildInfo(frame);
        screen.TowerForgeUpgrade = BuildUpgrades(frame, screen);
        window.gameObject.SetActive(false);
        return screen;
    }

    /// <summary>Gold (with the shop's plus), alien hardware, and the shown category's tokens.</summary>
    private static TokenForgeTokensController BuildCounters(RectTransform frame, TowerForgePopUp screen)
    {
        RectTransform gold = Counter(frame, "GoldHolder", -700f, 300f);
        gold.gameObject.AddComponent<TowersPanelCounter>().Gold = true;
        gold.GetComponent<TowersPanelCounter>()!.label = CounterLabel(gold, RichTextIcons.Sheet());
        PopupUi.Button(gold, "ShopButtonClickCoins", "+", 1f, 0.5f, -6f, 0f, 60f, 60f, screen.ShopButtonClickCoins, gold: true);
        RectTransform hardware = Counter(frame, "AlienHardwareHolder", -390f, 260f);
        hardware.gameObject.AddComponent<TowersPanelCounter>().label = CounterLabel(hardware, RichTextIcons.Sheet());

        // The controller sits on the frame and not on a counter, so it stays active while the
        // token holders are switched on and off.
        TokenForgeTokensController tokens = frame.gameObject.AddComponent<TokenForgeTokensController>();
        // The position is the category number stored in the counter and in TokensUI, and the word
        // is also part of the picture's name. Reordering the list would tie counters to the wrong
        // category.
        string[] names = { "infantry", "support", "bombardment", "alien" };
        for (int k = 0; k < names.Length; k++)
        {
            // All four holders share one position and start hidden, so that the one for the shown
            // tower's category can be switched on without moving anything.
            RectTransform holder = Counter(frame, "Tokens" + names[k], -1010f, 230f);
            Image icon = PopupUi.Picture(holder, "Icon", "Interface/forge-token-" + names[k], 0f, 0.5f, 40f, 0f, 56f, Color.white);
            icon.raycastTarget = false;
            ForgeTokenCounter counter = holder.gameObject.AddComponent<ForgeTokenCounter>();
            counter.Category = k;
            counter.Count = PopupUi.Label(holder, "Count", "0", 36f, 0.5f, 0.5f, 30f, 0f, 180f, 60f);
            tokens.TokensUI[k] = holder.gameObject;
            holder.gameObject.SetActive(false);
        }
        return tokens;
    }

    private static RectTransform Counter(RectTransform frame, string name, float x, float w)
    {
        RectTransform holder = ShellUi.Anchor(ShellUi.NewRect(name, frame), 1f, 1f, x, -62f, w, 70f);
        PopupUi.Frame(holder, ShellUi.SlateDark, ShellUi.Gold);
        return holder;
    }

    private static Text CounterLabel(RectTransform holder, TextIconSheet sheet)
    {
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Count", holder), 8f), "", 36f);
        label.iconSheet = sheet;
        return label;
    }

    private static TowerForgeTowerList BuildList(RectTransform frame, TowerFilterManagerBase filter)
    {
        RectTransform area = TowersPanelBuilder.TopLeft(frame, "ForgeTowersList", 40f, 204f, 270f, 756f);
        PopupUi.Frame(area, ShellUi.SlateDark, ShellUi.Slate);
        TowerForgeTowerList list = area.gameObject.AddComponent<TowerForgeTowerList>();
        (ScrollRect scroll, RectTransform content, VerticalLayoutGroup column) = PopupUi.VerticalScroll(area, 8f, RowSpacing, new RectOffset(0, 0, 12, 12));
        list.Content = content;
        list.Viewport = scroll.viewport;
        list.ScrollViewLayoutGroup = column;
        list.TowersList = scroll;
        // The filter bar gets the same scroll view as the list, and below it gets each row's
        // filter component, so both work on the same rows.
        filter.TowerRect = scroll;
        // Without a catalogue record the array is empty; the loop still makes a row for each kind,
        // with a null entry.
        TowerNumArray[] catalogue = ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
        for (int n = 0; n < TowersPanelBuilder.KindCount; n++)
        {
            // The entry is found by its own number and not by its place in the array, so a
            // catalogue with gaps, null entries or another order still matches. Tower 2 stored at
            // position 5, for example, is found for row 2.
            TowerNumArray? entry = catalogue.FirstOrDefault(e => e != null && e.towerNum == n);
            TowerForgeItem row = BuildRow(content, n, entry);
            // Rows are added in ascending tower number, so position 0 is tower 0, the row that the
            // screen selects on opening.
            list.TowerListContainer.Add(row);
            filter.Towers.Add(row.GetComponent<TowerFilterType>()!);
        }
        list.FirstTower = list.TowerListContainer.Count > 0 ? list.TowerListContainer[0] : null;
        list.ActivatedItem = TowersPanelBuilder.BuildHighlight(content);
        return list;
    }

    private static TowerForgeItem BuildRow(RectTransform content, int n, TowerNumArray? entry)
    {
        (RectTransform rt, Button button, Image frame, Image icon) = TowersPanelBuilder.Row(content, "ForgeRow" + n, entry);
        TowerForgeItem row = rt.gameObject.AddComponent<TowerForgeItem>();
        // InitModel finds the catalogue entry, forge paths and ownership by this number, so it
        // must be set before that runs.
        row.TowerNum = n;
        button.onClick.AddPersistentListener(row.ButtonClick);
        row.TowerFrameImage = frame;
        row.TowerImage = icon;
        // A kind without a catalogue entry counts as infantry, so it still has a category for the
        // filter.
        row.Item.TowerType = entry != null ? entry.TowerType : TowerType.Infantry;
        // InitModel does not set the picture, so this copy of the row's icon is what the info
        // panel shows for the tower.
        row.Item.TowerSprite = icon.sprite;
        return row;
    }
}

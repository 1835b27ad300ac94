/*
 * Builds the whole leaderboard window in code and hands its parts to a LeaderBoardPopUp, which
 * does the work afterwards. Create makes the canvas, frame and tab strip, then one builder per
 * page fills in the popup's fields: texts, containers, scrolls and notes. Rows are not made here;
 * the builders store functions that the popup calls for each row once it has data. Buttons and tab
 * show events are wired to the popup's methods, and the window is returned hidden.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>
/// Builds the leaderboard popup: rewards, leaderboard and hall-of-fame tabs in one window; the
/// board page has the heading between the switch arrows, the column titles and the rows' list.
/// </summary>
public static class LeaderBoardView
{
    public const int SortingOrder = 660;
    /// <summary>
    /// The order must match the page indexes used in Create and the popup's tab constants: 0
    /// rewards, 1 leaderboard, 2 hall of fame.
    /// </summary>
    public static readonly string[] TabNames = { "REWARDS", "LEADERBOARD", "HALL OF FAME" };

    /// <summary>The rewards page: what each band of places wins at the season's end.</summary>
    public static readonly (string Places, string Reward)[] RewardBands =
    {
        ("#1", LeaderboardTexts.ChestText(0)),
        ("#2", LeaderboardTexts.ChestText(1)),
        ("#3", LeaderboardTexts.ChestText(2)),
        ("#4 - #5", LeaderboardTexts.ChestText(3)),
        ("#6 - #10", LeaderboardTexts.ChestText(5)),
        ("#11 - #15", LeaderboardTexts.ChestText(10)),
        ("#16 - #20", LeaderboardTexts.ChestText(15)),
        ("#21 - #25", LeaderboardTexts.ChestText(20)),
    };

    /// <summary>
    /// Called by LeaderBoardPopUp.Get when no instance exists; the caller still has to show the
    /// window.
    /// </summary>
    public static LeaderBoardPopUp Create()
    {
        Canvas canvas = ShellUi.NewCanvas("LeaderBoardPopUp", SortingOrder);
        // The component sits on the canvas while Popup is the child window, so closing the window
        // does not deactivate the component.
        LeaderBoardPopUp popup = canvas.gameObject.AddComponent<LeaderBoardPopUp>();
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("Popup", canvas.transform));
        ShellUi.Fill(window, new Color(0f, 0f, 0f, 0.6f));
        popup.Popup = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Window", window), 0.5f, 0.5f, 0f, -10f, 1640f, 960f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", frame), 0.5f, 1f, 0f, -55f, 800f, 80f), "<b>LEADERBOARDS</b>", 60f).color = ShellUi.Gold;
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseButton", frame), 1f, 1f, -70f, -60f, 96f, 96f), "X", 52f).onClick.AddPersistentListener(popup.CloseLeaderboard);

        (TabsController tabs, RectTransform[] pages) = PopupTabStrip.Build(frame, TabNames, popup.ButtonPress, -150f, 380f, 400f, 38f, -210f, new Vector2(50f, 40f));
        popup.tabsController = tabs;
        TextIconSheet rewardIcons = RewardIcons();
        popup.RewardsPanel = BuildRewards(pages[0], rewardIcons).gameObject;
        popup.LeaderboardPanel = BuildBoard(pages[1], popup, rewardIcons).gameObject;
        popup.HallOfFamePanel = BuildHallOfFame(pages[2], popup).gameObject;
        // The board and hall-of-fame pages are filled each time their tab raises its show event.
        // The rewards page needs no listener, as its texts are fixed when built.
        tabs.TabData[1].OnShowContent.AddListener(popup.SetLeaderboardPanel);
        tabs.TabData[2].OnShowContent.AddListener(popup.SetHallOfFameContent);
        window.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The rows' inline icons, by the reward texts' indexes: common, god-like, epic, legendary, rare box, trophy.</summary>
    public static TextIconSheet RewardIcons()
    {
        var sheet = new TextIconSheet();
        // The order here gives the numbers used in the sprite tags: "<sprite=1>x5 <sprite=5>x3"
        // shows five god-like boxes and three trophies. Moving a name changes the icon in each
        // reward text that uses its number.
        foreach (string name in new[] { "Loot/box-common", "Loot/box-godlike", "Loot/box-epic", "Loot/box-legendary", "Loot/box-rare", "Icons/trophy" })
        {
            sheet.Add(MenuUi.Picture(name, () => UISprites.Circle(ShellUi.Gold)), name);
        }
        return sheet;
    }

    private static RectTransform BuildRewards(RectTransform page, TextIconSheet icons)
    {
        MenuUi.Label(page, "Intro", "The top 25 of every board win rewards when the season ends:", 38f, 60f, 10f, 1400f, 60f).color = MenuUi.TextDim;
        for (int i = 0; i < RewardBands.Length; i++)
        {
            // Bands are 72 apart: the first sits at 90 and the eighth at 90 + 7 * 72 = 594.
            float y = 90f + i * 72f;
            MenuUi.Label(page, "Places" + i, "<b>" + RewardBands[i].Places + "</b>", 40f, 200f, y, 360f, 64f).color = ShellUi.Gold;
            Text reward = MenuUi.Label(page, "Reward" + i, RewardBands[i].Reward, 40f, 620f, y, 700f, 64f);
            // The reward text holds sprite tags, which take their icons from this sheet.
            reward.iconSheet = icons;
        }
        return page;
    }

    private static RectTransform BuildBoard(RectTransform page, LeaderBoardPopUp popup, TextIconSheet icons)
    {
        // Left empty here, like the score column's title below; SelectLeaderBoard writes both
        // whenever a board is chosen.
        popup.LeaderBoardHeading = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Heading", page), 300f, 0f, 940f, 70f), "", 46f);
        popup.LeaderBoardHeading.color = ShellUi.Gold;
        // Going back is done as three steps forward modulo four, so from selector 0 it lands on 3.
        MenuUi.Button(MenuUi.TopLeft(ShellUi.NewRect("PrevButton", page), 160f, 0f, 100f, 70f), "<", 48f).onClick.AddPersistentListener(popup.PrevLeaderBoard);
        MenuUi.Button(MenuUi.TopLeft(ShellUi.NewRect("NextButton", page), 1280f, 0f, 100f, 70f), ">", 48f).onClick.AddPersistentListener(popup.NextLeaderBoard);
        RectTransform winners = MenuUi.TopLeft(ShellUi.NewRect("WinnersHeading", page), 100f, 74f, 1340f, 50f);
        popup.SeasonPostSeasonLeaderboardHeading = ShellUi.Label(ShellUi.Stretch(winners), "", 32f);
        popup.SeasonPostSeasonLeaderboardHeading.color = Color.FromHex("#39E27A");
        popup.LeaderboardWinnersHeading = winners.gameObject;
        // Stays hidden until SetWinnersHeading finds the post-season active.
        winners.gameObject.SetActive(false);
        MenuUi.Label(page, "NameColumn", "Player", 32f, 60f, 126f, 500f, 44f).color = MenuUi.TextDim;
        popup.TablePointsName = MenuUi.Label(page, "PointsColumn", "", 32f, 700f, 126f, 360f, 44f, TextAlignment.Center);
        popup.TablePointsName.color = MenuUi.TextDim;
        MenuUi.Label(page, "RewardColumn", "Season reward", 32f, 1110f, 126f, 360f, 44f).color = MenuUi.TextDim;

        RectTransform area = ShellUi.NewRect("Rows", page);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        area.offsetMin = Vector2.zero;
        // The list starts 176 below the page top, just clear of the column titles, which end at
        // 126 + 44 = 170.
        area.offsetMax = new Vector2(0f, -176f);
        (ScrollRect scroll, RectTransform content, _) = PopupUi.VerticalScroll(area, 4f, 6f, new RectOffset(0, 0, 4, 4));
        popup.LeaderBoardScroll = scroll;
        popup.ParentLeaderBoardItem = content;
        // The function captures the icon sheet, so rows made later share the one used by the
        // rewards page.
        popup.LeaderbordItem = parent => BoardRow(parent, icons);
        popup.DotObject = GapMarker;
        Text empty = MenuUi.Label(page, "EmptyBoard", LeaderboardTexts.EmptyBoard, 36f, 100f, 320f, 1340f, 120f, TextAlignment.Center);
        empty.color = MenuUi.TextDim;
        // The note lies over the list, so it must not catch the pointer input meant for the rows
        // beneath.
        empty.raycastTarget = false;
        popup.EmptyBoardNote = empty.gameObject;
        empty.gameObject.SetActive(false);
        return page;
    }

    /// <summary>
    /// Each column starts 40 less than its title on the page: 20 against 60, 660 against 700, 1070
    /// against 1110. Move a column and its title together.
    /// </summary>
    private static LeaderBoardEntry BoardRow(Transform parent, TextIconSheet icons)
    {
        RectTransform row = ShellUi.NewRect("LeaderBoardEntry", parent);
        row.sizeDelta = new Vector2(1500f, 62f);
        ShellUi.Fill(row, new Color(1f, 1f, 1f, 0.06f));
        LeaderBoardEntry entry = row.gameObject.AddComponent<LeaderBoardEntry>();
        entry.NameText = MenuUi.Label(row, "Name", "", 36f, 20f, 4f, 640f, 54f);
        entry.PointsText = MenuUi.Label(row, "Points", "", 36f, 660f, 4f, 360f, 54f, TextAlignment.Center);
        entry.ChestText = MenuUi.Label(row, "Chest", "", 34f, 1070f, 4f, 420f, 54f);
        entry.ChestText.iconSheet = icons;
        return entry;
    }

    /// <summary>
    /// Carries no LeaderBoardEntry and never enters Rows, so it does not count as a row;
    /// ClearContainer still removes it as a child of the container.
    /// </summary>
    private static GameObject GapMarker(Transform parent)
    {
        RectTransform dots = ShellUi.NewRect("Gap", parent);
        dots.sizeDelta = new Vector2(1500f, 44f);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Dots", dots)), "<b>. . .</b>", 40f).color = MenuUi.TextDim;
        return dots.gameObject;
    }

    private static RectTransform BuildHallOfFame(RectTransform page, LeaderBoardPopUp popup)
    {
        // A sheet with the trophy alone, so it is sprite 0 here and not 5 as in RewardIcons;
        // SetHallOfFameContent writes "<sprite=0>x" to match.
        var trophy = new TextIconSheet();
        trophy.Add(MenuUi.Picture("Icons/trophy", () => UISprites.Circle(ShellUi.Gold)), "trophy");
        (ScrollRect scroll, RectTransform content, _) = PopupUi.VerticalScroll(page, 4f, 6f, new RectOffset(0, 0, 4, 4));
        popup.HallOfFameScroll = scroll;
        popup.ParentHallOfFame = content;
        // Makes an empty row; SetHallOfFameContent fills its texts straight after the call.
        popup.HallOfFameObject = parent =>
        {
            RectTransform row = ShellUi.NewRect("HallOfFameEntry", parent);
            row.sizeDelta = new Vector2(1100f, 62f);
            ShellUi.Fill(row, new Color(1f, 1f, 1f, 0.06f));
            HallOfFameEntry entry = row.gameObject.AddComponent<HallOfFameEntry>();
            entry.PlayerName = MenuUi.Label(row, "Name", "", 36f, 20f, 4f, 760f, 54f);
            entry.TrophiesNum = MenuUi.Label(row, "Trophies", "", 36f, 800f, 4f, 280f, 54f);
            entry.TrophiesNum.iconSheet = trophy;
            return entry;
        };
        Text empty = MenuUi.Label(page, "EmptyHallOfFame", LeaderboardTexts.EmptyHallOfFame, 36f, 100f, 200f, 1340f, 120f, TextAlignment.Center);
        empty.color = MenuUi.TextDim;
        empty.raycastTarget = false;
        popup.EmptyHallOfFameNote = empty.gameObject;
        // Hidden until SetHallOfFameContent finds neither a list nor rows from an earlier showing.
        empty.gameObject.SetActive(false);
        return page;
    }
}

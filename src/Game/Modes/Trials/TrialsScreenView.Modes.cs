/*
 * Builds the two popups for choosing a trial mode, each as a dimmed full-screen root with a
 * centred panel and its own canvas. The builders create the controls, store them in the popup
 * component's fields and connect most of the clicks; texts, stars and locks are left for the
 * popups to fill in. Mode number is the shared key: captions, banners, buttons and star icons are
 * laid out in that order, so list positions carry meaning. Create later links the popups to each
 * other and to the trials tab, so neither is complete when its builder returns.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Trials;

// The mode popup of a map card and the stage-ready chooser it opens.
public static partial class TrialsScreenView
{
    /// <summary>
    /// Fallback captions by mode number, used when the game data has no header for a mode. The
    /// loops below index it up to TrialRules.ModeCount - 1, so it needs at least that many entries.
    /// </summary>
    private static readonly string[] ModeCaptions = { "EASY", "NORMAL", "HARD", "INSANE", "TIME TRIAL", "DAMAGE TRIAL" };
    private static readonly Color Dim = new(0f, 0f, 0f, 0.72f);

    /// <summary>
    /// Returns the popup hidden. Create must still set its EndlessTrials and StageReady links and,
    /// when the menu controller is a BaseController, its loadingScreenTemp. The bc argument may be
    /// null and is stored as it is.
    /// </summary>
    private static EndlessReadyPopUp BuildModePopUp(StageEndlessPopUp screen, RectTransform parent, MainMenuController? bc)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("EndlessReadyPopUp", parent));
        ShellUi.Fill(root, Dim);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, -20f, 1560f, 920f);
        ShellUi.Panel(panel);
        OwnCanvas(root.gameObject, PopUpOrder);
        EndlessReadyPopUp popup = root.gameObject.AddComponent<EndlessReadyPopUp>();
        popup.Screen = screen;
        popup.bc = bc;

        popup.Heading = Label(panel, "Heading", "", 54f, 0.5f, 1f, 0f, -62f, 1100f, 80f);
        popup.Heading.color = ShellUi.Gold;
        RectTransform stars = ShellUi.Anchor(ShellUi.NewRect("StarsHolder", panel), 0f, 1f, 150f, -62f, 220f, 70f);
        StageScreenView.Icon(ShellUi.Anchor(ShellUi.NewRect("Star", stars), 0f, 0.5f, 34f, 0f, 60f, 60f), "star");
        popup.Stars = Label(stars, "Stars", "0/18", 40f, 0f, 0.5f, 140f, 0f, 150f, 60f, TextAlignment.Left);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseModePopUp", panel), 1f, 1f, -70f, -62f, 96f, 96f);
        MenuUi.Button(close, "X", 48f).onClick.AddPersistentListener(popup.ClosePopUp);

        // Banners stand 244 apart, so two neighbours at the active width of 236 still leave a gap
        // of 8. A wider active size needs a wider step below.
        popup.ActiveSize = new Vector2(236f, 104f);
        popup.DisabledSize = new Vector2(204f, 84f);
        // The banners hang from the panel's top: their y is the banner's top edge.
        popup.ActivePosition = -120f;
        // With a top pivot, a resting banner covers -130 to -214 and an active one -120 to -224,
        // so the active banner grows by 10 both upwards and downwards.
        popup.DisabledPosition = -130f;
        List<GameMode> modes = ModeTexts();
        for (int m = 0; m < TrialRules.ModeCount; m++)
        {
            // The click lambda needs its own copy. A for loop has one variable for the whole loop,
            // so capturing m would make each banner pass the final value, ModeCount, to
            // SetModeBanner.
            int mode = m;
            RectTransform banner = ShellUi.NewRect("ModeBanner" + m, panel);
            banner.anchorMin = banner.anchorMax = new Vector2(0.5f, 1f);
            banner.pivot = new Vector2(0.5f, 1f);
            banner.sizeDelta = popup.DisabledSize;
            // Subtracting 2.5 centres six banners: mode 0 sits at -610 and mode 5 at 610. Another
            // mode count needs another midpoint, (count - 1) / 2.
            banner.anchoredPosition = new Vector2((m - 2.5f) * 244f, popup.DisabledPosition);
            // The game data's header wins; a list that is too short or an empty header falls back
            // to ModeCaptions.
            string caption = m < modes.Count && !string.IsNullOrEmpty(modes[m].Header) ? modes[m].Header!.ToUpperInvariant() : ModeCaptions[m];
            MenuUi.Button(banner, caption, 28f, gold: m > 3).onClick.AddPersistentListener(() => popup.SetModeBanner(mode));
            // Added in loop order, so the position in ModeEndlessBanner equals the mode number.
            popup.ModeEndlessBanner.Add(banner);
        }
        // Modes 4 and 5 are the two trials. These lookups need the loop above to have run, and
        // would throw if it had built fewer than six banners.
        popup.timeTrialChains = Chains(popup.ModeEndlessBanner[4], "TimeTrialChains");
        popup.damageTrialChains = Chains(popup.ModeEndlessBanner[5], "DamageTrialChains");

        RectTransform prev = ShellUi.Anchor(ShellUi.NewRect("PrevMode", panel), 0.5f, 1f, -470f, -310f, 110f, 96f);
        MenuUi.Button(prev, "<", 56f).onClick.AddPersistentListener(popup.PrevMode);
        RectTransform next = ShellUi.Anchor(ShellUi.NewRect("NextMode", panel), 0.5f, 1f, 470f, -310f, 110f, 96f);
        MenuUi.Button(next, ">", 56f).onClick.AddPersistentListener(popup.NextMode);
        popup.HeadingModeText = Label(panel, "HeadingModeText", "", 56f, 0.5f, 1f, 0f, -310f, 760f, 90f);
        popup.DescriptionText = Label(panel, "DescriptionText", "", 34f, 0.5f, 1f, 0f, -410f, 1300f, 110f);
        popup.DescriptionText.color = MenuUi.TextDim;

        RectTransform starBlock = ShellUi.Anchor(ShellUi.NewRect("StarsCurrentMode", panel), 0.5f, 1f, -330f, -585f, 460f, 240f);
        // The popup gets only the filled stars, top to bottom; the empty slots behind them stay
        // visible.
        popup.StarsCurrentMode = StarColumn(starBlock);
        // Each line of the thresholds sits beside its star (the continue popup's measure).
        popup.WavesAndStars = Label(starBlock, "WavesAndStars", "", 36f, 0f, 1f, 275f, -115f, 340f, 230f, TextAlignment.Left);
        // The label is 230 high at y -115, the same y as the middle star, so its second line
        // belongs to that star. This spacing and StarColumn's step of 75 must change together.
        popup.WavesAndStars.lineSpacing = 86f;

        popup.RecordText = Label(panel, "RecordText", "", 40f, 0.5f, 1f, 330f, -520f, 620f, 70f);
        popup.RecordText.color = ShellUi.Energy;
        RectTransform season = ShellUi.Anchor(ShellUi.NewRect("SeasonLeaderboardButton", panel), 0.5f, 1f, 330f, -650f, 420f, 130f);
        popup.SeasonButton = MenuUi.Button(season, "", 30f);
        // The caption is found by searching the button's children, as MenuUi.Button returns just
        // the button. The search may find nothing, hence the null check.
        popup.SeasonText = season.GetComponentInChildren<Text>();
        if (popup.SeasonText != null)
        {
            // The caption is empty for now, so its font may range from 20 to 36 to fit whatever
            // text is set later.
            popup.SeasonText.enableAutoSizing = true;
            popup.SeasonText.fontSizeMin = 20f;
            popup.SeasonText.fontSizeMax = 36f;
        }
        season.gameObject.SetActive(false);

        RectTransform stageReady = ShellUi.Anchor(ShellUi.NewRect("OpenStageReady", panel), 0.5f, 0f, -420f, 90f, 320f, 110f);
        MenuUi.Button(stageReady, "ALL MODES", 38f).onClick.AddPersistentListener(popup.OpenStageReady);
        RectTransform play = ShellUi.Anchor(ShellUi.NewRect("StartLevel", panel), 0.5f, 0f, 0f, 90f, 420f, 130f);
        MenuUi.Button(play, "PLAY", 60f, gold: true).onClick.AddPersistentListener(popup.StartLevel);
        // Chains only draw over a button. With raycasts off, a tap on them goes through to the
        // button, so showing them does not by itself stop StartLevel or SetModeBanner from being
        // called.
        popup.playButtonChains = Chains(play, "PlayButtonChains");
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The chains over a locked mode or Play (they take no taps).</summary>
    private static GameObject Chains(RectTransform over, string name)
    {
        // A positive inset shrinks the stretched rectangle, as with the map picture's 14; this
        // negative one lets the chains reach 6 past the button's edges.
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect(name, over), -6f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite("Interface/BuyBar/chains");
        image.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>Three star slots one above the other; the filled stars (returned) hide until earned.</summary>
    private static GameObject[] StarColumn(RectTransform block)
    {
        var marks = new GameObject[3];
        for (int k = 0; k < 3; k++)
        {
            // The slots go downwards at y -40, -115 and -190, so index 0 is the top star.
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Star" + k, block), 0f, 1f, 50f, -40f - k * 75f, 66f, 66f);
            StageScreenView.Icon(slot, "star-empty");
            // The filled star lies over the empty one at the same size, so switching it on or off
            // is enough to change what is seen.
            RectTransform full = ShellUi.Stretch(ShellUi.NewRect("Full", slot));
            StageScreenView.Icon(full, "star");
            full.gameObject.SetActive(false);
            marks[k] = full.gameObject;
        }
        return marks;
    }

    /// <summary>
    /// Builds the chooser that OpenStageReady leads to. Create stores the result in the mode
    /// popup's StageReady; until then nothing refers to it.
    /// </summary>
    private static PopUpStageReady BuildStageReady(RectTransform parent, MainMenuController? bc)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("PopUpStageReady", parent));
        ShellUi.Fill(root, Dim);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, -20f, 1640f, 940f);
        ShellUi.Panel(panel);
        // This root is switched off before its component is added, unlike the mode popup's, which
        // is hidden at the end. The rest of the chooser is therefore built under an inactive
        // object.
        root.gameObject.SetActive(false);
        // Five above the mode popup's order, so the chooser covers the popup it was opened from.
        OwnCanvas(root.gameObject, PopUpOrder + 5);
        PopUpStageReady popup = root.gameObject.AddComponent<PopUpStageReady>();
        popup.bc = bc;

        popup.mapNameTitleText = Label(panel, "MapNameTitle", "", 54f, 0.5f, 1f, 0f, -62f, 1100f, 80f);
        popup.mapNameTitleText.color = ShellUi.Gold;
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseStageReady", panel), 1f, 1f, -70f, -62f, 96f, 96f);
        MenuUi.Button(close, "X", 48f).onClick.AddPersistentListener(popup.ClosePopUp);
        RectTransform total = ShellUi.Anchor(ShellUi.NewRect("StarsHeader", panel), 0f, 1f, 150f, -62f, 220f, 70f);
        StageScreenView.Icon(ShellUi.Anchor(ShellUi.NewRect("Star", total), 0f, 0.5f, 34f, 0f, 60f, 60f), "star");
        popup.starsHeaderText = Label(total, "StarsHeaderText", "0/18", 40f, 0f, 0.5f, 140f, 0f, 150f, 60f, TextAlignment.Left);

        List<GameMode> modes = ModeTexts();
        RectTransform row = ShellUi.Anchor(ShellUi.NewRect("ModeButtons", panel), 0.5f, 1f, 0f, -150f, 1560f, 20f);
        for (int m = 0; m < TrialRules.ModeCount; m++)
        {
            RectTransform button = ShellUi.NewRect("OpenButton" + m, row);
            button.anchorMin = button.anchorMax = new Vector2(0.5f, 1f);
            button.sizeDelta = new Vector2(240f, 150f);
            // The popup moves each button's centre between the two heights below the row's top.
            button.anchoredPosition = new Vector2((m - 2.5f) * 250f, PopUpStageReady.ButtonYPositionClosed);
            button.localScale = PopUpStageReady.ButtonCloseScale;
            string caption = m < modes.Count && !string.IsNullOrEmpty(modes[m].Header) ? modes[m].Header! : ModeCaptions[m];
            Button b = MenuUi.Button(button, caption.ToUpperInvariant(), 28f, gold: m > 3);
            // The caption keeps the upper part; the stars earned sit below it.
            RectTransform? label = (RectTransform?)button.Find("Label");
            if (label != null)
            {
                // Raising the bottom anchor to 0.45 keeps the caption in the top 55 percent of the
                // button, clear of the star icons.
                label.anchorMin = new Vector2(0f, 0.45f);
            }
            // No click is attached here, unlike with the banners. The button carries its mode
            // number in this component and is handed over through ModeButtons.
            button.gameObject.AddComponent<EndlessModeIndex>().Index = m;
            for (int s = 0; s < 3; s++)
            {
                // The icon of one, two or three stars earned in this mode.
                RectTransform icon = ShellUi.Anchor(ShellUi.NewRect("Stars" + (s + 1), button), 0.5f, 0f, 0f, 36f, 200f, 52f);
                for (int k = 0; k <= s; k++)
                {
                    // Dividing by 2f keeps the group centred: two stars (s = 1) go to -27 and 27,
                    // three to -54, 0 and 54. Integer division would put the two at 0 and 54.
                    StageScreenView.Icon(ShellUi.Anchor(ShellUi.NewRect("Star", icon), 0.5f, 0.5f, (k - s / 2f) * 54f, 0f, 50f, 50f), "star");
                }
                icon.gameObject.SetActive(false);
                // The list is flat with three icons per mode, so the icon for s + 1 stars in mode
                // m is at m * 3 + s. Two stars in mode 2 are at index 7.
                popup.topStarIcons.Add(icon.gameObject);
            }
            popup.ModeButtons.Add(b);
        }
        // The arrows are only stored, with no listener added at this point.
        popup.LeftArrow = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Prev", panel), 0.5f, 1f, -560f, -370f, 110f, 96f), "<", 56f);
        popup.RightArrow = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Next", panel), 0.5f, 1f, 560f, -370f, 110f, 96f), ">", 56f);
        popup.Header = Label(panel, "Header", "", 52f, 0.5f, 1f, 0f, -370f, 900f, 80f);
        popup.Content = Label(panel, "Content", "", 32f, 0.5f, 1f, 0f, -460f, 1300f, 100f);
        popup.Content.color = MenuUi.TextDim;

        RectTransform bottom = ShellUi.Anchor(ShellUi.NewRect("BottomStars", panel), 0.5f, 1f, -420f, -580f, 260f, 80f);
        for (int k = 0; k < 3; k++)
        {
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Star" + k, bottom), 0f, 0.5f, 40f + k * 86f, 0f, 76f, 76f);
            StageScreenView.Icon(slot, "star-empty");
            RectTransform full = ShellUi.Stretch(ShellUi.NewRect("Full", slot));
            StageScreenView.Icon(full, "star");
            full.gameObject.SetActive(false);
            // Filled stars are added from left to right, so index 0 is the leftmost.
            popup.bottomStarIcons.Add(full.gameObject);
        }
        popup.recordText = Label(panel, "RecordText", "", 38f, 0.5f, 1f, 80f, -580f, 360f, 70f, TextAlignment.Right);
        popup.recordNumText = Label(panel, "RecordNumText", "-", 38f, 0.5f, 1f, 430f, -580f, 300f, 70f, TextAlignment.Left);
        popup.recordNumText.color = ShellUi.Energy;
        popup.starReqsText = Label(panel, "StarReqsText", "", 34f, 0.5f, 1f, 0f, -680f, 1500f, 70f);
        // The icon sheet lets the requirements text draw the star picture inline.
        popup.starReqsText.iconSheet = UI.Battle.Popups.PopupUi.Sheet("Campaign/star");

        RectTransform board = ShellUi.Anchor(ShellUi.NewRect("SeasonLeaderBoard", panel), 1f, 0f, -230f, 90f, 340f, 110f);
        popup.SeasonLeaderBoardButton = MenuUi.Button(board, "LEADERBOARD", 32f);
        // The popup keeps the object beside the button, so that the whole control can be shown or
        // hidden. It starts hidden.
        popup.SeasonLeaderBoard = board.gameObject;
        board.gameObject.SetActive(false);
        RectTransform play = ShellUi.Anchor(ShellUi.NewRect("StartBattle", panel), 0.5f, 0f, 0f, 90f, 420f, 130f);
        MenuUi.Button(play, "PLAY", 60f, gold: true).onClick.AddPersistentListener(popup.StartBattle);
        return popup;
    }

    /// <summary>
    /// Returns the game data's own list, not a copy, so callers must only read it. Without a
    /// container it returns an empty list, which makes the captions fall back. When a container
    /// exists, its GameDataScriptableObject must be set.
    /// </summary>
    private static List<GameMode> ModeTexts()
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        return content != null ? content.GameDataScriptableObject.GameModes : new List<GameMode>();
    }

    /// <summary>
    /// Shortens the calls in this class. The pair ax, ay is the anchor as a fraction of the parent
    /// (0, 1 is the top left), x and y are the offset from it, and w and h are the size.
    /// </summary>
    private static Text Label(RectTransform parent, string name, string text, float size, float ax, float ay, float x, float y, float w, float h,
        TextAlignment alignment = TextAlignment.Center) => UI.Battle.Popups.PopupUi.Label(parent, name, text, size, ax, ay, x, y, w, h, alignment);
}

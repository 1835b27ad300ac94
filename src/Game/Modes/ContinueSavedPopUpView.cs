/*
 * Assembles both continue popups from rectangles, labels and icons, with no prefab involved. Each
 * creator takes the same path: Frame lays the dim root and the panel, the popup component goes on
 * the root, its fields receive the widgets as they are made, and Buttons binds the component's own
 * methods. The root is switched off last and the component is returned, so the caller holds the
 * handle. Titles, thresholds and mission text start empty, for the popup to fill.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Modes;

/// <summary>
/// Builds the two continue popups: a dimmed screen (it takes every tap) under a panel with the
/// saved battle's title, its stars and what they ask, and DISCARD and CONTINUE. Hidden until filled.
/// </summary>
public static class ContinueSavedPopUpView
{
    public const string Heading = "<b>CONTINUE SAVED BATTLE?</b>";

    /// <summary>
    /// Black at 72% opacity, so 28% of the screen behind still shows through.
    /// </summary>
    private static readonly Color Dim = new(0f, 0f, 0f, 0.72f);

    /// <summary>The campaign popup over the stage screen, wired into <paramref name="stage"/>.</summary>
    public static ContinueSavedCampaignPopUp CreateCampaign(StageController stage, Transform parent)
    {
        RectTransform panel = Frame(parent, "ContinueLevelPopUp", out RectTransform root);
        ContinueSavedCampaignPopUp popup = root.gameObject.AddComponent<ContinueSavedCampaignPopUp>();
        // PopUp is the full-screen root, not the panel: switching it off also removes the dim
        // layer, which would otherwise keep taking taps.
        popup.PopUp = root.gameObject;
        // Read once, so the stage must already hold its bc and missions; assigning others to the
        // stage later does not reach the popup.
        popup.bc = stage.bc;
        popup.missions = stage.missions;
        popup.MapNameText = Title(panel);

        RectTransform skulls = ShellUi.Anchor(ShellUi.NewRect("SkullObject", panel), 0.5f, 1f, -270f, -420f, 500f, 110f);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Caption", skulls), 0f, 1f, 140f, -10f, 260f, 36f), "DIFFICULTY", 26f, TextAlignment.Left).color = MenuUi.TextDim;
        popup.SkullDificulty = StageScreenView.SkullRow(skulls, 40f);
        popup.SkullObject = skulls.gameObject;

        RectTransform stars = ShellUi.Anchor(ShellUi.NewRect("StarsHolder", panel), 0.5f, 1f, 250f, -395f, 420f, 90f);
        // The out argument writes straight into star3Empty, which C# allows only while that member
        // is a field, not a property.
        popup.starsFull = StageScreenView.StarRow(stars, out popup.star3Empty);
        popup.starsHolder = stars.gameObject;

        Text mission = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("ThreeStartMisionContinueText", panel), 0.5f, 1f, 0f, -550f, 1080f, 150f), "", 28f);
        // Mission texts differ in length: the size shrinks from 28 down to 16 at the least to fit
        // the 1080 by 150 box.
        mission.enableAutoSizing = true;
        mission.fontSizeMin = 16f;
        mission.fontSizeMax = 28f;
        mission.color = MenuUi.TextLight;
        popup.ThreeStartMisionContinueText = mission;

        Buttons(panel, popup.DiscardLastSave, popup.ContinuePlay);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The endless popup, for the trials screen's canvas.</summary>
    public static ContinueSavedEndlessPopUp CreateEndless(Transform parent)
    {
        RectTransform panel = Frame(parent, "ContinueLastSavedWaveEndlessPopUp", out RectTransform root);
        ContinueSavedEndlessPopUp popup = root.gameObject.AddComponent<ContinueSavedEndlessPopUp>();
        popup.PopUp = root.gameObject;
        popup.MapNameText = Title(panel);

        RectTransform stars = ShellUi.Anchor(ShellUi.NewRect("StarsCurrentMode", panel), 0.5f, 1f, -220f, -440f, 360f, 230f);
        popup.StarsCurrentMode = new GameObject[3];
        for (int k = 0; k < 3; k++)
        {
            // Rows sit 75 apart at y -40, -115 and -190; the threshold label below uses the middle
            // one, -115, so its three lines run beside the three stars.
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Star" + k, stars), 0f, 1f, 50f, -40f - k * 75f, 66f, 66f);
            StageScreenView.Icon(slot, "star-empty");
            RectTransform full = ShellUi.Stretch(ShellUi.NewRect("Full", slot));
            StageScreenView.Icon(full, "star");
            // The full star lies over the empty one and starts hidden, so a slot reads as unearned
            // until its entry in StarsCurrentMode is switched on.
            full.gameObject.SetActive(false);
            popup.StarsCurrentMode[k] = full.gameObject;
        }
        Text thresholds = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("WavesAndStars", stars), 0f, 1f, 230f, -115f, 300f, 230f), "", 36f, TextAlignment.Left);
        thresholds.lineSpacing = 1.55f;
        thresholds.color = MenuUi.TextLight;
        popup.WavesAndStars = thresholds;

        Buttons(panel, popup.DiscardLastSave, popup.ContinuePlay);
        root.gameObject.SetActive(false);
        return popup;
    }

    private static RectTransform Frame(Transform parent, string name, out RectTransform root)
    {
        root = ShellUi.Stretch(ShellUi.NewRect(name, parent));
        // The dim fill belongs to the root and the panel is its child, so the panel stays bright
        // above it.
        ShellUi.Fill(root, Dim);
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", root), 0.5f, 0.5f, 0f, 0f, 1240f, 820f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -70f, 1100f, 80f), Heading, 50f).color = ShellUi.Gold;
        return panel;
    }

    private static Text Title(RectTransform panel)
    {
        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("MapNameText", panel), 0.5f, 1f, 0f, -230f, 1100f, 200f), "", 44f);
        title.color = MenuUi.TextLight;
        return title;
    }

    /// <summary>
    /// The buttons mirror each other at -260 and 260: 520 between them less the 400 width leaves a
    /// gap of 120.
    /// </summary>
    private static void Buttons(RectTransform panel, Action discard, Action play)
    {
        RectTransform no = ShellUi.Anchor(ShellUi.NewRect("DiscardSavedButton", panel), 0.5f, 0f, -260f, 95f, 400f, 120f);
        MenuUi.Button(no, "DISCARD", 52f).onClick.AddPersistentListener(discard);
        RectTransform yes = ShellUi.Anchor(ShellUi.NewRect("ContinueSavedButton", panel), 0.5f, 0f, 260f, 95f, 400f, 120f);
        MenuUi.Button(yes, "CONTINUE", 52f, gold: true).onClick.AddPersistentListener(play);
    }
}

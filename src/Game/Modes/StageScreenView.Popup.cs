/*
 * Builds the level popup's widgets in code and stores the ones that change in the fields of
 * StageController. BuildPopup makes the frame, header and left side, then hands the popup to
 * BuildRightPanel for the stars, mission and buttons. Labels start empty and skulls at zero fill,
 * because StageController.SetPopUp writes the content for each selection. Positions are fixed
 * numbers that depend on one another, so resizing one block usually means moving its neighbours.
 * SkullRow and StarRow return their images and marks in display order, which the code that fills
 * them relies on.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Modes;

// The level popup: header across the top, description and skulls on the left, and the right
// panel with the stars, the challenge mission and Play (centred alone when the level is locked).
public static partial class StageScreenView
{
    private static readonly Color MissionText = Color.FromHex("#F4EFE4");

    private static void BuildPopup(StageController stage, Transform parent)
    {
        RectTransform popup = ShellUi.Anchor(ShellUi.NewRect("LevelPopUp", parent), 0.5f, 0.5f, 0f, 110f, 1400f, 560f);
        ShellUi.Panel(popup);
        stage.LevelPopUp = StageAnimations.AddFader(popup.gameObject);

        Text header = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("HeaderPanel", popup), 0.5f, 1f, 0f, -60f, 1300f, 80f), "", 54f);
        header.color = ShellUi.Gold;
        stage.HeaderPanel = header;

        // Half of the 1400 by 560 popup less the insets leaves 620 by 400, the space that the
        // text, picture and skulls below divide between them.
        RectTransform left = ShellUi.NewRect("LeftPanel", popup);
        left.anchorMin = new Vector2(0f, 0f);
        left.anchorMax = new Vector2(0.5f, 1f);
        left.offsetMin = new Vector2(50f, 40f);
        left.offsetMax = new Vector2(-30f, -120f);
        Text content = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("ContentText", left)), "", 38f, TextAlignment.TopLeft);
        RectTransform contentRt = content.rectTransform;
        // Keeps the text above the picture, which takes the lowest 180 units; 196 leaves a gap of
        // 16.
        contentRt.offsetMin = new Vector2(0f, 196f);
        // A long description shrinks from 38 down to 26 to fit the space left above the picture.
        content.enableAutoSizing = true;
        content.fontSizeMin = 26f;
        content.fontSizeMax = 38f;
        stage.ContentText = content;

        // The battlefield as the map picture tool photographed it, with the difficulty beside it.
        RectTransform picture = MenuUi.TopLeft(ShellUi.NewRect("MapPicture", left), 0f, 220f, 320f, 180f);
        stage.MapPicture = MapPictureFrame.Build(picture);

        RectTransform skulls = ShellUi.NewRect("SkullObject", left);
        skulls.anchorMin = new Vector2(0f, 0f);
        skulls.anchorMax = new Vector2(1f, 0f);
        skulls.pivot = new Vector2(0.5f, 0f);
        skulls.sizeDelta = new Vector2(0f, 110f);
        skulls.anchoredPosition = Vector2.zero;
        // Set last, because sizeDelta and anchoredPosition describe the same rectangle and would
        // undo it. Starting at 340 clears the picture, 320 wide, and leaves 280 for the skulls.
        skulls.offsetMin = new Vector2(340f, 0f);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Caption", skulls), 0f, 1f, 110f, -20f, 220f, 40f), "DIFFICULTY", 28f, TextAlignment.Left).color = MenuUi.TextDim;
        // Centres fall at 28, 84, 140, 196 and 252; with a size of 52 the row spans 2 to 278 and
        // just fits the 280 available.
        stage.SkullDificulty = SkullRow(skulls, 28f, 56f, 52f);
        stage.SkullObject = skulls.gameObject;

        BuildRightPanel(stage, popup);
    }

    private static void BuildRightPanel(StageController stage, RectTransform popup)
    {
        RectTransform right = ShellUi.NewRect("RightPanel", popup);
        // These anchors match the unlocked layout. SetRightPanel later rewrites the horizontal
        // anchors and the right offset, while the left inset of 10 and the vertical values set
        // here persist.
        right.anchorMin = new Vector2(0.5f, 0f);
        right.anchorMax = new Vector2(1f, 1f);
        right.offsetMin = new Vector2(10f, 30f);
        right.offsetMax = new Vector2(0f, -110f);
        stage.rightPanelHolderRectTransform = right;
        // The right margin of 40 sits on an inner rectangle because SetRightPanel overwrites the
        // outer panel's own right offset; here it holds in both layouts.
        RectTransform inner = ShellUi.Stretch(ShellUi.NewRect("Inner", right));
        inner.offsetMax = new Vector2(-40f, 0f);

        RectTransform stars = ShellUi.Anchor(ShellUi.NewRect("StarsHolder", inner), 0.5f, 1f, 0f, -45f, 420f, 90f);
        // The row has four marks, and the challenge star's frame comes back separately because it
        // appears at three stars, one earlier than its mark.
        stage.starsFull = StarRow(stars, out stage.star3Empty);
        stage.starsHolder = stars.gameObject;

        RectTransform frameRt = ShellUi.NewRect("MissionFrame", inner);
        frameRt.anchorMin = new Vector2(0f, 0f);
        frameRt.anchorMax = new Vector2(1f, 1f);
        // The panel is 420 high, so the frame runs from 130 to 320: 20 above the buttons, which
        // are 110 high, and 10 below the star row.
        frameRt.offsetMin = new Vector2(0f, 130f);
        frameRt.offsetMax = new Vector2(0f, -100f);
        Image frameImage = frameRt.gameObject.AddComponent<Image>();
        // Both sprites are made once and kept on the stage, so SetFrame can swap them on each
        // selection without building new ones.
        stage.missionFrameEnabled = UISprites.RoundedFrame(new Color(0.1f, 0.13f, 0.17f, 0.9f), ShellUi.Gold, 16, 3);
        stage.missionFrameDisabled = UISprites.RoundedFrame(new Color(0.1f, 0.13f, 0.17f, 0.9f), MenuUi.TextDim, 16, 2);
        frameImage.sprite = stage.missionFrameEnabled;
        frameImage.type = Image.Type.Sliced;
        frameImage.raycastTarget = false;
        stage.missionFrame = frameImage;
        Text mission = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("ThreeStarMission", frameRt), 18f), "", 27f);
        mission.enableAutoSizing = true;
        mission.fontSizeMin = 16f;
        mission.fontSizeMax = 27f;
        mission.color = MissionText;
        stage.ThreeStarMission = mission;

        RectTransform locked = ShellUi.Anchor(ShellUi.NewRect("LevelLockedGraphic", inner), 0.5f, 0.5f, 0f, 50f, 150f, 150f);
        Icon(locked, "padlock");
        stage.levelLockedGraphic = locked.gameObject;

        // Lies over the mission text in the same frame. SetPopUp empties one whenever it fills the
        // other, so the two never overlap visibly.
        Text austria = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("LockedAustriaText", frameRt), 18f), "", 32f);
        austria.color = MenuUi.TextLight;
        stage.LockedAustriaText = austria;

        RectTransform play = ShellUi.Anchor(ShellUi.NewRect("PlayButton", inner), 0.5f, 0f, 0f, 55f, 380f, 110f);
        stage.PlayButton = MenuUi.Button(play, "PLAY", 60f, gold: true);

        // Same place and size as Play, so the two must not show together; SetPopUp switches them
        // as a pair, and this one starts hidden.
        RectTransform playLocked = ShellUi.Anchor(ShellUi.NewRect("PlayButtonLocked", inner), 0.5f, 0f, 0f, 55f, 380f, 110f);
        Image lockedImage = playLocked.gameObject.AddComponent<Image>();
        lockedImage.sprite = UISprites.RoundedFrame(Color.FromHex("#3A414C"), Color.FromHex("#5D6570"), 22, 3);
        lockedImage.type = Image.Type.Sliced;
        Icon(ShellUi.Anchor(ShellUi.NewRect("Padlock", playLocked), 0f, 0.5f, 70f, 0f, 64f, 64f), "padlock");
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Label", playLocked), 0.5f, 0.5f, 30f, 0f, 260f, 90f), "<b>LOCKED</b>", 48f).color = MenuUi.TextDim;
        stage.PlayButtonLocked = playLocked.gameObject;
        playLocked.gameObject.SetActive(false);
    }

    /// <summary>The five difficulty skulls along a row from <paramref name="left"/>: dim outlines with a fill that shows the difficulty.</summary>
    internal static Image[] SkullRow(RectTransform row, float left, float step = 84f, float size = 72f)
    {
        // The length comes from StageRules.SkullCount, as does that of SkullFills, so image k
        // takes fill k.
        var fills = new Image[StageRules.SkullCount];
        for (int k = 0; k < StageRules.SkullCount; k++)
        {
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Skull" + k, row), 0f, 0f, left + k * step, 36f, size, size);
            Image empty = Icon(slot, "skull");
            empty.color = new Color(1f, 1f, 1f, 0.22f);
            // The bright copy stretches over the dim one and is the image returned. A fillAmount
            // of 0.5 uncovers half its width while the dim outline still shows the whole skull.
            Image fill = Icon(ShellUi.Stretch(ShellUi.NewRect("Fill", slot)), "skull");
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            fill.fillAmount = 0f;
            fills[k] = fill;
        }
        return fills;
    }

    /// <summary>Three stars and the challenge star, each an empty mark under its full one.</summary>
    internal static GameObject[] StarRow(RectTransform row, out GameObject? challengeFrame)
    {
        var full = new GameObject[4];
        challengeFrame = null;
        for (int k = 0; k < 4; k++)
        {
            // Centres at -150, -50, 50 and 150 keep the four slots balanced about the middle; 84
            // wide each, they leave gaps of 16.
            RectTransform slot = ShellUi.Anchor(ShellUi.NewRect("Star" + k, row), 0.5f, 0.5f, -150f + k * 100f, 0f, 84f, 84f);
            if (k < 3)
            {
                Icon(slot, "star-empty");
            }
            else
            {
                // The challenge star's frame shows once the three stars are earned.
                RectTransform frame = ShellUi.Stretch(ShellUi.NewRect("ChallengeFrame", slot));
                Icon(frame, "challenge-empty");
                challengeFrame = frame.gameObject;
            }
            // Created after the empty mark so that it draws on top. It is a separate object, so
            // ShowStars can switch it off and leave the empty mark visible.
            RectTransform mark = ShellUi.Stretch(ShellUi.NewRect("Full", slot));
            Icon(mark, k < 3 ? "star" : "challenge");
            full[k] = mark.gameObject;
        }
        return full;
    }
}

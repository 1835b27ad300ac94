/*
 * Fills the popup of one selected level from its map content, its stars and the base controller's
 * level data. SetPopUp turns a strip position into a campaign index, asks the world's lock rule,
 * and takes either a locked branch that returns early or an unlocked one that wires Play. Both
 * branches reuse the same widgets, so whatever one hides or empties the other has to restore.
 * StageRules supplies the texts and skull fills as plain values, and the helpers here only copy
 * them onto widgets that exist.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Modes;

// The popup of the selected level: header, description, skulls, stars, challenge mission, Play or locked.
public partial class StageController
{
    public Text? HeaderPanel;
    public Text? ContentText;
    public Text? ThreeStarMission;
    public Text? LockedAustriaText;
    public Image[] SkullDificulty = Array.Empty<Image>();
    public GameObject? SkullObject;
    public GameObject? starsHolder;
    /// <summary>
    /// One mark per star count, so index 3 lights only at four stars, when the challenge is won
    /// too.
    /// </summary>
    public GameObject[] starsFull = Array.Empty<GameObject>();
    public GameObject? star3Empty;
    public RectTransform? rightPanelHolderRectTransform;
    public Button? PlayButton;
    public GameObject? PlayButtonLocked;
    public Image? missionFrame;
    public Sprite? missionFrameEnabled;
    public Sprite? missionFrameDisabled;
    public GameObject? levelLockedGraphic;

    /// <summary>The picture of the level's map (<see cref="MapContentData.MapSprite"/>); hidden while locked or when there is none.</summary>
    public Image? MapPicture;

    /// <summary>Fills the popup for strip position <paramref name="mapSelectorIndex"/>.</summary>
    public void SetPopUp(int mapSelectorIndex)
    {
        int p = mapSelectorIndex;
        // Two numberings run side by side: p is the place within the world, i the index across the
        // campaign. In a world starting at 30, position 4 is level 34.
        int i = p + startCampaignLevel;
        MapContentData? map = Map(i);
        if (PlayButton != null)
        {
            // The button outlives each selection. Without this, one press would also run the
            // handlers of levels selected earlier; a locked level leaves it with none.
            PlayButton.onClick.RemoveAllListeners();
        }
        SetText(HeaderPanel, "- " + (map?.Header ?? "") + " -");
        SetSkull(i);
        bool austria = timeline == Timeline.Austria;
        // Either rule also locks a level whose map or waves fail their checks, however many stars
        // the player has.
        bool locked = austria ? CheckIsLockedAustriaMap(i) : IsLevelLocked(i);
        if (locked)
        {
            // Moves the panel to the middle half: in a popup 1400 wide it runs from 360 to 1010,
            // given the builder's left inset of 10.
            SetRightPanel(0.25f, 0.75f, 40f);
            SetShown(starsHolder, false);
            SetFrame(missionFrameDisabled);
            SetShown(PlayButton != null ? PlayButton.gameObject : null, false);
            SetShown(PlayButtonLocked, true);
            SetText(ThreeStarMission, "");
            SetText(ContentText, "");
            SetShown(SkullObject, false);
            SetShown(MapPicture != null ? MapPicture.gameObject : null, false);
            if (!austria)
            {
                SetText(LockedAustriaText, "");
                SetShown(LockedAustriaText != null ? LockedAustriaText.gameObject : null, false);
                SetShown(levelLockedGraphic, true);
            }
            else
            {
                SetShown(levelLockedGraphic, false);
                SetShown(LockedAustriaText != null ? LockedAustriaText.gameObject : null, true);
                SetText(LockedAustriaText, LockedTextInAustria());
            }
            return;
        }
        SetRightPanel(0.5f, 1f, 0f);
        SetShown(starsHolder, true);
        SetFrame(missionFrameEnabled);
        SetShown(levelLockedGraphic, false);
        // This label shares the mission frame with ThreeStarMission, so it must be emptied before
        // the mission text appears there.
        SetText(LockedAustriaText, "");
        SetText(ContentText, map?.MapDescription ?? "");
        MapPictureFrame.Show(MapPicture, map?.MapSprite);
        SetShown(PlayButton != null ? PlayButton.gameObject : null, true);
        SetShown(PlayButtonLocked, false);
        if (PlayButton != null)
        {
            // The handler keeps this call's p but reads bc when pressed.
            PlayButton.onClick.AddListener(() =>
            {
                if (bc != null)
                {
                    bc.stageButton(p);
                }
            });
        }
        int stars = Star(i);
        ShowStarsInMissionHeader(stars);
        SetShown(SkullObject, true);
        // levelData is indexed by the place in the world, unlike Map and Star. Outside its range
        // the mission number falls to 0, which gives the no-challenge text from three stars up.
        LevelData? level = bc != null && p >= 0 && p < bc.levelData.Length ? bc.levelData[p] : null;
        int mission = level?.threeStarMission ?? 0;
        SetText(ThreeStarMission, StageRules.MissionText(stars, mission, ChallengeMissionTexts.Describe(missions, mission), level?.campaignPowerups != null));
    }

    /// <summary>Whole skulls of the level's difficulty, then its fraction in the next skull.</summary>
    public void SetSkull(int levelIndex) => FillSkulls(SkullDificulty, levelIndex);

    /// <summary>A full mark per star earned; the challenge star's frame once three are earned.</summary>
    public void ShowStarsInMissionHeader(int stars) => ShowStars(starsFull, star3Empty, stars);

    /// <summary>The skull images of a level's difficulty (the level popup's and the continue popup's).</summary>
    public static void FillSkulls(Image[] skulls, int levelIndex)
    {
        // A difficulty of 3.5 gives 1, 1, 1, 0.5, 0; a level without map content counts as 0 and
        // leaves the skulls empty.
        float[] fills = StageRules.SkullFills(Map(levelIndex)?.MapDifficulty ?? 0f);
        for (int k = 0; k < skulls.Length; k++)
        {
            if (skulls[k] != null)
            {
                skulls[k].fillAmount = k < fills.Length ? fills[k] : 0f;
            }
        }
    }

    /// <summary>The full star marks and the challenge star's frame for the stars earned.</summary>
    public static void ShowStars(GameObject[] full, GameObject? challengeFrame, int stars)
    {
        for (int k = 0; k < full.Length; k++)
        {
            SetShown(full[k], k < stars);
        }
        // With three stars the frame shows while mark 3 stays off; with four the mark joins it.
        SetShown(challengeFrame, stars > 2);
    }

    public string LockedTextInAustria()
    {
        int s = ScrollBar != null ? ScrollBar.SelectedIndex : 0;
        // The level comes from the strip's current selection, not from a parameter, so the strip
        // must already stand on the level being described.
        int required = Map(CampaignLevel.AustriaStart + s)?.RequiredStarsToPlayLevel ?? 0;
        // At s = 0 the last argument looks before the world's first level, but the rule ignores it
        // there. With s = 3, 40 stars of 55 and an unwon previous level, the text asks for that
        // level too and ends in "40/55".
        return StageRules.LockedTextInAustria(s, StarTotal, required, Star(CampaignLevel.AustriaStart + s - 1));
    }

    private void SetRightPanel(float anchorMinX, float anchorMaxX, float rightOffset)
    {
        if (rightPanelHolderRectTransform == null)
        {
            return;
        }
        RectTransform rt = rightPanelHolderRectTransform;
        rt.anchorMin = new Vector2(anchorMinX, rt.anchorMin.y);
        rt.anchorMax = new Vector2(anchorMaxX, rt.anchorMax.y);
        // The offset is negated because offsetMax counts from the upper anchor: 40 becomes -40 and
        // pulls the right edge inwards. The y values stay as built.
        rt.offsetMax = new Vector2(-rightOffset, rt.offsetMax.y);
    }

    private void SetFrame(Sprite? sprite)
    {
        if (missionFrame != null)
        {
            missionFrame.sprite = sprite;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}

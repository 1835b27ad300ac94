/*
 * Holds one research node's data and pictures and draws the node in the state it is told. LabMenu
 * decides that state: it passes Node to LabRules, then calls SetFinished, SetUnlocked or
 * SetLocked, and SetSelected for the highlight. A tap runs the other way, from OnPointerUp to
 * LabMenu.SelectItemUpdateView. Nothing here reads the player's progress, so a node keeps its last
 * look until the menu redraws it.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// One research node on the laboratory's field: drawn locked, open or finished, and selected by a
/// tap (a press and a release within 10 pixels, while the field is not being scrolled).
/// </summary>
public class LabItem : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// The limit itself still counts: a release 10 away from the press is a tap, one 10.5 away is
    /// not.
    /// </summary>
    public const float TapSlop = 10f;
    public const float SelectedScale = 1.4f;

    public LabMenu? lab;
    public GameObject? selected;
    public Image? frame;
    public Image? researchCompleteLineImage;
    public Image? researchCompleteLineImage2;
    public GameObject? inProgressAnimation;
    /// <summary>
    /// Index of this research in the player's researchUnlockedArray, not the position in
    /// LabMenu.nodes.
    /// </summary>
    public int nodeNum;
    /// <summary>
    /// The default marks a node that needs no other node first; IsStartingNode tests for it.
    /// </summary>
    public int preReq = LabResearchNode.StartingNode;
    public int preReqTowerNum;
    public int towerEnergyReq;
    public int allyEnergyReq;
    public string abilityName = "";
    public string abilityDescription = "";
    public Image? researchImage;
    public Sprite? researchImageSprite;
    public Sprite? lockedSprite;
    public Sprite? lockedFrame;
    public Sprite? unlockedFrame;
    public Sprite? finishedFrame;
    public Sprite? completedLine;
    public Sprite? availableLine;
    public Vector2 oldMousePosition;
    public GameObject? demoPrefab;
    /// <summary>
    /// The research picture's own scale, null until the first state is drawn. SetLocked overwrites
    /// the transform's scale, so this is the only place the original survives.
    /// </summary>
    public Vector3? originalImageScale;

    /// <summary>The node as the rules read it.</summary>
    public LabResearchNode Node => new()
    {
        nodeNum = nodeNum,
        preReq = preReq,
        preReqTowerNum = preReqTowerNum,
        towerEnergyReq = towerEnergyReq,
        allyEnergyReq = allyEnergyReq,
        abilityName = abilityName,
        abilityDescription = abilityDescription,
    };

    public bool IsStartingNode() => preReq == LabResearchNode.StartingNode;

    public Sprite? GetResearchSprite() => researchImageSprite;

    public void OnPointerDown(PointerEventData eventData) => oldMousePosition = eventData.position;

    public void OnPointerUp(PointerEventData eventData)
    {
        // Asked at the release as well as the distance, because a scroll can end close to where it
        // began.
        bool scrolling = lab != null && lab.ScrollViewNodes != null && lab.ScrollViewNodes.isDragging;
        // A tap on the node already selected is ignored, without a click sound.
        bool isSelected = lab != null && lab.selectedItem == this;
        if (Vector2.Distance(eventData.position, oldMousePosition) > TapSlop || scrolling || isSelected || lab == null)
        {
            return;
        }
        MenuFeedback.Click();
        lab.SelectItemUpdateView(this, false);
    }

    public void SetSelected(bool isSelected)
    {
        if (selected != null)
        {
            selected.SetActive(isSelected);
        }
        // The scale is set outright, not multiplied, so repeated calls do not make the node grow
        // further.
        transform.localScale = Vector3.one * (isSelected ? SelectedScale : 1f);
        if (isSelected)
        {
            // The grown node overlaps its neighbours: it draws over them, not under the next row.
            transform.SetAsLastSibling();
        }
    }

    public void SetLocked()
    {
        // Has to come before the scale is set to 1 below, or the picture's original scale would be
        // lost.
        SetOriginalImageScaleIfShould();
        Color disabled = LabMenu.DisabledColor;
        Draw(frame, lockedFrame, disabled);
        if (researchImage != null)
        {
            // The lock sprite takes the place of the research picture and is drawn at scale 1,
            // whatever scale the picture had.
            researchImage.transform.localScale = Vector3.one;
        }
        Draw(researchImage, lockedSprite, disabled);
        ToggleLines(false, false);
    }

    public void SetUnlocked()
    {
        SetOriginalImageScaleIfShould();
        Draw(frame, unlockedFrame, Color.white);
        RestoreImage();
        ToggleLines(true, false);
    }

    public void SetFinished()
    {
        SetOriginalImageScaleIfShould();
        Draw(frame, finishedFrame, Color.white);
        RestoreImage();
        ToggleLines(true, true);
    }

    public void SetInProgress(bool inProgress)
    {
        if (inProgressAnimation != null)
        {
            inProgressAnimation.SetActive(inProgress);
        }
    }

    /// <summary>
    /// A locked node hides its lines and leaves their sprites alone; isFinished therefore counts
    /// only when isUnlocked is true.
    /// </summary>
    public void ToggleLines(bool isUnlocked, bool isFinished)
    {
        foreach (Image? line in new[] { researchCompleteLineImage, researchCompleteLineImage2 })
        {
            if (line == null)
            {
                continue;
            }
            line.gameObject.SetActive(isUnlocked);
            if (isUnlocked)
            {
                line.sprite = isFinished ? completedLine : availableLine;
            }
        }
    }

    public void SetOriginalImageScaleIfShould()
    {
        // Captures once. With an original scale of 0.8, a second capture after SetLocked would
        // store 1, and RestoreImage would then draw the picture too large.
        if (originalImageScale == null && researchImage != null)
        {
            originalImageScale = researchImage.transform.localScale;
        }
    }

    private void RestoreImage()
    {
        if (researchImage != null)
        {
            // The fallback of 1 applies when no scale has been captured.
            researchImage.transform.localScale = originalImageScale.HasValue ? originalImageScale.Value : Vector3.one;
        }
        Draw(researchImage, researchImageSprite, Color.white);
    }

    private static void Draw(Image? image, Sprite? sprite, Color color)
    {
        if (image == null)
        {
            return;
        }
        // Without a sprite the image keeps its picture but still takes the colour, so a locked
        // node is dimmed even when it has no lock sprite.
        if (sprite != null)
        {
            image.sprite = sprite;
        }
        image.color = color;
    }
}

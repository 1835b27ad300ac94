using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>One map card of the trials grid: its picture, frame and arrows, lit when the map is open and grey when locked.</summary>
public class StageEndlessPrefab : MonoBehaviour
{
    public static readonly Color LockedMapColor = new(0.6f, 0.6f, 0.6f, 1f);

    public Image? MapImage;
    public Image? FrameImage;
    public Image? LeftFrameArrow;
    public Image? RightFrameArrow;
    public Sprite? LockedFrame;
    public Sprite? UnlockedFrame;
    public Sprite? LockedLeftArrow;
    public Sprite? LockedRightArrow;
    public Sprite? UnLockedLeftArrow;
    public Sprite? UnLockedRightArrow;

    /// <summary>The card's trial stars out of 18.</summary>
    public Text? StarsText;

    /// <summary>The map's name.</summary>
    public Text? NameText;

    /// <summary>The lock mark over a map not yet won in the campaign.</summary>
    public GameObject? LockMark;

    public Button? Button;

    public void SetUnlockedItem() => SetLook(Color.white, UnlockedFrame, UnLockedLeftArrow, UnLockedRightArrow);

    public void SetLockedItem() => SetLook(LockedMapColor, LockedFrame, LockedLeftArrow, LockedRightArrow);

    private void SetLook(Color map, Sprite? frame, Sprite? left, Sprite? right)
    {
        if (MapImage != null)
        {
            MapImage.color = map;
        }
        SetSprite(FrameImage, frame);
        SetSprite(LeftFrameArrow, left);
        SetSprite(RightFrameArrow, right);
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.sprite = sprite;
        }
    }
}

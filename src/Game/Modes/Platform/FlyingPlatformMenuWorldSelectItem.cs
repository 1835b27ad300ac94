/*
 * Shows one timeline tab as locked or open and as active or not, and turns a tap into
 * SelectTimeline on the menu reached through UIControllerBase. The menu sets both states on
 * redraw, and the tap handler carries the lock state itself.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>One timeline tab of the platform menu.</summary>
public class FlyingPlatformMenuWorldSelectItem : MonoBehaviour
{
    public GameObject? unlockedImage;
    public GameObject? lockedImage;
    public Image? borderImage;
    public Sprite? activeBorder;
    public Sprite? inactiveBorder;
    public Button? button;

    public void SetUnlocked(bool unlocked, int selectedIndex)
    {
        if (unlockedImage != null)
        {
            unlockedImage.SetActive(unlocked);
        }
        if (lockedImage != null)
        {
            lockedImage.SetActive(!unlocked);
        }
        if (button == null)
        {
            return;
        }
        // Each redraw comes through here, so without clearing, one tap would run the handlers of
        // all earlier redraws, some with an outdated lock state.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            UIControllerBase hub = UIControllerBase.Instance;
            if (hub != null && hub.FlyingPlatformMenuPopUp != null)
            {
                hub.FlyingPlatformMenuPopUp.SelectTimeline(selectedIndex, unlocked);
            }
        });
    }

    public void SetActiveTab(bool active)
    {
        if (transform is RectTransform rt)
        {
            // The active tab sits 26 units higher, at −96 against −122; x is kept, so the tabs
            // stay in their columns.
            rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, active ? -96f : -122f);
        }
        if (borderImage != null)
        {
            borderImage.sprite = active ? activeBorder : inactiveBorder;
        }
    }
}

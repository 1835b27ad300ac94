/*
 * Turns pointer events into single or repeated purchases. OnPointerDown only sets a flag, Update
 * measures how long it stays set, and past the threshold a coroutine takes over the buying.
 * OnPointerUp either stops that coroutine or, if none is running, makes the single purchase.
 * Subclasses change what is bought by overriding CanExecuteClickAction and ExecuteClickAction.
 */
using System.Collections;
using Revoduvev.Engine.EventSystems;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// Press and hold on a minor item: a tap buys once; held past <see cref="instantUpgradeStartTime"/>
/// it buys again every <see cref="timeWhileUpgrade"/> seconds of real time until released or maxed.
/// </summary>
public class TowerMinorUpgradeButtonHandler : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public AllyAndTowerPanelMinorUpgradeItem? upgradeItem;
    public int minorClickParameter = 3;
    public float instantUpgradeStartTime = 1f;
    public float timeWhileUpgrade = 0.1f;
    public float currentTime;
    public bool isButtonPressed;
    private Coroutine? repeat;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        Debug.Log("DownPointer");
        isButtonPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        Debug.Log("UpPointer");
        // A running repeat has already handled this press, so releasing it must not buy once more.
        // A release without a preceding press buys nothing.
        if (repeat != null)
        {
            StopCoroutine(repeat);
            repeat = null;
        }
        else if (isButtonPressed)
        {
            UpgradeMinor();
        }
        currentTime = 0f;
        isButtonPressed = false;
    }

    public override void Update() => HandleButtonHeld();

    public void HandleButtonHeld()
    {
        if (!isButtonPressed)
        {
            return;
        }
        // Unscaled time keeps the hold working while the game is paused or sped up.
        currentTime += Time.unscaledDeltaTime;
        if (currentTime > instantUpgradeStartTime && repeat == null)
        {
            Debug.Log("StartCorutine InstantUpgrade");
            repeat = StartCoroutine(InstantUpgrade());
        }
    }

    private IEnumerator InstantUpgrade()
    {
        var wait = new WaitForSecondsRealtime(timeWhileUpgrade);
        while (isButtonPressed)
        {
            // Waiting comes first, so with the defaults a hold of 1.35 seconds buys at roughly
            // 1.1, 1.2 and 1.3 seconds.
            yield return wait;
            Debug.Log("HandleInstantUpgrade");
            // Checked again after each wait, since the button may have been released or the last
            // purchase may have reached the maximum.
            if (!isButtonPressed || !CanExecuteClickAction())
            {
                break;
            }
            ExecuteClickAction();
        }
        repeat = null;
    }

    /// <summary>
    /// A tap goes straight to the action without asking CanExecuteClickAction.
    /// </summary>
    public void UpgradeMinor() => ExecuteClickAction();

    public virtual bool CanExecuteClickAction()
    {
        TowerPanel? panel = TowerPanel.Current;
        var t = panel != null ? panel.tower : null;
        return t != null && !t.CheckIsMinorUpgradeMaxReached(minorClickParameter) && !t.CheckIsUpgradeLocked(minorClickParameter);
    }

    /// <summary>
    /// The animation plays only if the panel reports that the click succeeded.
    /// </summary>
    public virtual void ExecuteClickAction()
    {
        TowerPanel? panel = TowerPanel.Current;
        if (panel != null && panel.MinorUpgradeButtonClick(minorClickParameter) && upgradeItem != null)
        {
            upgradeItem.PlayUpgradeAnimation();
        }
    }
}

/*
 * Answers the sell prompt of a power-up tower, supplies power-up descriptions, records towers
 * bought in battle and closes the enemies popup. Selling ends the placement through MoveTower at
 * once, whereas keeping the tower runs a coroutine that returns it to the spawn point a frame
 * later. Both answers finish by hiding the SellPowerUpTower object. A purchase is written to the
 * player's data first, then saved and announced.
 */
using System.Collections;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The battle's small duties: the sell prompt of a power-up tower, the powerup texts and a tower bought in battle.</summary>
public partial class UIControllerBattle
{
    public const string PowerupErrorText = "Error, please report to developers!";

    /// <summary>
    /// The position in this array is the power-up's index, from 0 to 9, so reordering entries would
    /// attach texts to the wrong power-ups.
    /// </summary>
    private static readonly string[] PowerupTexts =
    {
        "Immediately gives 1,000 energy during battle.",
        "Immediately gives 5,000 energy during battle.",
        "Immediately gives 25 extra lives during battle.",
        "All deployed infantry towers get 10x their usual full ammo during battle until their next reload.",
        "Obliterates all enemies on the battlefield.",
        "Gives a free, random non-alien tower with some upgrades.",
        "Gives a free, random non-alien tower with good upgrades.",
        "Gives a free, random tower with excellent upgrades.",
        "Disrupts enemy troops with intense sound waves, causing nausea and confusion, decreasing their movement speed and damage.",
        "Summons a mech unit from the future to fight with your allies. Equipped with powered armor and a plasma sword, these units are nearly unstoppable.",
    };

    /// <summary>The popup that lists the coming enemies; none in this battle's interface yet.</summary>
    public RectTransform? enemiesPopup;

    /// <summary>
    /// An index outside the array, such as -1 or 10, returns the error text instead of throwing.
    /// </summary>
    public static string PowerupText(int i) => i >= 0 && i < PowerupTexts.Length ? PowerupTexts[i] : PowerupErrorText;

    public void powerUpInfo(int i) => BattleServices.Shell.displayAlert(PowerupText(i), 6f);

    /// <summary>Sell: the placement ends with the power-up tower refunded.</summary>
    public void YesSellTower()
    {
        GameController game = GameController.Instance;
        if (game != null)
        {
            // Set before the placement is stopped, so the flag is already true when
            // stopTowerBeingPlaced runs.
            game.SellPowerUpTower = true;
        }
        MoveTower mover = MoveTower.Instance;
        if (mover != null)
        {
            mover.stopTowerBeingPlaced();
        }
        HideSellPrompt();
    }

    /// <summary>Keep: the tower goes back to the power-up spawn point to be placed again.</summary>
    public void NoSellTower()
    {
        MoveTower mover = MoveTower.Instance;
        if (mover != null)
        {
            mover.isDragging = false;
        }
        if (ingameUi != null)
        {
            ingameUi.turnOnPlacementPulse();
        }
        // The prompt stays up for now; the coroutine hides it after its one-frame wait.
        StartCoroutine(ReturnPowerUpTower());
    }

    private IEnumerator ReturnPowerUpTower()
    {
        GameController game = GameController.Instance;
        // The tower is looked up before the wait, so a change of towerBeingPlaced during that
        // frame does not switch to another tower.
        GameObject? placed = game != null ? game.towerBeingPlaced : null;
        TowerController? tower = placed != null ? placed.GetComponent<TowerController>() : null;
        yield return null;
        // Toggling the footprint's collider makes the physics forget the contacts of the failed drop.
        Collider2D? footprint = tower != null && tower.towerBoundary != null ? tower.towerBoundary.GetCollider() : null;
        if (footprint != null)
        {
            footprint.enabled = false;
            footprint.enabled = true;
        }
        // Comes before the null check so the prompt closes even when no tower was found.
        HideSellPrompt();
        if (tower == null)
        {
            yield break;
        }
        tower.isDragging = false;
        GameObject? spawn = Allies.AllyBase.PowerUpPoint();
        // Without a spawn point the tower stays where it was dropped, but its dragging has already
        // ended.
        if (spawn != null)
        {
            tower.transform.position = spawn.transform.position;
        }
    }

    private void HideSellPrompt()
    {
        if (SellPowerUpTower != null)
        {
            SellPowerUpTower.SetActive(false);
        }
    }

    /// <summary>A tower bought during the battle: claimed once, with its unlocked popup when asked.</summary>
    public void UnlockOnlyTowerPurchase(int towerNum, bool addToPopupQueue)
    {
        PlayerData? p = GameController.Player;
        if (p == null || towerNum < 0)
        {
            return;
        }
        bool[] claimed = p.towerClaimedArray != null ? p.towerClaimedArray : Array.Empty<bool>();
        // A repeated purchase stops here, so it causes neither a second save nor a second popup.
        if (towerNum < claimed.Length && claimed[towerNum])
        {
            return;
        }
        if (towerNum >= claimed.Length)
        {
            // Grows the array just enough for the index: tower 5 with 3 entries gives 6, and the
            // new ones start as false. Resize replaces the array held by the local variable, which
            // is why it is assigned back to the player below.
            Array.Resize(ref claimed, towerNum + 1);
        }
        claimed[towerNum] = true;
        p.towerClaimedArray = claimed;
        PlayerDataManager? manager = PlayerDataManager.Instance;
        // With no manager the claim still stands in the player object, but this method does not
        // save it.
        if (manager != null)
        {
            manager.SaveValue("towerClaimedArray", claimed);
        }
        if (addToPopupQueue && popupQueueController != null)
        {
            popupQueueController.AddTowerUnlockedToQueue(towerNum);
        }
    }

    public void closeEnemiesPopup()
    {
        MenuFeedback.Click();
        // The local copy makes the completion callback switch off the same popup that was shrunk,
        // even if the field changes meanwhile.
        RectTransform? popup = enemiesPopup;
        if (popup != null)
        {
            popup.TweenScale(new Vector3(0.5f, 0.5f, 1f), 0.2f)
                .SetEase(Ease.InOutSine)
                .OnComplete(() => popup.gameObject.SetActive(false));
        }
        // Runs right after the tween is started, without waiting for it, and also when there is no
        // popup.
        ResumeGameplay();
    }
}

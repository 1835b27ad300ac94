/*
 * Leads from the sent wave to the bought upgrade. WaveSent clears the send hints and waits for the
 * wave to end, either through the wave-complete message or through EndOfWave on the game
 * controller. UpgradeLesson then points at the first handgun tower, PanelOpened narrows the opened
 * panel down to its upgrade button, and Upgraded undoes that and subscribes Abilities for the bomb
 * step. Each handler removes its own subscription, so the steps run in this order and once each.
 * The coroutine handle and waitingGame hold the two waits that may need to be cancelled.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>Sending the first wave, then the tower panel and its major upgrade once that wave is beaten.</summary>
public partial class TutorialItemTowerDragAndUpgradeIntroController
{
    public const float UpgradeArrowDelay = 1.5f;
    /// <summary>
    /// The controller whose EndOfWave is subscribed, null when nothing is awaited. Keeping it means
    /// the handler is removed from the same instance it was added to.
    /// </summary>
    private GameController? waitingGame;

    public void WaveSent()
    {
        Ftue(5);
        IncrementTutorialStep();
        DestroyObject(ref ArrowSendWave);
        DestroyObject(ref SendWaveParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref sendWaveCanvas, ref sendWaveRaycaster);
        TutorialBattleReference? r = Reference;
        GameObject? background = r != null ? r.WaveFinishAnimBackground : null;
        if (background != null)
        {
            background.SetActive(true);
            WaveFinishBackgroundCanvas = TutorialLift.Lift(background, TutorialLift.ElementOrder, true, out WaveFinishBackgroundRaycaster);
            // A clear picture makes the background catch the touches while the message plays.
            WaveFinishImage = background.GetComponent<Image>() == null ? background.AddComponent<Image>() : null;
            // The field is set only when an image was added here. A background that already had
            // its own leaves it null, so UpgradeLesson does not destroy that one.
            if (WaveFinishImage != null)
            {
                WaveFinishImage.sprite = r!.EmptyPixel;
                // White with alpha 0: the image cannot be seen but still fills the background's
                // area.
                WaveFinishImage.color = new Color(1f, 1f, 1f, 0f);
            }
            background.SetActive(false);
        }
        FeedbackPlayer? message = r != null ? r.waveCompleteMessageAnim : null;
        if (message != null)
        {
            // Auto-send goes off as the message starts and the upgrade lesson begins when it ends.
            // The fallback below does both at once in WaveCompleted.
            message.OnPlay.AddListener(SwitchAutoSendOff);
            message.OnComplete.AddListener(UpgradeLesson);
        }
        else
        {
            // Until the display has its wave-complete message, the end of the wave stands for it.
            waitingGame = GameController.Instance;
            if (waitingGame != null)
            {
                waitingGame.EndOfWave += WaveCompleted;
            }
        }
        // Later waves are sent without running this step again.
        OnSendWavePress -= WaveSent;
    }

    private void WaveCompleted()
    {
        // Unsubscribed first, so the end of a later wave does not start the upgrade lesson again.
        StopWaitingForWaveEnd();
        SwitchAutoSendOff();
        UpgradeLesson();
    }

    private void StopWaitingForWaveEnd()
    {
        // Does nothing when no wait is active, so OnDisable can call it at any point of the
        // lesson.
        if (waitingGame != null)
        {
            waitingGame.EndOfWave -= WaveCompleted;
        }
        waitingGame = null;
    }

    public void SwitchAutoSendOff()
    {
        TutorialBattleReference? r = Reference;
        if (r != null && r.AutoToggle != null && r.AutoToggle.isOn)
        {
            r.AutoToggle.isOn = false;
        }
        GameController game = GameController.Instance;
        if (game != null)
        {
            // Set directly as well as through the toggle, so auto-send is off even when the
            // display has no toggle or it already shows off.
            game.autoSend = false;
        }
    }

    /// <summary>The first wave is beaten: point at the handgun tower on the map.</summary>
    public void UpgradeLesson()
    {
        IFirstBattleNeighbours n = FirstBattleServices.Neighbours;
        // The next step waits for a panel to open, so one that is open already is closed before
        // PanelOpened is subscribed.
        if (n.IsTowerPanelOpen)
        {
            n.MajorUpgradeClick(0);
            n.HideTowerPanel();
        }
        if (WaveFinishImage != null)
        {
            Destroy(WaveFinishImage);
            WaveFinishImage = null;
        }
        TutorialBattleReference? r = Reference;
        if (r != null && r.waveCompleteMessageAnim != null)
        {
            // The message can play again after later waves; a listener left here would start this
            // lesson anew each time.
            r.waveCompleteMessageAnim.OnComplete.RemoveAllListeners();
        }
        TutorialLift.Remove(ref WaveFinishBackgroundCanvas, ref WaveFinishBackgroundRaycaster);
        OnOpenTowerPanel += PanelOpened;
        tutorialUIObject = NewOverlay(r != null ? r.SmallTutorial : TutorialOverlayTemplates.Small);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        tower = FirstHandgunInPlay();
        // PanelOpened is subscribed by now, so opening a tower panel still moves the lesson on
        // without an arrow.
        if (tower == null)
        {
            Debug.LogWarning("The first battle's lesson found no handgun tower in play to point at.");
            return;
        }
        towerSortingGroup = tower.GetComponent<SortingGroup>();
        TutorialLift.SetSorting(towerSortingGroup, Core.SortingLayer.TutorialCanvas, TutorialLift.ElementOrder);
        if (tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            // A tower on the map has no rect to measure, so the offset is a fixed 150 on each
            // axis, unlike the button arrows.
            CreateArrowPrefab(ref ArrowClickOnTower, root, tower.transform, new Vector3(150f, 150f, 150f), Enums.ArrowPosition.Left, false, 0.7f);
            CreateParticle(ref ClickOnTowerParticle, root, tower.transform, Enums.ParticleType.NormalObjectParticle);
        }
    }

    private static Component? FirstHandgunInPlay()
    {
        threeStarMissions register = threeStarMissions.Instance;
        if (register == null)
        {
            return null;
        }
        foreach (IBattleTower t in register.towersInPlay)
        {
            // The caller needs GetComponent and a transform, so a tower that is not a Component is
            // passed over. The first match in the register's order wins.
            if (t is Component c && c != null && t.towerNum == HandgunTower)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>The tower panel opened: the major upgrade is selected and its button lifted.</summary>
    public void PanelOpened()
    {
        DestroyObject(ref ArrowClickOnTower);
        DestroyObject(ref ClickOnTowerParticle);
        IFirstBattleNeighbours n = FirstBattleServices.Neighbours;
        n.MajorUpgradeClick(0);
        GameController game = GameController.Instance;
        // Energy is only ever raised here, so the upgrade step starts with at least the minimum:
        // 150 becomes 200, while 350 stays 350.
        if (game != null && game.Energy < MinimumUpgradeEnergy)
        {
            game.Energy = MinimumUpgradeEnergy;
        }
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            // Called before the panel fields are read below, so that they can be filled in first.
            FirstBattleNeighbours.TakeTowerPanel(r);
            TutorialLift.Lift(r.RightSideBar, TutorialLift.AboveOrder, false);
            // The side bar and panel are shown in front with their raycasters off and the close
            // button disabled. The upgrade button gets its own canvas and raycaster, so it alone
            // is meant to take the press.
            SetEnabled(r.RightSideBarGraphicRaycaster, false);
            TutorialLift.Lift(r.TowerPanel, TutorialLift.ElementOrder, false);
            SetEnabled(r.TowerPanelGraphicRaycaster, false);
            if (r.CloseTowerPanelButton != null)
            {
                r.CloseTowerPanelButton.interactable = false;
            }
            UpgradeButtonCanvas = TutorialLift.Lift(r.TowerUpgradeButton, TutorialLift.ArrowOrder, true, out UpgradeButtonRaycaster);
        }
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetText("As towers gain experience and level up, you will unlock new upgrades. Press the button to upgrade your Handgun Tower!");
            tutorialUIObject.SetTextRectTransformSize(0f, 0f, -680f, 0f);
        }
        // The handle is kept so that Upgraded can stop the wait.
        tutorialCorutine = StartCoroutine(PlaceUpgradeArrow());
        OnUpgradeTower += Upgraded;
        OnOpenTowerPanel -= PanelOpened;
    }

    private IEnumerator PlaceUpgradeArrow()
    {
        yield return new WaitForSeconds(UpgradeArrowDelay);
        // Read after the delay, because the reference, the button or the overlay may have gone in
        // the meantime.
        TutorialBattleReference? r = Reference;
        GameObject? button = r != null ? r.TowerUpgradeButton : null;
        if (button != null && tutorialUIObject != null && button.transform is RectTransform rect)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ArrowClickOnUpgrade, root, rect, new Vector3(rect.rect.width, rect.rect.height, 0f), Enums.ArrowPosition.Right, true, 0.7f);
            CreateParticle(ref UpgradeButtonParticle, root, rect, Enums.ParticleType.NormalObjectParticle);
        }
    }

    /// <summary>The major upgrade is bought: the panel goes back, and each new wave bounces the send button.</summary>
    public void Upgraded()
    {
        Ftue(6);
        // An upgrade bought within the 1.5 seconds would otherwise be followed by an arrow and
        // particle that nothing in this step removes.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        DestroyObject(ref ArrowClickOnUpgrade);
        DestroyObject(ref UpgradeButtonParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref UpgradeButtonCanvas, ref UpgradeButtonRaycaster);
        // The tower goes to a fixed layer and order, not to saved values, as UpgradeLesson does
        // not record what it replaced.
        TutorialLift.SetSorting(towerSortingGroup, Core.SortingLayer.Towers, 3);
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            // Undoes PanelOpened piece by piece: both canvases are lowered, both raycasters
            // enabled and the close button made usable. Something lifted or disabled there needs
            // its counterpart here.
            TutorialLift.Lower(r.RightSideBar == null ? null : r.RightSideBar.GetComponent<Canvas>());
            TutorialLift.Lower(r.TowerPanel == null ? null : r.TowerPanel.GetComponent<Canvas>());
            SetEnabled(r.RightSideBarGraphicRaycaster, true);
            SetEnabled(r.TowerPanelGraphicRaycaster, true);
            if (r.CloseTowerPanelButton != null)
            {
                r.CloseTowerPanelButton.interactable = true;
            }
        }
        PlaySendWaveBounce();
        // Only one of the two sources is used, so a wave change does not bounce the button twice.
        // FinishResearchItem detaches from both.
        if (r != null && r.waveChangeAnim != null)
        {
            r.waveChangeAnim.OnPlay.AddListener(PlaySendWaveBounce);
        }
        else
        {
            GameCommunicationManager.OnWaveChangeAnim += PlaySendWaveBounce;
        }
        OnUpgradeTower -= Upgraded;
        // Subscribed only after the upgrade, so spawns before it cannot open the abilities step.
        OnEnemiesInstantiateToDropBomb += Abilities;
    }

    /// <summary>The send-wave button's bounce; a short punch of its own until the display has the feedback.</summary>
    public void PlaySendWaveBounce()
    {
        TutorialBattleReference? r = Reference;
        if (r == null)
        {
            return;
        }
        if (r.sendButtonBounceAnim != null)
        {
            r.sendButtonBounceAnim.PlayFeedbacks();
        }
        else if (r.SendWaveButton != null)
        {
            Transform t = r.SendWaveButton.transform;
            // A bounce still running on this transform is ended first, so two punches do not work
            // on the scale together. SetTarget below is what lets this call find it.
            Tweens.Kill(t, true);
            t.TweenPunchScale(new Vector3(0.18f, 0.18f, 0f), 0.6f, 6).SetUnscaled().SetTarget(t);
        }
    }

    private static void SetEnabled(Behaviour? behaviour, bool enabled)
    {
        // Accepts null, so callers can pass a raycaster that the display does not have.
        if (behaviour != null)
        {
            behaviour.enabled = enabled;
        }
    }
}

using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The second level's lesson (id 4): a press on the Shotgun Tower's button opens the tower index on
/// it, 250 gold coins are given, and the index's buy button is pointed at until the tower is bought.
/// A player who already owns the shotgun has the lesson recorded at once, with nothing shown.
/// </summary>
public class TutorialItemBuyShotgunTowerController : TutorialItemController
{
    public const int StepCount = 2;
    public const int ShotgunTower = TowerNumber.Shotgun;
    public const int GoldGiven = 250;
    public const float BuyArrowDelay = 0.3f;

    public Canvas? towerCanvasButton;
    public GraphicRaycaster? towerRaycasterButton;
    public GameObject? ShotGunArrowPrefab;
    public GameObject? ShotGunButtonParticle;
    public static event Action? OnOpenTowerIndex;
    public Canvas? BuyTowerButton;
    public GraphicRaycaster? BuyTowerRaycasterButton;
    public GameObject? BuyTowerArrowPrefab;
    public GameObject? BuyTowerButtonParticle;
    public Coroutine? tutorialCorutine;
    public static event Action? OnBuyTower;

    /// <summary>
    /// Until the shotgun is bought, a press on its button opens the index even before the bar's own gate
    /// for it opens; so an index closed before the purchase can be opened again.
    /// </summary>
    public static bool WaitsForIndex => OnOpenTowerIndex != null || OnBuyTower != null;

    public static void RaiseOnOpenTowerIndex() => OnOpenTowerIndex?.Invoke();

    public static void RaiseOnBuyTower() => OnBuyTower?.Invoke();

    private static TutorialBattleReference? Reference
    {
        get
        {
            TutorialBattleReference r = TutorialBattleReference.Instance;
            return r != null ? r : null;
        }
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        if (TowersPanel.IsClaimed(ShotgunTower))
        {
            FinishResearchItem();
            return;
        }
        MenuFeedback.Ftue(11);
        TutorialBattleReference? r = Reference;
        if (r != null && r.ShotGunTowerButton == null)
        {
            towerButtonManager? button = towerButtonContainer.Instance != null ? towerButtonContainer.Instance.Find(ShotgunTower) : null;
            r.ShotGunTowerButton = button != null ? button.gameObject : null;
        }
        GameObject? shotgun = r != null ? r.ShotGunTowerButton : null;
        towerCanvasButton = TutorialLift.Lift(shotgun, TutorialLift.ElementOrder, true, out towerRaycasterButton);
        if (towerButtonContainer.Instance != null)
        {
            towerButtonContainer.Instance.UnlockTowerTutorial(ShotgunTower);
        }
        tutorialUIObject = NewOverlay(r != null ? r.SmallTutorial : TutorialOverlayTemplates.Small);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
            if (shotgun != null)
            {
                Transform root = tutorialUIObject.transform;
                CreateArrowPrefab(ref ShotGunArrowPrefab, root, shotgun.transform, SizeOf(shotgun), Enums.ArrowPosition.Right, false, 0.7f);
                CreateParticle(ref ShotGunButtonParticle, root, shotgun.transform, Enums.ParticleType.NormalObjectParticle);
            }
        }
        OnOpenTowerIndex += FinishFirstStep;
        // The lesson does not hold the battle: one won or lost without it leaves no bubble over the end screen.
        VictoryMenu.IntroTutorialsFinished += PutAway;
        DefeatMenu.Shown += PutAway;
    }

    /// <summary>The battle ended with the lesson unfinished: its bubble, arrows and lifted buttons go; it is not recorded.</summary>
    public void PutAway()
    {
        StopListening();
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        TutorialLift.Remove(ref towerCanvasButton, ref towerRaycasterButton);
        TutorialLift.Remove(ref BuyTowerButton, ref BuyTowerRaycasterButton);
        DestroyObject(ref ShotGunArrowPrefab);
        DestroyObject(ref ShotGunButtonParticle);
        DestroyObject(ref BuyTowerArrowPrefab);
        DestroyObject(ref BuyTowerButtonParticle);
        DestroyOverlay();
    }

    private void StopListening()
    {
        OnOpenTowerIndex -= FinishFirstStep;
        OnBuyTower -= StartSecondStep;
        VictoryMenu.IntroTutorialsFinished -= PutAway;
        DefeatMenu.Shown -= PutAway;
    }

    /// <summary>The index opened: the gold is given and the buy button is pointed at.</summary>
    public void FinishFirstStep()
    {
        IncrementTutorialStep();
        OnOpenTowerIndex -= FinishFirstStep;
        TutorialLift.Remove(ref towerCanvasButton, ref towerRaycasterButton);
        DestroyObject(ref ShotGunArrowPrefab);
        DestroyObject(ref ShotGunButtonParticle);
        PlayerData? p = TutorialController.Player;
        if (p != null)
        {
            // Through the property, so the counters hear of it; the purchase writes the balance.
            p.GoldCoins = p.GoldCoins + GoldGiven;
        }
        if (towerButtonContainer.Instance != null)
        {
            towerButtonContainer.Instance.RefreshTowerButtons();
        }
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetCamera();
            ShowStep(tutorialUIObject);
        }
        TutorialBattleReference? r = Reference;
        TowersPanel? index = TowersPanel.Current;
        if (r != null && r.ButtonBuyTower == null && index != null && index.TowerInfoPanel != null && index.TowerInfoPanel.BuyTowerButton != null)
        {
            r.ButtonBuyTower = index.TowerInfoPanel.BuyTowerButton.gameObject;
        }
        BuyTowerButton = TutorialLift.Lift(r != null ? r.ButtonBuyTower : null, TutorialLift.ElementOrder, true, out BuyTowerRaycasterButton);
        if (index != null)
        {
            index.DisableAlienHardwareHolder();
        }
        tutorialCorutine = StartCoroutine(PointAtBuyButton());
        OnBuyTower += StartSecondStep;
    }

    private IEnumerator PointAtBuyButton()
    {
        yield return new WaitForSecondsRealtime(BuyArrowDelay);
        TutorialBattleReference? r = Reference;
        GameObject? button = r != null ? r.ButtonBuyTower : null;
        if (button != null && tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref BuyTowerArrowPrefab, root, button.transform, SizeOf(button), Enums.ArrowPosition.Down, false, 0.7f);
            CreateParticle(ref BuyTowerButtonParticle, root, button.transform, Enums.ParticleType.NormalObjectParticle);
        }
        tutorialCorutine = null;
    }

    /// <summary>The shotgun was bought: everything of the lesson goes and it is recorded.</summary>
    public void StartSecondStep()
    {
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        TowersPanel? index = TowersPanel.Current;
        if (index != null && index.CloseIconAnimation != null)
        {
            index.CloseIconAnimation.PlayFeedbacks();
        }
        StopListening();
        DestroyObject(ref BuyTowerArrowPrefab);
        DestroyObject(ref BuyTowerButtonParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref BuyTowerButton, ref BuyTowerRaycasterButton);
        MenuFeedback.Ftue(12);
        FinishResearchItem();
    }

    public override void OnDisable()
    {
        OnOpenTowerIndex = null;
        OnBuyTower = null;
        VictoryMenu.IntroTutorialsFinished -= PutAway;
        DefeatMenu.Shown -= PutAway;
    }

    private static void DestroyObject(ref GameObject? obj)
    {
        if (obj != null)
        {
            Destroy(obj);
        }
        obj = null;
    }

    internal static Vector3 SizeOf(GameObject target) =>
        target.transform is RectTransform rt ? new Vector3(rt.rect.width, rt.rect.height, 0f) : new Vector3(150f, 150f, 150f);
}

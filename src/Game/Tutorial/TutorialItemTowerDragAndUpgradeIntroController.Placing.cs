/*
 * Takes the lesson from the welcome overlay to the first standing tower. LivesStep, EnergyStep and
 * TowerPlacingStep follow one another through the overlay's button, each lowering what the one
 * before had lifted. TowerPlacingStep then hands control to three static events: a drag hides the
 * hints, a failed drop brings them back, and a placed tower runs Placed. Placed drops those
 * handlers, lifts the send button and leaves WaveSent waiting for the next press.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>Lives, energy and placing the first tower.</summary>
public partial class TutorialItemTowerDragAndUpgradeIntroController
{
    public void LivesStep()
    {
        IncrementTutorialStep();
        TutorialBattleReference? r = Reference;
        // The canvas is kept in a field so that EnergyStep can lower it again.
        LivesCanvasButton = TutorialLift.Lift(r != null ? r.LivesHolder : null, TutorialLift.ElementOrder, false);
        ShowStep(tutorialUIObject);
        if (tutorialUIObject != null)
        {
            // The same overlay stays for the energy step; only its text step and the target of its
            // button change.
            tutorialUIObject.SetButton(EnergyStep);
        }
    }

    public void EnergyStep()
    {
        // Lowered before the energy display is lifted, so the two are not raised together.
        TutorialLift.Lower(LivesCanvasButton);
        IncrementTutorialStep();
        TutorialBattleReference? r = Reference;
        EnergyCanvasButton = TutorialLift.Lift(r != null ? r.EnergyHolder : null, TutorialLift.ElementOrder, false);
        ShowStep(tutorialUIObject);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(TowerPlacingStep);
        }
    }

    public void TowerPlacingStep()
    {
        TutorialLift.Lower(EnergyCanvasButton);
        // Subscribed before the overlay is built, so dragging and placing still drive the lesson
        // when no overlay can be made and the method returns early.
        OnTowerBeginDrag += HideHints;
        OnTowerRelease += NotPlaced;
        OnTowerPlaced += Placed;
        IncrementTutorialStep();
        DestroyOverlay();
        TutorialBattleReference? r = Reference;
        // The button found here is stored on the reference because NotPlaced reads it from there
        // when it lifts the button again.
        if (r != null && r.HandGunTowerButton == null)
        {
            r.HandGunTowerButton = FirstBattleNeighbours.HandgunButton();
        }
        GameObject? handgun = r != null ? r.HandGunTowerButton : null;
        towerCanvasButton = TutorialLift.Lift(handgun, TutorialLift.ElementOrder, true, out towerRaycasterButton);
        tutorialUIObject = NewOverlay(r != null ? r.SmallTutorial : TutorialOverlayTemplates.Small);
        if (tutorialUIObject == null)
        {
            return;
        }
        // No button here: only a placed tower ends this step.
        tutorialUIObject.SetButtonActive(false);
        Transform root = tutorialUIObject.transform;
        if (handgun != null)
        {
            CreateParticle(ref HandgunButtonParticle, root, handgun.transform, Enums.ParticleType.NormalObjectParticle);
        }
        Transform?[] spots = TowerSpotTransforms();
        // Indexes 0 to 2 are valid even without a map, since TowerSpotTransforms returns one entry
        // for each number in TowerSpots.
        if (spots[0] != null)
        {
            CreateArrowPrefab(ref ArrowPlaceTowerFirstPosition, root, spots[0]!, Vector3.zero, Enums.ArrowPosition.Down, false, 0.5f);
        }
        if (spots[1] != null)
        {
            CreateArrowPrefab(ref ArrowPlaceTowerSecondPosition, root, spots[1]!, Vector3.zero, Enums.ArrowPosition.Down, false, 0.5f);
        }
        if (spots[2] != null)
        {
            CreateArrowPrefab(ref ArrowPlaceTowerThirdPosition, root, spots[2]!, Vector3.zero, Enums.ArrowPosition.Down, false, 0.5f);
        }
    }

    /// <summary>The map's tower spots 6, 7 and 8; an entry is null when the map has too few.</summary>
    private static Transform?[] TowerSpotTransforms()
    {
        var spots = new Transform?[TowerSpots.Length];
        MapGenerator map = MapGenerator.Instance;
        if (map == null)
        {
            return spots;
        }
        for (int i = 0; i < TowerSpots.Length; i++)
        {
            int spot = TowerSpots[i];
            // A map with 8 placements has indexes 0 to 7: spots 6 and 7 fill the first two
            // entries, while 8 fails the length test, stays null and gets no arrow.
            if (spot < map.towerSpawnPlacements.Length && map.towerSpawnPlacements[spot] != null)
            {
                spots[i] = map.towerSpawnPlacements[spot];
            }
        }
        // Reported once after the loop, however many spots are missing. A missing map has already
        // returned above without this message.
        if (spots.Any(s => s == null))
        {
            Debug.LogError($"The first battle's map has {map.towerSpawnPlacements.Length} tower spots; the lesson points at spots 6 to 8.");
        }
        return spots;
    }

    /// <summary>The player started dragging a tower: the hints step aside.</summary>
    public void HideHints()
    {
        // The hints are switched off rather than destroyed, so NotPlaced can show the same objects
        // again.
        SetHintsActive(false);
        TutorialLift.Lower(towerCanvasButton);
    }

    /// <summary>The tower was dropped where it cannot stand: the hints come back with the terrain hint.</summary>
    public void NotPlaced()
    {
        SetHintsActive(true);
        // GetChild fails on an index that does not exist, so the child count is checked at both
        // levels before the nested hint is switched on.
        if (tutorialUIObject != null && tutorialUIObject.transform.childCount > 0)
        {
            Transform first = tutorialUIObject.transform.GetChild(0);
            if (first.childCount > 0)
            {
                first.GetChild(0).gameObject.SetActive(true);
            }
        }
        IFirstBattleNeighbours n = FirstBattleServices.Neighbours;
        // A move still in progress is stopped, so the player starts the next try with a new drag.
        if (n.IsTowerBeingMoved)
        {
            n.StopTowerBeingPlaced();
        }
        TutorialBattleReference? r = Reference;
        // HideHints lowered the button when the drag began. The result goes into the same two
        // fields, which Placed later removes.
        towerCanvasButton = TutorialLift.Lift(r != null ? r.HandGunTowerButton : null, TutorialLift.ElementOrder, true, out towerRaycasterButton);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetText("Towers can only be placed on specific terrain. Drag the Tower to one of the arrows to place it on the battlefield!");
        }
    }

    private void SetHintsActive(bool active)
    {
        if (tutorialUIObject != null)
        {
            tutorialUIObject.gameObject.SetActive(active);
        }
        // Entries may be null, as an arrow exists only for a spot the map has.
        foreach (GameObject? hint in new[] { ArrowPlaceTowerFirstPosition, ArrowPlaceTowerSecondPosition, ArrowPlaceTowerThirdPosition, HandgunButtonParticle })
        {
            if (hint != null)
            {
                hint.SetActive(active);
            }
        }
    }

    /// <summary>The tower stands: the lesson moves on to sending the wave.</summary>
    public void Placed()
    {
        DestroyObject(ref ArrowPlaceTowerFirstPosition);
        DestroyObject(ref ArrowPlaceTowerSecondPosition);
        DestroyObject(ref ArrowPlaceTowerThirdPosition);
        DestroyObject(ref HandgunButtonParticle);
        IncrementTutorialStep();
        if (tutorialUIObject != null && tutorialUIObject.transform.childCount > 0)
        {
            Transform first = tutorialUIObject.transform.GetChild(0);
            if (first.childCount > 0)
            {
                first.GetChild(0).gameObject.SetActive(true);
            }
        }
        // Removed rather than lowered, because the lesson does not highlight this button again;
        // passing the fields by ref lets the call update them.
        TutorialLift.Remove(ref towerCanvasButton, ref towerRaycasterButton);
        OnSendWavePress += WaveSent;
        if (tutorialUIObject != null)
        {
            // HideHints switched the overlay's object off when the drag began, so it is made
            // active before the next step is shown.
            tutorialUIObject.gameObject.SetActive(true);
            ShowStep(tutorialUIObject);
        }
        // Later towers are dragged and placed without touching the hints, and this method does not
        // run twice.
        OnTowerBeginDrag -= HideHints;
        OnTowerRelease -= NotPlaced;
        OnTowerPlaced -= Placed;
        TutorialBattleReference? r = Reference;
        GameObject? send = r != null ? r.SendWaveButton : null;
        sendWaveCanvas = TutorialLift.Lift(send, TutorialLift.ElementOrder, true, out sendWaveRaycaster);
        // The arrow takes its offset from the button's size, so it is made only when the button
        // has a RectTransform.
        if (send != null && tutorialUIObject != null && send.transform is RectTransform rect)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ArrowSendWave, root, rect, new Vector3(rect.rect.width, rect.rect.height, 0f), Enums.ArrowPosition.Right, false, 0.7f);
            CreateParticle(ref SendWaveParticle, root, rect, Enums.ParticleType.NormalObjectParticle);
        }
        Ftue(4);
        PlaySendWaveBounce();
    }
}

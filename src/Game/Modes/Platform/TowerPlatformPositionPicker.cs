/*
 * Lets the player put a bought tower on a slot of the flying platform by tapping it.
 * OpenTowerPlaceUi stores the tower kind, fills the wing or the centre panel from the platform's
 * present state and opens the picker. A slot button then calls Place, which builds the stored kind
 * with InstantiateTower, hands the tower to the PlaceAfterOneFrame coroutine and closes the
 * picker. The stored kind is what links the two taps, so it has to be set before a slot button is
 * used.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The slot picker of a platform battle: a tower bought with a tap is not dragged but put on the
/// slot the player taps (bombardment kinds on the wings, every other kind in the centre). It
/// stands there in the same frame and is paid for one frame later.
/// </summary>
public class TowerPlatformPositionPicker : MonoBehaviour
{
    public GameObject? pickerUi;
    public GameObject? centerPositionPicker;
    public GameObject? wingsPositionPicker;
    public Sprite? centerPositionAvailable;
    public Sprite? centerPositionTaken;
    public Sprite? wingPositionAvailable;
    public Sprite? wingPositionTaken;
    public Sprite? oneWingSprite;
    public Sprite? twoWingsSprite;
    public Image? wingsPositionsBackdrop;
    /// <summary>
    /// A button's index is its slot number. The same index finds the tower picture in the image
    /// lists and the standing tower in the platform's own lists, so all of them must keep the same
    /// order.
    /// </summary>
    public List<Button> centerPositionButtons = new();
    public List<Button> wingPositionButtons = new();
    public List<Image> centerTowerImages = new();
    public List<Image> wingTowerImages = new();
    /// <summary>Tower pictures by tower number; the catalogue's icons when a number has none here.</summary>
    public List<Sprite?> towerSprites = new();
    /// <summary>The kind being bought (towers are built from their kind): −1 when none.</summary>
    public int towerBeingPlacedPrefab = -1;
    public bool PlacingFPTowerFromUI;

    /// <summary>
    /// Looked up again at each use, so no old platform is held. It is null without a game
    /// controller, and both panels then show their slots as taken.
    /// </summary>
    private static FlyingPlatform? Platform
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null ? game.flyingPlatformObject : null;
        }
    }

    /// <summary>The tower button's tap, after its purchase checks passed.</summary>
    public void OpenTowerPlaceUi(int towerNum)
    {
        // Stored first because the slot buttons pass only a position; InstantiateTower reads the
        // kind from here.
        towerBeingPlacedPrefab = towerNum;
        if (TowerHelpers.IsBombardmentTower(towerNum))
        {
            ShowWingPicker();
        }
        else
        {
            ShowCenterPicker();
        }
        if (pickerUi != null)
        {
            pickerUi.SetActive(true);
        }
    }

    // A filter chosen on the bar closes the picker, as a new purchase does.
    public override void Awake() => UI.Battle.Filters.TowerFilters.ClosePlatformPicker = ClosePicker;

    /// <summary>
    /// Delegates are equal when object and method match, so this clears the hook only while it
    /// still points at this picker. If another picker has registered itself since, its hook stays.
    /// </summary>
    public override void OnDestroy()
    {
        if (UI.Battle.Filters.TowerFilters.ClosePlatformPicker == (Action)ClosePicker)
        {
            UI.Battle.Filters.TowerFilters.ClosePlatformPicker = null;
        }
    }

    public void ClosePicker()
    {
        if (pickerUi != null)
        {
            pickerUi.SetActive(false);
        }
    }

    public void ClosePickerButtonClick() => ClosePicker();

    /// <summary>
    /// The picker object's own flag decides, whether or not its parents are active.
    /// </summary>
    public bool IsOpen => pickerUi != null && pickerUi.activeSelf;

    public void ShowWingPicker()
    {
        SetActive(wingsPositionPicker, true);
        SetActive(centerPositionPicker, false);
        FlyingPlatform? platform = Platform;
        // With one wing or none, the backdrop shows a single wing and the second button is hidden.
        // Only with both wings does the second button appear.
        bool both = platform != null && platform.IsLeftWingUnlocked && platform.IsRightWingUnlocked;
        if (wingsPositionsBackdrop != null)
        {
            wingsPositionsBackdrop.sprite = both ? twoWingsSprite : oneWingSprite;
        }
        if (wingPositionButtons.Count > 1)
        {
            wingPositionButtons[1].gameObject.SetActive(both);
        }
        for (int i = 0; i < wingPositionButtons.Count; i++)
        {
            bool free = platform != null && platform.CanPlaceTowerWing(i);
            // Button 0 belongs to the left wing and a higher index to the right one. A tower is
            // looked up only on an unlocked wing and within the list's length, so a locked wing
            // yields no standing tower.
            bool fitted = platform != null && (i == 0 ? platform.IsLeftWingUnlocked : platform.IsRightWingUnlocked);
            TowerController? standing = platform != null && fitted && i < platform.wingTowers.Count ? platform.wingTowers[i] : null;
            ShowSlot(wingPositionButtons[i], i < wingTowerImages.Count ? wingTowerImages[i] : null, free, wingPositionAvailable, wingPositionTaken, standing);
        }
    }

    public void ShowCenterPicker()
    {
        SetActive(centerPositionPicker, true);
        SetActive(wingsPositionPicker, false);
        FlyingPlatform? platform = Platform;
        for (int i = 0; i < centerPositionButtons.Count; i++)
        {
            bool free = platform != null && platform.CanPlaceTowerCenter(i);
            TowerController? standing = platform != null && i < platform.centerTowers.Count ? platform.centerTowers[i] : null;
            ShowSlot(centerPositionButtons[i], i < centerTowerImages.Count ? centerTowerImages[i] : null, free, centerPositionAvailable, centerPositionTaken, standing);
        }
    }

    /// <summary>
    /// A free slot can be tapped and hides its tower picture. A slot that is not free cannot be
    /// tapped and shows the picture, which gets a new sprite only when a standing tower is known.
    /// </summary>
    private void ShowSlot(Button button, Image? picture, bool free, Sprite? available, Sprite? taken, TowerController? standing)
    {
        button.interactable = free;
        if (button.targetGraphic is Image face)
        {
            face.sprite = free ? available : taken;
        }
        if (picture == null)
        {
            return;
        }
        picture.gameObject.SetActive(!free);
        if (!free && standing != null)
        {
            picture.sprite = TowerSprite(standing.towerNum);
        }
    }

    private Sprite? TowerSprite(int towerNum)
    {
        // A negative number, one past the end of the list and an empty entry all go on to the
        // catalogue. If that has no entry or no icon path either, the result is null.
        if (towerNum >= 0 && towerNum < towerSprites.Count && towerSprites[towerNum] != null)
        {
            return towerSprites[towerNum];
        }
        abilityContainer? catalogue = abilityContainer.Current;
        Data.Content.TowerNumArray? entry = catalogue != null ? catalogue.Entry(towerNum) : null;
        return entry != null && entry.TowerIcon.Length > 0 ? Pictures.GetSprite(entry.TowerIcon) : null;
    }

    /// <summary>Bound to the centre slot buttons.</summary>
    public void PlaceTowerCenter(int position) => Place(position, wingTower: false);

    /// <summary>Bound to the wing slot buttons.</summary>
    public void PlaceTowerWing(int position) => Place(position, wingTower: true);

    private void Place(int position, bool wingTower)
    {
        MenuFeedback.Click();
        PlacingFPTowerFromUI = true;
        TowerController? tower = InstantiateTower();
        if (tower != null)
        {
            // The coroutine runs up to its yield at once, so the tower is on its slot before the
            // picker closes below. The picker also closes when no tower could be built.
            StartCoroutine(PlaceAfterOneFrame(tower, position, wingTower));
        }
        ClosePicker();
    }

    /// <summary>The tower is made as a bought one is: the buffs show, placing starts, the tower waits to be placed.</summary>
    public TowerController? InstantiateTower()
    {
        // Checked before anything is changed, so a kind that cannot be built leaves the game's
        // placing state and the bar's buttons as they were. Place takes the null as a sign to
        // start no coroutine.
        if (!TowerKinds.IsBuilt(towerBeingPlacedPrefab))
        {
            Debug.LogError($"Tower {towerBeingPlacedPrefab} has no tower code; nothing is placed.");
            return null;
        }
        TowerController.turnOnAllTowerBuffs();
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.placingTower = true;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            // While a tower is being placed, the cancel button takes over from the tower filter on
            // the bar.
            hub.ingameUi.SetCancelTowerButtonVisible(true);
            hub.ingameUi.SetTowerFilterVisible(false);
        }
        MenuFeedback.Click();
        // Built at the origin because this method knows no slot; the position reaches the platform
        // only in PlaceAfterOneFrame.
        TowerController tower = TowerServices.Build(towerBeingPlacedPrefab, Vector3.zero);
        if (game != null)
        {
            game.towerBeingPlaced = tower.gameObject;
        }
        tower.placeMe();
        tower.gameObject.SetActive(true);
        return tower;
    }

    /// <summary>On the slot at once; placed for good (paid, in play) one frame later.</summary>
    public IEnumerator PlaceAfterOneFrame(TowerController tower, int place, bool wingTower)
    {
        FlyingPlatform? platform = Platform;
        if (platform != null)
        {
            if (wingTower)
            {
                platform.PlaceTowerWing(tower, place);
            }
            else
            {
                platform.PlaceTowerCenter(tower, place);
            }
        }
        yield return null;
        // Tested after the wait because the tower may be destroyed during that frame, and it must
        // then not be placed or paid for.
        if (tower != null)
        {
            tower.PlaceTower(true);
        }
    }

    /// <summary>
    /// Panels are optional: one that is not assigned is passed over.
    /// </summary>
    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
        {
            obj.SetActive(active);
        }
    }
}

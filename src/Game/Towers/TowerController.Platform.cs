using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Towers;

/// <summary>A tower dragged in a platform battle snaps to the platform's nearest free slot of its kind.</summary>
public partial class TowerController
{
    private static FlyingPlatform? BattlePlatform
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.flyingPlatformMode ? game.flyingPlatformObject : null;
        }
    }

    protected static bool OnPlatformBattle
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.flyingPlatformMode;
        }
    }

    /// <summary>
    /// Set-up on the flying platform: the kind's model drawn at <paramref name="model"/> and its
    /// badge at <paramref name="badge"/> of their size, so it fits its slot.
    /// </summary>
    protected void ScaleLookForPlatform(float model, float badge)
    {
        if (Platform != null)
        {
            Platform.transform.localScale *= model;
        }
        if (rotationObject != null)
        {
            rotationObject.transform.localScale *= model;
        }
        if (SpecialAbilitiesObject != null)
        {
            SpecialAbilitiesObject.transform.localScale *= badge;
        }
    }

    /// <summary>The preview in a platform battle: the tower jumps to the slot it would take; true when it handled the frame.</summary>
    private bool PlatformPreview()
    {
        FlyingPlatform? platform = BattlePlatform;
        if (platform == null || towerRange == null)
        {
            return false;
        }
        Vector3 p = transform.position;
        int index = platform.GetNearestIndexForPlacement(new Vector2(p.x, p.y), BombardmentTower);
        if (index < 0)
        {
            towerRange.cannotPlaceColor();
            return true;
        }
        towerRange.canPlaceColor();
        List<Transform> slots = BombardmentTower ? platform.wingTowerSlots : platform.centerTowerSlots;
        transform.position = slots[index].position;
        return true;
    }

    /// <summary>The drop in a platform battle: on the nearest free slot and placed for good, else the placement ends.</summary>
    private bool PlatformDrop(MoveTower mover)
    {
        FlyingPlatform? platform = BattlePlatform;
        if (platform == null)
        {
            return false;
        }
        Vector3 p = transform.position;
        int index = platform.GetNearestIndexForPlacement(new Vector2(p.x, p.y), BombardmentTower);
        if (index < 0)
        {
            PlacementPulse(false);
            turnOffAllTowerBuffs();
            mover.stopTowerBeingPlaced();
            return true;
        }
        if (BombardmentTower)
        {
            platform.PlaceTowerWing(this, index);
        }
        else
        {
            platform.PlaceTowerCenter(this, index);
        }
        PlaceTower(true);
        return true;
    }
}

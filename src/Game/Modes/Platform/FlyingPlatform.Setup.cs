/*
 * Turns the settings and the player's upgrades into a platform ready for battle. SetUpForBattle
 * picks its numbers from the fixed first-run settings or from the saved record, then sets the
 * speed, adds the miniguns, opens the wings, starts the hover sound and applies the skin; a first
 * run also gets ready-made towers. The order matters: ApplySkin repaints only miniguns already in
 * the list, and the wing count must be known before a wing slot accepts a tower. ApplySkin can
 * also be called on its own to change the look.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The platform's set-up at the start of the battle, in its fixed order.</summary>
public partial class FlyingPlatform
{
    /// <summary>
    /// The key under which the chosen skin is stored; renaming it makes saved choices fall back to
    /// skin 0.
    /// </summary>
    public const string SkinSetting = "flyingPlatformSkin";

    /// <summary>Per minigun slot: the quarter it covers, its gun's turn in degrees and its range circle's local position.</summary>
    public static readonly (CircleQuadrant quadrant, float degrees, Vector2 rangePosition)[] MinigunTable =
    {
        (CircleQuadrant.UpperLeft, 45f, new Vector2(0.6f, -0.4f)),
        (CircleQuadrant.UpperRight, -45f, new Vector2(-0.6f, -0.4f)),
        (CircleQuadrant.LowerLeft, 135f, new Vector2(0.6f, 0.4f)),
        (CircleQuadrant.LowerRight, -135f, new Vector2(-0.6f, 0.4f)),
    };

    /// <summary>
    /// False without a battle controller, in which case the saved record decides the upgrades.
    /// </summary>
    private static bool FirstTimeRun
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null && game.IsPlayingFirstTimeFlyingPlatform();
        }
    }

    /// <summary>
    /// Without a player, a new record supplies its default upgrade levels.
    /// </summary>
    private static FlyingPlatformModel Record()
    {
        PlayerData? p = GameController.Player;
        return p != null ? p.GetPlatformData(false) : new FlyingPlatformModel();
    }

    /// <summary>Stats, miniguns, wings, the click marker, sound, skin and (first run only) the pre-placed towers.</summary>
    public void SetUpForBattle()
    {
        // Start tests this flag, this method does not: an earlier direct call makes Start skip the
        // set-up, while calling it twice would add a second set of miniguns.
        setUp = true;
        FlyingPlatformGameplaySettings s = Settings;
        FlyingPlatformModel record = Record();
        bool first = FirstTimeRun;
        // A first run ignores the record's levels, here and for the miniguns and wings below.
        int speedLevel = first ? s.firstTimePlatformSpeedUpgradeLevel : record.speedUpgrade;
        maxSpeed = s.GetPlatformSpeed(speedLevel);
        acceleration = s.GetPlatformAcceleration(speedLevel);

        // Upgrade level 0 already gives one minigun, hence the + 1. Level 3 gives 4, level 5 is
        // cut from 6 to 4, and with only two slots in the list no level gives more than 2. Keeping
        // to MaxMiniguns also keeps the index inside MinigunTable.
        int count = Math.Clamp(first ? s.firstTimeMinigunCount : record.minigunsUpgrade + 1, 0, Math.Min(MaxMiniguns, minigunTowerSlots.Count));
        for (int i = 0; i < count; i++)
        {
            AddMinigun(i);
        }

        // Wings open left first: 1 means the left alone, 2 means both. PlaceTowerWing relies on
        // this count later.
        wingsUpgrades = Math.Clamp(first ? s.firstTimeWingCount : record.wingsUpgrade, 0, WingSlots);
        SetActive(leftWing, wingsUpgrades >= 1);
        SetActive(rightWing, wingsUpgrades >= 2);
        if (leftWingCollider != null)
        {
            leftWingCollider.enabled = wingsUpgrades >= 1;
        }
        if (rightWingCollider != null)
        {
            rightWingCollider.enabled = wingsUpgrades >= 2;
        }
        // One shadow per wing count: entry 0 for none, 1 for the left, 2 for both. Exactly the
        // matching one is shown.
        for (int i = 0; i < shadows.Count; i++)
        {
            SetActive(shadows[i], i == wingsUpgrades);
        }
        if (range != null)
        {
            if (wingsUpgrades >= 1 && leftWingCollider != null)
            {
                // Colliders of closed wings are left out, so the range works only with wings that
                // are open.
                range.activeColliders.Add(leftWingCollider);
            }
            if (wingsUpgrades >= 2 && rightWingCollider != null)
            {
                range.activeColliders.Add(rightWingCollider);
            }
        }

        if (clickGraphic != null)
        {
            // Detached with its world position kept, so the marker stays at the target instead of
            // travelling with the platform.
            clickGraphic.transform.SetParent(null, true);
        }
        ReadUserVolumeFromSettings();
        if (hoverAudio != null)
        {
            hoverAudio.loop = true;
            hoverAudio.Play();
        }

        // Needs the miniguns added above. A first run uses skin 0, whatever is stored.
        ApplySkin(first ? 0 : PlayerPrefs.GetInt(SkinSetting, 0));
        if (first)
        {
            PreplaceFirstTimeTowers();
        }
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Flying platform: {0} miniguns, {1} wings, speed {2}, acceleration {3}.", minigunTowers.Count, wingsUpgrades, maxSpeed, acceleration));
    }

    /// <summary>
    /// Builds the gun for one slot and points it at its quarter; the index picks both the slot and
    /// the MinigunTable row, so the two must share one order.
    /// </summary>
    private void AddMinigun(int index)
    {
        Transform slot = minigunTowerSlots[index];
        // A custom builder takes precedence over the standard one; either way the gun is then
        // parented and centred on the slot.
        FlyingPlatformMinigunTower gun = minigunTowerPrefab != null ? minigunTowerPrefab(slot) : FlyingPlatformMinigunTowerBuilder.Build(slot);
        gun.transform.SetParent(slot, false);
        gun.transform.localPosition = Vector3.zero;
        minigunTowers.Add(gun);
        (CircleQuadrant quadrant, float degrees, Vector2 rangePosition) = MinigunTable[index];
        if (gun.rotationObject != null)
        {
            gun.rotationObject.transform.localRotation = Quaternion.Euler(0f, 0f, degrees);
        }
        gun.rangeQuadrant = quadrant;
        if (gun.towerRange != null)
        {
            gun.towerRange.transform.localPosition = new Vector3(rangePosition.x, rangePosition.y, 0f);
        }
        // Takes the same offset as the outer range, so the two circles keep one centre.
        if (gun.minimumRange != null)
        {
            gun.minimumRange.transform.localPosition = new Vector3(rangePosition.x, rangePosition.y, 0f);
        }
    }

    /// <summary>Each picture changes only where the index is valid for its array; anything else keeps the look.</summary>
    public void ApplySkin(int index)
    {
        FlyingPlatformGameplaySettings s = Settings;
        // Every array is checked by itself: with two base skins and one wing skin, index 1 changes
        // the base and leaves the wings.
        if (Valid(s.baseSkins, index) && baseSprite != null)
        {
            baseSprite.sprite = PlatformArt.Sprite(s.baseSkins[index]);
        }
        if (Valid(s.wingSkins, index))
        {
            Sprite wing = PlatformArt.Sprite(s.wingSkins[index]);
            if (leftWingSprite != null)
            {
                leftWingSprite.sprite = wing;
            }
            if (rightWingSprite != null)
            {
                rightWingSprite.sprite = wing;
            }
        }
        if (Valid(s.engineSkins, index))
        {
            Sprite engine = PlatformArt.Sprite(s.engineSkins[index]);
            foreach (SpriteRenderer r in engineGraphicsSprites)
            {
                r.sprite = engine;
            }
        }
        if (Valid(s.minigunSkins, index))
        {
            Sprite gun = PlatformArt.Sprite(s.minigunSkins[index], PlatformArt.MinigunPixelsPerUnit);
            foreach (FlyingPlatformMinigunTower m in minigunTowers)
            {
                // A gun without a picture is passed over, and the others are still repainted.
                SpriteRenderer? r = FlyingPlatformMinigunTowerBuilder.GunPicture(m);
                if (r != null)
                {
                    r.sprite = gun;
                }
            }
        }
        if (Valid(s.smokeParticleColorGradients, index) && smokeParticles != null)
        {
            smokeParticles.colorOverLifetime = PlatformArt.Gradient(s.smokeParticleColorGradients[index]);
        }
    }

    /// <summary>
    /// Also refuses an empty entry: in an array of three, indexes 0 to 2 pass if filled, while -1
    /// and 3 fail.
    /// </summary>
    private static bool Valid<T>(T[] array, int index) => array != null && index >= 0 && index < array.Length && array[index] != null;

    private void PreplaceFirstTimeTowers()
    {
        FlyingPlatformGameplaySettings s = Settings;
        for (int i = 0; i < CenterSlots; i++)
        {
            // A short array, an empty entry or placeTower off leaves the slot free for the player.
            if (i < s.firstTimePreplacedTowersCenter.Length && s.firstTimePreplacedTowersCenter[i] is { placeTower: true } preset)
            {
                Preplace(preset, i, wing: false);
            }
        }
        for (int i = 0; i < WingSlots; i++)
        {
            if (i < s.firstTimePreplacedTowersWing.Length && s.firstTimePreplacedTowersWing[i] is { placeTower: true } preset)
            {
                Preplace(preset, i, wing: true);
            }
        }
    }

    private void Preplace(FlyingPlatformPreplacedTower preset, int slot, bool wing)
    {
        // Checked before building, so a tower number without code costs only its own slot and the
        // remaining presets still go in.
        if (!TowerKinds.IsBuilt(preset.towerNum))
        {
            Debug.LogError($"The first platform run's tower {preset.towerNum} has no tower code; its slot stays free.");
            return;
        }
        TowerController tower = TowerServices.Build(preset.towerNum, Vector3.zero);
        tower.campaignTower = true;
        tower.campaignTowerCheckNoSale = true;
        if (wing)
        {
            PlaceTowerWing(tower, slot);
        }
        else
        {
            PlaceTowerCenter(tower, slot);
        }
        // Comes after the parenting above, so the tower is already at its slot when it is placed;
        // the upgrades follow on the placed tower.
        tower.campaignPlaceTower();
        // Missing levels count as 0: an array of 2 and 1 yields 2, 1, 0, and a null array yields
        // three zeros.
        int At(int[] values, int i) => values != null && i < values.Length ? values[i] : 0;
        TowerUpgradeReplay.Apply(tower, At(preset.majorUpgrades, 0), At(preset.majorUpgrades, 1), At(preset.majorUpgrades, 2),
            At(preset.minorUpgrades, 0), At(preset.minorUpgrades, 1), At(preset.minorUpgrades, 2), preset.superUpgrade);
        // The preset counts targeting from 1, the tower from 0: preset 1 becomes attackType 0 and
        // 3 becomes 2. Preset 0 keeps the tower's own choice.
        if (preset.targeting >= 1)
        {
            tower.attackType = preset.targeting - 1;
        }
    }

    /// <summary>
    /// Lets set-up run on a platform that lacks a wing or shadow object.
    /// </summary>
    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
        {
            obj.SetActive(active);
        }
    }
}

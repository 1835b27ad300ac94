using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Towers;

/// <summary>Creation, the per-frame step and the operations the kinds replace.</summary>
public partial class TowerController
{
    public override void Awake()
    {
        endWaveQuickReload = false;
        radius *= DroneBuffRangeMultiplier;
        enemiesInRange = new List<EnemyController>();
        lastShotTime = Time.time;
        GameController? game = BattleGame;
        waveTemp = game != null ? game.WaveNum : 0;
        abil = abilityContainer.Current;
        attackType = (int)TowerTargeting.First;
        angleOffset = 90f;
        canDrag = true;
        fireRateAnimationMultiplier = 1f;
        armorMultiplier = 1f;
    }

    public override void Update()
    {
        if (beingSold)
        {
            return;
        }
        if (beingPlaced)
        {
            towerPlace();
            return;
        }
        GameController? game = BattleGame;
        if (game != null && game.WaveNum > waveTemp)
        {
            waveTemp = game.WaveNum;
            if (towerNum == TowerNumber.SupplyDepot)
            {
                endWaveTowerFunction();
            }
            if (!game.ttrial)
            {
                endWaveQuickReload = true;
                if (towerNum == TowerNumber.Energy)
                {
                    endWaveTowerFunction();
                }
                if (!reloading)
                {
                    if (ammo < fullAmmo)
                    {
                        startReloading();
                    }
                    else
                    {
                        endWaveQuickReload = false;
                    }
                }
            }
        }
        TowerAction();
    }

    /// <summary>Drops a target that died or left the range at the end of the frame.</summary>
    public override void LateUpdate() => DropLostTarget();

    /// <summary>The kind's combat step.</summary>
    public virtual void TowerAction()
    {
    }

    /// <summary>Enough time passed since the last shot (the command centre's factor shortens the wait).</summary>
    public virtual bool IsReadyToShoot() => lastShotTime > fireRateTower / FireRateMultiplierFromCommandCenter;

    public virtual void endWaveTowerFunction()
    {
    }

    /// <summary>One major upgrade, keyed path and tier joined by a comma ("1,1" to "3,4").</summary>
    public virtual void specificTowerUpgrade(string upgrade)
    {
    }

    public virtual void SetPositionOnStart()
    {
    }

    /// <summary>Reads the player's forge levels of this kind and counts the completed paths.</summary>
    public void setTowerForgeValues()
    {
        PlayerData? player = PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;
        TFpath1 = Level(player?.TFpath1);
        TFpath2 = Level(player?.TFpath2);
        TFpath3 = Level(player?.TFpath3);
        completionBonus = (TFpath1 == 10 ? 1 : 0) + (TFpath2 == 10 ? 1 : 0) + (TFpath3 == 10 ? 1 : 0);
    }

    /// <summary>The forge amount of path 1..3 at this tower's level; neutral (level 0) without forge data.</summary>
    public float ForgeAmount(int path, float neutral = 1f)
    {
        int level = path switch { 1 => TFpath1, 2 => TFpath2, _ => TFpath3 };
        return TowerForge.Amount(towerNum, path, level, neutral);
    }

    /// <summary>The bonus that the number of completed forge paths gives; 1 with none.</summary>
    public float CompletionBonusFactor() => TowerForge.CompletionBonus(towerNum, completionBonus);

    public int CatalogueCost() => abil != null ? abil.Entry(towerNum)?.towerCost ?? 0 : 0;

    private int Level(int[]? levels) =>
        levels != null && towerNum >= 0 && towerNum < levels.Length ? Math.Clamp(levels[towerNum], 0, 10) : 0;

    private static GameController? BattleGame
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null ? game : null;
        }
    }
}

/*
 * Builds the battle scene for the ability tests and offers shortcuts into states that would take
 * long to reach in play, such as a full charge or won levels. The constructor wires the speed
 * controls, the manager and the inventory together and creates the controllers for the equipped
 * numbers. Tests then fetch a controller by its type and change the public parts directly.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies.Abilities;

/// <summary>The ally field with the ability manager, its inventory and the speed controls; a wave is being sent.</summary>
internal sealed class AbilityTestField
{
    public readonly AllyTestField allies;
    public readonly TimeBasedAbilitiesManager manager;
    public readonly TimeBasedPowerupInventoryController inventory;
    public readonly GameSpeedController speed;

    /// <summary>
    /// Takes the ability numbers in equipped order: 0 is the bomb, 1 the rally flag, 2 the rockets
    /// and 3 the EMP.
    /// </summary>
    public AbilityTestField(params int[] equipped)
    {
        allies = new AllyTestField();
        speed = new GameObject("GameSpeedController").AddComponent<GameSpeedController>();
        var obj = new GameObject("TimeBasedAbilities");
        manager = obj.AddComponent<TimeBasedAbilitiesManager>();
        inventory = obj.AddComponent<TimeBasedPowerupInventoryController>();
        // The manager needs its inventory, and the inventory its numbers, before the controllers
        // are created from them.
        manager.InventoryController = inventory;
        inventory.ActiveAbilities = equipped.ToList();
        inventory.CreateEquipedAbilities();
        // A wave is out; its end comes only when a test calls it.
        allies.game.sending = true;
        allies.game.barricadeCheck = true;
    }

    /// <summary>
    /// Throws unless exactly one controller of the type exists, so asking for an ability that was
    /// not equipped fails at once.
    /// </summary>
    public T Ability<T>()
        where T : TimeBasedAbilityController => manager.AvailableControllers.OfType<T>().Single();

    /// <summary>
    /// The cooldown counts upwards from 0, and an ability is ready when it reaches its full length.
    /// </summary>
    public static void Charge(TimeBasedAbilityController a) => a.CurrentCooldown = a.Cooldown;

    public static EnemyController Enemy(float x, float y, bool flying = false)
    {
        GameObject root = BattleTestField.Template(0);
        root.transform.position = new Vector3(x, y, 0f);
        // The layer goes on the first child and not on the root. Position and layer are set before
        // the object is activated.
        root.transform.GetChild(0).gameObject.layer = LayerNumber.Enemy;
        root.SetActive(true);
        EnemyController enemy = root.GetComponent<EnemyController>()!;
        enemy.flying = flying;
        enemy.currentHP = 100m;
        enemy.maxHP = 100f;
        return enemy;
    }

    /// <summary>The Rome levels that unlock the rally flag, rockets and EMP are won, and the rally-flag tutorial seen.</summary>
    public static void UnlockAll(Game.Data.PlayerData p)
    {
        // The array is only ever lengthened, so a longer one keeps its later entries.
        if (p.levelsCompleteRome.Length < 10)
        {
            Array.Resize(ref p.levelsCompleteRome, 10);
        }
        for (int i = 0; i < 10; i++)
        {
            p.levelsCompleteRome[i] = 3;
        }
        p.PlayedEventsTutorial.Add(AbilityRules.RallyFlagTutorial);
    }

    /// <summary>
    /// The layer and the collider make a press within 0.5 of the centre count as a press on a
    /// tower.
    /// </summary>
    public static GameObject TowerAt(float x, float y)
    {
        var tower = new GameObject("Tower") { layer = LayerNumber.Tower };
        tower.transform.position = new Vector3(x, y, 0f);
        tower.AddComponent<CircleCollider2D>().radius = 0.5f;
        return tower;
    }
}

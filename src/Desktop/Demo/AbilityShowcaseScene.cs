using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// Developer scenes for looking at the time-based abilities: the first battle with a player who
/// has every ability unlocked and two of them equipped and charged ("AbilityShowcaseBombRally",
/// "AbilityShowcaseRocketsEmp"). The charge still shows only once a wave is sent.
/// </summary>
public static class AbilityShowcaseScene
{
    public const string BombRally = "AbilityShowcaseBombRally";
    public const string RocketsEmp = "AbilityShowcaseRocketsEmp";

    public static void Register()
    {
        BattleScene.InstallContent();
        SceneManager.Register(BombRally, () => Build(0, 1));
        SceneManager.Register(RocketsEmp, () => Build(2, 3));
    }

    private static void Build(int first, int second)
    {
        BattleScene.Build();
        Showcase showcase = new GameObject("AbilityShowcase").AddComponent<Showcase>();
        showcase.first = first;
        showcase.second = second;
    }

    /// <summary>Whenever a player is loaded (the cloud loads one after the scene starts), unlocks, equips and charges.</summary>
    private sealed class Showcase : MonoBehaviour
    {
        public int first;
        public int second;
        private PlayerData? prepared;

        public override void Update()
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            TimeBasedAbilitiesManager abilities = TimeBasedAbilitiesManager.Instance;
            if (manager != null && manager.Player == null)
            {
                // A developer run without a signed-in player: a fresh one will do.
                manager.Player = new PlayerData();
            }
            if (manager == null || manager.Player == null || manager.Player == prepared || abilities == null || abilities.InventoryController == null)
            {
                return;
            }
            PlayerData p = manager.Player;
            prepared = p;
            if (p.levelsCompleteRome.Length < 10)
            {
                Array.Resize(ref p.levelsCompleteRome, 10);
            }
            for (int i = 0; i < 10; i++)
            {
                p.levelsCompleteRome[i] = Math.Max(1, p.levelsCompleteRome[i]);
            }
            if (!p.PlayedEventsTutorial.Contains(AbilityRules.RallyFlagTutorial))
            {
                p.PlayedEventsTutorial.Add(AbilityRules.RallyFlagTutorial);
            }
            TimeBasedPowerupInventoryController inventory = abilities.InventoryController;
            inventory.ActiveAbilities = new List<int> { first, second };
            inventory.FirstTimeBasedAbilitiesSavedCooldDown = 1000f;
            inventory.SecondTimeBasedAbilitiesSavedCooldDown = 1000f;
            abilities.CreateAbilities();
        }
    }
}

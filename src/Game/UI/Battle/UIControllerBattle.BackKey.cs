using Revoduvev.Engine.Devices;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The back key (Escape): the topmost battle screen closes first; with none open it asks to quit.</summary>
public partial class UIControllerBattle
{
    /// <summary>The shop, when one opens over the battle.</summary>
    public static IBattleShop Shop { get; set; } = new InertBattleShop();

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            BackKey();
        }
    }

    public void BackKey()
    {
        if (levelUpMenu != null && levelUpMenu.IsShown())
        {
            levelUpMenu.Hide();
            return;
        }
        if (IsShownObject(defeatMenu) || IsShownObject(victoryMenu) || (settingsMenu != null && settingsMenu.IsShown()))
        {
            return;
        }
        if (Shop.IsOpen)
        {
            Shop.Close();
        }
        else if (quitBattleMenu != null && quitBattleMenu.IsShown())
        {
            quitBattleMenu.Hide();
        }
        else if (HasWonFirstLevel(GameController.Player) && quitBattleMenu != null)
        {
            quitBattleMenu.Show();
        }
    }

    /// <summary>A new player, who has not won the first campaign level, is kept in the battle.</summary>
    public static bool HasWonFirstLevel(PlayerData? p) => p != null && p.levelsCompleteRome.Length > 0 && p.levelsCompleteRome[0] > 0;

    private static bool IsShownObject(MonoBehaviour? screen) => screen != null && screen.gameObject.activeInHierarchy;
}

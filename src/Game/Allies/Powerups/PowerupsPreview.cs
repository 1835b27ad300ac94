/*
 * Prepares a running battle for looking at the powerups panel in one of three variants. Register
 * ties the variant names to this component, and Start runs a coroutine that waits for the battle,
 * sets the player's stock and then applies the chosen variant. It changes the live player data
 * object.
 */
using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// Developer scenes that open a battle and the powerups panel: "Preview-Powerups" with a stock of
/// every kind (one kind at 0, to show the empty look), "Preview-PowerupsFree" with the level's free
/// powerups (two kinds at 0, hidden), "Preview-PowerupsLesson" the free-powerups lesson over the free button.
/// </summary>
public class PowerupsPreview : MonoBehaviour
{
    public static readonly string[] Kinds = { "Powerups", "PowerupsFree", "PowerupsLesson" };

    public string kind = "Powerups";

    public static void Register() => BattlePreview.Register<PowerupsPreview>(Kinds, (preview, k) => preview.kind = k);

    public override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        // Gives the battle's singletons some frames to come up before they are read and checked
        // below.
        for (int i = 0; i < BattlePreview.SettleFrames; i++)
        {
            yield return null;
        }
        GameController game = GameController.Instance;
        PlayerDataManager manager = PlayerDataManager.Instance;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (game == null || manager == null || hub == null || hub.ingameUi == null || hub.ingameUi.powerupsPanel == null)
        {
            Debug.LogError("Preview: the battle or its powerups panel did not start.");
            yield break;
        }
        manager.Player ??= new PlayerData();
        PlayerData p = manager.Player;
        for (int level = 0; level < 5; level++)
        {
            p.SetCampaignStar(level, 3, false);
        }
        for (int k = 0; k < GameController.PowerupKinds; k++)
        {
            // The second argument is a difference from the current stock: kind 2 with 1 in stock
            // gets 5 - 1 = 4 to reach 5, and the nuke gets minus its stock to reach 0.
            p.SetPowerUp(k, k == (int)PowerupType.Nuke ? -p.GetPowerup(k) : 3 + k - p.GetPowerup(k));
        }
        if (kind != "Powerups")
        {
            // Indexed by kind; the zeros are at kinds 3 and 6. The lesson variant passes through
            // here too.
            game.SetCampaignPowerups(new[] { 2, 1, 1, 0, 1, 1, 0, 1, 1, 1 });
            hub.ingameUi.SetCampaignPowerupsActive(true);
        }
        PowerupsPanel panel = hub.ingameUi.powerupsPanel;
        panel.SetPowerupButtonActive(true);
        panel.UpdateNums();
        if (kind == "PowerupsLesson")
        {
            Tutorial.TutorialController lessons = Tutorial.TutorialController.Instance;
            if (lessons != null)
            {
                lessons.SelectTutorialItem(54);
            }
            // Leaves before the button press below, so the lesson starts with the panel still
            // closed.
            yield break;
        }
        hub.ingameUi.PowerupsButtonPress();
    }
}

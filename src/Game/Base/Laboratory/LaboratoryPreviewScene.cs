using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// A developer's view of the laboratory screen (`--scene Laboratory`) over a sample player: the
/// laboratory built, three upgrade tokens, a few researches done and some energy made, so that
/// every node state shows. Nothing is written: no player is signed in.
/// </summary>
public static class LaboratoryPreviewScene
{
    public const string Name = "Laboratory";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        LogoScene.BuildPersistentManagers();
        ShellUi.EnsureEventSystem();
        ShellScene.AddEffects();
        Canvas canvas = ShellUi.NewCanvas("BaseCanvas", 0);
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Background", canvas.transform)), ShellUi.SlateDark);
        canvas.gameObject.AddComponent<Opener>();
    }

    /// <summary>Opens the screen once the scene's managers are awake.</summary>
    private sealed class Opener : MonoBehaviour
    {
        public override void Start()
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null && manager.Player == null)
            {
                manager.Player = SamplePlayer();
            }
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            LabMenu menu = LabMenuBuilder.Build(transform, container != null ? container.LabResearchTree : new LabResearchTree());
            menu.ShowLab(0);
        }
    }

    public static PlayerData SamplePlayer()
    {
        var p = new PlayerData { isLabaratoryConstructed = true, TechTokens = 3, alliesEnergyGenerated = 4200 };
        foreach (int node in new[] { 0, 13, 26, 36, 64 })
        {
            p.researchUnlockedArray[node] = true;
        }
        p.towersEnergyGenerated[Core.TowerNumber.Rifle] = 1800;
        p.towersEnergyGenerated[Core.TowerNumber.Energy] = 5200;
        return p;
    }
}

using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Core;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// Developer scenes "CampaignMap-Rome", "-Mongolia", "-Greece", "-Austria": the base with its
/// campaign map open on a sample player part-way through that world (in memory only), for
/// looking at the strip's looks without playing the levels first.
/// </summary>
public static class CampaignMapDemo
{
    public const string Prefix = "CampaignMap-";

    private static readonly (string name, int world)[] Worlds =
    {
        ("Rome", Timeline.Rome), ("Mongolia", Timeline.Mongolia), ("Greece", Timeline.Greece), ("Austria", Timeline.Austria),
    };

    public static void Register()
    {
        foreach ((string name, int world) in Worlds)
        {
            SceneManager.Register(Prefix + name, () => Build(world));
        }
    }

    private static void Build(int world)
    {
        LogoScene.BuildPersistentManagers();
        // Made before the base, so its sample player is there when the base's objects start; the
        // map opens once they are awake, as a tap on the base's button would.
        new GameObject("CampaignMapOpener").AddComponent<CampaignMapOpener>().world = world;
        BaseScene.Build();
    }
}

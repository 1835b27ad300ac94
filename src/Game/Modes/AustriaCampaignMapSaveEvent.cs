using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Modes;

/// <summary>A persistent holder of an Austria flag, cleared whenever it is created outside the base.</summary>
public class AustriaCampaignMapSaveEvent : MonoSingletonDontDestroyOnLoad<AustriaCampaignMapSaveEvent>
{
    public bool AustriaNewMapStarted;
    public string currentString = "";

    public override void Awake()
    {
        base.Awake();
        if (IsAlive(this) && SceneManager.GetActiveScene().name != SceneNames.Base)
        {
            AustriaNewMapStarted = false;
        }
    }
}

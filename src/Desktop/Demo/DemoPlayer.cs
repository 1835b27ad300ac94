using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// A base demo's sample player, kept in memory: once it is in, the base built without a signed-in
/// player must not sign in and build itself again over the demo.
/// </summary>
public static class DemoPlayer
{
    public static void Prepare(Func<bool> preparePlayer)
    {
        if (!preparePlayer())
        {
            return;
        }
        foreach (StandaloneBaseStart start in EngineObject.FindObjectsOfType<StandaloneBaseStart>())
        {
            EngineObject.Destroy(start.gameObject);
        }
        foreach (StandaloneCloudStart start in EngineObject.FindObjectsOfType<StandaloneCloudStart>())
        {
            EngineObject.Destroy(start.gameObject);
        }
    }
}

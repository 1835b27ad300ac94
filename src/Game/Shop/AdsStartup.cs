using Revoduvev.Engine.Core;
using Revoduvev.Platform.Ads;

namespace Revoduvev.Game.Shop;

/// <summary>Installs the rewarded videos once per run: the local video service, its screen, the controller and the manager.</summary>
public static class AdsStartup
{
    public static void Install()
    {
        if (AdController.Instance != null)
        {
            return;
        }
        AdSettings settings = AdSettings.Load();
        AdScript script = LocalAdMediation.ScriptFrom(Environment.GetEnvironmentVariable(AdSettings.ScriptVariable));
        VideoAdOverlay overlay = VideoAdOverlay.Instance != null ? VideoAdOverlay.Instance : VideoAdOverlay.Create();
        var go = new GameObject("AdController");
        go.SetActive(false);
        AdController ads = go.AddComponent<AdController>();
        ads.adIdAndroid = settings.AppKey;
        ads.Mediation = new LocalAdMediation(overlay, script, settings.VideoSeconds, static line => Debug.Log(line));
        go.SetActive(true);
        if (EngineObject.FindObjectOfType<AdManager>() == null)
        {
            new GameObject("AdManager").AddComponent<AdManager>();
        }
    }

    /// <summary>The base keeps a video loaded from its first start on.</summary>
    public static void KeepVideoLoaded()
    {
        AdController ads = AdController.Instance;
        if (ads != null && !ads.IsLoadAdCoroutineRunning())
        {
            ads.StartLoadAdCoroutine();
        }
    }
}

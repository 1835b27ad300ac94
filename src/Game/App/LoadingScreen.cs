using System.Collections;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App;

/// <summary>
/// The simpler loading screen: like <see cref="LoadingScreenUi"/> but without a tip, and it
/// waits the seconds the caller asked for. A scene holds one of the two, never both enabled.
/// </summary>
public class LoadingScreen : MonoBehaviour
{
    public GameObject? g;
    public Slider? slider;
    public AsyncOperation? loadingOperation;
    public GameObject? RomeSplash;
    public GameObject? MongoliaSplash;
    public GameObject? GreeceSplash;

    private bool changing;

    public override void OnEnable() => GameCommunicationManager.ChangeScene += changeScene;

    public override void OnDisable() => GameCommunicationManager.ChangeScene -= changeScene;

    public override void Update()
    {
        if (loadingOperation != null && slider != null)
        {
            slider.value = Mathf.Clamp01(loadingOperation.progress / 0.9f) + LoadingScreenUi.SliderStart;
        }
    }

    public void changeScene(string scene, float time)
    {
        if (changing)
        {
            Debug.LogWarning($"Scene change to '{scene}' ignored: a change is already under way.");
            return;
        }
        if (!SceneManager.IsRegistered(scene))
        {
            // Nothing is closed or torn down for a scene that cannot be loaded.
            Debug.LogError($"Scene change to '{scene}' ignored: there is no such scene.");
            return;
        }
        changing = true;
        Time.timeScale = 1f;
        LoadingScreenUi.CloseActiveScene(scene, LoadingSplash);
        if (g != null)
        {
            g.SetActive(true);
        }
        StartCoroutine(sceneChange(scene, time));
    }

    public void LoadingSplash() => LoadingScreenUi.ShowSplash(RomeSplash, MongoliaSplash, GreeceSplash);

    private IEnumerator sceneChange(string scene, float timeToWait)
    {
        Time.timeScale = 1f;
        if (slider != null)
        {
            slider.value = LoadingScreenUi.SliderStart;
        }
        yield return new WaitForSecondsRealtime(timeToWait);
        Time.timeScale = 1f;
        loadingOperation = SceneManager.LoadSceneAsync(scene);
    }
}

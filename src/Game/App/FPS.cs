using System.Collections;
using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App;

/// <summary>
/// The developers' frame-rate counter. It hides itself when it starts; while shown it smooths
/// the real frame time, writes the rate every quarter second, and can average over a stretch
/// of play (the battle averages from the first wave sent to its end).
/// </summary>
public class FPS : MonoSingleton<FPS>
{
    public Text? fpsText;
    public float deltaTime;
    public float fps;
    public int qty;
    public float avgFPS;
    public float highFPS;
    public float lowFPS = 1000f;
    public bool startAveraging;
    public Coroutine? fpsCoroutine;
    public Coroutine? highLowCoroutine;

    public override void Start()
    {
        gameObject.SetActive(false);
        StartMeasuringFps();
    }

    public override void Update()
    {
        deltaTime += (Time.unscaledDeltaTime - deltaTime) * 0.1f;
        if (deltaTime <= 0f)
        {
            return;
        }
        fps = 1f / deltaTime;
        if (startAveraging)
        {
            qty++;
            avgFPS += (fps - avgFPS) / qty;
        }
        lowFPS = Math.Min(lowFPS, fps);
        highFPS = Math.Max(highFPS, fps);
    }

    public void StartMeasuringFps()
    {
        if (fpsCoroutine != null)
        {
            StopCoroutine(fpsCoroutine);
        }
        if (highLowCoroutine != null)
        {
            StopCoroutine(highLowCoroutine);
        }
        // Routines only run on a shown counter.
        if (!gameObject.activeInHierarchy)
        {
            fpsCoroutine = null;
            highLowCoroutine = null;
            return;
        }
        fpsCoroutine = StartCoroutine(ShowRate());
        highLowCoroutine = StartCoroutine(ForgetFirstSeconds());
    }

    public void beginAveraging() => startAveraging = true;

    public void stopAveraging() => startAveraging = false;

    private IEnumerator ShowRate()
    {
        var wait = new WaitForSecondsRealtime(0.25f);
        while (true)
        {
            if (fpsText != null)
            {
                fpsText.text = "FPS: " + Math.Ceiling(fps).ToString(CultureInfo.InvariantCulture);
            }
            yield return wait;
        }
    }

    private IEnumerator ForgetFirstSeconds()
    {
        yield return new WaitForSecondsRealtime(2f);
        highFPS = 0f;
        lowFPS = 1000f;
    }
}

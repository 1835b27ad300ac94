using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App;

/// <summary>
/// The logo scene: starts the cloud services, preloads the main menu with its activation held,
/// and lets the main menu in through the logo's closing animation once the player's state is
/// ready, or at once when nobody usable is signed in. The logo animation calls
/// <see cref="PlaySoundEffect"/> and <see cref="AllowSceneActivation"/>; its closing state
/// "ChangeScene" ends by calling <see cref="ActivateScene"/>. Every wait is in real time.
/// </summary>
public class ChangeSceneLogo : MonoBehaviour
{
    public const string ClosingState = "ChangeScene";
    public const string EffectsVolumeKey = "effectsVolume";
    public const int DefaultMainMenuBuildIndex = 1;

    public Animator? LogoAnim;
    public AsyncOperation? asyncOperation;
    public AudioSource? LogoEffect;
    public Slider? LoadingSlider;
    public float logoEffectVolume;

    /// <summary>The build index of the main menu, loaded in the background.</summary>
    public int mainMenuBuildIndex = DefaultMainMenuBuildIndex;

    public override void Start()
    {
        DeviceInfo.KeepScreenOn = true;
        logoEffectVolume = LogoEffect == null ? 1f : LogoEffect.volume;
        Application.targetFrameRate = FpsHelpers.GetDefaultTargetFps();
        FirebaseCommunicationManager.RaiseInitFirebase();
    }

    public void AllowSceneActivation() => StartCoroutine(WaithForPlayerDataInit());

    public void GoToMainMenu()
    {
        if (LogoAnim == null)
        {
            Debug.LogError("The logo has no animator to close with; the main menu comes at once.");
            ActivateScene();
            return;
        }
        LogoAnim.Play(ClosingState);
    }

    public void ActivateScene()
    {
        if (asyncOperation != null)
        {
            asyncOperation.allowSceneActivation = true;
        }
    }

    public void PlaySoundEffect()
    {
        if (LogoEffect == null)
        {
            return;
        }
        LogoEffect.volume = GetAudioVolume();
        LogoEffect.Play();
    }

    /// <summary>The logo sound's own volume times the player's effects volume (the stored one before a player is loaded).</summary>
    public float GetAudioVolume()
    {
        float? playerVolume = ShellPlayer.Settings?.EffectsVolume;
        float effects = playerVolume ?? PlayerPrefs.GetFloat(EffectsVolumeKey, 1f);
        return logoEffectVolume * effects;
    }

    private IEnumerator WaithForPlayerDataInit()
    {
        var halfSecond = new WaitForSecondsRealtime(0.5f);
        if (LoadingSlider != null)
        {
            LoadingSlider.gameObject.SetActive(true);
        }
        asyncOperation = SceneManager.LoadSceneAsync(mainMenuBuildIndex);
        asyncOperation.allowSceneActivation = false;

        // A held load stops at 0.9; until then the slider follows it, creeping when it lags.
        while (asyncOperation.progress < 0.9f)
        {
            float progress = asyncOperation.progress;
            if (SliderValue < progress)
            {
                SliderValue = progress;
            }
            else
            {
                SliderValue = SliderValue < 0.9f ? SliderValue + 0.01f : 0.9f;
            }
            yield return halfSecond;
        }

        if (!HasUsableSignIn())
        {
            // The main menu's sign-in flow takes the player from here.
            SliderValue = 1f;
            GoToMainMenu();
            yield break;
        }

        while (!ShellPlayer.IsPlayerInit)
        {
            if (SliderValue < 1f)
            {
                SliderValue += 0.01f;
            }
            yield return halfSecond;
        }
        SliderValue = 1f;
        yield return new WaitForSecondsRealtime(0.3f);
        SliderValue = 1f;
        GoToMainMenu();
    }

    /// <summary>A user is signed in, and one who signed in by e-mail has verified the address.</summary>
    private static bool HasUsableSignIn()
    {
        ICloudSession? session = ShellServices.Session;
        if (session == null || !session.IsUserLogged)
        {
            return false;
        }
        CloudUser? user = session.CurrentUser;
        return user == null || !user.HasProvider(CloudProviderIds.Password) || user.IsEmailVerified;
    }

    private float SliderValue
    {
        get => LoadingSlider == null ? sliderValue : LoadingSlider.value;
        set
        {
            sliderValue = Math.Min(1f, value);
            if (LoadingSlider != null)
            {
                LoadingSlider.value = value;
            }
        }
    }

    private float sliderValue;
}

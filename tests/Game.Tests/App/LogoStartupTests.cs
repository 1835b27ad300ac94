/*
 * Runs the logo scene inside the engine's frame loop and checks when it hands over to the main
 * menu. The constructor registers a logo scene and a marker menu scene, and StartLogo sets the
 * session and then loads the first of them. Each test then moves time on with Step, RunSeconds or
 * RunUntil and reads the slider, the load progress or the active scene. A test that changes the
 * session, the load speed or a stored volume does so before StartLogo, so the scene starts under
 * those conditions.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.App;

/// <summary>The logo scene's wait: its slider, its three ways out, and the logo sound's volume.</summary>
public sealed class LogoStartupTests : ShellTestBase
{
    private const string LogoTestScene = "ShellTest-Logo";
    private const string MenuTestScene = "ShellTest-Menu";

    private ChangeSceneLogo logo = null!;

    public LogoStartupTests()
    {
        // The builder runs when the scene is loaded, not here, and fills the field through its out
        // parameter. Until StartLogo has run, logo is still null.
        SceneManager.Register(LogoTestScene, () => LogoScene.Build(out logo));
        SceneManager.Register(MenuTestScene, () => new GameObject("MenuMarker"));
    }

    public override void Dispose()
    {
        // This setting is static and would outlive the test that raises it to 600, slowing later
        // loads, so it goes back to 3 after each test.
        SceneManager.AsyncLoadFrames = 3;
        base.Dispose();
    }

    private void StartLogo(ICloudSession? session)
    {
        ShellServices.Session = session;
        SceneManager.LoadSceneImmediate(LogoTestScene);
        // The index is the menu's place in the list of registered names. It can be set only after
        // the load, because that is what creates logo; an unregistered name would give -1.
        logo.mainMenuBuildIndex = SceneManager.RegisteredNames.ToList().IndexOf(MenuTestScene);
    }

    private static bool MenuShown => SceneManager.GetActiveScene().name == MenuTestScene;

    private float SliderValue => logo.LoadingSlider!.value;

    [Fact]
    public void StartUpSetsTheDefaultRateKeepsTheScreenOnAndStartsTheCloud()
    {
        DeviceInfo.systemMemorySize = 4096;
        int raised = 0;
        // Kept in a variable so that the finally block removes the very delegate that was added.
        // The event is static, and a handler left behind would go on counting in other tests.
        Action count = () => raised++;
        FirebaseCommunicationManager.InitFirebase += count;
        try
        {
            StartLogo(null);
            Step();
        }
        finally
        {
            FirebaseCommunicationManager.InitFirebase -= count;
        }
        Assert.Equal(1, raised);
        Assert.Equal(30, Application.targetFrameRate);
        Assert.True(DeviceInfo.KeepScreenOn);
        Assert.False(logo.LoadingSlider!.gameObject.activeSelf);
    }

    [Fact]
    public void WithNobodySignedInTheMainMenuComesAsSoonAsTheLoadHolds()
    {
        StartLogo(null);
        Assert.True(FrameLoop.RunUntil(() => logo.asyncOperation != null, 200));
        Assert.True(logo.LoadingSlider!.gameObject.activeSelf);
        Assert.True(FrameLoop.RunUntil(() => logo.asyncOperation!.progress >= 0.9f, 10));
        float heldAt = Time.realtimeSinceStartup;

        // The next check of the wait decides at once: full bar, closing animation, no waiting for a player.
        Assert.True(FrameLoop.RunUntil(() => SliderValue >= 1f, 40));
        // With nobody signed in, the full bar must come within about half a second of the load
        // reaching 0.9, so no slow creep may come between them.
        Assert.InRange(Time.realtimeSinceStartup - heldAt, 0f, 0.51f);
        Assert.True(logo.LogoAnim!.GetCurrentAnimatorStateInfo(0).IsName(ChangeSceneLogo.ClosingState));
        Assert.False(MenuShown);

        RunSeconds(LogoScene.ClosingSeconds + 0.1f);
        Assert.True(MenuShown);
    }

    [Fact]
    public void AnUnverifiedEmailSignInIsTreatedAsNotSignedIn()
    {
        StartLogo(FakeSession.Email(verified: false));
        AddPlayer();
        RunSeconds(LogoScene.IntroSeconds + 0.55f + LogoScene.ClosingSeconds + 0.1f);
        Assert.True(MenuShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignedInPlayerWaitsForTheStateWithTheSliderCreeping(bool verifiedEmail)
    {
        StartLogo(verifiedEmail ? FakeSession.Email(verified: true) : FakeSession.Guest());
        PlayerDataManager manager = AddPlayer();
        Step();
        // Cleared after the step, so whatever that first frame did to the flag, the wait begins
        // with the player's state not ready.
        manager.IsPlayerInit = false;
        RunSeconds(LogoScene.IntroSeconds + 0.55f);
        float atDecision = SliderValue;
        Assert.InRange(atDecision, 0.01f, 0.9f);

        RunSeconds(2.0f);
        // A gain of 0.04 in 2 seconds is 0.02 per second. At that rate the next 60 seconds could
        // add 1.2, enough to fill the bar from any allowed start, so a value of exactly 1
        // afterwards also proves the upper limit.
        Assert.Equal(atDecision + 0.04f, SliderValue, 3);
        Assert.False(MenuShown);

        // However long it takes, the bar creeps up to full and stays there.
        RunSeconds(60f);
        Assert.Equal(1f, SliderValue);
        Assert.False(MenuShown);

        manager.IsPlayerInit = true;
        RunSeconds(0.5f);
        Assert.Equal(1f, SliderValue);
        RunSeconds(0.3f + LogoScene.ClosingSeconds + 0.1f);
        Assert.True(MenuShown);
    }

    [Fact]
    public void WhileTheLoadIsSlowTheSliderFollowsItButStopsAtNinetyPercentBeforeTheDecision()
    {
        SceneManager.AsyncLoadFrames = 600;
        StartLogo(null);
        RunSeconds(LogoScene.IntroSeconds);
        var seen = new List<(float slider, float progress)>();
        for (int i = 0; i < 16; i++)
        {
            RunSeconds(0.5f);
            seen.Add((SliderValue, logo.asyncOperation!.progress));
        }
        // Samples with progress of 0.9 or more are left out, because the bar may then run on to
        // full. The check after this one asks for a bar that really follows: at progress 0.5, for
        // example, the slider must be at least 0.4.
        Assert.All(seen.Where(s => s.progress < 0.9f), s => Assert.InRange(s.slider, 0f, 0.9f));
        Assert.Contains(seen, s => s.progress > 0.3f && s.slider >= s.progress - 0.1f);
    }

    [Fact]
    public void TheLogoSoundIsItsOwnVolumeTimesTheEffectsVolume()
    {
        PlayerPrefs.SetFloat(ChangeSceneLogo.EffectsVolumeKey, 0.5f);
        StartLogo(null);
        Step();
        // The sound's own volume is 0.8, so the stored 0.5 gives 0.4. The loaded player's 0.25
        // later gives 0.2, although the stored 0.5 is still there.
        Assert.Equal(0.8f * 0.5f, logo.GetAudioVolume(), 4);

        // Once a player is loaded, the player's own setting wins.
        AddPlayer(new GameSettings { EffectsVolume = 0.25f });
        Assert.Equal(0.8f * 0.25f, logo.GetAudioVolume(), 4);
        logo.PlaySoundEffect();
        Assert.Equal(0.2f, logo.LogoEffect!.volume, 4);
    }

    [Fact]
    public void WithoutAnySettingTheLogoSoundPlaysAtItsOwnVolume()
    {
        StartLogo(null);
        Step();
        // With neither a stored volume nor a loaded player the factor is 1, which leaves the plain
        // 0.8.
        Assert.Equal(0.8f, logo.GetAudioVolume(), 4);
    }
}

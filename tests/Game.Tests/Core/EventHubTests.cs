/*
 * Checks the two static event hubs: which events they declare, that a raise reaches exactly the
 * handlers attached at that moment, and that arguments arrive unchanged. The two name arrays feed
 * both the declaration test and a reflection theory that raises every listed event. Because the
 * events are static, an attached handler outlives its test. The tests therefore detach what they
 * add, by explicit removal, by the hub's clearing method or through a component's OnDisable.
 */
using System.Linq.Expressions;
using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Core;

public sealed class EventHubTests : EngineTestBase
{
    /// <summary>
    /// The order counts, as it is compared with the order reflection reports. Each name must also
    /// have a matching public method called "Raise" plus the name, or the theory below finds no
    /// method to invoke.
    /// </summary>
    private static readonly string[] GameEvents =
    {
        "ChangeScene", "OnCanAlienHardwareHolderChange", "OnGoldCoinsChange", "OnPlayerNameChange", "OnResearchTokensChange",
        "OnPlayerLevelChange", "OnExperianceChange", "OnPowerUpChange", "OnLootBoxChange", "OnAlienHardwareChange",
        "OnEnergyChange", "OnLivesChange", "OnWaveChange", "OnTFtokensChange", "OnSettingsTripWireChange",
        "OnPlayerLevelChangeAnim", "OnExperienceChangeAnim", "OnAlienHardwareChangeAnim", "OnEnergyChangeAnim",
        "OnLivesChangeAnim", "OnWaveChangeAnim", "OnGoldCoinsChangeAnim", "ContinueAfterProPassBuyed",
    };

    private static readonly string[] CloudEvents =
    {
        "InitFirebase", "OnFirebaseInitialized", "OnAuthError", "OnAuthSuccess", "OnFetchProvidersError",
        "OnReauthenticateSuccess", "OnSuccesfullyUnlink", "OnSuccesfullyDeletedAccount", "OnEmailVerificationSent",
        "OnCheckUserAccountLinkProvider", "OnUpdateLinkStatusBasedOnProviders", "FacebookLoginError",
        "FirebaseDatabaseSetReferences", "OnFirebaseReset", "OnPlayerDataLoaded", "OnSignInWithEmailDeleteAccount",
        "OnLoadSameUserFacebook", "OnLoadSameUserApple", "OnVersionCodeLoaded",
    };

    /// <summary>
    /// Pairs each name with its hub type, so that one theory covers both hubs and a failure names
    /// the event.
    /// </summary>
    public static TheoryData<Type, string> AllEvents()
    {
        var data = new TheoryData<Type, string>();
        foreach (string name in GameEvents)
        {
            data.Add(typeof(GameCommunicationManager), name);
        }
        foreach (string name in CloudEvents)
        {
            data.Add(typeof(FirebaseCommunicationManager), name);
        }
        return data;
    }

    [Fact]
    public void HubsDeclareTheirEventsInOrder()
    {
        Assert.Equal(GameEvents, typeof(GameCommunicationManager).GetEvents().Select(e => e.Name));
        Assert.Equal(CloudEvents, typeof(FirebaseCommunicationManager).GetEvents().Select(e => e.Name));
    }

    [Theory]
    [MemberData(nameof(AllEvents))]
    public void EachEventReachesItsListenersOnlyWhileTheyListen(Type hub, string eventName)
    {
        EventInfo info = hub.GetEvent(eventName)!;
        MethodInfo raise = hub.GetMethod("Raise" + eventName)!;
        // Builds one argument per parameter: the default for value types, null for reference
        // types. The values do not matter, because the counting handler ignores them.
        object?[] args = raise.GetParameters().Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null).ToArray();
        int calls = 0;
        // AddEventHandler accepts only a delegate of the event's own type, so the handler is built
        // for that type at run time.
        Delegate handler = CountingHandler(info.EventHandlerType!, () => calls++);

        // Raises three times: before attaching, while attached and after removal. Only the middle
        // one may count, so the total is 1, and the first also shows that a raise without this
        // handler does not throw.
        raise.Invoke(null, args);
        info.AddEventHandler(null, handler);
        raise.Invoke(null, args);
        info.RemoveEventHandler(null, handler);
        raise.Invoke(null, args);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ArgumentsArePassedThroughUnchanged()
    {
        (string, float)? scene = null;
        // The handlers are kept in variables so that the finally block removes the very delegates
        // that were added.
        Action<string, float> onScene = (name, delay) => scene = (name, delay);
        AuthErrorType? error = null;
        Action<AuthErrorType> onError = e => error = e;
        GameCommunicationManager.ChangeScene += onScene;
        FirebaseCommunicationManager.OnAuthError += onError;
        // Without the finally, a raise that throws would leave these handlers on the static events
        // for later tests.
        try
        {
            GameCommunicationManager.RaiseChangeScene("Base", 0.5f);
            FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.EmailIsNotVerifiedOnStartGame);
        }
        finally
        {
            GameCommunicationManager.ChangeScene -= onScene;
            FirebaseCommunicationManager.OnAuthError -= onError;
        }
        Assert.Equal(("Base", 0.5f), scene);
        Assert.Equal(AuthErrorType.EmailIsNotVerifiedOnStartGame, error);
    }

    [Fact]
    public void ListenerRemovingItselfDuringTheRaiseStillLetsTheOthersHearIt()
    {
        var heard = new List<string>();
        // Declared before it is assigned, because the lambda refers to its own variable in order
        // to detach itself.
        Action<int>? first = null;
        first = gold =>
        {
            heard.Add("first " + gold);
            // Delegates are immutable, so this swaps the event's handler list while the running
            // raise goes on with the old one. The raise of 10 therefore still reaches second, and
            // the raise of 20 reaches second alone.
            GameCommunicationManager.OnGoldCoinsChange -= first;
        };
        Action<int> second = gold => heard.Add("second " + gold);
        GameCommunicationManager.OnGoldCoinsChange += first;
        GameCommunicationManager.OnGoldCoinsChange += second;
        try
        {
            GameCommunicationManager.RaiseOnGoldCoinsChange(10);
            GameCommunicationManager.RaiseOnGoldCoinsChange(20);
        }
        finally
        {
            // Only second is removed here, since first has already detached itself during the
            // raise of 10.
            GameCommunicationManager.OnGoldCoinsChange -= second;
        }
        Assert.Equal(new[] { "first 10", "second 10", "second 20" }, heard);
    }

    [Fact]
    public void ClearingContinueAfterProPassBuyedDropsEveryHandler()
    {
        int calls = 0;
        // These lambdas are not stored, so they could not be removed one by one with -=; the
        // clearing call below is what detaches them.
        GameCommunicationManager.ContinueAfterProPassBuyed += () => calls++;
        GameCommunicationManager.ContinueAfterProPassBuyed += () => calls++;

        GameCommunicationManager.ClearContinueAfterProPassBuyed();
        GameCommunicationManager.RaiseContinueAfterProPassBuyed();

        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Subscribes in OnEnable and unsubscribes in OnDisable, the pairing that the scene change test
    /// relies on.
    /// </summary>
    public sealed class WaveDisplay : MonoBehaviour
    {
        /// <summary>
        /// Static, so the count can still be read after the scene change has taken the component
        /// away.
        /// </summary>
        public static int received;
        public override void OnEnable() => GameCommunicationManager.OnWaveChange += Show;
        public override void OnDisable() => GameCommunicationManager.OnWaveChange -= Show;
        private void Show(int wave) => received++;
    }

    [Fact]
    public void ListenerThatLeavesWhenDisabledHearsNothingAfterASceneChange()
    {
        SceneManager.Register("HubBattle", () => new GameObject("Hud").AddComponent<WaveDisplay>());
        SceneManager.Register("HubMenu", () => { });
        // The static count keeps its value between runs, so it is reset before the scene loads.
        WaveDisplay.received = 0;
        SceneManager.LoadSceneImmediate("HubBattle");
        GameCommunicationManager.RaiseOnWaveChange(1);

        // Loading the empty scene has to disable the old scene's WaveDisplay. If OnDisable did not
        // run, wave 2 would be heard as well and the count would be 2.
        SceneManager.LoadSceneImmediate("HubMenu");
        GameCommunicationManager.RaiseOnWaveChange(2);

        Assert.Equal(1, WaveDisplay.received);
    }

    /// <summary>A handler of any delegate type that ignores its arguments and counts.</summary>
    private static Delegate CountingHandler(Type delegateType, Action count)
    {
        // Copies the parameter list from the delegate's Invoke method, so an Action<string, float>
        // gets a two-parameter lambda whose body only calls count. The body returns nothing, so
        // this works only for delegate types that return void.
        ParameterExpression[] parameters = delegateType.GetMethod("Invoke")!.GetParameters()
            .Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        return Expression.Lambda(delegateType, Expression.Invoke(Expression.Constant(count)), parameters).Compile();
    }
}

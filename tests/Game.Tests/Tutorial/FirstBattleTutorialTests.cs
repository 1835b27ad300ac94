/*
 * Plays the tutorial of level 0 from the welcome bubble to the recorded finish. The constructor
 * resets the static services, writes the level choice, builds the battle, its HUD and the
 * tutorial, and runs one step. The test then acts as the player: it presses the bubble's button,
 * raises tower and lesson events, and checks the step number, the lifted elements and the hints.
 * RecordingFirstBattle answers the lesson's questions from flags the test sets and records what
 * the lesson asks for. Each stage starts from the state the previous one left, so their order
 * matters.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Lesson = Revoduvev.Game.Tutorial.TutorialItemTowerDragAndUpgradeIntroController;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The first battle (level 0) led step by step, headless, from the level's own files.</summary>
public sealed class FirstBattleTutorialTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly RecordingFirstBattle neighbours = new();
    private readonly PlayerDataManager manager;
    private readonly GameController game;
    private readonly UIControllerBattle hud;
    private readonly TutorialController controller;

    public FirstBattleTutorialTests()
    {
        BattleServices.Reset();
        WaveServices.Reset();
        OutcomeServices.Reset();
        // Must be in place before the tutorial is added, because towers are already blocked once
        // by the time the test body starts.
        FirstBattleServices.Neighbours = neighbours;
        BattleScene.InstallContent();
        // This setting is one higher than the level number: 1 here gives the gameLevel 0 asserted
        // below.
        PlayerPrefs.SetInt("levelSelect", 1);
        PlayerPrefs.SetInt("endlessMode", 0);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
        new GameObject("Speed").AddComponent<GameSpeedController>();
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        game = BattleCoreObjects.Add();
        hud = BattleHudBuilder.Build();
        controller = TutorialBattleScene.Add(hud);
        Step();
    }

    public override void Dispose()
    {
        FirstBattleServices.Reset();
        OutcomeServices.Reset();
        PlayerPrefs.DeleteKey("levelSelect");
        PlayerPrefs.DeleteKey("endlessMode");
        // The bomb stage stops time, so a test failing there would otherwise leave later tests
        // with a time scale of 0.
        Time.timeScale = 1f;
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Looked up on each use, so it turns null once the finished lesson has removed itself.
    /// </summary>
    private Lesson Item => controller.GetComponent<Lesson>()!;

    private string Bubble => Item.tutorialUIObject!.tutorialDescriptionText!.text;

    /// <summary>
    /// Invokes the handlers directly, which works even on a hidden button; the button's visibility
    /// therefore has its own assertion.
    /// </summary>
    private void Continue() => Item.tutorialUIObject!.tutorialButton!.onClick.Invoke();

    /// <summary>
    /// Lifted means the element's own Canvas overrides sorting on the tutorial layer at exactly
    /// this order. A missing element or Canvas gives false, and so does order 32 when 30 is asked
    /// for.
    /// </summary>
    private static bool IsLifted(GameObject? element, int order)
    {
        Canvas? canvas = element == null ? null : element.GetComponent<Canvas>();
        return canvas != null && canvas.overrideSorting && canvas.sortingLayerName == "TutorialCanvas" && canvas.sortingOrder == order;
    }

    /// <summary>The handgun tower as the tower register holds it.</summary>
    private sealed class Handgun : MonoBehaviour, IBattleTower
    {
        public int towerNum => 0;

        public float damageGiven { get; set; }

        public int EnergyGenerated { get; set; }

        public int AddEnergyOnDeath => 0;
    }

    [Fact]
    public void ANewPlayerIsLedThroughPlacingSendingUpgradingAndTheBomb()
    {
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.Equal(0, game.gameLevel);
        Assert.Contains("Welcome", Bubble);
        Assert.False(r.AutoSendContainer!.activeSelf);
        Assert.Equal(1, neighbours.towersBlocked);

        Continue();
        Assert.True(IsLifted(r.LivesHolder, 30));
        Continue();
        // The previous highlight is undone by switching the override off; its Canvas stays on the
        // object.
        Assert.False(r.LivesHolder!.GetComponent<Canvas>()!.overrideSorting);
        Assert.True(IsLifted(r.EnergyHolder, 30));

        // Placing: the handgun button is lifted and three arrows stand on the map's spots 6 to 8.
        r.HandGunTowerButton = ShellRect("HandgunButton", hud.ingameUi!.transform);
        Continue();
        Assert.Equal(3, Item.currentStepInTutorial);
        Assert.True(IsLifted(r.HandGunTowerButton, 30));
        // With a Canvas of its own the button is no longer covered by the parent's raycaster, so
        // it needs one to receive clicks.
        Assert.NotNull(r.HandGunTowerButton.GetComponent<GraphicRaycaster>());
        Assert.All(new[] { Item.ArrowPlaceTowerFirstPosition, Item.ArrowPlaceTowerSecondPosition, Item.ArrowPlaceTowerThirdPosition, Item.HandgunButtonParticle },
            hint => Assert.True(hint != null && hint.activeSelf));
        // Without the button, only placing a tower can move the lesson on.
        Assert.False(Item.tutorialUIObject!.tutorialButton!.gameObject.activeSelf);

        TowerPlacementEvents.RaiseTowerBeginDrag();
        Assert.False(Item.tutorialUIObject!.gameObject.activeSelf);
        Assert.False(Item.ArrowPlaceTowerFirstPosition!.activeSelf);
        // A tower still moving at release means the drop failed: the lesson stops the placement,
        // shows the hints again and explains the terrain rule.
        neighbours.towerMoving = true;
        TowerPlacementEvents.RaiseTowerRelease();
        Assert.True(Item.tutorialUIObject!.gameObject.activeSelf && Item.ArrowPlaceTowerFirstPosition!.activeSelf);
        Assert.StartsWith("Towers can only be placed on specific terrain.", Bubble);
        Assert.Equal(1, neighbours.placementsStopped);

        var tower = new GameObject("Handgun");
        tower.AddComponent<SortingGroup>();
        // The tower is registered before the placed event and has a SortingGroup, which the lesson
        // later uses to raise it above the battle.
        threeStarMissions.Instance.towersInPlay.Add(tower.AddComponent<Handgun>());
        TowerPlacementEvents.RaiseTowerPlaced();
        Assert.Equal(4, Item.currentStepInTutorial);
        Assert.True(IsLifted(r.SendWaveButton, 30));
        // Passes when the button has no Canvas or one that no longer overrides sorting; it fails
        // only while the override is on.
        Assert.Null(r.HandGunTowerButton.GetComponent<Canvas>() is Canvas c && c.overrideSorting ? c : null);

        // A panel opened before the first wave ends teaches nothing yet.
        Lesson.RaiseOnOpenTowerPanel();
        Assert.Equal(4, Item.currentStepInTutorial);

        // Switched on so that the checks after the wave can show the lesson switching it off.
        hud.ingameUi!.autoToggle!.isOn = true;
        Assert.True(game.autoSend);
        hud.ingameUi.SendWaveButtonClick();
        Assert.Equal(5, Item.currentStepInTutorial);
        Assert.Null(Item.tutorialUIObject);
        // An open panel is what makes the lesson ask for it to be hidden, recorded below as
        // "hide".
        neighbours.panelOpen = true;

        // The limit of 36,000 frames turns a wave that never ends into a failed assertion instead
        // of an endless loop.
        int frames = 0;
        while (game.WaveNum == 0 && frames++ < 60 * 60 * 10)
        {
            Step();
        }
        Assert.Equal(1, game.WaveNum);
        // The lesson goes on once the wave-complete message has played.
        frames = 0;
        while (Item.tutorialUIObject == null && frames++ < 60 * 10)
        {
            Step();
        }
        Assert.False(game.autoSend);
        Assert.False(hud.ingameUi.autoToggle.isOn);
        // The list compares order as well as content: the upgrade choice comes before the panel is
        // hidden.
        Assert.Equal(new[] { "major 0", "hide" }, neighbours.calls);
        Assert.Equal("TutorialCanvas", tower.GetComponent<SortingGroup>()!.sortingLayerName);
        Assert.True(Item.ArrowClickOnTower != null && Item.ClickOnTowerParticle != null);

        // Starts below 200 so that the energy given on opening the panel is visible: 150 becomes
        // 200.
        game.Energy = 150;
        r.TowerUpgradeButton = ShellRect("UpgradeButton", hud.ingameUi.transform);
        // The same event was ignored at step 4; now that the first wave is over it starts the
        // upgrade lesson.
        Lesson.RaiseOnOpenTowerPanel();
        Assert.Equal(200, game.Energy);
        Assert.True(IsLifted(r.TowerUpgradeButton, 32));
        Assert.StartsWith("As towers gain experience", Bubble);
        Step(100);
        Assert.NotNull(Item.ArrowClickOnUpgrade);

        Lesson.RaiseOnUpgradeTower();
        // After the upgrade the tower is back on its normal layer, at order 3.
        Assert.Equal(("Towers", 3), (tower.GetComponent<SortingGroup>()!.sortingLayerName, tower.GetComponent<SortingGroup>()!.sortingOrder));
        Assert.Null(Item.tutorialUIObject);

        // The bomb waits for the fourth wave with three enemies left to spawn.
        var abilities = ShellRect("TimeBasedAbilities", hud.ingameUi.transform);
        abilities.AddComponent<Canvas>();
        abilities.AddComponent<GraphicRaycaster>();
        // The equipped abilities' icons: the bomb first, as a new player equips it.
        foreach (int kind in new[] { TimeBasedAbilities.Bomb, TimeBasedAbilities.AllySpawnFaster })
        {
            ShellRect("Slot" + kind, abilities.transform).AddComponent<TimeBasedAbilityUIIcon>().PowerupType = kind;
        }
        // Hidden first, so that finding it active later proves the lesson showed it.
        abilities.SetActive(false);
        (r.TimeBasedAbilities, r.AbilityUI) = (abilities, abilities.GetComponent<Canvas>());
        (int wave, int left)[] notYet = { (2, 3), (3, 4) };
        // Each pair misses one condition: (2, 3) has the right count but is a wave early, and (3,
        // 4) has the right wave but one enemy too many. WaveNum counts from zero, so 3 is the
        // fourth wave, and it stays at 3 after the loop.
        foreach ((int wave, int left) in notYet)
        {
            game.WaveNum = wave;
            game.enemySpawnController!.numberEnemiesToSpawn = left;
            Lesson.RaiseOnEnemiesInstantiateToDropBomb();
            Assert.Equal(5, Item.currentStepInTutorial);
        }
        game.enemySpawnController!.numberEnemiesToSpawn = 3;
        Lesson.RaiseOnEnemiesInstantiateToDropBomb();
        Assert.Equal(6, Item.currentStepInTutorial);
        Assert.True(abilities.activeSelf);
        // The battle is frozen until the bomb icon is clicked, which sets the scale back to 1.
        Assert.Equal(0f, Time.timeScale);

        Continue();
        Assert.Equal(7, Item.currentStepInTutorial);
        Assert.True(IsLifted(abilities.transform.GetChild(0).gameObject, 30));
        // The test never sets this reference; the lesson fills it with the slot that holds the
        // bomb.
        Assert.Same(abilities.transform.GetChild(0).gameObject, r.DropBombTimeBasedAbility);
        Assert.NotNull(Item.ArrowClickOnBombAbility);
        Lesson.RaiseOnDropBombIconClick();
        Assert.Equal(1f, Time.timeScale);
        // Using the bomb does not yet count as completion; the event number 1 is stored only by
        // the finish call that follows.
        Assert.Empty(manager.Player!.PlayedEventsTutorial);

        Lesson.RaiseOnFinishTutorialTowerDrag();
        Assert.Equal(new[] { 1 }, manager.Player.PlayedEventsTutorial);
        // Removal of the component takes effect during a step, so the null check has to wait for
        // one.
        Step();
        Assert.Null(controller.GetComponent<Lesson>());
        foreach (int step in new[] { 4, 5, 6, 7 })
        {
            // Exactly one log line per step also shows that the ignored panel and bomb events did
            // not log a step again.
            Assert.Single(Logged("FTUE ANALYTICS step #: </color></b>" + step));
        }
    }

    /// <summary>
    /// Adds no Canvas, so when one of these elements is found lifted, the lesson itself has put the
    /// Canvas there.
    /// </summary>
    private static GameObject ShellRect(string name, Transform parent)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.sizeDelta = new Vector2(160f, 120f);
        go.AddComponent<Image>();
        return go;
    }

    private sealed class RecordingFirstBattle : FirstBattleNeighbours
    {
        /// <summary>
        /// Keeps upgrade and hide requests in one list, so that their relative order can be
        /// checked.
        /// </summary>
        public readonly List<string> calls = new();
        public int towersBlocked;
        public int placementsStopped;
        public bool towerMoving;
        public bool panelOpen;

        public override void BlockTowersExceptHandgun() => towersBlocked++;

        public override bool IsTowerBeingMoved => towerMoving;

        public override void StopTowerBeingPlaced() => placementsStopped++;

        public override bool IsTowerPanelOpen => panelOpen;

        public override void MajorUpgradeClick(int index) => calls.Add("major " + index);

        public override void HideTowerPanel() => calls.Add("hide");
    }
}

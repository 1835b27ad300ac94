/*
 * Holds the state that the spawner's spawning, statistics and wave-end code share: the troop
 * lists, spawn clocks, slot counts and upgrade levels. Awake loads the tuning through UseStats,
 * which copies the rates and intervals onto the spawner, and OnEnable registers it as the battle's
 * camp service and hooks the end of a wave. A regular troop is added to one of its camp's waiting
 * lists, may later be queued for sending, and ends up in alliesInPlay, while a reserve goes there
 * directly. Interface code follows through events rather than being called directly.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>
/// The battle's ally spawner: it fills the two camps on the wave clock while a wave is sent, holds
/// the troops until they are sent, releases them one at a time onto the ally path, and at a wave
/// end sends every troop still walking or queued to the future. It owns the wave clock's advance.
/// </summary>
public partial class allySpawnController : MonoSingleton<allySpawnController>
{
    /// <summary>
    /// Two camps times three troop types; arrays indexed by slot use camp × 3 + type.
    /// </summary>
    public const int SlotCount = 6;

    public allyStatContainer stats = new();

    // What research added to each camp's size and took off the second camp's price.
    private (int capacity, int discount) researchAdded;

    /// <summary>
    /// The six InBase lists hold waiting troops by camp and type, and WaitingList picks among them.
    /// Only these count against capacity. A wave's end empties the queued and walking lists but
    /// leaves these, whereas a victory empties these.
    /// </summary>
    public List<AllyController> alliesInBaseLeft = new();
    public List<AllyController> alliesInBaseRight = new();
    public List<AllyController> alliesHeavyInBaseLeft = new();
    public List<AllyController> alliesHeavyInBaseRight = new();
    public List<AllyController> alliesRangedInBaseLeft = new();
    public List<AllyController> alliesRangedInBaseRight = new();
    public List<AllyController> alliesToSendLeft = new();
    public List<AllyController> alliesToSendRight = new();
    public List<AllyController> alliesInPlay = new();

    /// <summary>
    /// Goes up by one per troop made, so later troops get a higher sorting order. Upgraded troops
    /// add UpgradedOrderOffset: at 7, a troop with allyNum 2 gets 157 and the next basic one gets
    /// 8.
    /// </summary>
    public int allyOrderInLayer;

    public float allyLeftSendTimeRate;
    public float allyRightSendTimeRate;
    public float lastAllyLeftSendTime;
    public float lastAllyRightSendTime;
    /// <summary>
    /// BattleFrame releases troops only while a camp's flag is set and its queue is not empty,
    /// whether or not the wave is still being sent.
    /// </summary>
    public bool sendingAlliesLeftNow;
    public bool sendingAlliesRightNow;

    public bool secondCampUnlocked;
    public float unlockTime;
    public bool blockLeftSend;
    public bool blockRightSend;
    /// <summary>
    /// Refill adds entry 0 to the heavy troop's table index and entry 1 to the ranged one's, so
    /// these levels decide which table entry is built.
    /// </summary>
    public int[] upgradeStatusLeft = new int[SlotCount];
    public int[] upgradeStatusRight = new int[SlotCount];

    public float NextSpawnLeft;
    public float NextSpawnRight;
    public float NextSpawnLeftReserved;
    public float NextSpawnRightReserved;
    public float NextSpawnHeavyLeft;
    public float NextSpawnHeavyRight;
    public float NextSpawnRangedLeft;
    public float NextSpawnRangedRight;
    public float leftHeavy1stUpgradeTime;
    public float rightHeavy1stUpgradeTime;
    public float leftRanged1stUpgradeTime;
    public float rightRanged1stUpgradeTime;
    public float[] spawnTimes = new float[SlotCount];
    /// <summary>
    /// Counts due slots, not troops: a spawn that falls due while the camp is full still raises its
    /// slot.
    /// </summary>
    public int[] numAlliesSpawned = new int[SlotCount];

    /// <summary>
    /// Also three per camp, but by stat rather than troop type: damage, health, speed. Index 4 is
    /// therefore the right camp's health, not its heavy troops.
    /// </summary>
    public float[] upgradeMultipliers = { 1f, 1f, 1f, 1f, 1f, 1f };
    public float[] upgradeIncreaseRate = Array.Empty<float>();

    public int allyTimeline;
    public int timelineOffset;
    public int worldsUnlocked;

    public float AllySpawnMultiplierTimeBasedAbilities = 1f;

    public bool isTutorialForFullCamp;

    /// <summary>The send buttons' interactable states, as the head-up display shows them.</summary>
    public bool leftButtonClickable { get; private set; }

    public bool rightButtonClickable { get; private set; }

    /// <summary>The camp counts changed; the flags say which camp just received a troop.</summary>
    public event Action<bool, bool>? OnCampsRedraw;

    /// <summary>The second camp was opened.</summary>
    public event Action? OnRightCampUnlocked;

    public int maxAlliesLeft => stats.maxAlliesLeft;

    public int maxAlliesRight => stats.maxAlliesRight;

    public int costToUnlock2ndCamp => stats.costToUnlock2ndCamp;

    public override void Awake()
    {
        base.Awake();
        // A spawner that is not the singleton's instance stops here, before it loads any tuning.
        if (Instance != this)
        {
            return;
        }
        PlayerData? p = GameController.Player;
        isTutorialForFullCamp = p != null && p.PlayedEventsTutorial.Contains(43);
        // The table is loaded only when empty, so a container already filled in keeps its values.
        if (stats.allyArray.Count == 0)
        {
            UseStats(AllyContent.LoadStats());
        }
        lastAllyLeftSendTime = lastAllyRightSendTime = Time.time;
    }

    /// <summary>Takes a stat container: send rates, spawn intervals and increase rates are copied from it.</summary>
    public void UseStats(allyStatContainer container)
    {
        stats = AllyContent.Repair(container);
        researchAdded = (0, 0);
        allyLeftSendTimeRate = stats.allyLeftSendTimeRate;
        allyRightSendTimeRate = stats.allyRightSendTimeRate;
        // Cloned so that changing an interval or rate on the spawner during battle leaves the
        // container's own arrays as they were.
        spawnTimes = (float[])stats.spawnTimes.Clone();
        upgradeIncreaseRate = (float[])stats.upgradeIncreaseRate.Clone();
        upgradeMultipliers = new[] { 1f, 1f, 1f, 1f, 1f, 1f };
    }

    public override void OnEnable()
    {
        BattleServices.Camps = new AllyCampServices(this);
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.EndOfWave += endOfWaveAllyListRemoval;
        }
    }

    public override void OnDisable()
    {
        // Withdraws only its own registration. If another spawner has registered since, replacing
        // it here would leave the battle with inert camps.
        if (BattleServices.Camps is AllyCampServices s && s.spawner == this)
        {
            BattleServices.Camps = new InertAllyCamps();
        }
        GameController game = GameController.Instance;
        if (game != null)
        {
            // Must mirror the subscription in OnEnable; otherwise re-enabling would run the
            // wave-end removal twice, and a disabled spawner would still be called.
            game.EndOfWave -= endOfWaveAllyListRemoval;
        }
    }

    /// <summary>
    /// An index outside the table gives null instead of throwing, and the three getters below then
    /// yield 0.
    /// </summary>
    public AllyArray? Entry(int allyNum) => allyNum >= 0 && allyNum < stats.allyArray.Count ? stats.allyArray[allyNum] : null;

    /// <summary>
    /// The table value is scaled by the camp's multiplier: a base damage of 10 with a right-camp
    /// multiplier of 1.15 at index 3 gives 11.5.
    /// </summary>
    public float GetAllyDamage(int allyNum, AllyCamp camp) => (Entry(allyNum)?.damage ?? 0f) * upgradeMultipliers[(int)camp * 3];

    public float GetAllyMaxHp(int allyNum, AllyCamp camp) => (Entry(allyNum)?.maxHP ?? 0) * upgradeMultipliers[(int)camp * 3 + 1];

    public float GetAllyMoveSpeed(int allyNum, AllyCamp camp) => (Entry(allyNum)?.originalMoveSpeed ?? 0f) * upgradeMultipliers[(int)camp * 3 + 2];

    /// <summary>Troops waiting in a camp (queued and walking ones do not count).</summary>
    public int WaitingCount(AllyCamp camp) => camp == AllyCamp.Left
        ? alliesInBaseLeft.Count + alliesHeavyInBaseLeft.Count + alliesRangedInBaseLeft.Count
        : alliesInBaseRight.Count + alliesHeavyInBaseRight.Count + alliesRangedInBaseRight.Count;

    public int Capacity(AllyCamp camp) => camp == AllyCamp.Left ? stats.maxAlliesLeft : stats.maxAlliesRight;

    /// <summary>
    /// With a capacity of 6, two basic, three heavy and one ranged troop fill the camp. Using &gt;=
    /// keeps it full even if the count ever exceeds the capacity.
    /// </summary>
    public bool IsCampFull(AllyCamp camp) => WaitingCount(camp) >= Capacity(camp);

    public int[] UpgradeStatus(AllyCamp camp) => camp == AllyCamp.Left ? upgradeStatusLeft : upgradeStatusRight;

    public static string CampText(AllyCamp camp) => camp == AllyCamp.Left ? "left" : "right";

    /// <summary>
    /// Reverses CampText. The match is exact, so any text other than "left", including "Left",
    /// means the right camp.
    /// </summary>
    public static AllyCamp CampOf(string leftOrRight) => leftOrRight == "left" ? AllyCamp.Left : AllyCamp.Right;

    /// <summary>The head-up display redraws both camps' counts.</summary>
    public void UpdateLeftAndRightAllyText(bool animateLeft, bool animateRight) => OnCampsRedraw?.Invoke(animateLeft, animateRight);

    public void SetAllyButtonLeftClickable(bool on) => leftButtonClickable = on;

    public void SetAllyButtonRightClickable(bool on) => rightButtonClickable = on;

    public void removeFromAlliesInPlayList(AllyController removeMe)
    {
        // Removing a troop that is not listed does nothing, but the redraw still follows, with
        // both flags false because no camp gained a troop.
        alliesInPlay.Remove(removeMe);
        UpdateLeftAndRightAllyText(false, false);
    }

    public void notEnoughEnergy()
    {
        BattleServices.Shell.displayAlert("Not enough Energy!", 4f);
        Sound("warningAlert");
    }

    public void notRequiredLevel(int levelReq)
    {
        BattleServices.Shell.displayAlert("Level " + levelReq + " Required!", 4f);
        Sound("warningAlert");
    }

    private static void Sound(string name)
    {
        App.effectsController fx = App.effectsController.Instance;
        // Without an effects controller the sound is skipped, so callers need no check of their
        // own.
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}

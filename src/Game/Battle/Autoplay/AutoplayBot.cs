using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;
using TowerPanelView = Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>
/// A player bot for one battle. Twice a second of game time it looks at what a player sees (its
/// energy, the road, the free ground, the buy bar's kinds and prices, the enemies on the map) and
/// acts through the handlers a player's input reaches: a drag from a buy-bar button dropped on the
/// map, the tower panel's path and upgrade buttons, the send-wave button. Each of those runs its
/// own checks, so a refused action changes nothing. Its choices come from its own seeded stream.
/// </summary>
public sealed class AutoplayBot : MonoBehaviour
{
    public const float ThinkSeconds = 0.5f;

    /// <summary>A drag from the bar goes straight up this far on the screen.</summary>
    private const float DragRise = 40f;

    private AutoplayStrategy strategy;
    private int seed;
    private int level;
    private int world;
    private System.Random rng = new(0);
    private AutoplayPlan? plan;
    private readonly List<TowerController> towers = new();
    private readonly HashSet<int> triedKinds = new();
    private bool aliensMet;
    private float nextThink;
    private bool started;
    private bool reported;
    private Allies.Ui.AllySendPanel? sendPanel;
    private readonly AutoplayAbilities abilities = new();
    private static Func<bool>? chainsBeforeBot;
    private int startLives;
    private float startTime;

    /// <summary>Towers the bot placed (and that still stand or were sold).</summary>
    public int TowersPlaced { get; private set; }

    /// <summary>Towers the bot sold.</summary>
    public int Sold { get; private set; }

    /// <summary>Operations a player's input reached but whose checks refused them.</summary>
    public int Refusals { get; private set; }

    /// <summary>The result line, once the battle ended.</summary>
    public string? Line { get; private set; }

    /// <summary>Raised once with the result line when the battle ends.</summary>
    public static event Action<string>? Finished;

    /// <summary>The bot of the running battle, if one plays it.</summary>
    public static AutoplayBot? Current { get; private set; }

    /// <summary>Puts a bot into the loaded battle scene.</summary>
    public static AutoplayBot Install(AutoplayStrategy strategy, int seed, int world, int level)
    {
        var go = new GameObject("Autoplay");
        AutoplayBot bot = go.AddComponent<AutoplayBot>();
        bot.strategy = strategy;
        bot.seed = seed;
        bot.world = world;
        bot.level = level;
        bot.rng = new System.Random(seed);
        GrantOwnership(world, level);
        var won = new HashSet<int>(AutoplayOwnership.LevelsWonBefore(world, level));
        bool[] research = AutoplayOwnership.Research(world, level, ContentRecords.Load<Base.Laboratory.LabResearchTree>()?.nodes ?? new());
        Base.Research.ResearchController.UnlockedBesidesPlayer = () => (bool[])research.Clone();
        GameController running = GameController.Instance;
        if (running != null && running.rc != null)
        {
            running.rc.updateResearchStats();
        }
        Allies.Abilities.AbilityRules.CompletedBesidesPlayer = won.Contains;
        chainsBeforeBot ??= Allies.Abilities.TimeBasedAbilityPopUp.ShouldShowChainsOnTimeBasedAbilities;
        Func<bool> chains = chainsBeforeBot;
        Allies.Abilities.TimeBasedAbilityPopUp.ShouldShowChainsOnTimeBasedAbilities =
            () => chains() && !Allies.Abilities.AbilityRules.RomeCompleted(Tutorial.TutorialGates.AbilityChainsRomeLevel);
        towerButtonContainer.HardwareBesidesPlayer = AutoplayOwnership.HardwareEarned(world, level, ContentRecords.Load<CampaignRewards>());
        Current = bot;
        // Watched in a window or not, the bot presses no lesson's buttons; a bot that is gone leaves none out.
        Tutorial.TutorialController.LeftOut = static id => Current != null && Tutorial.TutorialController.LeftOutOfUnwatchedRuns(id);
        return bot;
    }

    public override void OnEnable() => BattleOutcome.Ended += OnEnded;

    public override void OnDisable() => BattleOutcome.Ended -= OnEnded;

    public override void OnDestroy()
    {
        towerButtonContainer.OwnedBesidesPlayer = null;
        towerButtonContainer.HardwareBesidesPlayer = 0;
        Allies.Abilities.AbilityRules.CompletedBesidesPlayer = null;
        Base.Research.ResearchController.UnlockedBesidesPlayer = null;
        if (chainsBeforeBot != null)
        {
            Allies.Abilities.TimeBasedAbilityPopUp.ShouldShowChainsOnTimeBasedAbilities = chainsBeforeBot;
            chainsBeforeBot = null;
        }
        if (Current == this)
        {
            Current = null;
        }
    }

    public override void Update()
    {
        GameController game = GameController.Instance;
        if (game == null || InitGame.Instance == null || !InitGame.Instance.isSetUp || game.victory || game.defeat)
        {
            return;
        }
        if (!started)
        {
            Begin(game);
            return;
        }
        if (Time.time < nextThink)
        {
            return;
        }
        nextThink = Time.time + ThinkSeconds;
        Think(game);
    }

    private void Begin(GameController game)
    {
        started = true;
        startLives = game.Lives;
        startTime = Time.time;
        nextThink = Time.time + ThinkSeconds;
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar != null)
        {
            bar.RefreshTowerButtons();
        }
        MapGenerator map = MapGenerator.Instance;
        if (map != null)
        {
            plan = AutoplayPlan.For(map, strategy, rng);
        }
        // Automatic sending is the toggle a player sets once; the first wave is the send button.
        UIControllerBattle hub = UIControllerBattle.Instance;
        IngameUI? hud = hub != null && hub.ingameUi != null ? hub.ingameUi : null;
        bool first = !game.sending && game.WaveNum == 0;
        if (first && strategy == AutoplayStrategy.Good)
        {
            AutoplayAbilities.Equip(game.timeline == Timeline.Austria);
        }
        if (hud != null)
        {
            hud.SetAutoToggleOn(true);
            if (first)
            {
                hud.SendWaveButtonClick();
            }
        }
        else
        {
            game.autoSend = true;
            if (first)
            {
                game.sendWavePress();
            }
        }
    }

    /// <summary>The kinds a player who won the levels before this one owns, beside the player's own (nothing is saved).</summary>
    private static void GrantOwnership(int world, int level)
    {
        bool[] owned = AutoplayOwnership.OwnedKinds(world, level, Scenes.BattleScene.TowerUnlockLevels(), TowerKinds.IsBuilt);
        towerButtonContainer.OwnedBesidesPlayer = kind => kind >= 0 && kind < owned.Length && owned[kind];
    }

    /// <summary>Enemies still walking when the good bot sends the time trial's next wave (the others wait for an empty road).</summary>
    public const int TimeTrialSendCrowd = 8;

    /// <summary>
    /// The time trial has no automatic sending: its player sends each next wave by hand. The bot does
    /// once the last one has all set out and the road is clear enough for its defence.
    /// </summary>
    private void SendTimeTrialWave(GameController game)
    {
        enemySpawnController? spawner = game.enemySpawnController;
        if (!game.ttrial || !game.sending || game.finalWave || spawner == null || spawner.ttWaveStarted)
        {
            return;
        }
        int crowd = strategy == AutoplayStrategy.Good ? TimeTrialSendCrowd : 0;
        if (spawner.enemiesInPlay.Count > crowd)
        {
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SendWaveButtonClick();
        }
        else
        {
            game.sendWavePress();
        }
    }

    private void Think(GameController game)
    {
        SendTimeTrialWave(game);
        if (strategy == AutoplayStrategy.None || plan == null || game.placingTower)
        {
            return;
        }
        towers.RemoveAll(t => t == null);
        if (strategy == AutoplayStrategy.Good)
        {
            SendTroops();
            abilities.Use(towers);
        }
        if (strategy == AutoplayStrategy.Good && (TrySell(game) || TrySuperUpgrade(game) || TryUpgrade(game)))
        {
            return;
        }
        int? kind = ChooseKind(game);
        if (kind is int k && (strategy == AutoplayStrategy.Good || towers.Count < plan.BasicTowerCap))
        {
            TryBuy(game, k);
        }
    }

    /// <summary>While enemies walk the road, the camps' send buttons (each camp's own checks say whether troops go).</summary>
    private void SendTroops()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || spawner.enemiesInPlay.Count == 0)
        {
            return;
        }
        if (sendPanel == null)
        {
            sendPanel = FindObjectOfType<Allies.Ui.AllySendPanel>();
        }
        if (sendPanel != null)
        {
            sendPanel.SendAlliesLeftButtonClick();
            sendPanel.SendAlliesRightButtonClick();
        }
    }

    /// <summary>The buy-bar kinds the player could press now, in the bar's order.</summary>
    private List<towerButtonManager> Buyable()
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        var list = new List<towerButtonManager>();
        if (bar == null)
        {
            return list;
        }
        // Hardware is spent only from what is in hand, never topped up with gold.
        int hardware = towerButtonContainer.HardwareInHand(GameController.Player);
        foreach (towerButtonManager b in bar.towerButtons)
        {
            if (b != null && b.gameObject.activeInHierarchy && b.unlocked && !b.towerIsBlocked && !b.towerIsLimited
                && b.towerCost > 0 && b.towerCost < towerButtonManager.NotForSale && b.towerHardwareCost <= hardware)
            {
                list.Add(b);
            }
        }
        return list;
    }

    private int? ChooseKind(GameController game)
    {
        List<towerButtonManager> buyable = Buyable();
        if (buyable.Count == 0)
        {
            return null;
        }
        var byPrice = buyable.OrderBy(b => b.towerCost).ThenBy(b => b.towerNum).ToList();
        if (strategy == AutoplayStrategy.Basic)
        {
            // A careless player sticks to the one or two kinds it picked at the start.
            plan!.BasicKinds ??= byPrice.Take(2).Select(b => b.towerNum).OrderBy(_ => rng.Next()).Take(1 + rng.Next(2)).ToList();
            List<int> kinds = plan.BasicKinds;
            return kinds[towers.Count % kinds.Count];
        }
        if (NeedsAlienAnswer(game))
        {
            // Shielded aliens shrug off earthly guns: the cheapest alien kind owned answers them.
            towerButtonManager? alien = byPrice.FirstOrDefault(b => TowerHelpers.IsAlienTower(b.towerNum));
            if (alien != null)
            {
                return alien.towerNum;
            }
        }
        // Armour and fliers: the cheapest kind owned that answers them, when too few towers do.
        if (Needs(e => e.armor, t => t.armorMultiplier > 1f, ArmourShare))
        {
            towerButtonManager? breaker = byPrice.FirstOrDefault(b => ArmourBreakers.Contains(b.towerNum));
            if (breaker != null)
            {
                return breaker.towerNum;
            }
        }
        if (Needs(e => e.flying, t => HitsFliers(t.towerNum), FlierShare))
        {
            towerButtonManager? gun = byPrice.FirstOrDefault(b => HitsFliers(b.towerNum));
            if (gun != null)
            {
                return gun.towerNum;
            }
        }
        if (NeedsCamoSight())
        {
            towerButtonManager? untried = byPrice.FirstOrDefault(b => !triedKinds.Contains(b.towerNum));
            if (untried != null)
            {
                return untried.towerNum;
            }
        }
        // A strong player mixes: each kind in turn, the dearer ones once the road is covered.
        int round = towers.Count / Math.Max(1, byPrice.Count);
        var affordable = byPrice.Where(b => b.towerCost <= Math.Max(game.Energy, byPrice[0].towerCost)).ToList();
        return affordable[(towers.Count + round) % affordable.Count].towerNum;
    }

    /// <summary>
    /// Aliens are coming (the alien world, or aliens met in this battle) and the bot has fewer
    /// towers that hurt them than one for every four aliens on the map (at least one).
    /// </summary>
    private bool NeedsAlienAnswer(GameController game)
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null)
        {
            return false;
        }
        int aliens = spawner.enemiesInPlay.Count(e => e != null && e.GetComponent<Enemies.EnemyController>() is { alien: true });
        aliensMet |= aliens > 0 || game.timeline == Timeline.Austria;
        int answers = towers.Count(t => t.canDamageAliens || TowerHelpers.IsAlienTower(t.towerNum));
        return aliensMet && answers * 4 < Math.Max(1, aliens);
    }

    /// <summary>Kinds whose shots hurt armoured enemies more (shot, blast, rockets and alien weapons).</summary>
    public static readonly int[] ArmourBreakers =
    {
        TowerNumber.Shotgun, TowerNumber.Artillery, TowerNumber.Mortar, TowerNumber.Ar, TowerNumber.RocketArtillery, TowerNumber.Tank,
        TowerNumber.Bomber, TowerNumber.Helicopter, TowerNumber.AlienPlasma, TowerNumber.AlienLaser, TowerNumber.AlienPoison, TowerNumber.AlienOmega,
    };

    /// <summary>Armour calls for an answer once a third of the enemies on the map wear it, and fewer than a third of the towers answer it.</summary>
    public const float ArmourShare = 1f / 3f;

    /// <summary>Fliers call for an answer once a tenth of the enemies on the map fly, and fewer than half the towers reach them.</summary>
    public const float FlierShare = 0.1f;

    /// <summary>The factory's mines and vehicles stay on the ground; support kinds do not shoot.</summary>
    private static bool HitsFliers(int kind) => TowerHelpers.CanAttack(kind) && kind != TowerNumber.Factory;

    /// <summary>
    /// At least <paramref name="share"/> of the enemies on the map have the trait (three at least),
    /// and fewer than that share of the bot's towers (and fewer than half, for fliers) answer it.
    /// </summary>
    private bool Needs(Func<Enemies.EnemyController, bool> trait, Func<TowerController, bool> answers, float share)
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || towers.Count == 0)
        {
            return false;
        }
        var enemies = spawner.enemiesInPlay.Where(e => e != null).Select(e => e.GetComponent<Enemies.EnemyController>()).Where(e => e != null).ToList();
        int with = enemies.Count(e => trait(e!));
        if (with < 3 || with < share * enemies.Count)
        {
            return false;
        }
        float wanted = share < 0.25f ? 0.5f : share;
        return towers.Count(answers) < wanted * towers.Count;
    }

    /// <summary>Camouflaged enemies are on the map and no tower of the bot sees them.</summary>
    private bool NeedsCamoSight()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || towers.Any(t => t.canSeeCamo))
        {
            return false;
        }
        foreach (GameObject e in spawner.enemiesInPlay)
        {
            Enemies.EnemyController? enemy = e != null ? e.GetComponent<Enemies.EnemyController>() : null;
            if (enemy != null && enemy.camo)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A drag from the kind's bar button dropped on the best free spot; false when nothing was placed.</summary>
    private bool TryBuy(GameController game, int kind)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        towerButtonManager? button = bar != null ? bar.Find(kind) : null;
        Camera? cam = Camera.main;
        MoveTower mover = MoveTower.Instance;
        if (button == null || cam == null || mover == null || game.Energy < button.towerCost)
        {
            return false;
        }
        Vector3? spot = plan!.NextSpot(towers.Select(t => t.transform.position));
        if (spot is not Vector3 target)
        {
            return false;
        }
        Vector3 screen = cam.WorldToScreenPoint(target);
        var at = new Vector2(screen.x, screen.y);
        var drag = new PointerEventData(EventSystem.current)
        {
            pressPosition = at - new Vector2(0f, DragRise),
            position = at,
            delta = new Vector2(0f, DragRise),
        };
        button.OnBeginDrag(drag);
        GameObject? held = button.instantiatedChild;
        if (held == null)
        {
            Refusals++;
            return false;
        }
        TowerController? tower = held.GetComponent<TowerController>();
        button.OnEndDrag(drag);
        if (game.placingTower)
        {
            // The drop was refused (the ground is taken): the cancel button ends the placement.
            Refusals++;
            plan.Reject(target);
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null && hub.ingameUi != null)
            {
                hub.ingameUi.CancelPlacementButtonClick();
            }
            MoveTower.StopPlacementWithoutChecks();
            return false;
        }
        if (tower == null || tower.beingPlaced && tower.canDrag)
        {
            Refusals++;
            return false;
        }
        plan.Taken(target);
        towers.Add(tower);
        triedKinds.Add(kind);
        TowersPlaced++;
        return true;
    }

    /// <summary>Both open paths complete: the super upgrade page offers its button.</summary>
    public const int TiersForSuperUpgrade = 8;

    /// <summary>Waves a tower of the bot may stand through without hurting anything before it is sold.</summary>
    public const int IdleWavesBeforeSale = 3;

    private readonly Dictionary<TowerController, (int Wave, float Damage)> lastHurt = new();
    private int waveSeen = -1;

    /// <summary>Towers the bot super upgraded.</summary>
    public int SuperUpgrades { get; private set; }

    /// <summary>
    /// A strong player sells what does nothing: at each new wave, once it has a few towers, a tower of
    /// its own (not a support kind) that has never hurt an enemy in <see cref="IdleWavesBeforeSale"/> waves while others did goes
    /// through the panel's sell and confirm buttons; its ground is not built on again.
    /// </summary>
    private bool TrySell(GameController game)
    {
        if (game.WaveNum == waveSeen)
        {
            return false;
        }
        waveSeen = game.WaveNum;
        bool anyHurt = false;
        TowerController? idle = null;
        foreach (TowerController t in towers)
        {
            if (!lastHurt.TryGetValue(t, out (int Wave, float Damage) seen) || t.damageGiven > seen.Damage)
            {
                anyHurt |= lastHurt.ContainsKey(t);
                lastHurt[t] = (game.WaveNum, t.damageGiven);
            }
            else if (idle == null && t.damageGiven <= 0f && game.WaveNum - seen.Wave >= IdleWavesBeforeSale && TowerHelpers.CanAttack(t.towerNum)
                && !t.isSuperUpgraded && towers.Count >= plan!.TowersBeforeSaving)
            {
                idle = t;
            }
        }
        if (idle == null || !anyHurt || !(UIControllerBattle.Instance is { } hub && hub.towerPanel is TowerPanelView panel))
        {
            return false;
        }
        idle.SelectThisTower();
        if (panel.sellTowerButton == null || !panel.sellTowerButton.activeInHierarchy)
        {
            hub.HideTowerPanel();
            return false;
        }
        panel.SellButtonClick();
        panel.ConfirmSellButtonClick();
        towers.Remove(idle);
        lastHurt.Remove(idle);
        Sold++;
        return true;
    }

    /// <summary>The super upgrade page's button on a tower whose open paths are complete, when the price is in hand.</summary>
    private bool TrySuperUpgrade(GameController game)
    {
        foreach (TowerController t in towers.Where(t => !t.isSuperUpgraded && t.SpecialAbbilities >= TiersForSuperUpgrade))
        {
            if (t.towerNum < 0 || t.towerNum >= game.superUpgradeLimiter.Length || game.superUpgradeLimiter[t.towerNum])
            {
                continue;
            }
            (int energy, int hardware) = t.GetSuperUpgradeFullPrice();
            if (game.Energy < energy || towerButtonContainer.HardwareInHand(GameController.Player) < hardware)
            {
                continue;
            }
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null && hub.towerPanel is TowerPanelView panel)
            {
                t.SelectThisTower();
                if (panel.superUpgradeButton != null && panel.superUpgradeButton.gameObject.activeInHierarchy)
                {
                    panel.SuperUpgradeButtonClick();
                }
                hub.HideTowerPanel();
            }
            if (t.isSuperUpgraded)
            {
                SuperUpgrades++;
                return true;
            }
            Refusals++;
        }
        return false;
    }

    /// <summary>
    /// While aliens come, a strong player drives one tower to its super upgrade (the one nearest to
    /// it, whose kind has none yet), which lets it hurt shielded aliens; else none.
    /// </summary>
    private TowerController? SuperUpgradeFocus(GameController game)
    {
        if (!aliensMet || towers.Count < plan!.TowersBeforeSaving)
        {
            return null;
        }
        return towers.Where(t => !t.isSuperUpgraded && TowerHelpers.CanAttack(t.towerNum) && t.towerNum >= 0
                && t.towerNum < game.superUpgradeLimiter.Length && !game.superUpgradeLimiter[t.towerNum] && !(t.beingPlaced && t.canDrag))
            .OrderByDescending(t => t.SpecialAbbilities).ThenBy(t => t.towerCost).ThenBy(t => towers.IndexOf(t)).FirstOrDefault();
    }

    /// <summary>
    /// The strong player's upgrade: once the road has a few towers, the least upgraded tower's first
    /// open path (while aliens come, the super upgrade's focus tower's most advanced open path first),
    /// bought in its panel when the energy is there and it asks no gold.
    /// </summary>
    private bool TryUpgrade(GameController game)
    {
        if (towers.Count < plan!.TowersBeforeUpgrades)
        {
            return false;
        }
        TowerController? focus = SuperUpgradeFocus(game);
        IEnumerable<TowerController> order = towers.OrderBy(t => t.upgradeStatus.Take(3).Sum()).ThenBy(t => towers.IndexOf(t));
        foreach (TowerController t in focus != null ? order.Prepend(focus) : order)
        {
            if (t.beingPlaced && t.canDrag)
            {
                continue;
            }
            IEnumerable<int> paths = t == focus
                ? Enumerable.Range(0, 3).OrderByDescending(p => t.upgradeStatus[p]).ThenBy(p => p)
                : Enumerable.Range(0, 3);
            foreach (int path in paths)
            {
                if (t.upgradePathLocked[path] || t.upgradeStatus[path] >= t.MajorPathLevels(path))
                {
                    continue;
                }
                (int energy, int gold) = t.GetMajorUpgradePriceForCurrentUpgradeStatus(path, out _);
                if (gold > 0 || energy <= 0)
                {
                    continue;
                }
                if (game.Energy < energy)
                {
                    // Saving up for it is what a strong player does when its towers cover the road.
                    return towers.Count >= plan.TowersBeforeSaving;
                }
                return Upgrade(t, path);
            }
        }
        return false;
    }

    /// <summary>Taps the tower, picks the path's next level in its panel and presses the upgrade button.</summary>
    private bool Upgrade(TowerController tower, int path)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        int before = tower.upgradeStatus[path];
        if (hub != null && hub.towerPanel is TowerPanelView panel)
        {
            tower.SelectThisTower();
            panel.MajorUpgradeClick(new Vector2Int(path, Math.Min(before, 3)));
            panel.MajorUpgradeButtonClick();
            hub.HideTowerPanel();
        }
        else
        {
            tower.TryUpgradeTower(path);
        }
        bool done = tower.upgradeStatus[path] > before;
        if (!done)
        {
            Refusals++;
        }
        return done;
    }

    /// <summary>The stars the victory screen gives: its own count when a player's document took it, else the same rule.</summary>
    private static int Stars(GameController? game, int livesLost)
    {
        if (game != null && game.endless && game.endlessMode is GameController.TimeTrialMode or GameController.DamageTrialMode)
        {
            Data.Content.GameTips tips = Data.Content.ScriptableObjectContainer.Instance != null
                ? Data.Content.ScriptableObjectContainer.Instance.GameDataScriptableObject
                : new Data.Content.GameTips();
            return game.endlessMode == GameController.TimeTrialMode
                ? Outcome.StarRules.TimeTrialStars(game.timer, tips)
                : Outcome.StarRules.DamageTrialStars(game.totalDamageThisWave, tips);
        }
        if (game != null && game.victoryStars > 0)
        {
            return game.victoryStars;
        }
        MapGenerator map = MapGenerator.Instance;
        threeStarMissions register = threeStarMissions.Instance;
        bool mission = map != null && register != null && register.IsChallengeMissionCompleted(map.threeStarMissionNum);
        return Outcome.StarRules.CampaignStars(livesLost, mission);
    }

    private void OnEnded(BattleResult result)
    {
        if (reported || result == BattleResult.None)
        {
            return;
        }
        reported = true;
        GameController game = GameController.Instance;
        int livesLost = Math.Max(0, startLives - BattleOutcome.Lives);
        // An endless run ends only when its lives are gone: the game counts it as won once it has a
        // star, but the run itself was lost; its stars are the endless stars it reached.
        bool endless = game != null && game.EndlessProper;
        bool victory = result == BattleResult.Victory && !endless;
        int stars = endless ? game!.endlessStars : victory ? Stars(game, livesLost) : 0;
        var outcome = new AutoplayLine(level, strategy, seed, victory, stars, livesLost, BattleOutcome.Wave,
            BattleOutcome.TotalWaves, BattleOutcome.Energy, TowersPlaced, Time.time - startTime);
        Line = outcome.ToString();
        if (game != null && game.endless && game.endlessMode is GameController.TimeTrialMode or GameController.DamageTrialMode)
        {
            // What the trial's stars are counted from.
            Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Trial result: time {0:0.0} s, final wave damage {1:N0}.", game.timer, game.totalDamageThisWave));
        }
        Debug.Log(Line);
        Debug.Log($"Autoplay towers standing: {string.Join(", ", towers.Where(t => t != null).Select(t => $"{t.towerNum} [{string.Join("", t.upgradeStatus.Take(3))}]{(t.isSuperUpgraded ? "+" : "")}"))}; abilities used {abilities.Used}, super upgrades {SuperUpgrades}, sold {Sold}.");
        Finished?.Invoke(Line);
    }
}

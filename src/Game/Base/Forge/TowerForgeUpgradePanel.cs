/*
 * Draws the selected tower's forge state and decides which buttons it offers. SetTowerUpgrades
 * picks a tower and ChangePath a path, and both end in SetPath, which resets the path buttons,
 * fills the three bars, calls PopulateUi and highlights the shown path. PopulateUi reads the
 * player's level and stores it in CurrentNodeIndex, which the star, price and forging code then
 * uses, so it must run before them. Levels live in one array per path, indexed by tower number.
 * While enabled, the panel also listens for token changes, which refresh the buttons and frames
 * but not the texts.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Base.Forge;

/// <summary>
/// The forge's upgrade panel of the shown tower: its three path buttons with their progress, the
/// shown path's next level (effect struck and next, stars needed, token and gold prices) and the
/// two forge buttons. It redraws on a token change while enabled.
/// </summary>
public partial class TowerForgeUpgradePanel : MonoBehaviour
{
    public const int MaxLevel = TowerForgeRecordGate.Levels;
    public const string FullyUpgraded = "<br><size=38><color=#B5D617>Fully Upgraded</size>";

    /// <summary>
    /// Bar fill after each forged level, at index level - 1: level 4 reads Fills[3] = 0.408.
    /// SetFillAmount checks only against MaxLevel, so there must be at least MaxLevel entries.
    /// </summary>
    private static readonly float[] Fills = { 0.083f, 0.187f, 0.304f, 0.408f, 0.499f, 0.583f, 0.691f, 0.813f, 0.917f, 1f };

    public TowerForgeItem? towerItem;
    /// <summary>
    /// Zero-based, 0 to 2 when set through ChangePath; PopulateUi adds 1 to pick the path's names,
    /// descriptions and abilities.
    /// </summary>
    public int CurrentPath;
    /// <summary>
    /// The number of levels already forged on the shown path, which is also the index of the next
    /// level's costs: at level 3, entry 3 holds the price of level 4. It equals MaxLevel once the
    /// path is finished.
    /// </summary>
    public int CurrentNodeIndex;
    public TowerForgeUpgradeButton?[] UpgradeButtons = new TowerForgeUpgradeButton?[3];
    public Image? Upgrade1Icon;
    public Image? Upgrade2Icon;
    public Image? Upgrade3Icon;
    public Text? PathName;
    public Text? PathDescription;
    public Text? MultipliersValue;
    public Text? Price;
    public Image? UpgradeSegmentsImageFirstUpgrade;
    public Image? UpgradeSegmentsImageSecondUpgrade;
    public Image? UpgradeSegmentsImageThirdUpgrade;
    public Image? BackgroundPanel;
    public Image? Upgrade1IconFrame;
    public Image? Upgrade2IconFrame;
    public Image? Upgrade3IconFrame;
    public GameObject? PriceObject;
    public GameObject? UnlockedButton;
    public GameObject? ForgeAbilityButton;
    public Text? PriceTokens;
    public GameObject? ForgeAbilityButtonGold;
    public Text? PriceGold;
    public GameObject? LockedTowerButton;
    public GameObject? NotEnoughResourcesButton;
    public Sprite? ActivePathUpgradeSprite;
    public Sprite? ActivePanelSprite;
    public Sprite? DisabledPathUpgradeSprite;
    public Sprite? DisabledPanelSprite;
    public ForgeSparks? UpgradeParticle;
    public ForgeSparks? UpgradeParticleGold;
    public ForgeSparks? FullUpgradedParticle;
    public FeedbackPlayer?[] UpgradeAnimation = new FeedbackPlayer?[3];

    /// <summary>The forge record; the content container's unless a test sets one.</summary>
    public towerForgeAbilities? Forge;

    /// <summary>
    /// Paired with OnDisable so that a disabled panel gets no token changes and a panel enabled
    /// again is not subscribed twice.
    /// </summary>
    public override void OnEnable() => GameCommunicationManager.OnTFtokensChange += OnTokensChange;

    public override void OnDisable() => GameCommunicationManager.OnTFtokensChange -= OnTokensChange;

    /// <summary>
    /// Looked up on every read, so a record set later counts from the next redraw. An empty record
    /// stands in when neither source has one.
    /// </summary>
    private towerForgeAbilities Record => Forge ?? Revoduvev.Game.Towers.TowerForge.Record ?? new towerForgeAbilities();

    private static PlayerData? Player => TowersPanel.Player;

    private TFtowers? Kind => towerItem != null ? towerItem.Item.TFtowersInfo : null;

    /// <summary>
    /// With no tower this is -1, which Level and ForgeAbilities both reject by their range checks.
    /// </summary>
    private int TowerNum => towerItem != null ? towerItem.TowerNum : -1;

    private TowerType Category => towerItem != null ? towerItem.Item.TowerType : TowerType.Infantry;

    /// <summary>
    /// The path goes back to the first before SetPath runs, so the new tower never opens on the
    /// path left over from the previous one. Without tower info the icons get an empty name.
    /// </summary>
    public void SetTowerUpgrades(TowerForgeItem row)
    {
        towerItem = row;
        CurrentPath = 0;
        TFtowers? kind = Kind;
        TowerViews.SetIcon(Upgrade1Icon, kind?.path1icon ?? "");
        TowerViews.SetIcon(Upgrade2Icon, kind?.path2icon ?? "");
        TowerViews.SetIcon(Upgrade3Icon, kind?.path3icon ?? "");
        SetPath();
    }

    /// <summary>Bound to the three path buttons with 0, 1, 2.</summary>
    public void ChangePath(int i)
    {
        if (i != CurrentPath)
        {
            MenuFeedback.Click();
        }
        // Clamping keeps the value within the three paths. The redraw runs even when the path is
        // unchanged.
        CurrentPath = Math.Clamp(i, 0, 2);
        SetPath();
    }

    /// <summary>
    /// Call this after any change of tower, path or level. All buttons are reset first and only the
    /// current one is raised at the end, so exactly one path can look selected.
    /// </summary>
    public void SetPath()
    {
        DeactivateButtons();
        SetFill(UpgradeSegmentsImageFirstUpgrade, Level(Player?.TFpath1));
        SetFill(UpgradeSegmentsImageSecondUpgrade, Level(Player?.TFpath2));
        SetFill(UpgradeSegmentsImageThirdUpgrade, Level(Player?.TFpath3));
        PopulateUi();
        ActivateButton();
    }

    /// <summary>
    /// Does not reset the other buttons, so DeactivateButtons has to run first. An index outside
    /// the array or an empty slot highlights nothing.
    /// </summary>
    public void ActivateButton()
    {
        TowerForgeUpgradeButton? b = CurrentPath >= 0 && CurrentPath < UpgradeButtons.Length ? UpgradeButtons[CurrentPath] : null;
        if (b != null)
        {
            b.ActivateButton();
        }
    }

    public void DeactivateButtons()
    {
        foreach (TowerForgeUpgradeButton? b in UpgradeButtons)
        {
            if (b != null)
            {
                b.DeactivateButton();
            }
        }
    }

    /// <summary>The progress bar's fill for a path level: none outside 1..10.</summary>
    public static float SetFillAmount(int level) => level >= 1 && level <= MaxLevel ? Fills[level - 1] : 0f;

    /// <summary>The shown path at its level: "Fully Upgraded", or the next level with its effect, stars and prices.</summary>
    public void PopulateUi()
    {
        TFtowers? kind = Kind;
        int p = CurrentPath + 1;
        // A missing player, tower or entry counts as level 0, so the panel then shows the first
        // level as the next one.
        int level = Level(GetCurrentPath());
        string name = Icons(kind == null ? "" : p switch { 1 => kind.path1Name, 2 => kind.path2Name, _ => kind.path3Name });
        string description = Icons(kind == null ? "" : p switch { 1 => kind.path1Description, 2 => kind.path2Description, _ => kind.path3Description });
        List<pathAbilities> path = kind != null ? kind.Path(p) : new List<pathAbilities>();
        TowerViews.SetText(PathDescription, description);
        if (level >= MaxLevel)
        {
            TowerViews.SetText(PathName, name + FullyUpgraded);
            // Entry 0 of the abilities is the effect before any forging, so the final effect sits
            // at index MaxLevel; a shorter list leaves the text empty.
            TowerViews.SetText(MultipliersValue, "<size=40><color=#B5D617>" + Effect(path, MaxLevel) + "</size></color>");
            CurrentNodeIndex = MaxLevel;
            // The lock is hidden as well: a finished path does not ask whether the tower is owned.
            foreach (GameObject? o in new[] { PriceObject, LockedTowerButton, ForgeAbilityButton, ForgeAbilityButtonGold, NotEnoughResourcesButton })
            {
                TowerViews.SetShown(o, false);
            }
            TowerViews.SetShown(UnlockedButton, true);
            // Going on would let SetUpgradesUnlockButton bring back the buttons hidden above.
            return;
        }
        TowerViews.SetShown(PriceObject, true);
        TowerViews.SetShown(UnlockedButton, false);
        TowerViews.SetText(PathName, name + "<br><size=38>Level " + (level + 1) + "</size>");
        // The current effect is struck through and the next one follows. At level 3 these are
        // entries 3 and 4, under the heading "Level 4".
        TowerViews.SetText(MultipliersValue, "<s> " + Effect(path, level) + "  </s> <size=40><color=#B5D617>" + Effect(path, level + 1) + "</size></color>");
        // Has to come before the calls below: the button state, RequiredStars and GetCostInGolds
        // all read it and would otherwise describe the level or path drawn before.
        CurrentNodeIndex = level;
        SetUpgradesUnlockButton();
        TowerViews.SetText(Price, RequiredStars());
        TowerViews.SetText(PriceTokens, "Upgrade for<br><b>" + TableAt(Record.tokenCost, level) + PriceIcon() + AlienHardwareCost(level) + "</b>");
        TowerViews.SetText(PriceGold, "Upgrade for<br>" + TowerIndexTexts.Grouped(GetCostInGolds()) + " <sprite=0>");
    }

    /// <summary>An owned tower shows the forge buttons while the stars allow the level; a tower not owned shows its lock.</summary>
    public void SetUpgradesUnlockButton()
    {
        // Every button and frame is set in both branches, because the previous tower may have left
        // them in the other state.
        if (IsTowerUnLocked(TowerNum))
        {
            TowerViews.SetSprite(BackgroundPanel, ActivePanelSprite);
            TowerViews.SetSprite(Upgrade1IconFrame, ActivePathUpgradeSprite);
            TowerViews.SetSprite(Upgrade2IconFrame, ActivePathUpgradeSprite);
            TowerViews.SetSprite(Upgrade3IconFrame, ActivePathUpgradeSprite);
            // Both forge buttons follow this one result, so a player with enough stars but too few
            // tokens still sees them and gets the alert on tapping.
            bool can = CheckResourcesToForgeAbility();
            TowerViews.SetShown(ForgeAbilityButton, can);
            TowerViews.SetShown(ForgeAbilityButtonGold, can);
            TowerViews.SetShown(NotEnoughResourcesButton, !can);
            TowerViews.SetShown(LockedTowerButton, false);
            return;
        }
        TowerViews.SetSprite(BackgroundPanel, DisabledPanelSprite);
        TowerViews.SetSprite(Upgrade1IconFrame, DisabledPathUpgradeSprite);
        TowerViews.SetSprite(Upgrade2IconFrame, DisabledPathUpgradeSprite);
        TowerViews.SetSprite(Upgrade3IconFrame, DisabledPathUpgradeSprite);
        TowerViews.SetShown(ForgeAbilityButton, false);
        TowerViews.SetShown(ForgeAbilityButtonGold, false);
        TowerViews.SetShown(NotEnoughResourcesButton, false);
        TowerViews.SetShown(LockedTowerButton, true);
    }

    /// <summary>Only the stars decide; tokens and hardware are checked at the tap.</summary>
    public bool CheckResourcesToForgeAbility()
    {
        int[] stars = Record.starRequirements;
        // A level outside the star table counts as not allowed, which shows the not-enough button.
        // Without a player the stars are 0, so only a level that needs none passes.
        return CurrentNodeIndex >= 0 && CurrentNodeIndex < stars.Length && (Player?.stars ?? 0) >= stars[CurrentNodeIndex];
    }

    /// <summary>The player's levels of the shown path: path 1's for any other value.</summary>
    public int[] GetCurrentPath()
    {
        PlayerData? p = Player;
        // The array covers all towers, with one level per tower number. It is returned uncopied
        // because ForgeAbilities writes the new level into it.
        int[]? levels = p == null ? null : CurrentPath switch { 1 => p.TFpath2, 2 => p.TFpath3, _ => p.TFpath1 };
        return levels ?? Array.Empty<int>();
    }

    public bool IsTowerUnLocked(int towerNum) => TowersPanel.IsClaimed(towerNum);

    private void OnTokensChange(TokenForgeItemsModel tokens)
    {
        // A finished path is left alone, since the refresh would put back a forge, not-enough or
        // lock button that PopulateUi has hidden. Otherwise CurrentNodeIndex from the last redraw
        // still applies.
        if (towerItem != null && Level(GetCurrentPath()) < MaxLevel)
        {
            SetUpgradesUnlockButton();
        }
    }

    /// <summary>
    /// Reads the shown tower's entry and gives 0 for a missing array or a tower number outside it.
    /// </summary>
    private int Level(int[]? levels) => levels != null && TowerNum >= 0 && TowerNum < levels.Length ? levels[TowerNum] : 0;

    /// <summary>
    /// An index past the list gives an empty text, so a tower without abilities still draws.
    /// </summary>
    private static string Effect(List<pathAbilities> path, int level) => level >= 0 && level < path.Count ? Icons(path[level].pathDescription) : "";

    private static string Icons(string text) => TextHelpers.GetTextWithIcons(text ?? "", true);

    private static void SetFill(Image? image, int level)
    {
        if (image != null)
        {
            image.fillAmount = SetFillAmount(level);
        }
    }
}

using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>
/// The loot-box popup: rolls a box's items (or every box of a kind), grants them into the
/// player's state and writes them before anything is revealed, so a reveal cut short loses
/// nothing, then reveals them one by one; the stop buttons finish a reveal at once.
/// Partials: the two reveal routines.
/// </summary>
public partial class LootBoxScript : MonoBehaviour
{
    public const float ItemCyclingSeconds = 0.055f;

    /// <summary>Builds one revealed item inside the given area.</summary>
    public Func<Transform, LootIconScript>? LootBoxItemPrefab;
    public List<LootIconScript> TreasuresObjectsList = new();
    public Dictionary<LootBoxRewards, int> rewardsAmount = new();
    public int sumWeights;
    public int rand;
    public LootBoxRewards dropChoice;
    public Coroutine? LootBoxContainerAnimationCorutine;
    public GameObject? SingleItemBoxContainer;
    public GameObject?[] FallingBoxSingleItemInLootBoxContainer = Array.Empty<GameObject?>();
    public GameObject?[] FallingBoxMultipleItemInLootBoxContainer = Array.Empty<GameObject?>();
    public GameObject? OpenAnotherBoxes;
    public GameObject? CloseButton;
    public Button? OpenAllBoxButton;
    public Text? HeadingOpenTreasureSingle;
    public Text? HeadingOpenAllButton;
    public Text? HeadingOpenMultipleTreasures;
    public GameObject? CloseButtonAllBox;
    public GameObject? AllBoxContainer;
    public Transform? ParentAllBoxContainer;
    public GameObject?[] FallingBoxScrollingBoxMultipleItem = Array.Empty<GameObject?>();
    public float activateTimeSingleItem = 0.15f;
    public float activateTimeDropItem = 0.5f;
    public float activateTimeStopCo = 0.4f;
    public float activateAllBox = 0.3f;
    public bool skipAnimation;
    public float activateTimeSingleItemTimer;
    public float activateTimeDropItemTimer;
    public float activateTimeStopCoTimer;
    public float activateAllBoxTimer;
    public Button? StopButtonOneChest;
    public Button? StopButtonAllChest;

    /// <summary>The box kind of the reveal on screen (the open-another control opens another of it).</summary>
    public TreasuresItems currentBox { get; private set; }

    public string currentName { get; private set; } = "";

    public bool IsRevealing => LootBoxContainerAnimationCorutine != null;

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager.Player;
        }
    }

    public override void OnEnable()
    {
        InitializeRewardsAmount();
        SetAll(FallingBoxSingleItemInLootBoxContainer, false);
        SetAll(FallingBoxMultipleItemInLootBoxContainer, false);
        SetAll(FallingBoxScrollingBoxMultipleItem, false);
        SetShown(SingleItemBoxContainer, false);
    }

    public void InitializeRewardsAmount()
    {
        rewardsAmount.Clear();
        for (int kind = 0; kind < LootGrant.KindCount; kind++)
        {
            rewardsAmount[(LootBoxRewards)kind] = 0;
        }
    }

    public void ResetValues()
    {
        foreach (LootBoxRewards kind in rewardsAmount.Keys.ToList())
        {
            rewardsAmount[kind] = 0;
        }
    }

    /// <summary>Rolls one item of a box: the kind by the weighted walk, its amount added to what is drawn so far.</summary>
    public void DropLootAmount(TreasuresItems boxType)
    {
        ILootRandom random = ProgressionServices.Random;
        sumWeights = LootBoxDataSet.SumWeights;
        rand = random.Range(1, sumWeights);
        dropChoice = LootRoll.KindAt(rand);
        SetAmount(boxType);
    }

    public void SetAmount(TreasuresItems boxType) =>
        Add(dropChoice, LootRoll.RollAmount(boxType, dropChoice, ProgressionServices.Random));

    /// <summary>Place <paramref name="boxNumber"/> of the first Epic box's opening.</summary>
    public void DropLootAmountForTutorial(int boxNumber, TreasuresItems boxType)
    {
        (LootBoxRewards kind, int amount) = LootRoll.FixedFirstItem(boxNumber, boxType, ProgressionServices.Random);
        dropChoice = kind;
        Add(kind, amount);
    }

    public int GetNonZeroItemCount() => rewardsAmount.Count(e => e.Value > 0);

    /// <summary>Grants every kind drawn, in value order, each written at once.</summary>
    public void SaveValues()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            Debug.LogError("Loot was drawn without a player; nothing is granted.");
            return;
        }
        for (int kind = 0; kind < LootGrant.KindCount; kind++)
        {
            int amount = rewardsAmount.TryGetValue((LootBoxRewards)kind, out int a) ? a : 0;
            if (amount > 0)
            {
                LootGrant.Grant(player, (LootBoxRewards)kind, amount, ProgressionServices.Writer);
            }
        }
    }

    public void ClearTreasuresList()
    {
        foreach (LootIconScript item in TreasuresObjectsList)
        {
            if (item != null)
            {
                Destroy(item.gameObject);
            }
        }
        TreasuresObjectsList.Clear();
    }

    public void DisableButtons()
    {
        SetShown(CloseButton, false);
        SetShown(OpenAnotherBoxes, false);
    }

    /// <summary>Bound to both stop buttons: every remaining wait of the reveal ends at once.</summary>
    public void StopLootBox()
    {
        skipAnimation = true;
        activateTimeSingleItemTimer = activateTimeSingleItem + 2f;
        activateTimeDropItemTimer = activateTimeDropItem + 2f;
        activateTimeStopCoTimer = activateTimeStopCo + 2f;
        activateAllBoxTimer = activateAllBox + 2f;
    }

    /// <summary>Bound to the close buttons; everything drawn was granted before the reveal.</summary>
    public void CloseLootBox()
    {
        MenuFeedback.Click();
        if (LootBoxContainerAnimationCorutine != null)
        {
            StopCoroutine(LootBoxContainerAnimationCorutine);
            LootBoxContainerAnimationCorutine = null;
        }
        gameObject.SetActive(false);
        SetShown(SingleItemBoxContainer, true);
        SetShown(AllBoxContainer, false);
        ProgressionServices.Neighbours.RefreshAlertIcons();
        DisableButtons();
        ClearTreasuresList();
        ProgressionServices.Neighbours.RaiseLootBoxTutorialEvent(LootBoxTutorialStep.CloseLootBox);
    }

    /// <summary>Bound to the open-another control: the next box of the same kind, taken as the treasures tab takes one.</summary>
    public void OpenAnotherBox()
    {
        PlayerData? player = Player;
        if (player == null || player.GetLootBox((int)currentBox) <= 0 || IsRevealing)
        {
            return;
        }
        player.SetLootBox((int)currentBox, -1);
        ProgressionServices.Writer.WriteOwn("lootBoxes");
        OpenTreasure(currentBox, currentName);
    }

    private void Add(LootBoxRewards kind, int amount) => rewardsAmount[kind] = (rewardsAmount.TryGetValue(kind, out int a) ? a : 0) + amount;

    /// <summary>Counts an opened box and reports it.</summary>
    private static void CountOpened(PlayerData player, TreasuresItems boxType)
    {
        player.lootBoxesOpened ??= new int[5];
        player.lootBoxesOpened[(int)boxType] += 1;
        ProgressionServices.Writer.Write("lootBoxesOpened", player.lootBoxesOpened);
        ProgressionServices.Neighbours.LogEvent("open_loot_box", AnalyticsParameter.Of("boxNum", (int)boxType));
    }

    private static void SetAll(GameObject?[] targets, bool shown)
    {
        foreach (GameObject? target in targets)
        {
            SetShown(target, shown);
        }
    }

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}

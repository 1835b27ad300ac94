/*
 * Opens loot boxes and plays their reveal, either one box through OpenTreasure or a whole kind
 * through OpenAllBoxes. Each entry point prepares the popup, draws into rewardsAmount, calls
 * SaveValues and then ResetValues, and last starts a coroutine. That order matters, because the
 * coroutine runs over many frames and must not depend on amounts that have been reset. The
 * coroutines share the timers and skipAnimation, which ResetTimers clears at their start, and each
 * drops its handle when it finishes.
 */
using System.Collections;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

// The two reveals. Both draw and grant first; the routines only show what was granted.
public partial class LootBoxScript
{
    public const float OpeningPause = 0.5f;
    public const float FallingBoxSeconds = 1.4f;

    /// <summary>
    /// Opens one box the caller has already taken (and written): its items are rolled, granted
    /// and written, the box is counted, and then they are revealed one at a time.
    /// </summary>
    public void OpenTreasure(TreasuresItems boxType, string name)
    {
        PlayerData? player = Player;
        // A return here gives no box back, so callers must check the player and IsRevealing before
        // they take one.
        if (player == null || IsRevealing)
        {
            return;
        }
        currentBox = boxType;
        currentName = name;
        SetText(HeadingOpenTreasureSingle, name);
        SetText(HeadingOpenAllButton, "Open All " + name + "s!");
        ShowStopButton(StopButtonOneChest, StopButtonAllChest);
        // Skipping stays blocked until the falling box has landed; LootBoxStartDrop enables the
        // button then.
        SetInteractable(StopButtonOneChest, false);
        if (OpenAllBoxButton != null)
        {
            // The handler captures this box's kind and name. Without the removal, old handlers
            // would pile up and one press would also run those of earlier boxes.
            OpenAllBoxButton.onClick.RemoveAllListeners();
            OpenAllBoxButton.onClick.AddListener(() => OpenAllBoxes(boxType, name));
        }
        ClearTreasuresList();
        DisableButtons();

        // Read before CountOpened runs below, so the box being opened is not yet included. A
        // missing lootBoxesOpened counts as zero and takes the tutorial draw.
        bool firstEpic = (player.lootBoxesOpened?[(int)TreasuresItems.EpicBox] ?? 0) < 1;
        int count = LootRoll.ItemCount(boxType);
        // One pass per item: draw, copy the result to its icon, save, reset. Resetting each time
        // keeps one place's amount out of the next place's icon and save.
        for (int place = 0; place < count; place++)
        {
            LootIconScript? item = MakeItem(SingleItemBoxContainer != null ? SingleItemBoxContainer.transform : transform);
            if (firstEpic)
            {
                DropLootAmountForTutorial(place, boxType);
            }
            else
            {
                DropLootAmount(boxType);
            }
            if (item != null)
            {
                // dropChoice and its amount are copied to the icon now, since ResetValues follows
                // within the same pass.
                item.SetItem(dropChoice, rewardsAmount[dropChoice]);
                // The icon stays hidden until the coroutine activates it in its turn.
                SetShown(item.LootIconObject, false);
            }
            SaveValues();
            ResetValues();
        }
        CountOpened(player, boxType);
        ProgressionServices.Neighbours.SendAttributionEvent("diza_open_loot_box");
        LootBoxContainerAnimationCorutine = StartCoroutine(LootBoxStartDrop(boxType));
    }

    /// <summary>Opens every box of a kind: all are taken, counted, rolled and granted, then the summed items are revealed.</summary>
    public void OpenAllBoxes(TreasuresItems boxType, string name)
    {
        PlayerData? player = Player;
        if (player == null || IsRevealing)
        {
            return;
        }
        MenuFeedback.Click();
        currentBox = boxType;
        currentName = name;
        SetText(HeadingOpenTreasureSingle, name);
        SetText(HeadingOpenMultipleTreasures, name);
        ShowStopButton(StopButtonAllChest, StopButtonOneChest);
        SetInteractable(StopButtonAllChest, false);
        SetShown(OpenAnotherBoxes, false);
        SetShown(CloseButtonAllBox, false);
        SetShown(CloseButton, false);
        ClearTreasuresList();

        // Read once, because the loop lowers the stored count. Testing the live count against the
        // rising index would stop halfway: six boxes would end after three.
        int n = player.GetLootBox((int)boxType);
        for (int box = 0; box < n; box++)
        {
            for (int place = 0; place < LootRoll.ItemCount(boxType); place++)
            {
                DropLootAmount(boxType);
            }
            // Each box is taken and written on its own pass, after its items have been added to
            // the running sums in rewardsAmount.
            player.SetLootBox((int)boxType, -1);
            ProgressionServices.Writer.WriteOwn("lootBoxes");
            CountOpened(player, boxType);
        }
        // A separate list for the coroutine, because rewardsAmount is reset before the first icon
        // appears.
        var drawn = new List<(LootBoxRewards kind, int amount)>();
        // Walks the kinds in value order, which is also the order the icons appear in, and leaves
        // out kinds that were not drawn.
        for (int kind = 0; kind < LootGrant.KindCount; kind++)
        {
            int amount = rewardsAmount[(LootBoxRewards)kind];
            if (amount > 0)
            {
                drawn.Add(((LootBoxRewards)kind, amount));
            }
        }
        // Must be taken before ResetValues. Four different kinds still use the single-box
        // container; five switch to the larger one.
        bool isMoreThen4Items = GetNonZeroItemCount() > 4;
        SaveValues();
        ResetValues();
        LootBoxContainerAnimationCorutine = StartCoroutine(SetAnimationsForAllBox(isMoreThen4Items, (int)boxType, drawn));
    }

    /// <summary>
    /// Adds an icon that shows its final content at once, without the cycling used for a single
    /// box.
    /// </summary>
    public void InstantiateItemOpenAll(LootBoxRewards type, int amount, Transform parent)
    {
        LootIconScript? item = MakeItem(parent);
        if (item == null)
        {
            return;
        }
        item.SetItem(type, amount);
        item.SetItemUI();
        item.ActivateObject();
    }

    private IEnumerator LootBoxStartDrop(TreasuresItems boxType)
    {
        ResetTimers();
        MenuFeedback.Sound("lootBoxOpen");
        SetShown(SingleItemBoxContainer, true);
        // The opening pauses run on real time, whereas the item waits further down add
        // Time.deltaTime and so follow the time scale.
        yield return new WaitForSecondsRealtime(OpeningPause);
        GameObject? falling = At(FallingBoxSingleItemInLootBoxContainer, (int)boxType);
        SetShown(falling, true);
        yield return new WaitForSecondsRealtime(FallingBoxSeconds);
        SetShown(falling, false);
        SetInteractable(StopButtonOneChest, true);

        // First pass: the icons appear one after another and start cycling. The copied list keeps
        // the enumeration valid if TreasuresObjectsList changes while the routine is suspended.
        foreach (LootIconScript item in TreasuresObjectsList.ToList())
        {
            while (activateTimeSingleItemTimer < activateTimeSingleItem)
            {
                yield return null;
                activateTimeSingleItemTimer += Time.deltaTime;
            }
            // The timer normally restarts for the next item. During a skip a full timer stays
            // full, so the wait loop is not entered again and the remaining items follow without
            // delay.
            if (!skipAnimation)
            {
                activateTimeSingleItemTimer = 0f;
            }
            if (item != null)
            {
                item.ActivateObject();
                item.startCo(ItemCyclingSeconds);
            }
        }
        // Second pass, in the same order: each icon waits out two timers, with the reward sound
        // between them, and then stops cycling.
        foreach (LootIconScript item in TreasuresObjectsList.ToList())
        {
            while (activateTimeDropItemTimer < activateTimeDropItem)
            {
                yield return null;
                activateTimeDropItemTimer += Time.deltaTime;
            }
            if (!skipAnimation)
            {
                activateTimeDropItemTimer = 0f;
                MenuFeedback.Sound("boxReward");
            }
            while (activateTimeStopCoTimer < activateTimeStopCo)
            {
                yield return null;
                activateTimeStopCoTimer += Time.deltaTime;
            }
            if (!skipAnimation)
            {
                activateTimeStopCoTimer = 0f;
            }
            if (item != null)
            {
                item.stopCo();
            }
        }
        SetInteractable(StopButtonOneChest, false);
        SetShown(CloseButton, true);
        PlayerData? player = Player;
        // The count is read only now, after the grants, so a box of the same kind won in this
        // opening can be offered too.
        SetShown(OpenAnotherBoxes, player != null && player.GetLootBox((int)boxType) >= 1);
        LootBoxContainerAnimationCorutine = null;
    }

    private IEnumerator SetAnimationsForAllBox(bool isMoreThen4Items, int boxType, List<(LootBoxRewards kind, int amount)> drawn)
    {
        ResetTimers();
        // Exactly one of the two containers is asked to show, and the falling box is picked from
        // the list that belongs to it.
        SetShown(AllBoxContainer, isMoreThen4Items);
        SetShown(SingleItemBoxContainer, !isMoreThen4Items);
        GameObject? falling = isMoreThen4Items ? At(FallingBoxScrollingBoxMultipleItem, boxType) : At(FallingBoxMultipleItemInLootBoxContainer, boxType);
        SetShown(falling, true);
        MenuFeedback.Sound("lootBoxOpen");
        yield return new WaitForSecondsRealtime(FallingBoxSeconds);
        SetShown(falling, false);
        SetInteractable(StopButtonAllChest, true);
        DisableButtons();
        // The larger area needs both more than four kinds and an assigned parent; otherwise the
        // icons go into the single-box container, or under this object if that is missing too.
        Transform area = isMoreThen4Items && ParentAllBoxContainer != null ? ParentAllBoxContainer
            : SingleItemBoxContainer != null ? SingleItemBoxContainer.transform : transform;
        foreach ((LootBoxRewards kind, int amount) in drawn)
        {
            InstantiateItemOpenAll(kind, amount, area);
            // The icon is already visible here; the wait delays its sound and the next icon.
            while (activateAllBoxTimer < activateAllBox)
            {
                yield return null;
                activateAllBoxTimer += Time.deltaTime;
            }
            MenuFeedback.Sound("treasureOpen");
            if (!skipAnimation)
            {
                activateAllBoxTimer = 0f;
            }
        }
        SetShown(CloseButtonAllBox, true);
        SetShown(CloseButton, true);
        SetInteractable(StopButtonAllChest, false);
        LootBoxContainerAnimationCorutine = null;
    }

    /// <summary>
    /// An earlier reveal may have left skipAnimation set and timers full, which would rush the next
    /// one, so both coroutines call this first.
    /// </summary>
    private void ResetTimers()
    {
        skipAnimation = false;
        activateTimeSingleItemTimer = 0f;
        activateTimeDropItemTimer = 0f;
        activateTimeStopCoTimer = 0f;
        activateAllBoxTimer = 0f;
    }

    /// <summary>
    /// Each new icon is added to TreasuresObjectsList, the list that LootBoxStartDrop walks.
    /// Without a template the result is null, and the rewards are still drawn and saved because the
    /// callers only skip the icon.
    /// </summary>
    private LootIconScript? MakeItem(Transform parent)
    {
        if (LootBoxItemPrefab == null)
        {
            Debug.LogError("The loot-box popup has no item template; the reveal shows nothing.");
            return null;
        }
        LootIconScript item = LootBoxItemPrefab(parent);
        TreasuresObjectsList.Add(item);
        return item;
    }

    /// <summary>The two skip buttons share a place: the one of the running reveal is shown (disabled until it can skip).</summary>
    private static void ShowStopButton(Engine.UI.Button? shown, Engine.UI.Button? hidden)
    {
        if (shown != null)
        {
            shown.gameObject.SetActive(true);
        }
        if (hidden != null)
        {
            hidden.gameObject.SetActive(false);
        }
    }

    /// <summary>
    /// An index outside the list gives null instead of throwing, so a box kind without a falling
    /// picture does not break the reveal.
    /// </summary>
    private static GameObject? At(GameObject?[] list, int index) => index >= 0 && index < list.Length ? list[index] : null;

    private static void SetText(Engine.UI.Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    private static void SetInteractable(Engine.UI.Button? button, bool interactable)
    {
        if (button != null)
        {
            button.interactable = interactable;
        }
    }
}

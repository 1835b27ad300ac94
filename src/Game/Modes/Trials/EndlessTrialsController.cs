using System.Globalization;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The trials tab: a sideways-scrolling grid of the chosen world's map cards, two per column,
/// sized to the screen's aspect ratio. A map won in the campaign opens the mode popup; any other
/// card only says how to open it. The grid is rebuilt at every opening and world selection.
/// </summary>
public class EndlessTrialsController : MonoBehaviour
{
    public float defAsepctRatio = TrialRules.DefaultAspectRatio;
    public float defspacing = TrialRules.DefaultSpacing;
    public float defWidth = TrialRules.DefaultWidth;
    public float defHeight = TrialRules.DefaultHeight;

    /// <summary>The world the grid shows; the mode popup's start plays in it.</summary>
    public int currentTimeLineInEndless = 1;

    /// <summary>The card scale r.</summary>
    public float r = 1f;
    public float topPaddingContent;

    public EndlessReadyPopUp? EndlessReady;
    public RectTransform? ScrollViewGrid;
    public ScrollRect? Scroll;

    /// <summary>The row of columns (a horizontal layout group).</summary>
    public RectTransform? Content;

    /// <summary>The column and card templates, built by the screen's builder.</summary>
    public Func<Transform, RectTransform>? ColumnTemplate;
    public Func<Transform, StageEndlessPrefab>? CardTemplate;

    /// <summary>The base controller: its world and its locked-card alert.</summary>
    public MainMenuController? bc;

    /// <summary>Whether each map number asked about passed its checks (a map file is read once).</summary>
    private readonly Dictionary<int, bool> playableMaps = new();

    /// <summary>Whether a map file can be built; tests give their own.</summary>
    public Func<int, bool> MapFileCheck = static mapNum => MapFileReader.Load(mapNum) != null;

    public void OpenPopUp()
    {
        SetContentPaddingAndHeight();
        MainMenuController? controller = Controller;
        currentTimeLineInEndless = controller != null ? controller.timeline : currentTimeLineInEndless;
        WorldSelectEndlessController.RaiseSelectWorld(currentTimeLineInEndless);
        gameObject.SetActive(true);
    }

    public void ClosePopUp() => gameObject.SetActive(false);

    public void SetEndlessStage(int worldSelect)
    {
        DeleteMaps();
        currentTimeLineInEndless = worldSelect;
        (int start, int end) = TrialRules.WorldMaps(worldSelect);
        if (end > start)
        {
            InstantiateMaps(start, end);
        }
        if (Scroll != null)
        {
            Scroll.horizontalNormalizedPosition = 0f;
        }
    }

    /// <summary>The cards of map indices <paramref name="startPoint"/> to <paramref name="endPoint"/> − 1, two to a column.</summary>
    public void InstantiateMaps(int startPoint, int endPoint)
    {
        if (Content == null || ColumnTemplate == null || CardTemplate == null)
        {
            Debug.LogError("The trials grid has no content or templates.");
            return;
        }
        RectTransform column = ColumnTemplate(Content);
        int inColumn = 0;
        for (int i = startPoint; i < endPoint; i++)
        {
            if (inColumn == TrialRules.CardsPerColumn)
            {
                column = ColumnTemplate(Content);
                inColumn = 0;
            }
            inColumn++;
            StageEndlessPrefab card = CardTemplate(column);
            card.gameObject.name = i.ToString(CultureInfo.InvariantCulture);
            SetCard(card, i);
        }
    }

    private void SetCard(StageEndlessPrefab card, int i)
    {
        int map = i;
        bool locked = StageController.Star(i) <= 0 || !IsMapPlayable(i + 1);
        if (card.Button != null)
        {
            card.Button.onClick.RemoveAllListeners();
            card.Button.onClick.AddListener(locked ? LockedCardClick : () => startEndlessButton(map + 1));
        }
        if (locked)
        {
            card.SetLockedItem();
        }
        else
        {
            card.SetUnlockedItem();
        }
        if (card.LockMark != null)
        {
            card.LockMark.SetActive(locked);
        }
        LayoutElement? size = card.GetComponent<LayoutElement>();
        if (size == null)
        {
            size = card.gameObject.AddComponent<LayoutElement>();
        }
        size.preferredHeight = r * defHeight;
        size.preferredWidth = r * defWidth;
        ((RectTransform)card.transform).sizeDelta = new Vector2(r * defWidth, r * defHeight);
        if (card.StarsText != null)
        {
            card.StarsText.text = TrialRules.TrialStars(ShellPlayer.Player, i).ToString(CultureInfo.InvariantCulture);
        }
        MapContentData? info = StageController.Map(i);
        if (card.NameText != null)
        {
            card.NameText.text = info?.Header ?? "";
        }
        MapPictureFrame.Show(card.MapImage, info?.MapSprite);
        if (card.MapImage != null)
        {
            // A missing picture leaves the card's own colour where the map would be.
            card.MapImage.gameObject.SetActive(true);
        }
    }

    private void LockedCardClick()
    {
        MainMenuController? controller = Controller;
        if (controller != null)
        {
            controller.endlessAustriaLocked();
        }
        else
        {
            MenuFeedback.Click();
            MenuFeedback.LockedAlert(MainMenuController.TrialLockedText, MainMenuController.LockedAlertSeconds);
        }
    }

    /// <summary>
    /// False when the map file is missing or fails its checks (logged once per map): such a card
    /// stays locked rather than starting a battle that cannot be built.
    /// </summary>
    public bool IsMapPlayable(int mapNum)
    {
        if (!playableMaps.TryGetValue(mapNum, out bool playable))
        {
            playable = MapFileCheck(mapNum);
            playableMaps[mapNum] = playable;
            if (!playable)
            {
                Debug.LogError($"Trial map {mapNum} stays locked: its map file cannot be built.");
            }
        }
        return playable;
    }

    public void DeleteMaps()
    {
        if (Content == null)
        {
            return;
        }
        for (int k = Content.childCount - 1; k >= 0; k--)
        {
            Transform child = Content.GetChild(k);
            // Detached at once, so the new grid is laid out without the old one.
            child.SetParent(null, false);
            Destroy(child.gameObject);
        }
    }

    public void SetContentPaddingAndHeight()
    {
        Camera? camera = Camera.main;
        float aspect = camera != null ? camera.aspect : (float)Screen.width / Math.Max(1, Screen.height);
        r = 1f + CalculatePercentageDifference(aspect, defAsepctRatio);
        float gridHeight = ScrollViewGrid != null ? ScrollViewGrid.rect.height : 0f;
        topPaddingContent = TrialRules.TopPadding(gridHeight, r);
        HorizontalLayoutGroup? row = Content != null ? Content.GetComponent<HorizontalLayoutGroup>() : null;
        if (row != null)
        {
            row.padding.top = (int)topPaddingContent;
            row.spacing = r * defspacing;
        }
    }

    public float CalculatePercentageDifference(float firstNumber, float secondNumber) => TrialRules.CalculatePercentageDifference(firstNumber, secondNumber);

    public void startEndlessButton(int mapNum)
    {
        MenuFeedback.Click();
        if (EndlessReady != null)
        {
            EndlessReady.OpenPopUp(mapNum);
        }
    }

    private MainMenuController? Controller => bc != null ? bc : MainMenuController.Instance;
}

using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The trials screen's row of world icons. A tap raises <see cref="OnSelectWorld"/>, which rebuilds
/// the grid and raises the chosen icon; the event has listeners only while the screen is open.
/// </summary>
public class WorldSelectEndlessController : MonoBehaviour
{
    public const float DeactivatedPosition = -136.86f;
    public const float ActivatedPosition = -109.6f;

    public static event Action<int>? OnSelectWorld;

    /// <summary>The icons, by world number.</summary>
    public List<RectTransform> WorldIcons = new();

    public static void RaiseSelectWorld(int world) => OnSelectWorld?.Invoke(world);

    /// <summary>Tests and scene tear-down: nobody listens any more.</summary>
    public static void ClearListeners() => OnSelectWorld = null;

    public static bool HasListeners => OnSelectWorld != null;

    public void SelectWorld(int world)
    {
        RaiseSelectWorld(world);
        MenuFeedback.Click();
    }

    public void SetActiveButton(int world)
    {
        for (int i = 0; i < WorldIcons.Count; i++)
        {
            SetY(WorldIcons[i], DeactivatedPosition);
        }
        if (world >= 0 && world < WorldIcons.Count)
        {
            SetY(WorldIcons[world], ActivatedPosition);
        }
    }

    private static void SetY(RectTransform? icon, float y)
    {
        if (icon != null)
        {
            icon.anchoredPosition = new Vector2(icon.anchoredPosition.x, y);
        }
    }
}

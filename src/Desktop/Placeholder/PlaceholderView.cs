/*
 * Adds itself to the draw sources while enabled and, on each CollectDraw, appends the whole
 * picture to the list from back to front. Places are stored as fractions of the screen and scaled
 * on each call, so the layout follows the window's size, while widths and radii are in pixels. The
 * walker, the barrels, the flag's wave and the ticker are worked out from the clock. The only
 * thing kept between frames is the flag texture, made in Awake and destroyed in OnDestroy.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Placeholder;

/// <summary>
/// Draws a small animated field straight into the draw list: a road, a walker on it, towers
/// that turn their barrels after it, a base with a flag, and the title. It uses every shape the
/// renderer knows, so a screenshot of it shows the backend works.
/// </summary>
public sealed class PlaceholderView : MonoBehaviour, IDrawSource
{
    private const float RoadWidth = 44f;
    private const float WalkerSpeed = 150f;

    /// <summary>
    /// Corners in walking order, as fractions of the screen with y pointing down. The first lies
    /// left of the screen, so the walker comes in from outside. On a 1920x1080 screen the second is
    /// at (422.4, 367.2).
    /// </summary>
    private static readonly Vector2[] road =
    {
        new(-0.05f, 0.34f), new(0.22f, 0.34f), new(0.22f, 0.72f), new(0.50f, 0.72f),
        new(0.50f, 0.42f), new(0.74f, 0.42f), new(0.74f, 0.70f), new(0.90f, 0.70f),
    };

    private static readonly Vector2[] towers = { new(0.12f, 0.52f), new(0.36f, 0.56f), new(0.62f, 0.58f), new(0.86f, 0.50f) };

    private static readonly Color backdrop = new(0.11f, 0.16f, 0.13f);
    private static readonly Color grass = new(0.14f, 0.21f, 0.16f);
    private static readonly Color roadEdge = new(0.55f, 0.45f, 0.30f);
    private static readonly Color sand = new(0.87f, 0.76f, 0.54f);
    private static readonly Color stone = new(0.46f, 0.50f, 0.56f);
    private static readonly Color steel = new(0.22f, 0.25f, 0.30f);
    private static readonly Color walkerColor = new(0.86f, 0.27f, 0.24f);
    private static readonly Color ink = new(0.96f, 0.95f, 0.90f);

    private Texture2D? flag;

    public override void Awake()
    {
        // A tiny checkered flag, so the texture path is drawn too.
        flag = new Texture2D(8, 6) { Smooth = false };
        for (int y = 0; y < 6; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                // Integer halving groups the pixels into 2x2 checks: (3, 1) gives 1 + 0, which is
                // odd, so blue.
                flag.SetPixel(x, y, ((x / 2) + (y / 2)) % 2 == 0 ? new Color(0.95f, 0.82f, 0.25f) : new Color(0.20f, 0.45f, 0.85f));
            }
        }
        flag.Apply();
    }

    public override void OnEnable() => DrawSources.Instance.Add(this);

    /// <summary>
    /// Mirrors OnEnable, so a disabled or destroyed view is no longer asked to draw.
    /// </summary>
    public override void OnDisable() => DrawSources.Instance.Remove(this);

    public override void OnDestroy() => Destroy(flag);

    public void CollectDraw(DrawList list)
    {
        float w = Screen.width;
        float h = Screen.height;
        Vector2 P(Vector2 n) => new(n.x * w, n.y * h);

        list.AddRectangle(new Rect(0, 0, w, h), backdrop);
        for (int i = 0; i < 9; i++)
        {
            // The remainders scatter the nine patches without random numbers, so they stay put
            // from frame to frame: the last, i = 8, lands at 0.06 of the width and 0.70 of the
            // height.
            list.AddRoundedRectangle(new Rect((i * 0.13f + 0.02f) % 1f * w, (i * 0.29f + 0.08f) % 0.85f * h, 120, 70), 0.6f, grass);
        }

        // The whole edge is drawn before any sand. Doing both per segment would lay each new edge
        // across the sand of the segment before it. The edge is 8 wider, which leaves a rim of 4
        // on each side.
        for (int pass = 0; pass < 2; pass++)
        {
            Color c = pass == 0 ? roadEdge : sand;
            float width = pass == 0 ? RoadWidth + 8f : RoadWidth;
            for (int i = 0; i + 1 < road.Length; i++)
            {
                list.AddLine(P(road[i]), P(road[i + 1]), width, c);
                // Rounds the joint where two segments meet, which square line ends would leave
                // notched.
                list.AddCircle(P(road[i + 1]), width / 2f, c);
            }
        }

        // Found before anything that uses it: the walker's circles and each tower's aim.
        Vector2 walker = PointAlongRoad(Time.time * WalkerSpeed, P);
        DrawBase(list, P(road[^1]));
        list.AddCircle(walker, 13f, walkerColor);
        list.AddCircleLines(walker, 13f, 2f, new Color(0.35f, 0.08f, 0.08f));

        foreach (Vector2 t in towers)
        {
            DrawTower(list, P(t), walker);
        }

        DrawTitle(list, w);
        DrawTicker(list, w, h);
    }

    /// <summary>A line of text scrolling through a clipped strip at the bottom.</summary>
    private static void DrawTicker(DrawList list, float w, float h)
    {
        const string text = "★ defend the base ★   towers ✓   allies ✓   powerups ✓   “waves incoming” → …";
        const float size = 20f;
        var strip = new Rect(w * 0.2f, h - 56f, w * 0.6f, 34f);
        list.AddRoundedRectangle(strip, 0.5f, new Color(0f, 0f, 0f, 0.45f));
        float textWidth = TextMetrics.Measure(text, null, size).x;
        // The strip plus the text, so a pass starts with the text just past the right edge and
        // ends when its tail has left on the left. A 1152 wide strip and a 700 wide text take 1852
        // / 90, about 20.6 seconds.
        float travel = strip.width + textWidth;
        float x = strip.xMax - (Time.time * 90f % travel);
        list.AddText(text, new Vector2(x, strip.y + (strip.height - size) / 2f), size, ink);
        // Refers to the text command just added and changes it in place. It must come straight
        // after AddText, or the clip would land on another command.
        ref DrawCommand line = ref list[list.Count - 1];
        line.HasClip = true;
        // Narrower than the strip by 12 at each end, which keeps letters off its rounded corners.
        line.Clip = new Rect(strip.x + 12f, strip.y, strip.width - 24f, strip.height);
    }

    private static void DrawTower(DrawList list, Vector2 centre, Vector2 target)
    {
        list.AddCircleLines(centre, 150f, 1f, new Color(1f, 1f, 1f, 0.12f));
        list.AddRectangle(new Rect(centre.x - 26f, centre.y - 26f, 52f, 52f), steel);
        list.AddCircle(centre, 21f, stone);
        // Reduced to length 1, so the barrel is 40 long however far away the walker is.
        Vector2 aim = (target - centre).normalized;
        list.AddLine(centre, centre + aim * 40f, 9f, steel);
        list.AddCircle(centre, 9f, steel);
    }

    private void DrawBase(DrawList list, Vector2 at)
    {
        var body = new Rect(at.x + 10f, at.y - 50f, 90f, 70f);
        list.AddRectangle(body, new Color(0.62f, 0.42f, 0.30f));
        list.AddRectangleLines(body, 3f, new Color(0.30f, 0.20f, 0.14f));
        list.AddTriangle(new Vector2(body.x - 10f, body.y), new Vector2(body.x + body.width / 2f, body.y - 45f), new Vector2(body.xMax + 10f, body.y), new Color(0.55f, 0.20f, 0.18f));
        float pole = body.x + body.width / 2f;
        list.AddLine(new Vector2(pole, body.y - 45f), new Vector2(pole, body.y - 95f), 3f, ink);
        // The flag exists only once Awake has run; until then the base is drawn without it.
        if (flag != null)
        {
            // Swings between -6 and 6, once in about 2.1 seconds.
            float wave = MathF.Sin(Time.time * 3f) * 6f;
            list.AddTexture(flag, new Rect(0, 0, flag.width, flag.height), new Rect(pole, body.y - 95f, 40f, 30f), wave, Vector2.zero, Color.white);
        }
    }

    private static void DrawTitle(DrawList list, float w)
    {
        const float titleSize = 56f;
        const float lineSize = 22f;
        string status = $"engine running — frame {Time.frameCount}";
        // Measured with the same spacing of 2 that the title is drawn with below; otherwise it
        // would be off centre.
        Vector2 titleSize2 = TextMetrics.Measure("Revoduvev", null, titleSize, 2f);
        Vector2 statusSize = TextMetrics.Measure(status, null, lineSize, 1f);
        // Sized by the wider of the two lines plus 24 on each side: widths of 300 and 260 give a
        // panel 348 wide.
        var panel = new Rect((w - Math.Max(titleSize2.x, statusSize.x)) / 2f - 24f, 24f, Math.Max(titleSize2.x, statusSize.x) + 48f, titleSize2.y + statusSize.y + 30f);
        list.AddRoundedRectangle(panel, 0.25f, new Color(0f, 0f, 0f, 0.55f));
        list.AddText("Revoduvev", new Vector2((w - titleSize2.x) / 2f, 34f), titleSize, ink, spacing: 2f);
        list.AddText(status, new Vector2((w - statusSize.x) / 2f, 40f + titleSize2.y), lineSize, sand);
    }

    private static Vector2 PointAlongRoad(float distance, Func<Vector2, Vector2> toScreen)
    {
        float total = 0f;
        for (int i = 0; i + 1 < road.Length; i++)
        {
            // Lengths are measured on screen, because width and height scale the fractions
            // differently. The total therefore changes with the window's shape.
            total += (toScreen(road[i + 1]) - toScreen(road[i])).magnitude;
        }
        // The remainder sends the walker back to the start after the last corner. A zero total, as
        // with a screen of no size, would make it NaN.
        float d = total > 0f ? distance % total : 0f;
        for (int i = 0; i + 1 < road.Length; i++)
        {
            Vector2 a = toScreen(road[i]);
            Vector2 b = toScreen(road[i + 1]);
            float len = (b - a).magnitude;
            // Uses up the distance segment by segment: with lengths 100 and 50 and d = 120, 20 is
            // left for the second, which puts the point 0.4 of the way along it.
            if (d <= len)
            {
                return a + (b - a) * (len > 0f ? d / len : 0f);
            }
            d -= len;
        }
        // Reached only when rounding leaves a little distance over after the last segment.
        return toScreen(road[^1]);
    }
}

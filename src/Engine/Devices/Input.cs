using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Devices;

/// <summary>
/// The pointer and keyboard as the game reads them. <see cref="mousePosition"/> has its origin at
/// the bottom left of the screen (y up), as screen-to-world conversions expect. "Down" and "Up"
/// are true for the one frame in which the state changed.
/// </summary>
public static partial class Input
{
    private const int ButtonCount = 3;
    private static readonly bool[] held = new bool[ButtonCount];
    private static readonly bool[] wasHeld = new bool[ButtonCount];
    private static readonly HashSet<KeyCode> keysHeld = new();
    private static readonly HashSet<KeyCode> keysBefore = new();
    private static readonly KeyCode[] allKeys = Enum.GetValues<KeyCode>();

    public static IInputBackend Backend { get; set; } = new ManualInput();

    public static Vector3 mousePosition { get; private set; }

    /// <summary>The pointer in screen pixels with the origin at the top left.</summary>
    public static Vector2 pointerTopLeft { get; private set; }

    public static Vector2 mouseScrollDelta { get; private set; }

    public static string inputString { get; private set; } = "";

    public static bool anyKey => keysHeld.Count > 0 || held.Any(h => h);

    public static bool anyKeyDown => keysHeld.Except(keysBefore).Any() || Enumerable.Range(0, ButtonCount).Any(GetMouseButtonDown);

    /// <summary>Reads the backend; the frame loop calls this once at the start of each frame.</summary>
    internal static void Update()
    {
        IInputBackend backend = Backend;
        backend.Poll();
        for (int i = 0; i < ButtonCount; i++)
        {
            wasHeld[i] = held[i];
            held[i] = backend.IsMouseButtonHeld(i);
        }
        keysBefore.Clear();
        keysBefore.UnionWith(keysHeld);
        keysHeld.Clear();
        foreach (KeyCode key in allKeys)
        {
            if (key != KeyCode.None && backend.IsKeyHeld(key))
            {
                keysHeld.Add(key);
            }
        }
        Vector2 p = backend.MousePosition;
        pointerTopLeft = p;
        mousePosition = new Vector3(p.x, Screen.height - p.y, 0f);
        mouseScrollDelta = backend.ScrollDelta;
        inputString = backend.TypedText;
    }

    public static bool GetMouseButton(int button) => (uint)button < ButtonCount && held[button];

    public static bool GetMouseButtonDown(int button) => (uint)button < ButtonCount && held[button] && !wasHeld[button];

    public static bool GetMouseButtonUp(int button) => (uint)button < ButtonCount && !held[button] && wasHeld[button];

    public static bool GetKey(KeyCode key) => keysHeld.Contains(key);

    public static bool GetKeyDown(KeyCode key) => keysHeld.Contains(key) && !keysBefore.Contains(key);

    public static bool GetKeyUp(KeyCode key) => !keysHeld.Contains(key) && keysBefore.Contains(key);

    internal static void Reset()
    {
        Array.Clear(held);
        Array.Clear(wasHeld);
        keysHeld.Clear();
        keysBefore.Clear();
        mousePosition = Vector3.zero;
        pointerTopLeft = Vector2.zero;
        mouseScrollDelta = Vector2.zero;
        inputString = "";
        Backend = new ManualInput();
    }
}

using System.Text;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Key = Raylib_cs.KeyboardKey;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Mouse and keyboard from the open window. Raylib polls its events at the end of each drawn
/// frame, so what this reads at the start of a frame is the state after the previous one.
/// </summary>
public sealed class RaylibInput : IInputBackend
{
    private static readonly Dictionary<KeyCode, Key[]> keyMap = BuildKeyMap();
    private readonly StringBuilder typed = new();
    private readonly HashSet<Key> tapped = new();

    public Vector2 MousePosition { get; private set; }

    public Vector2 ScrollDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    public void Poll()
    {
        System.Numerics.Vector2 mouse = RL.GetMousePosition();
        MousePosition = new Vector2(mouse.X, mouse.Y);
        System.Numerics.Vector2 wheel = RL.GetMouseWheelMoveV();
        ScrollDelta = new Vector2(wheel.X, wheel.Y);
        typed.Clear();
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            if (c > 0 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
            {
                typed.Append(char.ConvertFromUtf32(c));
            }
        }
        TypedText = typed.ToString();

        // A key pressed and released between two frames is not down at either; count it as
        // held for this one frame so the game still sees it go down and up.
        tapped.Clear();
        for (int k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed())
        {
            tapped.Add((Key)k);
        }
    }

    public bool IsMouseButtonHeld(int button) => button switch
    {
        0 => RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left),
        1 => RL.IsMouseButtonDown(Raylib_cs.MouseButton.Right),
        2 => RL.IsMouseButtonDown(Raylib_cs.MouseButton.Middle),
        _ => false,
    };

    public bool IsKeyHeld(KeyCode key)
    {
        if (!keyMap.TryGetValue(key, out Key[]? keys))
        {
            return false;
        }
        foreach (Key k in keys)
        {
            if (RL.IsKeyDown(k) || tapped.Contains(k))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The Raylib keys that stand for an engine key (some have a keypad twin).</summary>
    public static IReadOnlyDictionary<KeyCode, Key[]> KeyMap => keyMap;

    private static Dictionary<KeyCode, Key[]> BuildKeyMap()
    {
        var map = new Dictionary<KeyCode, Key[]>
        {
            [KeyCode.Backspace] = new[] { Key.Backspace },
            [KeyCode.Delete] = new[] { Key.Delete },
            [KeyCode.Tab] = new[] { Key.Tab },
            [KeyCode.Return] = new[] { Key.Enter },
            [KeyCode.KeypadEnter] = new[] { Key.KpEnter },
            [KeyCode.Escape] = new[] { Key.Escape },
            [KeyCode.Space] = new[] { Key.Space },
            [KeyCode.LeftArrow] = new[] { Key.Left },
            [KeyCode.RightArrow] = new[] { Key.Right },
            [KeyCode.UpArrow] = new[] { Key.Up },
            [KeyCode.DownArrow] = new[] { Key.Down },
            [KeyCode.Home] = new[] { Key.Home },
            [KeyCode.End] = new[] { Key.End },
            [KeyCode.PageUp] = new[] { Key.PageUp },
            [KeyCode.PageDown] = new[] { Key.PageDown },
            [KeyCode.LeftShift] = new[] { Key.LeftShift },
            [KeyCode.RightShift] = new[] { Key.RightShift },
            [KeyCode.LeftControl] = new[] { Key.LeftControl },
            [KeyCode.RightControl] = new[] { Key.RightControl },
            [KeyCode.LeftAlt] = new[] { Key.LeftAlt },
            [KeyCode.RightAlt] = new[] { Key.RightAlt },
            [KeyCode.Plus] = new[] { Key.Equal, Key.KpAdd },
            [KeyCode.Minus] = new[] { Key.Minus, Key.KpSubtract },
        };
        for (int i = 0; i <= 9; i++)
        {
            map[KeyCode.Alpha0 + i] = new[] { Key.Zero + i };
        }
        for (int i = 0; i < 26; i++)
        {
            map[KeyCode.A + i] = new[] { Key.A + i };
        }
        for (int i = 0; i < 12; i++)
        {
            map[KeyCode.F1 + i] = new[] { Key.F1 + i };
        }
        return map;
    }
}

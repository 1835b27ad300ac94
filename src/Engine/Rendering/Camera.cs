using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// An orthographic view of the world centred on the camera's position. The main camera draws
/// the world: the enabled camera tagged "MainCamera", else the first enabled one. Screen
/// points have their origin at the bottom left (as <see cref="Input.mousePosition"/>); a
/// screen or viewport point's z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> enabledCameras = new();
    private float orthographicSizeValue = 5f;
    private float? aspectOverride;
    private Color backgroundColorValue = new(0.08f, 0.09f, 0.11f, 1f);

    /// <summary>The camera that draws the world, or null when none is enabled.</summary>
    public static Camera? main
    {
        get
        {
            Camera? first = null;
            foreach (Camera c in enabledCameras)
            {
                if (c.isDestroyed)
                {
                    continue;
                }
                if (c.CompareTag(MainCameraTag))
                {
                    return c;
                }
                if (first == null)
                {
                    first = c;
                }
            }
            return first;
        }
    }

    public static int allCamerasCount => enabledCameras.Count;

    /// <summary>The enabled cameras, lowest depth first.</summary>
    public static Camera[] allCameras => enabledCameras.OrderBy(c => c.depth).ToArray();

    /// <summary>Always true: only orthographic views are drawn.</summary>
    public bool orthographic
    {
        get => true;
        set
        {
            if (!value)
            {
                Debug.LogWarning("Only orthographic cameras are supported; the camera stays orthographic.");
            }
        }
    }

    /// <summary>Half the height of the view in world units.</summary>
    public float orthographicSize
    {
        get => orthographicSizeValue;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Debug.LogError($"A camera's orthographic size must be positive (got {value}).");
                return;
            }
            orthographicSizeValue = value;
        }
    }

    /// <summary>Width over height: the screen's, unless set.</summary>
    public float aspect
    {
        get => aspectOverride ?? (float)Screen.width / Math.Max(1, Screen.height);
        set
        {
            if (value > 0f && !float.IsInfinity(value))
            {
                aspectOverride = value;
            }
        }
    }

    public void ResetAspect() => aspectOverride = null;

    public Color backgroundColor
    {
        get => backgroundColorValue;
        set
        {
            backgroundColorValue = value;
            if (ReferenceEquals(main, this))
            {
                FrameLoop.ClearColor = value;
            }
        }
    }

    public float depth { get; set; }

    /// <summary>The object layers (bits, <c>1 &lt;&lt; layer</c>) this camera draws; all by default.</summary>
    public int cullingMask { get; set; } = -1;

    public int pixelWidth => Screen.width;

    public int pixelHeight => Screen.height;

    internal static List<Camera> Enabled => enabledCameras;

    public override void OnEnable()
    {
        if (!enabledCameras.Contains(this))
        {
            enabledCameras.Add(this);
        }
        RenderSystem.EnsureRegistered();
        Camera? current = main;
        if (current != null)
        {
            FrameLoop.ClearColor = current.backgroundColorValue;
        }
    }

    public override void OnDisable() => enabledCameras.Remove(this);

    internal RenderView GetView()
    {
        Vector3 p = transform.position;
        Vector3 right = transform.rotation * Vector3.right;
        float angle = MathF.Atan2(right.y, right.x) * Mathf.Rad2Deg;
        return new RenderView(p.x, p.y, angle, orthographicSizeValue, aspect, Screen.width, Screen.height, cullingMask);
    }

    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        RenderView v = GetView();
        Vector2 s = v.ToScreen(position.x, position.y);
        return new Vector3(s.x, v.ScreenHeight - s.y, position.z - transform.position.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        RenderView v = GetView();
        Vector2 w = v.ToWorld(position.x, v.ScreenHeight - position.y);
        return new Vector3(w.x, w.y, transform.position.z + position.z);
    }

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        Vector3 s = WorldToScreenPoint(position);
        return new Vector3(s.x / Math.Max(1, Screen.width), s.y / Math.Max(1, Screen.height), s.z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 position) =>
        ScreenToWorldPoint(new Vector3(position.x * Screen.width, position.y * Screen.height, position.z));

    public Vector3 ScreenToViewportPoint(Vector3 position) =>
        new(position.x / Math.Max(1, Screen.width), position.y / Math.Max(1, Screen.height), position.z);

    public Vector3 ViewportToScreenPoint(Vector3 position) =>
        new(position.x * Screen.width, position.y * Screen.height, position.z);

    internal static void ResetAll() => enabledCameras.Clear();
}

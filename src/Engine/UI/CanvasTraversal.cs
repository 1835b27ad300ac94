/*
 * Turns one canvas tree into draw calls, or into a list of hits for a screen point, through two
 * separate recursions that follow the same child order. Draw and Raycast set the starting state
 * for a root, then DrawNode and RaycastNode change it on the way down and put it back on the way
 * out, so siblings don't see each other's changes. Drawing keeps its state in a static context and
 * casting in a static RaycastState, though casting also borrows the context to measure clip boxes.
 * Calls must therefore not overlap or nest.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Walks a canvas tree in drawing order (parents before children, siblings in order), carrying
/// the sort key, group alpha, raycast gates and clip rect, to draw it or to find what the
/// pointer hits.
/// </summary>
internal static class CanvasTraversal
{
    private static readonly UIDrawContext context = new();

    internal static void Draw(Canvas root, DrawList list)
    {
        // Checks the ancestors once here; below the root activeSelf is enough, because the descent
        // stops at an inactive node.
        if (!root.gameObject.activeInHierarchy)
        {
            return;
        }
        context.List = list;
        context.SortKey = root.SortKey();
        context.Alpha = 1f;
        // Clip may keep its old value, since it is read only while HasClip is true.
        context.HasClip = false;
        context.WorldSpace = root.renderMode == RenderMode.WorldSpace;
        DrawNode(root.transform, root.transform);
    }

    private static void DrawNode(Transform t, Transform rootTransform)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf)
        {
            return;
        }
        // Locals on the call stack hold the parent's state, so nesting needs no separate stack.
        long savedKey = context.SortKey;
        float savedAlpha = context.Alpha;
        bool savedHasClip = context.HasClip;
        Rect savedClip = context.Clip;

        bool hideOwnGraphic = false;
        bool clips = false;
        // Settings are gathered before anything is drawn, so a group or mask affects this object's
        // graphics even when it comes after them in the component list.
        for (int ci = 0; ci < go.components.Count; ci++)
        {
            Component c = go.components[ci];
            switch (c)
            {
                // The root is left out because Draw has already set its key; a nested canvas
                // without overrideSorting keeps the inherited one.
                case Canvas canvas when canvas.enabled && !ReferenceEquals(t, rootTransform) && canvas.overrideSorting:
                    context.SortKey = canvas.SortKey();
                    break;
                case CanvasGroup group when group.enabled:
                    // A group of 0.5 inside another of 0.5 draws at 0.25; with ignoreParentGroups
                    // it draws at 0.5.
                    context.Alpha = group.ignoreParentGroups ? group.alpha : context.Alpha * group.alpha;
                    break;
                case Mask mask when mask.enabled:
                    hideOwnGraphic = !mask.showMaskGraphic;
                    clips = true;
                    break;
                case RectMask2D rectMask when rectMask.enabled:
                    clips = true;
                    break;
            }
        }
        // At zero alpha neither this object nor its children are visited.
        if (context.Alpha > 0f)
        {
            for (int ci = 0; ci < go.components.Count; ci++)
            {
                Component c = go.components[ci];
                if (c is Graphic g && g.enabled && !hideOwnGraphic)
                {
                    g.Draw(context);
                }
            }
            // The clip is narrowed after the object's own graphics are drawn, so a mask cuts its
            // children but not itself. Nested masks leave only their overlap.
            if (clips && t is RectTransform rt)
            {
                Rect box = context.QuadOf(rt).Bounds;
                context.Clip = context.HasClip ? Text.Intersect(context.Clip, box) : box;
                context.HasClip = true;
            }
            // An empty clip leaves nothing of the children to show, so the whole subtree is
            // skipped.
            if (!context.HasClip || (context.Clip.width > 0f && context.Clip.height > 0f))
            {
                for (int i = 0; i < t.childCount; i++)
                {
                    DrawNode(t.GetChild(i), rootTransform);
                }
            }
        }
        context.SortKey = savedKey;
        context.Alpha = savedAlpha;
        context.HasClip = savedHasClip;
        context.Clip = savedClip;
    }

    /// <summary>A graphic the pointer is over, with what orders it against the others.</summary>
    internal readonly record struct Hit(Graphic Graphic, long SortKey, int Depth, Vector3 WorldPoint);

    private sealed class RaycastState
    {
        public Vector2 ScreenPoint;
        /// <summary>
        /// The pointer with y measured down from the top, for comparing with clip rects: on a
        /// screen 600 high, y 100 becomes 500.
        /// </summary>
        public Vector2 ScreenTopLeft;
        public Func<Vector2, Vector2> ScreenToWorld = null!;
        public bool WorldSpace;
        public long SortKey;
        public bool Blocks = true;
        public bool RaycasterOn;
        public bool HasClip;
        public Rect Clip;
        /// <summary>
        /// Unlike the other walking state this is not restored on leaving a node: it keeps
        /// counting, so later targets get higher numbers.
        /// </summary>
        public int Depth;
        public List<Hit> Hits = null!;
    }

    /// <summary>
    /// Adds every raycast target of the canvas under <paramref name="screenPoint"/> (pixels, origin
    /// bottom left) to <paramref name="hits"/>, with its sort key and drawing depth.
    /// </summary>
    internal static void Raycast(Canvas root, Vector2 screenPoint, Func<Vector2, Vector2> screenToWorld, List<Hit> hits, ref int depth)
    {
        if (!root.gameObject.activeInHierarchy)
        {
            return;
        }
        // One state for every canvas of every frame: the pointer is cast each frame.
        RaycastState state = raycastState;
        state.ScreenPoint = screenPoint;
        state.ScreenTopLeft = new Vector2(screenPoint.x, Devices.Screen.height - screenPoint.y);
        state.ScreenToWorld = screenToWorld;
        state.WorldSpace = root.renderMode == RenderMode.WorldSpace;
        state.SortKey = root.SortKey();
        state.Blocks = true;
        // Stays off until the walk meets an enabled canvas that has an enabled GraphicRaycaster.
        state.RaycasterOn = false;
        state.HasClip = false;
        state.Clip = default;
        state.Hits = hits;
        // Continues the caller's count, so depths keep rising from one canvas to the next when the
        // same variable is passed.
        state.Depth = depth;
        context.WorldSpace = state.WorldSpace;
        try
        {
            RaycastNode(root.transform, state);
            // Reached only when the walk completes; if it throws, the caller's count is unchanged.
            depth = state.Depth;
        }
        finally
        {
            // The static state would otherwise keep the caller's list and delegate alive after the
            // call.
            state.Hits = null!;
            state.ScreenToWorld = null!;
        }
    }

    private static readonly RaycastState raycastState = new();

    private static void RaycastNode(Transform t, RaycastState s)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf)
        {
            return;
        }
        long savedKey = s.SortKey;
        bool savedBlocks = s.Blocks;
        bool savedRaycaster = s.RaycasterOn;
        bool savedHasClip = s.HasClip;
        Rect savedClip = s.Clip;
        bool clips = false;
        for (int ci = 0; ci < go.components.Count; ci++)
        {
            Component c = go.components[ci];
            switch (c)
            {
                case Canvas canvas when canvas.enabled:
                    if (canvas.overrideSorting)
                    {
                        s.SortKey = canvas.SortKey();
                    }
                    GraphicRaycaster? raycaster = go.GetComponent<GraphicRaycaster>();
                    // Each enabled canvas decides for its own subtree: a nested one without a
                    // raycaster turns hits off below it, even under a root that has one.
                    s.RaycasterOn = raycaster != null && raycaster.enabled;
                    break;
                case CanvasGroup group when group.enabled:
                    // With ignoreParentGroups a group can turn blocking back on beneath one that
                    // turned it off, which is why the children are still visited while Blocks is
                    // false.
                    s.Blocks = group.ignoreParentGroups ? group.blocksRaycasts : s.Blocks && group.blocksRaycasts;
                    break;
                case Mask mask when mask.enabled:
                    clips = true;
                    break;
                case RectMask2D rectMask when rectMask.enabled:
                    clips = true;
                    break;
            }
        }
        if (t is RectTransform rt)
        {
            if (s.RaycasterOn && s.Blocks)
            {
                // The point is placed on the rect only when it holds a target: most nodes hold
                // none, and reading a moved rect's position climbs its parents.
                bool placed = false;
                Vector3 world = default;
                for (int ci = 0; ci < go.components.Count; ci++)
                {
                    Component c = go.components[ci];
                    if (c is Graphic g && g.enabled && g.raycastTarget)
                    {
                        // Counted before the hit test, so a target that is missed still uses up a
                        // number.
                        s.Depth++;
                        if (!placed)
                        {
                            world = WorldPoint(rt, s);
                            placed = true;
                        }
                        Vector3 local = rt.InverseTransformPoint(world);
                        // Only enclosing clips apply here, as this object's own mask is added
                        // further down, matching the drawing order.
                        if ((!s.HasClip || s.Clip.Contains(s.ScreenTopLeft)) && g.Raycast(new Vector2(local.x, local.y)))
                        {
                            s.Hits.Add(new Hit(g, s.SortKey, s.Depth, world));
                        }
                    }
                }
            }
            if (clips)
            {
                // The box is measured through the context shared with drawing, so this canvas's
                // mode is set on it first.
                context.WorldSpace = s.WorldSpace;
                Rect box = context.QuadOf(rt).Bounds;
                s.Clip = s.HasClip ? Text.Intersect(s.Clip, box) : box;
                s.HasClip = true;
            }
        }
        // A pointer outside the clip can't hit anything below, so the children are skipped.
        if (!s.HasClip || s.Clip.Contains(s.ScreenTopLeft))
        {
            for (int i = 0; i < t.childCount; i++)
            {
                RaycastNode(t.GetChild(i), s);
            }
        }
        s.SortKey = savedKey;
        s.Blocks = savedBlocks;
        s.RaycasterOn = savedRaycaster;
        s.HasClip = savedHasClip;
        s.Clip = savedClip;
    }

    private static Vector3 WorldPoint(RectTransform rt, RaycastState s)
    {
        // Outside world space, screen pixels serve directly as world x and y. Both branches take z
        // from the rect, placing the point at its depth before it is converted to local
        // coordinates.
        if (!s.WorldSpace)
        {
            return new Vector3(s.ScreenPoint.x, s.ScreenPoint.y, rt.position.z);
        }
        Vector2 w = s.ScreenToWorld(s.ScreenPoint);
        return new Vector3(w.x, w.y, rt.position.z);
    }
}

/*
 * Turns each layer's current state into property values once Step has finished the events, hooks
 * and transitions of all layers. ApplyPose finds the target object with Resolve, saves its rest
 * value with Read before the first write, then calls Write with the curve's value. Properties that
 * dropped out since the last step go through WriteRest. The rest values and bindings outlive a
 * disable; RestorePose, run by Rebind and by a change of controller, writes the rest values back
 * and clears both. Read, Write and WriteRest must agree on how each property is stored.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// Writing clip tracks. Each driven property remembers its value from before the animator first
/// drove it: offsets and factors apply to that rest value, and a property no current state drives
/// any more gets it back once.
/// </summary>
public sealed partial class Animator
{
    /// <summary>
    /// A path that was not found is kept as null, so a child added later under that path is not
    /// seen until RestorePose clears the cache.
    /// </summary>
    private Dictionary<string, GameObject?> bindings = new();
    /// <summary>
    /// Filled once per object and property, before the first write. Reading again later would take
    /// an animated value for the rest value, and offsets would pile up.
    /// </summary>
    private Dictionary<(GameObject, AnimatedProperty), AnimatorRestValue> rests = new();
    private HashSet<(GameObject, AnimatedProperty)> drivenNow = new();
    private HashSet<(GameObject, AnimatedProperty)> drivenBefore = new();

    private void ApplyPose()
    {
        drivenNow.Clear();
        // A track may switch this animator's own object off, which drops the layers mid-loop.
        AnimatorLayerRuntime[] all = layers!;
        // Layers are written in order, each from the same rest value, so the last one to drive a
        // property wins and offsets don't add up. With rest 10, an offset of 2 on layer 0 and 3 on
        // layer 1 end at 13.
        for (int i = 0; i < all.Length; i++)
        {
            AnimatorLayerRuntime runtime = all[i];
            AnimationClip? clip = runtime.state == null ? null : runtime.state.motion;
            // Such a state drives nothing, so what the previous state drove is given back below.
            if (clip == null || clip.TrackList.Count == 0)
            {
                continue;
            }
            float t = ClipTime(runtime, clip);
            foreach (AnimationTrack track in clip.TrackList)
            {
                GameObject? go = Resolve(track.path);
                if (go == null)
                {
                    continue;
                }
                var key = (go, track.property);
                drivenNow.Add(key);
                if (!rests.TryGetValue(key, out AnimatorRestValue rest))
                {
                    rest = Read(go, track.property);
                    rests[key] = rest;
                }
                Write(go, track, track.curve.Evaluate(t), rest);
            }
        }
        // Gives back what was driven last step but not in this one. The swap that follows makes
        // this step's set the next drivenBefore, so a released key is written back once and then
        // left to other code. Its entry stays in rests, ready for when a state drives it again.
        foreach (var key in drivenBefore)
        {
            if (!drivenNow.Contains(key) && key.Item1 != null && rests.TryGetValue(key, out AnimatorRestValue rest))
            {
                WriteRest(key.Item1, key.Item2, rest);
            }
        }
        (drivenBefore, drivenNow) = (drivenNow, drivenBefore);
    }

    /// <summary>Puts every property this animator drove back to its rest value and forgets the bindings.</summary>
    private void RestorePose()
    {
        // Covers properties released earlier too, so a change other code has made to one since
        // then is overwritten.
        foreach (var pair in rests)
        {
            if (pair.Key.Item1 != null)
            {
                WriteRest(pair.Key.Item1, pair.Key.Item2, pair.Value);
            }
        }
        rests.Clear();
        bindings.Clear();
        drivenBefore.Clear();
        drivenNow.Clear();
    }

    /// <summary>
    /// Maps the state's running time to a time on the curves. A clip that doesn't loop holds at
    /// clip.length. A looping one wraps at PlayLength and is scaled to clip.length: with length 1,
    /// PlayLength 2 and time 5, the remainder 1 gives 0.5.
    /// </summary>
    private static float ClipTime(AnimatorLayerRuntime runtime, AnimationClip clip)
    {
        double length = clip.PlayLength;
        if (!clip.isLooping)
        {
            return (float)Math.Min(runtime.time, clip.length);
        }
        double t = runtime.time % length;
        return (float)(t * clip.length / length);
    }

    private GameObject? Resolve(string path)
    {
        if (path.Length == 0)
        {
            return gameObject;
        }
        if (!bindings.TryGetValue(path, out GameObject? go))
        {
            Transform? found = transform.Find(path);
            go = found == null ? null : found.gameObject;
            bindings[path] = go;
        }
        return go != null ? go : null;
    }

    /// <summary>
    /// Without the matching component, colour channels and alpha read as 1, anchored positions as 0
    /// and the sprite as null. Custom falls to the default case, since its value can't be read
    /// back.
    /// </summary>
    private static AnimatorRestValue Read(GameObject go, AnimatedProperty property)
    {
        Transform t = go.transform;
        IColorTarget? colored = go.GetComponent<IColorTarget>();
        Color color = colored != null ? colored.color : Color.white;
        IAnchoredPosition? anchored = t as IAnchoredPosition;
        Vector2 anchoredPosition = anchored != null ? anchored.anchoredPosition : Vector2.zero;
        switch (property)
        {
            case AnimatedProperty.PositionX: return new(t.localPosition.x, null);
            case AnimatedProperty.PositionY: return new(t.localPosition.y, null);
            case AnimatedProperty.PositionZ: return new(t.localPosition.z, null);
            case AnimatedProperty.ScaleX: return new(t.localScale.x, null);
            case AnimatedProperty.ScaleY: return new(t.localScale.y, null);
            case AnimatedProperty.ScaleZ: return new(t.localScale.z, null);
            case AnimatedProperty.RotationZ: return new(t.localEulerAngles.z, null);
            case AnimatedProperty.ColorR: return new(color.r, null);
            case AnimatedProperty.ColorG: return new(color.g, null);
            case AnimatedProperty.ColorB: return new(color.b, null);
            case AnimatedProperty.Alpha:
                IFadeable? fadeable = go.GetComponent<IFadeable>();
                return new(fadeable != null ? fadeable.alpha : color.a, null);
            case AnimatedProperty.AnchoredX: return new(anchoredPosition.x, null);
            case AnimatedProperty.AnchoredY: return new(anchoredPosition.y, null);
            case AnimatedProperty.SpriteFrame:
                ISpriteTarget? target = go.GetComponent<ISpriteTarget>();
                return new(0f, target != null ? target.sprite : null);
            case AnimatedProperty.Active: return new(go.activeSelf ? 1f : 0f, null);
            default: return new(0f, null);
        }
    }

    /// <summary>
    /// Combines the curve value v with the rest value by kind of property. Position, rotation and
    /// anchored position add it (rest 3, v 0.5 gives 3.5), scale multiplies by it (rest 2, v 1.5
    /// gives 3), and colour, alpha and Active take v alone.
    /// </summary>
    private static void Write(GameObject go, AnimationTrack track, float v, AnimatorRestValue rest)
    {
        switch (track.property)
        {
            case AnimatedProperty.PositionX:
            case AnimatedProperty.PositionY:
            case AnimatedProperty.PositionZ:
                // The subtraction gives axis 0, 1 or 2, which relies on X, Y and Z standing next
                // to each other in that order in the enum. The scale cases do the same.
                SetAxis(go.transform, track.property - AnimatedProperty.PositionX, rest.value + v, false);
                break;
            case AnimatedProperty.ScaleX:
            case AnimatedProperty.ScaleY:
            case AnimatedProperty.ScaleZ:
                SetAxis(go.transform, track.property - AnimatedProperty.ScaleX, rest.value * v, true);
                break;
            case AnimatedProperty.SpriteFrame:
                ISpriteTarget? target = go.GetComponent<ISpriteTarget>();
                if (target != null && track.sprites.Count > 0)
                {
                    // The small addition keeps a value just under a whole number, such as 2.99995,
                    // from showing the frame before. Values outside the list show the first or
                    // last sprite.
                    target.sprite = track.sprites[Math.Clamp((int)MathF.Floor(v + 1e-4f), 0, track.sprites.Count - 1)];
                }
                break;
            case AnimatedProperty.Custom:
                track.apply?.Invoke(go, v);
                break;
            case AnimatedProperty.RotationZ:
            case AnimatedProperty.AnchoredX:
            case AnimatedProperty.AnchoredY:
                WriteValue(go, track.property, rest.value + v);
                break;
            default:
                WriteValue(go, track.property, v);
                break;
        }
    }

    private static void WriteRest(GameObject go, AnimatedProperty property, AnimatorRestValue rest)
    {
        switch (property)
        {
            case AnimatedProperty.PositionX:
            case AnimatedProperty.PositionY:
            case AnimatedProperty.PositionZ:
                SetAxis(go.transform, property - AnimatedProperty.PositionX, rest.value, false);
                break;
            case AnimatedProperty.ScaleX:
            case AnimatedProperty.ScaleY:
            case AnimatedProperty.ScaleZ:
                SetAxis(go.transform, property - AnimatedProperty.ScaleX, rest.value, true);
                break;
            case AnimatedProperty.SpriteFrame:
                ISpriteTarget? shown = go.GetComponent<ISpriteTarget>();
                if (shown != null)
                {
                    shown.sprite = rest.sprite;
                }
                break;
            // The effect of a track's apply callback is unknown here, so nothing is undone.
            case AnimatedProperty.Custom:
                break;
            default:
                WriteValue(go, property, rest.value);
                break;
        }
    }

    /// <summary>
    /// Takes final values, already combined with the rest value where that applies. Without the
    /// needed component the write does nothing.
    /// </summary>
    private static void WriteValue(GameObject go, AnimatedProperty property, float v)
    {
        switch (property)
        {
            case AnimatedProperty.RotationZ:
                Vector3 e = go.transform.localEulerAngles;
                go.transform.localEulerAngles = new Vector3(e.x, e.y, v);
                break;
            case AnimatedProperty.ColorR:
            case AnimatedProperty.ColorG:
            case AnimatedProperty.ColorB:
                IColorTarget? colored = go.GetComponent<IColorTarget>();
                if (colored != null)
                {
                    Color c = colored.color;
                    if (property == AnimatedProperty.ColorR)
                    {
                        c.r = v;
                    }
                    else if (property == AnimatedProperty.ColorG)
                    {
                        c.g = v;
                    }
                    else
                    {
                        c.b = v;
                    }
                    colored.color = c;
                }
                break;
            case AnimatedProperty.Alpha:
                // IFadeable comes before the colour's alpha, in the same order as in Read;
                // otherwise the rest value would be read from one place and put back in another.
                IFadeable? fadeable = go.GetComponent<IFadeable>();
                IColorTarget? tinted = go.GetComponent<IColorTarget>();
                if (fadeable != null)
                {
                    fadeable.alpha = v;
                }
                else if (tinted != null)
                {
                    tinted.color = tinted.color.WithAlpha(v);
                }
                break;
            case AnimatedProperty.AnchoredX:
            case AnimatedProperty.AnchoredY:
                if (go.transform is IAnchoredPosition anchored)
                {
                    Vector2 p = anchored.anchoredPosition;
                    anchored.anchoredPosition = property == AnimatedProperty.AnchoredX ? new Vector2(v, p.y) : new Vector2(p.x, v);
                }
                break;
            case AnimatedProperty.Active:
                // The rest value is stored as 1 or 0, so it passes this threshold unchanged. A
                // curve value of 0.3 switches the object off.
                go.SetActive(v >= 0.5f);
                break;
        }
    }

    private static void SetAxis(Transform t, int axis, float value, bool scale)
    {
        Vector3 v = scale ? t.localScale : t.localPosition;
        // Skips the transform's setter when a held or constant curve gives the value already
        // there.
        if (v[axis] == value)
        {
            return;
        }
        v[axis] = value;
        if (scale)
        {
            t.localScale = v;
        }
        else
        {
            t.localPosition = v;
        }
    }
}

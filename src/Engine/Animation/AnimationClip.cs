using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// A shared animation: a length in seconds, whether it loops, the property tracks it drives and
/// the events it fires. Clips are assets: one clip serves every animator that plays it, so its
/// tracks address objects by path and custom setters receive the object.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> eventList = new();
    private readonly List<AnimationTrack> trackList = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = Math.Max(0f, length);
        isLooping = loop;
    }

    public string name { get; set; }

    /// <summary>Seconds; a clip of length 0 is treated as one frame long.</summary>
    public float length { get; set; }

    public bool isLooping { get; set; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    internal List<AnimationEvent> EventList => eventList;

    internal List<AnimationTrack> TrackList => trackList;

    internal float PlayLength => length > 0f ? length : 1f / 60f;

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        animationEvent.time = Math.Clamp(animationEvent.time, 0f, length);
        int index = eventList.FindIndex(e => e.time > animationEvent.time);
        eventList.Insert(index < 0 ? eventList.Count : index, animationEvent);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public AnimationClip AddEvent(float time, string functionName, string parameter) =>
        AddEvent(new AnimationEvent(time, functionName) { stringParameter = parameter });

    public AnimationClip AddEvent(float time, string functionName, int parameter) =>
        AddEvent(new AnimationEvent(time, functionName) { intParameter = parameter });

    public AnimationClip AddEvent(float time, string functionName, float parameter) =>
        AddEvent(new AnimationEvent(time, functionName) { floatParameter = parameter });

    public AnimationClip AddEvent(float time, string functionName, object parameter) =>
        AddEvent(new AnimationEvent(time, functionName) { objectReferenceParameter = parameter });

    /// <summary>Adds an event at a fraction (0..1) of the clip.</summary>
    public AnimationClip AddEventAtNormalized(float normalizedTime, string functionName, string? parameter = null) =>
        AddEvent(new AnimationEvent(Math.Clamp(normalizedTime, 0f, 1f) * length, functionName) { stringParameter = parameter ?? "" });

    public AnimationClip AddTrack(AnimationTrack track)
    {
        trackList.Add(track);
        return this;
    }

    public AnimationClip AddTrack(string path, AnimatedProperty property, AnimationCurve curve) =>
        AddTrack(new AnimationTrack(path, property, curve));

    /// <summary>A track with straight segments through (time, value) points.</summary>
    public AnimationClip AddTrack(string path, AnimatedProperty property, params (float time, float value)[] points) =>
        AddTrack(new AnimationTrack(path, property, AnimationCurve.Lines(points)));

    /// <summary>Shows <paramref name="frames"/> one after another, evenly over the clip's length.</summary>
    public AnimationClip AddSpriteFrames(string path, IReadOnlyList<Sprite?> frames)
    {
        var points = new (float, float)[frames.Count];
        for (int i = 0; i < frames.Count; i++)
        {
            points[i] = (length * i / Math.Max(1, frames.Count), i);
        }
        return AddTrack(new AnimationTrack(path, AnimatedProperty.SpriteFrame, AnimationCurve.Steps(points)) { sprites = frames.ToArray() });
    }

    /// <summary>Four straight-segment tracks (red, green, blue, alpha) through the colours.</summary>
    public AnimationClip AddColor(string path, params (float time, Color color)[] keys)
    {
        AddTrack(path, AnimatedProperty.ColorR, keys.Select(k => (k.time, k.color.r)).ToArray());
        AddTrack(path, AnimatedProperty.ColorG, keys.Select(k => (k.time, k.color.g)).ToArray());
        AddTrack(path, AnimatedProperty.ColorB, keys.Select(k => (k.time, k.color.b)).ToArray());
        return AddTrack(path, AnimatedProperty.Alpha, keys.Select(k => (k.time, k.color.a)).ToArray());
    }

    /// <summary>Drives anything through <paramref name="apply"/>, which gets the target object and the curve's value.</summary>
    public AnimationClip AddCustom(string path, Action<GameObject, float> apply, AnimationCurve curve) =>
        AddTrack(new AnimationTrack(path, AnimatedProperty.Custom, curve) { apply = apply });
}

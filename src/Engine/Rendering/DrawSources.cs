/*
 * Keeps a list of registered draw sources and, in the render phase, passes each the frame loop's
 * current draw list, in the order they were added.
 */
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Rendering;

/// <summary>The render system for plain draw sources, which register while they are enabled.</summary>
public sealed class DrawSources : IEngineSystem
{
    private readonly List<IDrawSource> sources = new();

    public static DrawSources Instance { get; } = new();

    public FramePhase Phase => FramePhase.Render;

    public int Order => 100;

    public void Add(IDrawSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    public void Remove(IDrawSource source) => sources.Remove(source);

    public void Run()
    {
        DrawList list = FrameLoop.DrawList;
        // Iterates over a copy, so a source may add or remove sources while it collects.
        foreach (IDrawSource source in sources.ToArray())
        {
            source.CollectDraw(list);
        }
    }

    public void Reset() => sources.Clear();
}

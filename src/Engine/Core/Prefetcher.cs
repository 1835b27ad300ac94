using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Asks the processor to fetch the start of an object before it is read: the per-frame lists
/// (behaviours, renderers) hold thousands of objects spread over the heap, and walking them waits
/// on memory more than it computes. No effect where the processor has no such hint.
/// </summary>
public static class Prefetcher
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? o)
    {
        if (o != null && Sse.IsSupported)
        {
            byte* p = *(byte**)Unsafe.AsPointer(ref o);
            Sse.Prefetch0(p);
            Sse.Prefetch0(p + 64);
        }
    }
}

namespace Revoduvev.Game.App;

/// <summary>
/// The rotating game tip shared by the loading screen and the stage screen. The counter is the
/// player's setting of the next tip; it is stored in the cloud and may point past a tip list
/// that has since become shorter, so every read wraps it into the list, and an empty list shows
/// no tip at all.
/// </summary>
public static class GameTipsHelpers
{
    /// <summary>The wait when the counter has just wrapped to 0, or when there are no tips.</summary>
    public const float WrappedTipDelay = 3f;

    /// <summary>
    /// The tip to show now (index <paramref name="counter"/>, 0 when unset), advancing the counter
    /// to the next tip, or to 0 past the last one; an unset counter stays unset. With no tips
    /// the text is empty and the counter is left alone.
    /// </summary>
    public static string NextTip(IReadOnlyList<string>? tips, ref int? counter)
    {
        if (tips == null || tips.Count == 0)
        {
            return "";
        }
        int index = Wrap(counter ?? 0, tips.Count);
        if (counter.HasValue)
        {
            counter = index + 1 >= tips.Count ? 0 : index + 1;
        }
        return tips[index] ?? "";
    }

    /// <summary>
    /// Seconds to hold the loading screen so the tip just shown can be read: 3 right after the
    /// counter wrapped to 0, else the tip's length times 0.048, 0.035 past 50 battles or 0.023
    /// past 150.
    /// </summary>
    public static float TipDelay(IReadOnlyList<string>? tips, int? counter, int battlesPlayed)
    {
        int shown = (counter ?? 1) - 1;
        if (counter.HasValue && shown < 0)
        {
            return WrappedTipDelay;
        }
        if (tips == null || tips.Count == 0)
        {
            return WrappedTipDelay;
        }
        int length = (tips[Wrap(shown, tips.Count)] ?? "").Length;
        float perCharacter = battlesPlayed > 150 ? 0.023f : battlesPlayed > 50 ? 0.035f : 0.048f;
        return length * perCharacter;
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}

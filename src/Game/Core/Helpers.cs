using System.Collections;

namespace Revoduvev.Game.Core;

/// <summary>Small stateless helpers shared by the whole game.</summary>
public static partial class Helpers
{
    public static bool IsEmpty<T>(List<T>? list) => list == null || list.Count == 0;

    /// <summary>The first element with the largest value; a later one wins only when strictly greater.</summary>
    public static T MaxElement<T, TValue>(IEnumerable<T> container, Func<T, TValue> valuingFoo)
    {
        Comparer<TValue> comparer = Comparer<TValue>.Default;
        using IEnumerator<T> e = container.GetEnumerator();
        if (!e.MoveNext())
        {
            throw new ArgumentException("Container is empty!");
        }
        T best = e.Current;
        TValue bestValue = valuingFoo(best);
        while (e.MoveNext())
        {
            TValue value = valuingFoo(e.Current);
            if (comparer.Compare(value, bestValue) > 0)
            {
                best = e.Current;
                bestValue = value;
            }
        }
        return best;
    }

    /// <summary>A shuffled copy; the input is left as it is.</summary>
    public static List<T> ShuffleList<T>(List<T> list)
    {
        var rng = new System.Random();
        return list.OrderBy(_ => rng.Next()).ToList();
    }

    /// <summary>Where <paramref name="currentValue"/> lies between the bounds (not clamped); 1 when the bounds are equal.</summary>
    public static float NormalizedFloat(float minValue, float maxValue, float currentValue)
    {
        if (minValue == maxValue)
        {
            return 1f;
        }
        return (currentValue - minValue) / (maxValue - minValue);
    }

    public static bool IsNullOrEmptyArray(Array? array) => array == null || array.Length == 0;

    public static bool HasParameter(string paramName, IAnimatorView animator) =>
        animator.ParameterNames.Any(p => string.Equals(p, paramName, StringComparison.Ordinal));

    public static bool HasParameter(string paramName, Revoduvev.Engine.Animation.Animator animator) =>
        HasParameter(paramName, new AnimatorView(animator));

    /// <summary>Runs <paramref name="a"/> one frame later, as a routine of <paramref name="sceneObject"/>.</summary>
    public static void DoAfterOneFrame(Action? a, MonoBehaviour sceneObject)
    {
        sceneObject.StartCoroutine(DoAfterOneFrame(a));
    }

    public static IEnumerator DoAfterOneFrame(Action? a)
    {
        yield return null;
        a?.Invoke();
    }
}

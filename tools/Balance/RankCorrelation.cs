/*
 * Ranks both lists and takes the Pearson correlation of the ranks, so only the order of the values
 * counts, not their size.
 */
namespace Revoduvev.Tools.Balance;

/// <summary>Spearman's rank correlation, ties given their mean rank; NaN when either side has no spread.</summary>
public static class RankCorrelation
{
    public static double Spearman(IReadOnlyList<double> x, IReadOnlyList<double> y)
    {
        if (x.Count != y.Count || x.Count < 2)
        {
            return double.NaN;
        }
        return Pearson(Ranks(x), Ranks(y));
    }

    public static double[] Ranks(IReadOnlyList<double> values)
    {
        // Holds indexes sorted by value, so each rank can be written back to its value's own
        // place. For 10, 20, 20, 5 the ranks are 2, 3.5, 3.5, 1: the 20s fill positions 2 and 3,
        // and (2 + 3) / 2 + 1 is 3.5.
        int[] order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (int i = 0; i < order.Length;)
        {
            int j = i;
            while (j + 1 < order.Length && values[order[j + 1]] == values[order[i]])
            {
                j++;
            }
            double mean = (i + j) / 2.0 + 1;
            for (int k = i; k <= j; k++)
            {
                ranks[order[k]] = mean;
            }
            i = j + 1;
        }
        return ranks;
    }

    private static double Pearson(double[] a, double[] b)
    {
        double ma = a.Average();
        double mb = b.Average();
        double cov = 0, va = 0, vb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            cov += (a[i] - ma) * (b[i] - mb);
            va += (a[i] - ma) * (a[i] - ma);
            vb += (b[i] - mb) * (b[i] - mb);
        }
        // Ranks 1, 2, 3 against 1, 3, 2 give 1 / √(2 · 2) = 0.5.
        return va == 0 || vb == 0 ? double.NaN : cov / Math.Sqrt(va * vb);
    }
}

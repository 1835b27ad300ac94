namespace Revoduvev.Tools.Content.Campaign;

/// <summary>
/// The Mersenne Twister stream of the scripting language the first campaign pictures were drawn
/// with, seeded from a small integer: the same seed gives the same numbers, so the committed
/// pictures come out again unchanged.
/// </summary>
public sealed class PythonRandom
{
    private const int N = 624, M = 397;
    private readonly uint[] mt = new uint[N];
    private int index = N + 1;

    public PythonRandom(uint seed)
    {
        // A whole-number seed is taken as an array of one 32-bit word.
        InitGenrand(19650218u);
        int i = 1;
        for (int k = N; k > 0; k--)
        {
            mt[i] = (mt[i] ^ ((mt[i - 1] ^ (mt[i - 1] >> 30)) * 1664525u)) + seed;
            i++;
            if (i >= N)
            {
                mt[0] = mt[N - 1];
                i = 1;
            }
        }
        for (int k = N - 1; k > 0; k--)
        {
            mt[i] = (mt[i] ^ ((mt[i - 1] ^ (mt[i - 1] >> 30)) * 1566083941u)) - (uint)i;
            i++;
            if (i >= N)
            {
                mt[0] = mt[N - 1];
                i = 1;
            }
        }
        mt[0] = 0x80000000u;
    }

    private void InitGenrand(uint s)
    {
        mt[0] = s;
        for (index = 1; index < N; index++)
        {
            mt[index] = 1812433253u * (mt[index - 1] ^ (mt[index - 1] >> 30)) + (uint)index;
        }
    }

    private uint Next()
    {
        if (index >= N)
        {
            for (int k = 0; k < N; k++)
            {
                uint y = (mt[k] & 0x80000000u) | (mt[(k + 1) % N] & 0x7fffffffu);
                mt[k] = mt[(k + M) % N] ^ (y >> 1) ^ ((y & 1u) != 0 ? 0x9908b0dfu : 0u);
            }
            index = 0;
        }
        uint r = mt[index++];
        r ^= r >> 11;
        r ^= (r << 7) & 0x9d2c5680u;
        r ^= (r << 15) & 0xefc60000u;
        r ^= r >> 18;
        return r;
    }

    /// <summary>A number in [0, 1) from 53 random bits.</summary>
    public double NextDouble()
    {
        uint a = Next() >> 5, b = Next() >> 6;
        return (a * 67108864.0 + b) * (1.0 / 9007199254740992.0);
    }

    /// <summary>A whole number from <paramref name="lo"/> to <paramref name="hi"/>, both included.</summary>
    public int Between(int lo, int hi)
    {
        uint n = (uint)(hi - lo + 1);
        int bits = 32 - System.Numerics.BitOperations.LeadingZeroCount(n);
        uint r;
        do
        {
            r = Next() >> (32 - bits);
        }
        while (r >= n);
        return lo + (int)r;
    }

    public double Uniform(double a, double b) => a + (b - a) * NextDouble();
}

namespace Tumblefen.Platform;

/// <summary>Seeded random numbers that are the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Uniform between the two values.</summary>
    public float Range(float from, float to) => from + (to - from) * Fraction();

    /// <summary>A whole number in [0, <paramref name="count"/>).</summary>
    public int Below(int count) => (int)((Next() >> 32) * (ulong)count >> 32);

    /// <summary>A whole number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Between(int lowest, int highest) => lowest + Below(highest - lowest + 1);

    public bool CoinFlip() => Below(2) == 0;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    // SplitMix64.
    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

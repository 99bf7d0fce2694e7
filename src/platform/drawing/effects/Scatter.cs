namespace Tumblefen.Platform.Drawing;

/// <summary>A seeded stream of random numbers for the eye, apart from the one that decides play.</summary>
struct Scatter(uint seed)
{
    uint state = seed;

    public uint NextSeed()
    {
        uint mixed = state += 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return mixed ^ (mixed >> 15);
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Share() => (NextSeed() >> 8) / (float)(1 << 24);

    /// <summary>From -1 to 1.</summary>
    public float Signed() => 2 * Share() - 1;

    public T Pick<T>(T[] choices, T otherwise) =>
        choices.Length == 0 ? otherwise : choices[NextSeed() % choices.Length];
}

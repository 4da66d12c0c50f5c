namespace Velkaro;

/// <summary>The WELL512 generator behind <see cref="Util.Rand()"/>.</summary>
public static class Well512
{
    private const int Words = 16;

    // Seeded from the engine's source, so a run with the same seed repeats.
    private static readonly uint[] state = [.. Enumerable.Range(0, Words).Select(_ => (uint)Rng.Range(0, int.MaxValue))];
    private static uint index;

    public static uint Next()
    {
        uint a = state[index];
        uint c = state[(index + 13) % Words];
        uint b = a ^ c ^ (a << 16) ^ (c << 15);
        c = state[(index + 9) % Words];
        c ^= c >> 11;
        a = state[index] = b ^ c;
        uint d = a ^ ((a << 5) & 0xDA442D20);
        index = (index + 15) % Words;
        a = state[index];
        return state[index] = a ^ b ^ d ^ (a << 2) ^ (b << 18) ^ (c << 28);
    }

    public static uint Next(uint maxValue) => Next() % maxValue;

    /// <summary>From <paramref name="minValue"/> up to, but not including, <paramref name="maxValue"/>.</summary>
    public static uint Next(int minValue, int maxValue) => (uint)(minValue + (Next() % ((long)maxValue - minValue)));
}

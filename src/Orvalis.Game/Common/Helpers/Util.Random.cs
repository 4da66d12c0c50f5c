namespace Velkaro;

public sealed partial class Util
{
    private const int RandSteps = 10_000_000;

    /// <summary>A value between 0 and 1, never either.</summary>
    public static float Rand() => Well512.Next(1, RandSteps) / (float)RandSteps;

    /// <summary>A whole number from <paramref name="a"/> to <paramref name="b"/>, both included.</summary>
    public static int Rand(int a, int b) => (int)Well512.Next(a, b + 1);

    /// <summary>A weighted pick; when the weights fall short of their total, the last index and an error naming the row.</summary>
    public static int GetRandomRateIndex(IReadOnlyList<int> rates, float totalRate, VKEntity data)
    {
        float value = Rng.Value;
        for (int i = 0; i < rates.Count; i++)
        {
            if (rates[i] <= 0)
            {
                continue;
            }

            float share = rates[i] / totalRate;
            if (value <= share)
            {
                return i;
            }

            value -= share;
        }

        Log.Error($"Not Random {data.id}");
        return rates.Count - 1;
    }

    /// <summary>A weighted pick, or an even one when the weights add up to nothing; -1 without weights.</summary>
    public static int GetRandomIndex(float[] rates)
    {
        float sum = rates.Sum();
        if (sum > 0)
        {
            return IndexAt(rates, Rng.Range(0f, sum));
        }

        return rates.Length == 0 ? INVALID_INT : GetRandomIndexCount(rates.Length);
    }

    /// <summary>A pick over weights that add up to 1.</summary>
    public static int Random(float[] rates) =>
        IndexAt(rates, Rng.Range(0f, 1f)) is >= 0 and var index ? index : Math.Max(0, rates.Length - 1);

    public static int GetRandomIndexCount(int count) =>
        (int)(Rng.Value * count) is var index && index < count && index > 0 ? index : 0;

    /// <summary>A number of up to five digits, whatever the arguments.</summary>
    public static string getRandString(int min, int max) => $"{(int)(Rand() * 99999)}";

    /// <summary>Joins max - min texts drawn from <paramref name="source"/>, or from the letters a to z.</summary>
    public static string getRandString(string[]? source, int min, int max)
    {
        source ??= [.. Enumerable.Range('a', 'z' - 'a' + 1).Select(letter => $"{(char)letter}")];
        int count = max == INVALID_INT ? 0 : Math.Max(0, max - min);
        return string.Concat(Enumerable.Range(min, count).Select(i => source[i + Rng.Range(0, count)]));
    }

    private static int IndexAt(float[] weights, float value)
    {
        for (int i = 0; i < weights.Length; i++)
        {
            if (value < weights[i])
            {
                return i;
            }

            value -= weights[i];
        }

        return INVALID_INT;
    }
}

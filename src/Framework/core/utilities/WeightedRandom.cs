namespace TAVI;

/// <summary>Picks an index with a chance that follows its weight.</summary>
[Obsolete("Please use TAVI.Utility.RandomList instead.")]
public static class WeightedRandom
{
    /// <summary>The running sums of the weights, as shares of their total.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var total = weights.Sum();
        var lookups = new float[weights.Length];
        for (var i = 0; i < weights.Length; i++)
            lookups[i] = weights[i] / total + (i > 0 ? lookups[i - 1] : 0);
        return lookups;
    }

    public static int BinarySearch(float needle, float[] lookups)
    {
        if (lookups.Length < 2)
            return 0;
        var found = Array.BinarySearch(lookups, needle);
        // Rounding can leave the last sum just short of 1, and so below the needle.
        return Math.Min(found >= 0 ? found : ~found, lookups.Length - 1);
    }

    /// <summary>-1 when there is nothing to pick from.</summary>
    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Rng.Value, lookups);
}

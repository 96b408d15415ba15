/*
 * Copies collections, shuffles them, picks random elements and turns collections into text. The
 * Shuffle overloads work on a copy unless told otherwise and leave the swapping to ShuffleThis,
 * which changes the list it is given. The searching pickers walk the indices once round from a
 * random start through Cycle. The text methods build their output from LengthLine and EntryLine.
 */
using System.Diagnostics.CodeAnalysis;

namespace TAVI;

// Copies, random choice and listings.
public static partial class Utils
{
    public static void Add(this ISet<string> list, Enum value) => list.Add(value.ToString());

    public static bool RandomBool() => Rng.Value > 0.5f;

    public static T GetRandomEnum<T>() where T : struct, Enum => GetRandomElement(Enum.GetValues<T>());

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// An index outside the array matches no position, so the result is then a full copy and
    /// nothing is thrown.
    /// </summary>
    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, position) => position != index)];

    public static List<T> Shuffle<T>(List<T> list, bool create_copy = true)
    {
        var shuffled = create_copy ? CopyList(list) : list;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static T[] Shuffle<T>(T[] array, bool create_copy = true)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static void ShuffleThis<T>(IList<T> list)
    {
        if (list.Count < 2)
            return;
        // Places below left are still undecided. Each pass swaps a random one of them, possibly
        // the last itself, into place left - 1, which then stays fixed.
        for (var left = list.Count; left > 0; left--)
        {
            var picked = Rng.Range(0, left);
            (list[left - 1], list[picked]) = (list[picked], list[left - 1]);
        }
    }

    public static T GetRandomElement<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>
    /// When the predicate accepts nothing, the result is an element that it rejected, so a caller
    /// that cares must test it again.
    /// </summary>
    public static T GetRandomElement<T>(IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        // This also throws for a null or empty list, which is why the next line can index without
        // a check.
        var index = GetRandomIndex(list, predicate);
        return list[index];
    }

    /// <summary>The first accepted element from a random place on, or that place when none is accepted.</summary>
    public static int GetRandomIndex<T>([NotNull] IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");
        var start = Rng.Range(0, list.Count);
        return Cycle(start, list.Count).FirstOrDefault(index => predicate(list[index]), start);
    }

    /// <summary>The first thing that the selector finds on the container's children, from a random child on.</summary>
    public static T? GetRandomElement<T>(SceneObject container, Func<SceneObject, T?> selector) where T : class
    {
        var children = container.Children;
        // The query is lazy, so the selector is not called on children after the first hit. No hit
        // gives null.
        return Cycle(Rng.Range(0, children.Count), children.Count)
            .Select(index => selector(children[index]))
            .FirstOrDefault(found => found != null);
    }

    public static string ConvertToString<T>(IList<T> list) => LengthLine(list.Count) + EnumerableToString(list);

    public static string ConvertToString<TKey, TValue>(IDictionary<TKey, TValue> dictionary) =>
        LengthLine(dictionary.Count) + string.Concat(dictionary.Select(entry => EntryLine(entry.Key, entry.Value)));

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => EntryLine(index, element)));

    /// <summary>
    /// With start 3 and count 4 this yields 3, 0, 1, 2. A count of zero yields nothing, so the
    /// remainder is never taken by zero.
    /// </summary>
    private static IEnumerable<int> Cycle(int start, int count) => Enumerable.Range(start, count).Select(index => index % count);

    private static string LengthLine(int count) => $"Length = {count}{Environment.NewLine}";

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 at index 0 reads "0:", a tab,
    /// "1.5". A null prints as nothing.
    /// </summary>
    private static string EntryLine(object? key, object? value) =>
        FormattableString.Invariant($"{key}:\t{value}{Environment.NewLine}");
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SleepyHouse.Engine;

/// <summary>Reads a preferences file, in which each entry names its kind: <c>"key": { "int": 1 }</c>.</summary>
internal static class PreferenceReader
{
    private const int LongestShownEntry = 200;

    /// <summary>Adds every entry that can be read, and answers why the rest cannot, in the order of the file.</summary>
    public static List<string> Read(ReadOnlySpan<byte> content, IDictionary<string, object> values)
    {
        // Some editors begin a file with a byte-order mark, which is no part of its text.
        if (content.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];

        var faults = new List<string>();
        var reader = new Utf8JsonReader(content);
        var (entries, kept) = (0, 0);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The preferences are not an object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var start = (int)reader.TokenStartIndex;
                var key = reader;
                var value = JsonElement.ParseValue(ref reader);
                entries++;
                if (Decode(key, value) is var (name, decoded))
                {
                    values[name] = decoded;
                    kept++;
                }
                else
                {
                    faults.Add($"the preference {Shown(content[start..(int)reader.BytesConsumed])} cannot be read, so it is dropped");
                }
            }
        }
        catch (JsonException failure)
        {
            faults.Add(entries == 0
                ? $"nothing of it can be read ({failure.Message}), so nothing of it is kept"
                : $"it cannot be read past its first {Entries(entries)} ({failure.Message}), so {Kept(kept)} and the rest is left out");
            return faults;
        }

        try
        {
            // Past the object's end only blanks may follow; the reader throws on anything else.
            reader.Read();
        }
        catch (JsonException failure)
        {
            faults.Add($"what follows the end of its entries cannot be read ({failure.Message}), so {Kept(kept)} and that is left out");
        }

        return faults;
    }

    // Every text of an entry, its key, its tag and its value, is decoded here, since a lone surrogate or a byte that is no
    // UTF-8 makes a text that no string can hold, and the JSON reader then only throws.
    private static (string Name, object Value)? Decode(Utf8JsonReader key, JsonElement entry)
    {
        try
        {
            return Value(entry) is { } value ? (key.GetString()!, value) : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // No value of another kind can hide behind a known tag: an int must fit, a real must parse, and a tag is alone.
    private static object? Value(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.GetPropertyCount() != 1)
            return null;
        var tagged = entry.EnumerateObject().First();
        return (tagged.Name, tagged.Value.ValueKind) switch
        {
            ("int", JsonValueKind.Number) when tagged.Value.TryGetInt32(out var number) => number,
            ("real", JsonValueKind.String)
                when float.TryParse(tagged.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                => real,
            ("text", JsonValueKind.String) => tagged.Value.GetString(),
            _ => null,
        };
    }

    private static string Entries(int count) => count == 1 ? "entry" : $"{count} entries";

    private static string Kept(int count) => count switch
    {
        0 => "nothing of it is kept",
        1 => "the one entry that can be read is kept",
        _ => $"the {count} entries that can be read are kept",
    };

    // As the file has it, with what is no UTF-8 replaced, and cut short, since one entry may be all of a damaged file.
    private static string Shown(ReadOnlySpan<byte> raw)
    {
        var text = Encoding.UTF8.GetString(raw);
        return text.Length <= LongestShownEntry ? text : text[..LongestShownEntry] + "…";
    }
}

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
        var entries = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The preferences are not an object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var start = (int)reader.TokenStartIndex;
                var key = Text(ref reader);
                var value = Decode(JsonElement.ParseValue(ref reader));
                var entry = content[start..(int)reader.BytesConsumed];
                entries++;
                if (key is not null && value is not null)
                    values[key] = value;
                else
                    faults.Add($"the preference {Shown(entry)} cannot be read, so it is dropped");
            }

            // Past the object's end only blanks may follow; the reader throws on anything else.
            reader.Read();
        }
        catch (JsonException failure)
        {
            var where = entries == 0 ? "nothing of it" : $"nothing after the first {entries} of its entries";
            faults.Add($"{where} can be read ({failure.Message}), so the rest is left out");
        }

        return faults;
    }

    // No value of another kind can hide behind a known tag: an int must fit, a real must parse, and a tag is alone.
    private static object? Decode(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.GetPropertyCount() != 1)
            return null;
        var tagged = entry.EnumerateObject().First();
        return (tagged.Name, tagged.Value.ValueKind) switch
        {
            ("int", JsonValueKind.Number) when tagged.Value.TryGetInt32(out var number) => number,
            ("real", JsonValueKind.String)
                when float.TryParse(Text(tagged.Value), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                => real,
            ("text", JsonValueKind.String) => Text(tagged.Value),
            _ => null,
        };
    }

    // A lone surrogate or a byte that is no UTF-8 makes a text that no string can hold; the JSON reader only throws on it.
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // As the file has it, with what is no UTF-8 replaced, and cut short, since one entry may be all of a damaged file.
    private static string Shown(ReadOnlySpan<byte> raw)
    {
        var text = Encoding.UTF8.GetString(raw);
        return text.Length <= LongestShownEntry ? text : text[..LongestShownEntry] + "…";
    }
}

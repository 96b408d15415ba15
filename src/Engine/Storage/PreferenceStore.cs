using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SleepyHouse.Engine;

/// <summary>The preferences in memory and their file, in which each entry names its kind: <c>"key": { "int": 1 }</c>.</summary>
internal sealed class PreferenceStore(string file) : IDisposable
{
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _changed;

    /// <summary>An int, a float or a string; null for an absent key.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _changed |= !Equals(this[key], value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Keeps every entry that can be read. A file that cannot be read to its end is moved aside, not deleted.</summary>
    public void Load()
    {
        if (!File.Exists(file))
            return;
        try
        {
            Read(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is JsonException)
        {
            SetAside(failure);
        }
    }

    public void Save()
    {
        if (!_changed)
            return;
        var root = new JsonObject(_values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)Encode(entry.Value))));
        using var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
            root.WriteTo(writer);
        try
        {
            AtomicFile.Write(file, content.ToArray());
            _changed = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Cannot save the preferences to {file}: {failure.Message}");
        }
    }

    public void Dispose() => Save();

    // Reals are written as text because JSON has no number for infinity.
    private static JsonObject Encode(object value) => value switch
    {
        int number => new() { ["int"] = number },
        float number => new() { ["real"] = number.ToString(CultureInfo.InvariantCulture) },
        _ => new() { ["text"] = (string)value },
    };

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
                when float.TryParse(tagged.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                => real,
            ("text", JsonValueKind.String) => tagged.Value.GetString(),
            _ => null,
        };
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <exception cref="JsonException">The content is no object, or breaks off; what came before is kept.</exception>
    private void Read(ReadOnlySpan<byte> content)
    {
        var reader = new Utf8JsonReader(content);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The preferences are not an object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            var entry = JsonElement.ParseValue(ref reader);
            if (Decode(entry) is { } value)
            {
                _values[key] = value;
            }
            else
            {
                Log.Warning($"Cannot read the preference \"{key}\" in {file}, so it is dropped: {entry.GetRawText()}");
                _changed = true;
            }
        }

        // Past the object's end only blanks may follow; the reader throws on anything else.
        reader.Read();
    }

    private void SetAside(Exception reason)
    {
        // An earlier copy may hold what a parent set before that.
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => file + (number == 1 ? ".corrupt" : $".corrupt.{number}"))
            .First(name => !File.Exists(name));
        Log.Warning(
            $"Cannot read the preferences in {file} to the end, so the {_values.Count} entries before the fault are kept "
            + $"and the file is set aside as {copy}: {reason.Message}");
        try
        {
            File.Move(file, copy);

            // What could be read must reach the disk again, now that its file has gone.
            _changed = true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Cannot set {file} aside: {failure.Message}");
        }
    }
}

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

    public void Load()
    {
        if (!File.Exists(file))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = Decode(entry.Value.EnumerateObject().Single());
        }
        catch (Exception failure)
            when (IsFileFailure(failure) || failure is JsonException or InvalidOperationException or FormatException)
        {
            _values.Clear();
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

    private static object Decode(JsonProperty entry) => (entry.Name, entry.Value.ValueKind) switch
    {
        ("int", JsonValueKind.Number) => entry.Value.GetInt32(),
        ("real", JsonValueKind.String) => float.Parse(entry.Value.GetString()!, CultureInfo.InvariantCulture),
        ("text", JsonValueKind.String) => (object)entry.Value.GetString()!,
        _ => throw new FormatException($"An entry has the unknown form {entry}."),
    };

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void SetAside(Exception reason)
    {
        Log.Warning($"Cannot read the preferences in {file}, so the defaults apply: {reason.Message}");
        try
        {
            File.Move(file, file + ".corrupt", overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Cannot set {file} aside: {failure.Message}");
        }
    }
}

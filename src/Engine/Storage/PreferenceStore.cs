using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SleepyHouse.Engine;

/// <summary>
/// The preferences in memory and their file. A file that cannot all be read keeps every entry that can, and a copy of
/// itself, so that nothing a parent chose is lost to a damaged disk or an editor.
/// </summary>
internal sealed class PreferenceStore(string file) : IDisposable
{
    // Far above anything the game writes; a link may lead to a device that never ends.
    private const int LargestFile = 1 << 20;

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _misread = new(StringComparer.Ordinal);
    private bool _changed;
    private bool _saveFailureSaid;

    // Set when a file that could not be read could not be set aside either: it is the only copy of what it holds.
    private bool _mustNotWrite;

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

    /// <summary>Whether the key holds a value of the kind asked for; one of another kind is damage, reported once a key.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        switch (this[key])
        {
            case T held:
                value = held;
                return true;
            case { } other when _misread.Add(key):
                Log.Warning(
                    $"Cannot read the preference \"{key}\" in {file} as {KindName(typeof(T))}, since it holds "
                    + $"{KindName(other.GetType())}, so it is ignored.");
                break;
        }

        value = default;
        return false;
    }

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Keeps every entry that can be read. A file holding anything else is kept beside, as it was.</summary>
    public void Load()
    {
        // A folder in the file's place holds no preferences; saving says why it fails.
        if (!File.Exists(file))
            return;
        try
        {
            Read();
        }
        catch (Exception failure)
        {
            // What was not foreseen leaves the store half read, and saving it would lose the rest of the file.
            _mustNotWrite = true;
            Log.Error(
                $"Cannot read the preferences in {file} ({failure.Message}), so the file is left as it is and nothing is "
                + "saved over it in this run.");
        }
    }

    public void Save()
    {
        if (!_changed || _mustNotWrite)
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
            // Each later save tries again, but a cause that lasts is said once.
            if (!_saveFailureSaid)
                Log.Error($"Cannot save the preferences to {file}: {failure.Message}");
            _saveFailureSaid = true;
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

    private static string KindName(Type kind) =>
        kind == typeof(int) ? "a whole number" : kind == typeof(float) ? "a real number" : "a text";

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void Read()
    {
        byte[] content;
        try
        {
            content = ReadWhole();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            MoveAside(failure.Message);
            return;
        }

        var faults = PreferenceReader.Read(content, _values);
        if (faults.Count > 0)
            CopyAside(content, faults);
    }

    /// <exception cref="IOException">The file is longer than any preferences file, or cannot be read.</exception>
    private byte[] ReadWhole()
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[LargestFile + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw new IOException($"It goes on past {LargestFile} bytes, which no preferences file does.");
        return content[..length];
    }

    // What was read whole is copied, and the file is then replaced by what was kept, so that at every moment it holds one
    // of the two.
    private void CopyAside(byte[] content, List<string> faults)
    {
        var copy = FreeName();
        try
        {
            AtomicFile.Write(copy, content, replace: false);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            NotSetAside(string.Join("; ", faults), copy, failure);
            return;
        }

        foreach (var fault in faults)
            Log.Warning($"In {file}, {fault}; the file as it was is kept as {copy}.");
        _changed = true;
        Save();
    }

    // What could not be read whole is moved, links and all; nothing of it is kept.
    private void MoveAside(string reason)
    {
        var copy = FreeName();
        try
        {
            File.Move(file, copy);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            NotSetAside(reason, copy, failure);
            return;
        }

        Log.Warning(
            $"Cannot read the preferences in {file}, so the game starts without them and the file is kept as {copy}: {reason}");
    }

    private void NotSetAside(string reason, string copy, Exception failure)
    {
        _mustNotWrite = true;
        Log.Error(
            $"Cannot read all of the preferences in {file} ({reason}), nor keep a copy as {copy} ({failure.Message}), "
            + "so the file is left as it is and nothing is saved over it in this run.");
    }

    // Anything that holds a name, a folder or a link too, may be an earlier copy or somebody else's.
    private string FreeName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => file + (number == 1 ? ".corrupt" : $".corrupt.{number}"))
        .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
}

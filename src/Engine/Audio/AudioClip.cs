namespace SleepyHouse.Engine;

/// <summary>A packaged sound. Loading reads only its length; it is decoded when an output first plays it.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";

    private static readonly PerRun<Dictionary<string, AudioClip?>> _loaded = new(() => []);

    private readonly Lazy<ClipSamples>? _samples;

    /// <summary>A silence of that many seconds.</summary>
    public AudioClip(string name, float length) => (Name, Length) = (name, length);

    private AudioClip(string file, OggHeader header)
        : this(Path.GetFileNameWithoutExtension(file), (float)header.Frames / header.SampleRate) =>
        _samples = new(() => new ClipSamples(file, header));

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal ClipSamples? Samples => _samples?.Value;

    /// <summary>Every clip under a resource folder. A damaged one is left out, with an error.</summary>
    public static List<AudioClip> LoadAll(string folder) =>
        [.. Resources.FindFiles(folder, Extension).Select(FromFile).OfType<AudioClip>()];

    public override string ToString() => Name;

    private static AudioClip? FromFile(string file)
    {
        file = Path.GetFullPath(file);
        if (_loaded.Value.TryGetValue(file, out var clip))
            return clip;
        try
        {
            clip = new AudioClip(file, OggHeader.Read(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Cannot read the sound {file}: {failure.Message}");
        }

        return _loaded.Value[file] = clip;
    }
}

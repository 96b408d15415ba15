namespace SleepyHouse.Playtest;

/// <summary>Listens to the narrator, and notes each line as it starts.</summary>
internal sealed class NarratorLines
{
    private static readonly HashSet<string> _lines = [.. Sounds_Controller_Noxel2.MasSounds];

    // The remarks of the second kind are played as effects, over the lines.
    private static readonly string[] _groupNames = ["[VOICE] AudioSources", "[FX] AudioSources"];

    private SceneObject[]? _groups;
    private Dictionary<AudioSource, (AudioClip Clip, float Time)> _playing = [];

    public List<string> Started { get; } = [];

    public void Listen()
    {
        if (_groups is null && _groupNames.Select(SceneObject.Find).OfType<SceneObject>().ToArray() is { Length: 2 } found)
            _groups = found;
        var playing = (_groups ?? []).SelectMany(group => group.FindBelow<AudioSource>())
            .Where(source => source is { IsPlaying: true, Clip: { } clip } && _lines.Contains(clip.Name))
            .ToDictionary(source => source, source => (Clip: source.Clip!, source.Time));
        foreach (var (source, now) in playing)
        {
            if (!_playing.TryGetValue(source, out var before) || before.Clip != now.Clip || now.Time < before.Time)
                Started.Add(now.Clip.Name);
        }

        _playing = playing;
    }
}

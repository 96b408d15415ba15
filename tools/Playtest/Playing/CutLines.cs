namespace SleepyHouse.Playtest;

/// <summary>Listens to the narrator, and notes each line that is stopped before its end.</summary>
internal sealed class CutLines
{
    // A clip ends in a little silence, which nobody misses.
    private const float Slack = 0.2f;

    private SceneObject? _voices;
    private (AudioClip? Clip, float Time) _heard;

    public List<string> Found { get; } = [];

    public void Listen()
    {
        _voices ??= SceneObject.Find("[VOICE] AudioSources");
        var source = _voices?.FindBelow<AudioSource>().FirstOrDefault(source => source.IsPlaying);
        var goesOn = source?.Clip == _heard.Clip && source?.Time >= _heard.Time;
        if (_heard.Clip is { } clip && !goesOn && clip.Length - _heard.Time > Slack)
            Found.Add($"{clip.Name} after {_heard.Time:0.0} of {clip.Length:0.0} s, by {source?.Clip?.Name ?? "the curtain"}");
        _heard = (source?.Clip, source?.Time ?? 0);
    }
}

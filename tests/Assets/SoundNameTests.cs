using System.Text.RegularExpressions;

namespace SleepyHouse.Tests.Assets;

public sealed partial class SoundNameTests
{
    private static readonly string[] _effects = [.. Directory
        .EnumerateFiles(Path.Combine(SourceTree.Assets, "Sounds", "NonLanguage"), "*.ogg")
        .Select(Path.GetFileNameWithoutExtension)
        .OfType<string>()];

    // A sound that is picked at random, or played only at the end of a long task, is missed by any play that passes it by.
    [Fact]
    public void Every_effect_that_the_code_names_has_its_file()
    {
        // An effect is named where it is played, or kept in a constant or a list under a name of its family, such as "gb_".
        var families = _effects.Where(name => name.Contains('_')).Select(name => name[..name.IndexOf('_')]).ToHashSet();
        var played = SourceTree.GameCode().SelectMany(file => Played().Matches(file.Text));
        var kept = SourceTree.GameCode().SelectMany(file => Named().Matches(file.Text))
            .Where(match => families.Contains(match.Groups["family"].Value));
        var named = played.Concat(kept)
            .Select(match => (Name: match.Groups["name"].Value, IsStart: match.Groups["start"].Success))
            .Distinct()
            .ToList();

        // A name that ends in "_", or goes on with a value, is the start of several.
        var missing = named.Where(found => found.IsStart || found.Name.EndsWith('_')
            ? !_effects.Any(effect => effect.StartsWith(found.Name, StringComparison.Ordinal))
            : !_effects.Contains(found.Name));

        Assert.NotEmpty(named);
        Assert.Empty(missing);
    }

    [GeneratedRegex(@"(?:Effects\.\w+|PlaySound|PlayMusic|StopSound|IsSoundPlaying|AudioControllerBase\.Play)\(\s*\$?""(?<name>[^""{]+)(?<start>\{)?")]
    private static partial Regex Played();

    [GeneratedRegex(@"""(?<name>(?<family>[A-Za-z]+)_[A-Za-z0-9_]*)""")]
    private static partial Regex Named();
}

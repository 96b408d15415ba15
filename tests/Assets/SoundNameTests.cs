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
        // Effects are named by family, such as "gb_" or "tm_": a name of a known family is an effect.
        var families = _effects.Where(name => name.Contains('_')).Select(name => name[..name.IndexOf('_')]).ToHashSet();
        var named = SourceTree.GameCode()
            .SelectMany(file => Name().Matches(file.Text).Select(match => (file.Path, Name: match.Groups[1].Value)))
            .Where(found => families.Contains(found.Name[..found.Name.IndexOf('_')]))
            .ToList();

        // A name that ends in "_" is the start of several, to which a number is added.
        var missing = named.Where(found => found.Name.EndsWith('_')
            ? !_effects.Any(effect => effect.StartsWith(found.Name, StringComparison.Ordinal))
            : !_effects.Contains(found.Name));

        Assert.NotEmpty(named);
        Assert.Empty(missing);
    }

    [GeneratedRegex(@"""([A-Za-z]+_[A-Za-z0-9_]*)""")]
    private static partial Regex Name();
}

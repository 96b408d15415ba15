/*
 * Checks that the localization keys the game asks for are present in the language tables under
 * LanguageText. The keys come from two sources: component members marked with
 * LocalizedTextKeyAttribute, read by reflection from one scene filled with the app's scenes and
 * templates, and literals passed to LocalizationManager.GetString, found in the source text by a
 * regular expression. The test merges both into one set and looks each key up in the tables, which
 * are read once from JSON into a static dictionary.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using TAVI;

namespace SleepyHouse.Tests.Assets;

public sealed partial class TextKeyTests
{
    private static readonly Dictionary<string, HashSet<string>> _tables = Directory
        .EnumerateFiles(Path.Combine(SourceTree.Assets, "LanguageText"), "*.json")
        .ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("data").EnumerateArray()
                .Select(entry => entry.GetProperty("key").GetString()!).ToHashSet());

    // A key that a table lacks falls back to the text written beside it, so no language shows the slip but the others.
    [Fact]
    public void Every_key_that_a_scene_a_panel_or_the_code_asks_for_is_in_every_language()
    {
        var keys = KeysOfScenesAndPanels().Concat(KeysInCode()).ToHashSet();

        // A known key and the table count guard against an empty pass: with no keys or no tables
        // found, the query below would have nothing to report.
        Assert.Contains("settings_title", keys);
        Assert.Equal(2, _tables.Count);
        var missing = from table in _tables
                      from key in keys
                      where key.EndsWith('_') ? !table.Value.Any(entry => entry.StartsWith(key)) : !table.Value.Contains(key)
                      select $"{key} in {table.Key}";
        Assert.Empty(missing);
    }

    private static IEnumerable<string> KeysOfScenesAndPanels()
    {
        var app = SleepyHouseApp.Define();
        using var run = new TestRun(app);
        var scene = SceneDirector.CreateEmpty("everything");
        foreach (var definition in app.Scenes)
            definition.Build(scene);
        foreach (var template in app.Templates.Values)
            template.Place(scene);

        // ToList runs the query while the test run is still alive; left lazy, it would read the
        // components after the run is disposed.
        return scene.Roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(found => found.Components)
            .SelectMany(KeysOf).ToList();
    }

    private static IEnumerable<string> KeysOf(Component component) => component.GetType()
        .GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        .Where(member => member.IsDefined(typeof(LocalizedTextKeyAttribute)))
        .Select(member => member switch
        {
            PropertyInfo property => property.GetValue(component),
            FieldInfo field => field.GetValue(component),
            _ => null,
        })
        .OfType<string>();

    // "quality_" stands for the keys that start so.
    private static IEnumerable<string> KeysInCode() => SourceTree.GameCode()
        .SelectMany(file => AskedFor().Matches(file.Text))
        .Select(match => match.Groups["key"].Value);

    /// <summary>
    /// The key ends at a quote or an opening brace, so an interpolated "quality_{level}" yields
    /// "quality_". A call whose argument is not a literal is not matched.
    /// </summary>
    [GeneratedRegex(@"LocalizationManager\.GetString\(\s*\$?""(?<key>[^""{]+)")]
    private static partial Regex AskedFor();
}

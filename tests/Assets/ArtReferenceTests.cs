/*
 * Checks the SVG pictures under the art folder, one test case for each file, by collecting the ids
 * a file declares and the references in its attributes and style elements, and asserting that no
 * reference lacks its id.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SleepyHouse.Tests.Assets;

public sealed partial class ArtReferenceTests
{
    /// <summary>
    /// Relative paths keep the machine's own folders out of the case names, and ordinal sorting
    /// makes their order independent of culture.
    /// </summary>
    public static TheoryData<string> Pictures => [.. Directory
        .EnumerateFiles(Path.Combine(SourceTree.Assets, "art"), "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(SourceTree.Assets, file))
        .Order(StringComparer.Ordinal)];

    // A reference that leads nowhere is drawn as black, or not at all, without a word from the library.
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_reference_in_a_picture_names_an_id_of_the_same_file(string picture)
    {
        var document = XDocument.Load(Path.Combine(SourceTree.Assets, picture));
        var ids = document.Descendants().Select(element => (string?)element.Attribute("id")).OfType<string>().ToHashSet();
        var attributes = document.Descendants().SelectMany(element => element.Attributes()).ToList();
        var styles = document.Descendants().Where(element => element.Name.LocalName == "style").Select(style => style.Value);
        var painted = attributes.Select(attribute => attribute.Value).Concat(styles)
            .SelectMany(text => UrlReference().Matches(text)).Select(match => match.Groups["id"].Value);
        // LocalName ignores the namespace, so href and xlink:href are both caught; a value without
        // a leading # names no id of this file and is skipped.
        var linked = attributes.Where(attribute => attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
            .Select(attribute => attribute.Value[1..]);

        var broken = painted.Concat(linked).Where(id => !ids.Contains(id)).Distinct();

        Assert.Empty(broken);
    }

    /// <summary>
    /// Captures the id with or without quotes: url(#sea) and url('#sea') both give sea.
    /// </summary>
    [GeneratedRegex(@"url\(\s*['""]?#(?<id>[^)'""\s]+)")]
    private static partial Regex UrlReference();
}

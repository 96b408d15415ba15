using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SleepyHouse.Engine;

/// <summary>
/// An SVG file of the art folder. As a whole it is one picture that fills its viewBox, with the pivot at (0, 0).
/// Each group with an id directly under the root is also a piece, drawn alone, whose own transform and display
/// only lay out the sheet, and whose pivot is its (0, 0) or its data-pivot.
/// </summary>
public sealed partial class Sheet
{
    // A piece is drawn on a page this far in every direction, and then trimmed.
    private const int PageReach = 2048;

    private static readonly ConcurrentDictionary<string, Sheet> _loaded = [];

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    private Sheet(string file)
    {
        _root = XElement.Load(file);
        foreach (var element in _root.Descendants())
        {
            if (element.Attribute("id") is { } id)
                _byId.TryAdd(id.Value, element);
        }

        Whole = new Sprite(Path.GetFileNameWithoutExtension(file), DrawWhole);
        var groups = _root.Elements(_root.Name.Namespace + "g");
        Pieces = [.. groups.Where(group => group.Attribute("id") is not null).Select(ReadPiece)];
    }

    public Sprite Whole { get; }

    /// <summary>The pieces in drawing order.</summary>
    public IReadOnlyList<SheetPiece> Pieces { get; }

    // A file may be used either way; reading one picture too many costs nothing on the main thread.
    private IEnumerable<Sprite> LikelySprites => Pieces.Select(piece => piece.Sprite).Prepend(Whole);

    public static Sheet Load(string path) =>
        TryLoad(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    public static Sheet? TryLoad(string path) =>
        Resources.FindFile("art/" + path, ".svg") is { } file ? Open(file) : null;

    /// <summary>Reads the pictures of a file, or of a folder such as "art/house", on other threads, before they are needed.
    /// </summary>
    public static Task<Sprite[]> ReadAhead(string path) => Task.Run(() =>
    {
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.svg") : [path];
        var sprites = files.Select(Open).SelectMany(sheet => sheet.LikelySprites).ToArray();
        Parallel.ForEach(sprites, sprite => _ = sprite.Bounds);
        return sprites;
    });

    public SheetPiece? FindPiece(string id) => Pieces.FirstOrDefault(piece => piece.Sprite.Name == id);

    [GeneratedRegex(@"(?:^|url\(\s*['""]?)#([^)'""\s]+)")]
    private static partial Regex Reference();

    private static Sheet Open(string file) => _loaded.GetOrAdd(Path.GetFullPath(file), static file => new Sheet(file));

    private static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), part => float.Parse(part, CultureInfo.InvariantCulture));

    private static Drawing Draw(XElement root, SKRect page, Vector2 pivot)
    {
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{page.Left} {page.Top} {page.Width} {page.Height}"));
        root.SetAttributeValue("width", page.Width);
        root.SetAttributeValue("height", page.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        return Drawing.Record(page, pivot, canvas =>
        {
            canvas.Translate(page.Left, page.Top);
            picture?.Playback(canvas);
        });
    }

    private Drawing DrawWhole()
    {
        var box = Numbers((string?)_root.Attribute("viewBox")
            ?? throw new InvalidDataException($"\"{Whole.Name}\" has no viewBox."));
        return Draw(new XElement(_root), SKRect.Create(box[0], box[1], box[2], box[3]), default);
    }

    private SheetPiece ReadPiece(XElement group)
    {
        var pivot = new Vector2(Numbers((string?)group.Attribute("data-pivot") ?? "0 0"));
        var attributes = group.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);
        var sprite = new Sprite(attributes["id"], () => DrawPiece(group, pivot));
        return new SheetPiece(sprite, new Vector2(pivot.X, -pivot.Y) / Sprite.PixelsPerUnit, attributes);
    }

    private Drawing DrawPiece(XElement group, Vector2 pivot)
    {
        // Parsing is the slow step, so a piece gets only the definitions that it uses.
        var used = new HashSet<XElement> { group };
        CollectUsed(group, used);
        var definitions = used.Where(element => element != group && !element.Ancestors().Any(used.Contains)).Select(Unplaced);
        var space = _root.Name.Namespace;
        var defs = new XElement(space + "defs", definitions);
        var root = new XElement(_root.Name, _root.Attributes(), _root.Descendants(space + "style"), defs, Unplaced(group));
        return Draw(root, new SKRect(-PageReach, -PageReach, PageReach, PageReach), pivot).Trimmed();
    }

    private XElement Unplaced(XElement element)
    {
        var copy = new XElement(element);
        if (element.Parent == _root && element.Name.LocalName == "g")
            copy.Attributes().Where(attribute => attribute.Name.LocalName is "transform" or "display").Remove();
        return copy;
    }

    private void CollectUsed(XElement user, HashSet<XElement> used)
    {
        var attributes = user.DescendantsAndSelf().Attributes();
        foreach (var match in attributes.SelectMany(attribute => Reference().Matches(attribute.Value)))
        {
            if (_byId.TryGetValue(match.Groups[1].Value, out var element) && used.Add(element))
                CollectUsed(element, used);
        }
    }
}

/// <summary>A piece of a sheet. <paramref name="Pivot"/> is its data-pivot in units, y up: a puppet's joint.</summary>
public sealed record SheetPiece(Sprite Sprite, Vector2 Pivot, IReadOnlyDictionary<string, string> Attributes);

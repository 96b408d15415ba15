/*
 * Turns the content of a text table into key and text pairs, with one method for each family of
 * formats. LocalizationText.TryParse picks the method by format and treats null as failure, while
 * an empty array still counts as a table.
 */
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace TAVI;

/// <summary>Reads the entries of a text table from each of its file formats. Malformed content throws.</summary>
internal static class TextTableReader
{
    private const string KeyColumn = "Keys";

    public static LocalTextData[] ReadJson(string content)
    {
        using var document = JsonDocument.Parse(content);
        // A root object without "data", or with null there, gives an empty table, not an error.
        if (!document.RootElement.TryGetProperty("data", out var entries) || entries.ValueKind == JsonValueKind.Null)
            return [];
        // The spread runs the query here, while the document is still open; a lazy result would
        // read it after its disposal.
        return [.. entries.EnumerateArray().Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text")))];

        // A missing member becomes an empty text, and a number such as 5 becomes "5".
        static string Member(JsonElement entry, string name) =>
            entry.TryGetProperty(name, out var value) ? value.ToString() : "";
    }

    public static LocalTextData[] ReadXml(string content)
    {
        // A table may come from the network: it must not name local files or expand without end.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        using var reader = XmlReader.Create(new StringReader(content), settings);
        var table = XDocument.Load(reader).Element(nameof(LocalizationText))
            ?? throw new FormatException($"The root element is not \"{nameof(LocalizationText)}\".");
        // Only String elements inside data elements directly under the root are taken.
        var entries = table.Elements("data").Elements("String");
        return [.. entries.Select(entry => new LocalTextData(Attribute(entry, "key"), Attribute(entry, "text")))];

        static string Attribute(XElement entry, string name) => entry.Attribute(name)?.Value ?? "";
    }

    /// <summary>Null when the sheet has no column for the language.</summary>
    public static LocalTextData[]? ReadSheet(string content, string language)
    {
        var rows = CSVReader.Read(content);
        if (rows.Count == 0)
            throw new FormatException("The sheet has no data lines.");
        if (!rows[0].ContainsKey(language))
            return null;
        return [.. rows.Select(row => new LocalTextData(Cell(row, KeyColumn), Cell(row, language)))];

        // CSVReader turns cells that look like numbers into int or float, so they are converted
        // back with the invariant culture, which keeps 1.5 from becoming "1,5".
        static string Cell(Dictionary<string, object> row, string column) =>
            row.TryGetValue(column, out var cell)
                ? Convert.ToString(cell, CultureInfo.InvariantCulture)!.Trim()
                : throw new FormatException($"A line of the sheet has no cell under \"{column}\".");
    }
}

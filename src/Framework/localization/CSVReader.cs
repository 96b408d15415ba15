using System.Globalization;
using System.Text.RegularExpressions;

namespace TAVI;

/// <summary>Reads a comma-separated sheet whose first line names the columns.</summary>
public static partial class CSVReader
{
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    /// <summary>One map per line, from column name to an integer, a real or a text.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = LineEnd().Split(data);
        var columns = CommaOutsideQuotes().Split(lines[0]);
        var rows = new List<Dictionary<string, object>>();
        foreach (var line in lines.Skip(1))
        {
            var cells = CommaOutsideQuotes().Split(line);
            if (cells[0].Length == 0)
                continue;

            var row = new Dictionary<string, object>();
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = ReadCell(cell);
            rows.Add(row);
        }
        return rows;
    }

    private static object ReadCell(string cell)
    {
        var text = cell.Trim('"').Replace("\\", "");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer))
            return integer;
        // Words such as "nan" and "infinity" parse as reals, but in a sheet of texts they are words.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real))
            return real;
        return text;
    }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineEnd();

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CommaOutsideQuotes();
}

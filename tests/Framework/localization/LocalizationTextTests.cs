/*
 * Checks how LocalizationText turns JSON, XML and comma-separated sheets into a table, and what
 * the table answers for an unknown key. TryParse gets the content, its format and a language,
 * which selects the column of a sheet. The last test runs the packaged tables through the same
 * parser and compares their keys.
 */
using System.Globalization;
using System.Xml;
using TAVI;

namespace SleepyHouse.Tests;

public class LocalizationTextTests
{
    /// <summary>
    /// All three contents hold the same two entries. In the sheet, quotes protect the comma, the
    /// key " go " is trimmed, \r\n, \n and \r each end a line, and the empty line and the line
    /// without a key are skipped.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, """{"v":2,"data":[{"key":"go","text":"Play, now"},{"key":"go","text":"Later"}]}""")]
    [InlineData(TextFormat.XmlSeveralRoot, """
        <?xml version="1.0" encoding="utf-8"?>
        <LocalizationText><data><String key="go" text="Play, now"/><String key="go" text="Later"/></data></LocalizationText>
        """)]
    [InlineData(TextFormat.Obsolete, "Keys,Russian,English\r\n go ,Играть,\"Play, now\"\n\n,x,Skipped\rgo,Потом,Later")]
    public void Each_format_gives_the_first_entry_with_exactly_the_key(TextFormat format, string content)
    {
        using var test = new TestRun();
        Assert.True(LocalizationText.TryParse(content, format, out var table, "English"));

        Assert.Equal(2, table.data.Length);
        Assert.Equal("Play, now", table["go", "default"]);
        Assert.Equal("default", table["Go", "default"]);
        // With an empty default the answer is "####" and an error is logged. The lookup before it
        // had a default and logged nothing, hence the single error.
        Assert.Equal("####", table["Go", ""]);
        Assert.Equal(["LocalizationManager: Text with key 'Go'  does not exist ."], test.Errors);
    }

    [Theory]
    [InlineData(TextFormat.JsonSeveralRoot, "{}")]
    [InlineData(TextFormat.XmlSingleRoot, "<LocalizationText/>")]
    public void A_table_without_data_has_no_entries(TextFormat format, string content)
    {
        Assert.True(LocalizationText.TryParse(content, format, out var table, "English"));
        Assert.Empty(table.data);
    }

    [Fact]
    public void A_sheet_needs_the_languages_column_and_a_cell_in_every_line()
    {
        // A missing language column only gives false, whereas a sheet without lines or a line
        // without its cell, like "stop", throws.
        Assert.False(LocalizationText.TryParse("Keys,Russian\ngo,Играть", TextFormat.Obsolete, out _, "English"));
        foreach (var sheet in new[] { "Keys,English", "Keys,English\ngo,Play\nstop" })
            Assert.Throws<FormatException>(() => LocalizationText.TryParse(sheet, TextFormat.Obsolete, out _, "English"));
    }

    [Fact]
    public void Xml_with_a_document_type_is_refused()
    {
        const string Content = """
            <!DOCTYPE LocalizationText [<!ENTITY e "expanded">]>
            <LocalizationText><data><String key="go" text="&e;"/></data></LocalizationText>
            """;
        // The document type itself must raise the exception, so the entity is never expanded into
        // a text.
        Assert.Throws<XmlException>(() => LocalizationText.TryParse(Content, TextFormat.XmlSingleRoot, out _, "English"));
    }

    [Fact]
    public void Cells_are_typed_the_same_under_a_decimal_comma()
    {
        const string Sheet = "Keys,English\n007,1.50\nnan,\"1,5\"\nslash,a\\b";
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // The point stays the decimal mark whatever the culture: 1.50 becomes a number and "1,5"
        // remains text. The word nan also remains text, and the backslash is dropped.
        Assert.Equal([7, 1.5f, "nan", "1,5", "slash", "ab"], CSVReader.Read(Sheet).SelectMany(row => row.Values));
        Assert.True(LocalizationText.TryParse(Sheet, TextFormat.Obsolete, out var table, "English"));
        // The key 007 was read as the number 7, so it is found as "7", and its value is written
        // back with a point.
        Assert.Equal("1.5", table["7", ""]);
    }

    [Fact]
    public void The_packaged_tables_have_the_same_keys_each_once_and_with_a_text()
    {
        using var test = new TestRun();
        var settings = TAVISettings.settings;
        var keys = settings.available_languages.Select(language =>
        {
            var content = Resources.ReadText(settings.localized_text_path.PathResource(language))!;
            Assert.True(LocalizationText.TryParse(content, settings.locale_text_format, out var table, $"{language}"));
            Assert.All(table.data, entry => Assert.NotEmpty(entry.text));
            return table.data.Select(entry => entry.key).Order().ToList();
        }).ToList();

        // The first list is compared with its own distinct keys too, so a duplicate fails even
        // there: a, a is not equal to a. The keys were sorted before, so their order in the files
        // does not matter.
        Assert.All(keys, own => Assert.Equal(keys[0].Distinct(), own));
    }
}

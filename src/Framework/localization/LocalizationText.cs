using System.Diagnostics.CodeAnalysis;

namespace TAVI;

/// <summary>One language's table of texts by key.</summary>
public sealed class LocalizationText(LocalTextData[] entries)
{
    /// <summary>What stands in for a text that the table lacks.</summary>
    public const string empty = "####";

    public Languages.Language loaded_lang { get; set; }

    public LocalTextData[] data { get; } = entries;

    public string this[string key, string? defVal]
    {
        get
        {
            foreach (var entry in data)
            {
                if (entry.key == key)
                    return entry.text;
            }

            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            Log.Error($"{LocalizationManager.log_prefix}Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>False for an unknown format or a sheet without the column <paramref name="lang_key"/>.</summary>
    /// <remarks>Malformed content throws, so that the caller can report what is wrong with it.</remarks>
    public static bool TryParse(
        string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        var entries = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => TextTableReader.ReadJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => TextTableReader.ReadXml(content),
            TextFormat.Obsolete => TextTableReader.ReadSheet(content, lang_key),
            _ => null,
        };
        result = entries is null ? null : new LocalizationText(entries);
        return result is not null;
    }
}

using System.Globalization;

namespace TAVI;

/// <summary>The application's store links, its version as a number, and where promotion icons are cached.</summary>
public static partial class ConstSettings
{
    /// <summary>The framework's own version.</summary>
    public const string version = "7.7.0";

    public const string cacheIconsFolder = "TAVIPromo";

    public static uint GetVersionNumber() => GetVersionNumber(Run.Current.App.Version);

    /// <summary>The text's digits read as one number, so that "1.2.10" is 1210; 1 when they make none.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;

    /// <summary>Null for an empty alias, and when the folder cannot be made.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        if (string.IsNullOrEmpty(alias))
            return null;

        var folder = Path.Combine(Folders.Data, cacheIconsFolder);
        Utils.TryCall(() => Directory.CreateDirectory(folder), "Create storage icon");
        // Aliases come from downloaded pages, so nothing that means something in a path is let through.
        var name = alias.Split('/')[0].Select(letter => char.IsLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_');
        return Directory.Exists(folder) ? Path.Combine(folder, string.Concat(name) + ".png") : null;
    }
}

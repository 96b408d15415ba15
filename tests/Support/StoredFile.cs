using System.Text.Json.Nodes;

namespace SleepyHouse.Tests;

/// <summary>What the preferences file holds at this moment, which is all that a crash now would leave behind.</summary>
internal static class StoredFile
{
    public static string? Entry(string key) =>
        File.Exists(Preferences.FilePath) ? JsonNode.Parse(File.ReadAllText(Preferences.FilePath))?[key]?.ToJsonString() : null;
}

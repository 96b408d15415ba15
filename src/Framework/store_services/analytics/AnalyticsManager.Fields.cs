/*
 * Converts event fields between text and dictionary form, and checks events raised in the editor.
 * ConvertStringToFieldss splits the text and ParseValue gives keyed values their type;
 * ConvertFieldsToString goes the other way through TextOf, which also serves the back-ends. Log
 * calls CheckInEditor, which tests the event name, then each key with its value, and stops at the
 * first one refused. What it finds is only logged, and nothing is sent from here.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using EngineLog = SleepyHouse.Engine.Log;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace TAVI;

// The text form of an event's fields, and the editor's check of what a back-end would refuse.
public static partial class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';

    internal const int ValueLengthLimit = 100;

    /// <summary>Reads "level:3;time:2.5;start". An entry without a key is the message; a repeated key throws.</summary>
    public static Fields ConvertStringToFieldss(string message)
    {
        var fields = new Fields();
        foreach (var entry in message.Split(field_separator))
        {
            // Empty parts are dropped: "level:3" gives a key and a value, "start" or ":start"
            // gives only a message, "" gives nothing and is skipped, and in "a:b:c" the c is
            // ignored.
            var parts = entry.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            if (parts is [var only])
                fields.Add(default_field_name, only);
            else if (parts is [var key, var value, ..])
                fields.Add(key, ParseValue(value.Trim()));
        }

        return fields;
    }

    public static string ConvertFieldsToString(Fields? fields) =>
        string.Join(field_separator, fields?.Select(field => field.Key + value_separator + TextOf(field.Value)) ?? []);

    /// <summary>A value's text, the same under every locale.</summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object ParseValue(string text)
    {
        // Digits alone are allowed, so "3" becomes an int while "-3" stays text, as does
        // "3000000000", which overflows int and has no point to make it a float.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (text.Contains('.')
            && float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var real))
            return real;
        return text;
    }

    private static void CheckInEditor(string name, Fields? fields)
    {
        if (EditorBridge.GetBoolEditorPrefs(debug_mode_editor_prefs, false))
            EngineLog.Info($"{LogTag}{name} {ConvertFieldsToString(fields)}");
        if (!validateParam(name) || fields is null)
            return;
        // The keys are copied because CheckValue writes into the dictionary during the loop.
        foreach (var key in fields.Keys.ToList())
        {
            if (!validateParam(key) || !CheckValue(name, fields, key))
                return;
        }
    }

    private static bool CheckValue(string name, Fields fields, string key)
    {
        var value = fields[key];
        if (value is float or double)
            EngineLog.Warning($"{LogTag}{name} uses float or double values, it is recommended to use rounded to int instead");
        if (value is null or float or double)
            return true;

        // The cleaned text replaces the value in the caller's own dictionary, so an int 3 becomes
        // the text "3" and "Well done!" becomes "Well done".
        var text = NotInValues().Replace(TextOf(value), "");
        fields[key] = text;
        if (text.Length < ValueLengthLimit)
            return true;
        EngineLog.Error(
            $"{LogTag}{name} contains invalid values: Param values can be up to 100 characters long.\nValue: {TextOf(value)}");
        return false;
    }

    private static bool validateParam(string param)
    {
        if (param.IndexOfAny([' ', ':', '.']) < 0)
            return true;
        EngineLog.Error(
            $"{LogTag}Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
            + $"and must start with an alphabetic character.\nName: {param}");
        return false;
    }

    [GeneratedRegex("[^a-zA-Z0-9 :_.,]")]
    private static partial Regex NotInValues();
}

/*
 * Reads and writes store records with one shared set of options, so a record saved to the cache
 * reads back the same way as a store reply. The nested converter handles the string values.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TAVI;

/// <summary>The JSON of store records. The iOS store sends its ids as numbers; they are read as text.</summary>
internal static class StoreJson
{
    private static readonly JsonSerializerOptions _options = new() { Converters = { new LenientText() } };

    /// <summary>
    /// The serializer does not accept a leading byte order mark.
    /// </summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json.TrimStart('\uFEFF'), _options);

    public static byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, _options);

    private sealed class LenientText : JsonConverter<string>
    {
        /// <summary>
        /// Without this a JSON null would bypass Read and put null into members that are declared
        /// non-null; here it becomes an empty text.
        /// </summary>
        public override bool HandleNull => true;

        /// <summary>
        /// The digits are copied as they stand, so a long id is neither rounded nor reformatted.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}

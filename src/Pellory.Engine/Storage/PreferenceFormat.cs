using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Engine.Storage;

/// <summary>A JSON object with one line for each key, in order: <c>"Coins": {"int":120}</c>.</summary>
internal static partial class PreferenceFormat
{
    private static readonly Json Context = new(new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static byte[] Write(IReadOnlyDictionary<string, Preference> entries)
    {
        var lines = entries.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry =>
            $"  {JsonSerializer.Serialize(entry.Key, Context.String)}: {JsonSerializer.Serialize(entry.Value, Context.Preference)}");
        return Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    /// <exception cref="JsonException">The bytes are not a whole store.</exception>
    public static Dictionary<string, Preference> Read(byte[] bytes)
    {
        // From a stream, because that passes over the byte-order mark that some text editors add.
        var entries = JsonSerializer.Deserialize(new MemoryStream(bytes), Context.DictionaryStringPreference);
        return entries is not null && entries.Values.All(HoldsOneValue) ? entries : throw new JsonException("Not a store of typed entries.");
    }

    private static bool HoldsOneValue(Preference entry) => entry is (not null, null, null) or (null, not null, null) or (null, null, not null);

    [JsonSerializable(typeof(Dictionary<string, Preference>))]
    private sealed partial class Json : JsonSerializerContext;
}

/*
 * Wraps one JSON object together with a description of where it stands, so that a bad value can be
 * reported by place and key. Lookups end in ValueOf or Items, which give an undefined value or an
 * empty list when the key is missing. Arrays are built at once, not lazily, because elements are
 * unreadable once LevelDocument.Entries disposes its document.
 */
using System.Text.Json;

namespace Pellory.Game.Run.LevelData;

/// <summary>An object of a level document.</summary>
/// <remarks>Values are read as text, quoted or not, and empty is the same as missing.</remarks>
internal readonly record struct LevelEntry(JsonElement Element, string Place)
{
    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object.
    /// </summary>
    public JsonElement ValueOf(string key) =>
        Element.ValueKind == JsonValueKind.Object && Element.TryGetProperty(key, out var value) ? value : default;

    public string Text(string key) => TextOf(ValueOf(key));

    /// <summary>A value that must be given, unless <paramref name="parse"/> accepts empty text.</summary>
    public T Read<T>(string key, Func<string, T> parse) => Parse(key, Text(key), parse);

    /// <summary>
    /// The default replaces only missing or empty text; text that is present but malformed still
    /// faults.
    /// </summary>
    public T Read<T>(string key, Func<string, T> parse, T whenEmpty) =>
        Text(key) is { Length: > 0 } text ? Parse(key, text, parse) : whenEmpty;

    public T[] ReadAll<T>(string key, Func<string, T> parse)
    {
        // A lambda in a struct cannot capture this, so it works on a copy.
        var entry = this;
        return [.. Items(key).Select(item => entry.Parse(key, TextOf(item), parse))];
    }

    public T[] Objects<T>(string key, Func<LevelEntry, T> read)
    {
        // Places nest: item 2 of key "K" in "P" becomes "P, K[2]", counted from 0.
        string place = Place;
        return [.. Items(key).Select((item, index) => read(new(item, $"{place}, {key}[{index}]")))];
    }

    public InvalidDataException Fault(string key, string problem) => new($"{Place}, key \"{key}\": {problem}");

    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };

    private JsonElement[] Items(string key) => ValueOf(key) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray()] : [];

    private T Parse<T>(string key, string text, Func<string, T> parse)
    {
        // Only format and overflow errors become faults that name the place; others pass through
        // unchanged.
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Fault(key, exception.Message);
        }
    }
}

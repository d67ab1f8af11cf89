using System.Globalization;
using System.Text.Json;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.Records;

/// <summary>The forms of the records' kinds, counts and offsets in the level documents, whatever the device's language.</summary>
internal static class RecordText
{
    private const string NegativeZero = "-0.00";

    /// <summary>A kind by its exact name, or a text of digits as the value itself, even one that names no kind.</summary>
    /// <exception cref="FormatException">The text is neither.</exception>
    public static T Kind<T>(string text) where T : struct, Enum
    {
        if (text.Length > 0 && text.All(char.IsAsciiDigit) && int.TryParse(text, CultureInfo.InvariantCulture, out int value))
        {
            return (T)Enum.ToObject(typeof(T), value);
        }
        return Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"\"{text}\" is no {typeof(T).Name}.");
    }

    /// <summary>The kind named by the value, or <paramref name="fallback"/> when the value is missing or names none.</summary>
    public static T KindOr<T>(JsonElement node, string key, T fallback) where T : struct, Enum
    {
        try
        {
            return Kind<T>(Text(node, key));
        }
        catch (FormatException)
        {
            return fallback;
        }
    }

    /// <summary>The value's text, quoted or bare; empty when missing.</summary>
    public static string Text(JsonElement node, string key) => new LevelEntry(node, key).Text(key);

    public static IEnumerable<JsonElement> Elements(JsonElement node, string key) =>
        new LevelEntry(node, key).ValueOf(key) is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray() : [];

    /// <summary>The texts of a list's entries, quoted or bare.</summary>
    public static IEnumerable<string> Texts(JsonElement node, string key) =>
        Elements(node, key).Select(entry => entry.ValueKind switch
        {
            JsonValueKind.String => entry.GetString()!,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.GetRawText(),
            _ => "",
        });

    /// <summary>A number of up to seven significant digits, with a full stop.</summary>
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Two decimals, with a full stop; a value that rounds to nothing has no sign: "0.00", never "-0.00".</summary>
    public static string Hundredths(float value)
    {
        string text = value.ToString("F2", CultureInfo.InvariantCulture);
        return text == NegativeZero ? "0.00" : text;
    }

    public static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Positions closer than this count as one.</summary>
    public static bool Same(Vector3 one, Vector3 other) => one.IsEqual(other);
}

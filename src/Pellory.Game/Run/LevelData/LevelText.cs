/*
 * Turns the text of level values into typed ones, as parsers to hand to LevelEntry. The strict
 * ones throw FormatException, which LevelEntry turns into a fault with its place; the loose ones
 * fall back to a value.
 */
using System.Globalization;

namespace Pellory.Game.Run.LevelData;

/// <summary>The forms in which level documents write their values, whatever the device's language.</summary>
internal static class LevelText
{
    /// <summary>
    /// IsDefined matches exact names, so it refuses digits and comma lists that Enum.Parse alone
    /// would accept.
    /// </summary>
    public static T Name<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"\"{text}\" is no {typeof(T).Name}.");

    public static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float Number(string text) => NumberOrNone(text) ?? throw new FormatException($"\"{text}\" is no number.");

    public static float LooseNumber(string text) => NumberOrNone(text) ?? 0;

    /// <summary>
    /// Text that is not a boolean counts as true unless empty, so "0" gives true.
    /// </summary>
    public static bool LooseBool(string text) => bool.TryParse(text, out bool value) ? value : text.Length > 0;

    /// <summary>
    /// Parts after the third are ignored: "1,2,3,x" gives a vector, but "1,2" and "1,x,3" give
    /// null.
    /// </summary>
    public static Vector3? VectorOrNone(string text) =>
        Array.ConvertAll(text.Split(','), NumberOrNone) is [float x, float y, float z, ..] ? new(x, y, z) : null;

    private static float? NumberOrNone(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;
}

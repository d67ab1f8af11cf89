/*
 * Turns single values into JSON members and back. The append methods write the key through Key and
 * then the value in the form for its type; the caller adds braces and commas. The SafeParse
 * methods fetch a member's text through TryText and convert it, so a quoted and a bare number read
 * alike. Numbers are formatted with the invariant culture, since a decimal comma would break the
 * documents.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor;

public static partial class REUtility
{
    /// <summary>The forms in which the editor writes values into the level documents and reads them back, in every culture.</summary>
    public static class JSONParsing
    {
        /// <summary>
        /// The default stands in only for a missing key; a value that is present goes to LooseBool,
        /// whatever it holds.
        /// </summary>
        public static bool SafeParse(JsonElement node, string key, bool defaultValue) =>
            TryText(node, key, out string text) ? LevelText.LooseBool(text) : defaultValue;

        /// <summary>
        /// A present but unreadable value gives 0, not the default: with a default of 5, a missing
        /// key gives 5 and "abc" gives 0.
        /// </summary>
        public static int SafeParse(JsonElement node, string key, int defaultValue) =>
            TryText(node, key, out string text) ? Integer(text) : defaultValue;

        public static float SafeParse(JsonElement node, string key, float defaultValue) =>
            TryText(node, key, out string text) ? LevelText.LooseNumber(text) : defaultValue;

        /// <exception cref="FormatException">The value holds fewer than three numbers.</exception>
        public static Vector3 SafeParse(JsonElement node, string key, Vector3 defaultValue) =>
            TryText(node, key, out string text) ? JSONToVec3(text) : defaultValue;

        /// <exception cref="FormatException">The text holds fewer than three numbers.</exception>
        public static Vector3 JSONToVec3(string text) =>
            LevelText.VectorOrNone(text) ?? throw new FormatException($"\"{text}\" is no vector.");

        /// <summary>
        /// The result includes its own quotes, so callers append it or join several with commas as
        /// it is.
        /// </summary>
        public static string Vec3ToJSON(Vector3 vector) => $"\"{RecordText.Hundredths(vector.X)},{RecordText.Hundredths(vector.Y)},{RecordText.Hundredths(vector.Z)}\"";

        public static void AppendKeyValueJSONPair(string key, string value, StringBuilder json)
        {
            Key(key, json).Append('"');
            Escape(value, json).Append('"');
        }

        /// <summary>
        /// Written as quoted text with a capital letter, not as a JSON true or false.
        /// </summary>
        public static void AppendKeyValueJSONPair(string key, bool value, StringBuilder json) =>
            Key(key, json).Append(value ? "\"True\"" : "\"False\"");

        public static void AppendKeyValueJSONPair(string key, int value, StringBuilder json) =>
            Key(key, json).Append(value.ToString(CultureInfo.InvariantCulture));

        /// <summary>
        /// Adding 0f turns negative zero into plain zero, which would otherwise be written as "-0".
        /// G7 keeps seven significant digits, so 1234.5678 becomes 1234.568.
        /// </summary>
        public static void AppendKeyValueJSONPair(string key, float value, StringBuilder json) =>
            Key(key, json).Append((value + 0f).ToString("G7", CultureInfo.InvariantCulture));

        public static void AppendKeyValueJSONPair(string key, Vector3 value, StringBuilder json) =>
            Key(key, json).Append(Vec3ToJSON(value));

        /// <summary>
        /// The key is not escaped, unlike a text value, so it must hold no quote, backslash or
        /// control character.
        /// </summary>
        private static StringBuilder Key(string key, StringBuilder json) => json.Append('"').Append(key).Append("\":");

        private static StringBuilder Escape(string text, StringBuilder json)
        {
            foreach (char c in text)
            {
                _ = c switch
                {
                    '"' => json.Append("\\\""),
                    '\\' => json.Append("\\\\"),
                    '\b' => json.Append("\\b"),
                    '\f' => json.Append("\\f"),
                    '\n' => json.Append("\\n"),
                    '\r' => json.Append("\\r"),
                    '\t' => json.Append("\\t"),
                    < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                    _ => json.Append(c),
                };
            }
            return json;
        }

        /// <summary>
        /// Text with a decimal point or beyond the range of int also gives 0, as "4.0" and
        /// "3000000000" do.
        /// </summary>
        private static int Integer(string text) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

        // Quoted or bare, a value is read as its text.
        private static bool TryText(JsonElement node, string key, out string text)
        {
            var entry = new LevelEntry(node, key);
            text = entry.Text(key);
            // Only an Undefined value counts as missing; a JSON null is present and is converted
            // from its text.
            return entry.ValueOf(key).ValueKind != JsonValueKind.Undefined;
        }
    }
}

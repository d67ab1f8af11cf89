/*
 * Checks both halves of JSONParsing: AppendKeyValueJSONPair, which writes one key and value into a
 * StringBuilder, and SafeParse with JSONToVec3, which read them back. Apart from the test of
 * malformed vectors, the tests run inside InCommaCulture, where decimals use a comma and the minus
 * sign is another character, so code that leans on the current culture gives different results.
 * The last test joins the halves by writing an object and reading it back.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Tests.Editor;

public sealed class JSONParsingTests
{
    /// <summary>
    /// The rows hold booleans, whole numbers, floats and vectors. The key "missing" is left out on
    /// purpose, as the tests ask for it to get the default.
    /// </summary>
    private const string Read = """
        { "t": "False", "T": "TRUE", "yes": "yes", "empty": "", "bare": true, "none": null,
          "i": "12", "ib": -7, "ix": "x", "idec": "2.5",
          "f": "2.5", "fb": 2.5, "fe": "1E-05", "fcomma": "1,5", "nan": "NaN", "inf": "Infinity", "ninf": "-Infinity", "big": "1e40",
          "v": "1.50,0.00,-2.00", "v4": "1,2,3,4", "vshort": "1,2", "vnan": "NaN,0,0" }
        """;

    /// <summary>
    /// Numbers are written bare, while booleans and vectors become quoted text. Floats keep seven
    /// digits, so 12345678 turns into 1.234568E+07. Vector parts are rounded to two places, and a
    /// part that rounds to zero loses its minus sign: -0.004 gives 0.00, but -0.006 gives -0.01.
    /// </summary>
    [Fact]
    public void Values_are_written_with_a_full_stop_and_no_grouping_in_every_culture() => InCommaCulture(() =>
    {
        (Action<StringBuilder> write, string expected)[] cases =
        [
            (json => AppendKeyValueJSONPair("k", 1f, json), "\"k\":1"),
            (json => AppendKeyValueJSONPair("k", 2.5f, json), "\"k\":2.5"),
            (json => AppendKeyValueJSONPair("k", -1234.567f, json), "\"k\":-1234.567"),
            (json => AppendKeyValueJSONPair("k", 0.00001f, json), "\"k\":1E-05"),
            (json => AppendKeyValueJSONPair("k", 12345678f, json), "\"k\":1.234568E+07"),
            (json => AppendKeyValueJSONPair("k", -1234567, json), "\"k\":-1234567"),
            (json => AppendKeyValueJSONPair("k", true, json), "\"k\":\"True\""),
            (json => AppendKeyValueJSONPair("k", false, json), "\"k\":\"False\""),
            (json => AppendKeyValueJSONPair("k", new Vector3(1.5f, 0, -2), json), "\"k\":\"1.50,0.00,-2.00\""),
            (json => AppendKeyValueJSONPair("k", new Vector3(1234.5f, 0.126f, -0.5f), json), "\"k\":\"1234.50,0.13,-0.50\""),
            (json => AppendKeyValueJSONPair("k", -0f, json), "\"k\":0"),
            (json => AppendKeyValueJSONPair("k", new Vector3(-0f, -0.001f, -0.004f), json), "\"k\":\"0.00,0.00,0.00\""),
            (json => AppendKeyValueJSONPair("k", new Vector3(-0.006f, 0.001f, -0.0001f), json), "\"k\":\"-0.01,0.00,0.00\""),
            (json => AppendKeyValueJSONPair("k", "Kit's \"bend\" \\ a\tb\nc\u0001", json),
                "\"k\":\"Kit's \\\"bend\\\" \\\\ a\\tb\\nc\\u0001\""),
            (json => AppendKeyValueJSONPair("k", "Brücke", json), "\"k\":\"Brücke\""),
        ];

        foreach (var (write, expected) in cases)
        {
            var json = new StringBuilder();
            write(json);
            Assert.Equal(expected, json.ToString());
        }
    });

    [Fact]
    public void Values_are_read_by_their_kind_and_missing_ones_take_the_default() => InCommaCulture(() =>
    {
        var node = JsonDocument.Parse(Read).RootElement;

        // The default is true here, so the false for "empty" and "none" shows that a key which is
        // present does not fall back to it. An element without any document behind it does.
        Assert.Equal(
            [false, true, true, false, true, false, true, true],
            [.. new[] { "t", "T", "yes", "empty", "bare", "none", "missing" }.Select(key => SafeParse(node, key, true)),
                SafeParse(default(JsonElement), "t", true)]);
        // With 5 as the default, "x", "2.5" and an empty text still give 0. Only the absent key
        // gives 5.
        Assert.Equal(
            [12, -7, 0, 0, 0, 5],
            new[] { "i", "ib", "ix", "idec", "empty", "missing" }.Select(key => SafeParse(node, key, 5)));
        // "1,5" must give 0 and neither 1.5 nor 15. NaN, both infinities and 1e40, which is beyond
        // the range of a float, also give 0.
        Assert.Equal(
            [2.5f, 2.5f, 0.00001f, 0, 0, 0, 0, 0, 0, 9],
            new[] { "f", "fb", "fe", "fcomma", "nan", "inf", "ninf", "big", "ix", "missing" }.Select(key => SafeParse(node, key, 9f)));
        // A fourth part is ignored, so "1,2,3,4" reads as 1, 2, 3.
        Assert.Equal(
            [new(1.5f, 0, -2), new(1, 2, 3), Vector3.One],
            new[] { "v", "v4", "missing" }.Select(key => SafeParse(node, key, Vector3.One)));
    });

    /// <summary>
    /// Vectors are stricter than single values: a malformed one throws, even through SafeParse with
    /// a default at hand.
    /// </summary>
    [Theory]
    [InlineData("1,2")]
    [InlineData("1,x,3")]
    [InlineData("")]
    [InlineData("NaN,0,0")]
    [InlineData("0,Infinity,0")]
    public void A_vector_needs_three_finite_numbers(string text)
    {
        Assert.Throws<FormatException>(() => JSONToVec3(text));
        Assert.Throws<FormatException>(() => SafeParse(JsonDocument.Parse($$"""{ "v": "{{text}}" }""").RootElement, "v", Vector3.Zero));
    }

    [Fact]
    public void A_written_object_reads_back_the_same_in_a_comma_culture() => InCommaCulture(() =>
    {
        const string Name = "The \"long\" C:\\run\r\n";
        // Each part has at most two decimals, so nothing is lost in writing. A part such as 0.126
        // would come back as 0.13 and fail the comparison.
        var vector = new Vector3(-12.25f, 0.5f, 39.99f);
        // The caller supplies the braces and commas, since the helper writes nothing but the pair.
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", Name, json);
        json.Append(',');
        AppendKeyValueJSONPair("Speed", 0.45f, json);
        json.Append(',');
        AppendKeyValueJSONPair("Count", 3, json);
        json.Append(',');
        AppendKeyValueJSONPair("Curved", true, json);
        json.Append(',');
        AppendKeyValueJSONPair("Position", vector, json);
        json.Append('}');

        var node = JsonDocument.Parse(json.ToString()).RootElement;
        Assert.Equal(Name, node.GetProperty("Name").GetString());
        Assert.Equal((0.45f, 3, true, vector), (SafeParse(node, "Speed", 0f), SafeParse(node, "Count", 0), SafeParse(node, "Curved", false),
            SafeParse(node, "Position", Vector3.Zero)));
    });

    // A made culture needs no culture data on the machine.
    private static void InCommaCulture(Action act)
    {
        // InvariantCulture itself is read-only; its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.NumberFormat.NegativeSign = "\u2212";
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Proves that the culture is really in force. Without this, the tests could pass while
            // running under ordinary number formats.
            Assert.Equal("\u22121,5", (-1.5f).ToString(CultureInfo.CurrentCulture));
            act();
        }
        finally
        {
            // Restored even when an assertion throws, so that later work on this thread does not
            // inherit the comma.
            CultureInfo.CurrentCulture = previous;
        }
    }
}

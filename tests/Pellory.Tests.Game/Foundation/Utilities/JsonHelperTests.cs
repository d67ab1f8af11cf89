/*
 * Checks the two JSON shapes of JsonHelper: ToJson and FromJson use an object with an Items array,
 * while the batch pair uses a bare array. Cats make the round trip through both and are compared
 * by value.
 */
using System.Text.Json;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class JsonHelperTests
{
    private static readonly List<Cat> Cats = [new("Tex", 9), new("Lilac", 7)];

    [Fact]
    public void An_array_travels_wrapped_in_items_and_a_batch_as_a_bare_array()
    {
        Assert.Equal("""{"Items":[]}""", JsonHelper.ToJson(Array.Empty<Cat>()));
        Assert.Empty(JsonHelper.FromJson<Cat>("""{"Items":[]}"""));
        Assert.Equal(Cats, JsonHelper.FromJson<Cat>(JsonHelper.ToJson(Cats)));
        Assert.Equal(Cats, JsonHelper.FromJson<Cat>(JsonHelper.ToJson(Cats.ToArray(), prettyPrint: true)));
        Assert.Contains('\n', JsonHelper.ToJson(Cats.ToArray(), prettyPrint: true));

        string batch = JsonHelper.ToJsonBatch(Cats);
        Assert.Equal("""[{"Name":"Tex","Lives":9},{"Name":"Lilac","Lives":7}]""", batch);
        Assert.Equal(Cats, JsonHelper.FromJsonBatch<Cat>(batch));
        Assert.Equal("[]", JsonHelper.ToJsonBatch(new List<Cat>()));
    }

    /// <summary>
    /// A bare array, a missing or null wrapper, Items of the wrong type and cut-off text all have
    /// to throw, so that a caller never mistakes bad input for an empty array.
    /// </summary>
    [Theory]
    [InlineData("""[{"Name":"Tex","Lives":9}]""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"Items": 3}""")]
    [InlineData("""{"Items": [""")]
    public void Text_that_holds_no_wrapped_array_is_an_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonHelper.FromJson<Cat>(json));

    /// <summary>
    /// A record, so cats read back from text equal the originals although they are different
    /// objects.
    /// </summary>
    private sealed record Cat(string Name, int Lives);
}

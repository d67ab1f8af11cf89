/*
 * Pins down how the access token is read from an address, blanked for display and generated.
 * CutFrom is given the address as both text and address, so it has to agree with LeftOut.
 */
using Pellory.Editor.Backend;

namespace Pellory.Tests.Editor.Backend;

public sealed class AccessTokenTests
{
    /// <summary>
    /// Only a query parameter named exactly token counts, not mytoken, a path or a fragment. Its
    /// value alone is cut: "?v=2&amp;token=abc&amp;w=3" becomes "?v=2&amp;token=&amp;w=3".
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8/?token=abc", "abc", "http://127.0.0.1:8/?token=")]
    [InlineData("http://h/api?v=2&token=abc&w=3#top", "abc", "http://h/api?v=2&token=&w=3#top")]
    [InlineData("http://h/?mytoken=abc&token=def", "def", "http://h/?mytoken=abc&token=")]
    [InlineData("http://h/token=abc?v=1", "", "http://h/token=abc?v=1")]
    [InlineData("http://h/?v=1#token=abc", "", "http://h/?v=1#token=abc")]
    [InlineData("http://h/?token=", "", "http://h/?token=")]
    [InlineData("", "", "")]
    public void The_token_is_found_in_the_query_and_left_out_of_what_is_shown(string address, string token, string shown) =>
        Assert.Equal((token, shown, shown), (AccessToken.Of(address), AccessToken.LeftOut(address), AccessToken.CutFrom(address, address)));

    [Fact]
    public void A_new_token_is_32_characters_that_an_address_carries_as_they_are() =>
        Assert.All(Enumerable.Range(0, 20).Select(static _ => AccessToken.New()), static token =>
        {
            // These characters need no escaping, so the token can be joined to an address
            // directly.
            Assert.Matches("^[A-Za-z0-9_-]{32}$", token);
            Assert.Equal(token, Uri.EscapeDataString(token));
        });
}

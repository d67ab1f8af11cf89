/*
 * Sends real requests through the launched game's network service to a loopback server whose
 * handler scripts each answer. The server records what it heard, so both directions can be
 * compared. Failures have to arrive inside the reply, since Send waits on the task's Result and
 * would throw if the task had failed.
 */
namespace Pellory.Tests.Desktop.Services;

public sealed class NetworkTests
{
    [Fact]
    public void A_form_and_its_headers_arrive_and_the_answer_comes_back() => Playtest.Launch(static game =>
    {
        // The leading byte order mark must be gone from the reply's text, while the é must survive
        // decoding.
        using var server = new LoopbackServer(_ => new(200, "\uFEFFmiaou é", "X-Version: 7"));
        var request = WebRequest.Post(server.Address + "/levels?id=1", [new("name", "a&b=c")]);
        request.Headers["X-Player"] = "Tom";

        var reply = Send(request);

        var heard = server.Requests.Single();
        Assert.Equal(("POST", "/levels?id=1", "name=a%26b%3Dc", "Tom"), (heard.Method, heard.Path, heard.Text, heard.Headers["X-Player"]));
        Assert.Equal((null, 200, "miaou é", "7"), (reply.Error, reply.Status, reply.Text, reply.Headers["x-version"]));
    });

    [Fact]
    public void Whatever_goes_wrong_comes_back_as_an_error() => Playtest.Launch(static game =>
    {
        using var server = new LoopbackServer(request => request.Path == "/missing" ? new(404, "gone") : null);

        var refusal = Send(WebRequest.Get(server.Address + "/missing"));
        Assert.Equal((404, "gone", true), (refusal.Status, refusal.Text, refusal.Error is not null));

        // Without an HTTP answer the status stays 0, unlike the 404 above, which keeps its status
        // and text beside the error. The short timeout bounds each attempt.
        foreach (string address in new[] { server.Address + "/silent", "http://127.0.0.1:1/", "file:///lock", "no address", "" })
        {
            var reply = Send(WebRequest.Get(address) with { Timeout = TimeSpan.FromMilliseconds(100) });
            Assert.Equal((0, true), (reply.Status, reply.Error is not null));
        }
    });

    [Theory]
    [InlineData("file:///lock")]
    [InlineData("mailto:cat")]
    [InlineData("//")]
    [InlineData("//cat:tail/")]
    public void A_redirect_to_nowhere_comes_back_as_an_error(string location) => Playtest.Launch(location, static (game, location) =>
    {
        using var server = new LoopbackServer(_ => new(302, "", $"Location: {location}"));

        Assert.NotNull(Send(WebRequest.Get(server.Address)).Error);
    });

    private static WebReply Send(WebRequest request) => Host.Current.Network.Send(request).Result;
}

/*
 * Drives the game's download and upload queue against a loopback server and checks what the server
 * received, what the callbacks were given and what was logged. A request is queued by a static
 * call, goes out as a HEAD size probe followed by the real request, and ends in its callback
 * before the next one starts. Serve maps paths to replies, so a test picks an outcome by its URL.
 * Game.Settle runs the game until a condition holds, which the queue needs in order to advance.
 */
using System.Collections.Concurrent;
using Pellory.Game.Foundation.Utilities;
using Pellory.Tests.Game.Platform.Ads;
using HttpRequest = Pellory.Engine.Services.WebRequest;
using WebRequest = Pellory.Game.Foundation.Utilities.WebRequest;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class WebRequestTests
{
    [Fact]
    public void Requests_go_one_at_a_time_in_queue_order_each_after_its_size_probe() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        ConcurrentQueue<string> answers = [];
        int sentBeforeFirstAnswer = 0;
        WebRequest.DownloadData_string($"{server.Address}/text/one", (url, text, failed) =>
        {
            // Counted inside the first callback, to show what had been sent by then: the probe and
            // the GET of the first request, hence 2. A third would mean that the second request
            // had overlapped it.
            sentBeforeFirstAnswer = server.Requests.Count;
            answers.Enqueue($"{url[server.Address.Length..]} {text} {failed}");
        });
        // Queued from another thread in the same frame.
        Task.Run(() => WebRequest.DownloadData_string($"{server.Address}/text/two", (url, text, failed) =>
            answers.Enqueue($"{url[server.Address.Length..]} {text} {failed}"))).Wait();
        game.Settle(() => answers.Count == 2);

        Assert.Equal(["/text/one one False", "/text/two two False"], answers);
        Assert.Equal(["HEAD /text/one", "GET /text/one", "HEAD /text/two", "GET /text/two"], Sent(server));
        Assert.Equal(2, sentBeforeFirstAnswer);
        Assert.Contains(game.LogLines, line =>
            line.StartsWith($"Downloaded string from @\"{server.Address}/text/two\" Time passed: ", StringComparison.Ordinal)
            && line.EndsWith("s\n[TEXT]\ntwo", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_request_is_logged_as_a_failure_and_answered_with_an_empty_body(bool callback) =>
        Playtest.Launch(callback, static (game, callback) =>
        {
            using var server = Serve();
            string url = $"{server.Address}/missing";
            List<string> answers = [];
            WebRequest.DownloadData_string(url, callback ? (_, text, failed) => answers.Add($"[{text}] {failed}") : null);
            WebRequest.DownloadData_bytes(url, callback ? (_, data, failed) => answers.Add($"{data?.Length} {failed}") : null);
            WebRequest.DownloadImage(url, callback ? (_, picture, failed) => answers.Add($"{picture?.Width} {failed}") : null);
            // Without callbacks there are no answers to count, so the wait looks at the server and
            // the queue instead. Six is three downloads with a HEAD and a GET each, and a null
            // Downloader means that the last of them has been dealt with.
            game.Settle(() => server.Requests.Count == 6 && WebRequest.Instance.Downloader is null);

            // Text arrives as an empty string, but bytes and pictures arrive as null, which prints
            // as nothing before the space. An empty array would have printed "0 True".
            Assert.Equal(callback ? ["[] True", " True", " True"] : [], answers);
            string failure = $"Web request failed @\"{url}\"\nHTTP 404 Answer";
            Assert.Equal(3, game.LogEntries.Count(entry => entry is { Level: LogLevel.Error, Message: var line } && line == failure));
            // A failed probe is logged on its own and does not stop the GET that follows, so each
            // of the three downloads leaves both messages.
            Assert.Equal(3, game.LogLines.Count(line => line == $"Error retrieving size of data @\"{url}\"\nHTTP 404 Answer"));
            Assert.DoesNotContain(game.LogLines, static line => line.StartsWith("Downloaded", StringComparison.Ordinal));
        });

    [Fact]
    public void An_image_request_hands_over_a_picture_and_fails_on_a_body_that_is_none() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        List<string> answers = [];
        WebRequest.DownloadImage($"{server.Address}/pic/24.png", (_, picture, failed) => answers.Add($"{picture?.Width} {failed}"));
        // This reply has status 200 but holds the letters "cat", so the failure comes from
        // decoding the picture and not from the status.
        WebRequest.DownloadImage($"{server.Address}/text/cat", (_, picture, failed) => answers.Add($"{picture?.Width} {failed}"));
        game.Settle(() => answers.Count == 2);

        Assert.Equal(["24 False", " True"], answers);
        Assert.Contains($"Web request failed @\"{server.Address}/text/cat\"\nThe reply is no picture.", game.LogLines);
    });

    /// <summary>
    /// A unit is taken only when the size exceeds it: 1024 stays in bytes, while 1025 / 1024 gives
    /// 1.00KB. 3221225472 is 3 × 1024³, hence 3.00GB. A header that is not a number, or is
    /// negative, counts as 0.
    /// </summary>
    [Theory]
    [InlineData(1024, null, "1,024.00B")]
    [InlineData(1025, null, "1.00KB")]
    [InlineData(0, null, "0")]
    [InlineData(3, "3221225472", "3.00GB")]
    [InlineData(3, "lots", "0")]
    [InlineData(3, "-3", "0")]
    public void The_size_probe_logs_the_length_in_the_largest_unit_it_exceeds(int length, string? header, string size) =>
        Playtest.Launch((length, header, size), static (game, c) =>
        {
            using var server = Serve();
            // The real network is wrapped so that the probe can claim gigabytes while the server
            // sends three bytes.
            game.Rehost(host => host with { Network = new LengthNetwork(host.Network, c.header) });
            string url = $"{server.Address}/bytes/{c.length}";
            byte[]? received = null;
            WebRequest.DownloadData(url, (string _, byte[]? data, bool _) => received = data);
            game.Settle(() => received is not null);

            // The claimed length serves the log only; the body arrives whole whatever the probe
            // said.
            Assert.Equal(c.length, received!.Length);
            Assert.Contains($"data @\"{url}\" size: {c.size}", game.LogLines);
            Assert.Contains(game.LogLines, line => line.StartsWith($"Downloaded Bytes from @\"{url}\" Time passed: ", StringComparison.Ordinal));
        });

    [Theory]
    [InlineData("pictures/cat.png")]
    [InlineData("ftp://example.test/cat.png")]
    public void Only_an_http_or_https_address_is_queued(string url) => Playtest.Launch(url, static (game, url) =>
    {
        string path = Path.Combine(Host.Current.DataFolder, "cat.png");
        // The address is refused at once with null, and the callback is not even told of a
        // failure, as any call to it fails the test.
        Assert.Null(WebRequest.DownloadImage(url, static (_, _, _) => Assert.Fail("answered")));
        WebRequest.DownloadDataAndSaveToLocation(url, path);
        WebRequest.DownloadImageAndSaveToLocation(url, path);
        // Gives a request that was queued by mistake time to show itself in the log or as a file.
        game.Wait(1);

        Assert.Equal(["Url not valid!"], game.LogLines);
        Assert.False(File.Exists(path));
    });

    [Fact]
    public void Downloads_are_saved_over_old_files_but_a_failed_or_empty_one_writes_nothing() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        string folder = Path.Combine(Host.Current.DataFolder, "downloads");
        string Saved(string name) => Path.Combine(folder, name);
        // The old text has 12 characters and the new body 5, so a write that did not shorten the
        // file would leave a visible tail.
        IOUtilities.CreateDataAtPath(Saved("data.bin"), "old contents", overwrite: true);
        WebRequest.DownloadDataAndSaveToLocation($"{server.Address}/bytes/5", Saved("data.bin"));
        WebRequest.DownloadImageAndSaveToLocation($"{server.Address}/pic/30.png", Saved("picture.png"));
        WebRequest.DownloadDataAndSaveToLocation($"{server.Address}/bytes/0", Saved("empty.bin"));
        WebRequest.DownloadDataAndSaveToLocation($"{server.Address}/missing", Saved("missing.bin"));
        WebRequest.DownloadImageAndSaveToLocation($"{server.Address}/text/cat", Saved("cat.png"));
        // Five downloads at two requests each make ten; the null Downloader shows that the last
        // one has also been handled after its reply.
        game.Settle(() => server.Requests.Count == 10 && WebRequest.Instance.Downloader is null);

        Assert.Equal("xxxxx", File.ReadAllText(Saved("data.bin")));
        Assert.Equal(30, Texture.Decode("saved", File.ReadAllBytes(Saved("picture.png")))!.Width);
        // The listing covers the whole folder, so the empty, missing and undecodable downloads
        // must not have left even an empty file.
        Assert.Equal(["data.bin", "picture.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_next_request_still_goes() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        string? second = null;
        WebRequest.DownloadData_string($"{server.Address}/text/one", static (_, _, _) => throw new InvalidOperationException("broken"));
        WebRequest.DownloadData_string($"{server.Address}/text/two", (_, text, _) => second = text);

        var fault = game.ExpectFault(() => game.Settle(() => second is not null));
        // The fault may cut the first wait short before the second reply is in, so the wait is
        // taken up again.
        game.Settle(() => second is not null);

        Assert.Equal("broken", fault.Message);
        Assert.Equal("two", second);
    });

    [Fact]
    public void The_geolocation_lookup_sends_the_key_of_the_settings_and_never_logs_it() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        // The settings are replaced before the lookup, so that it goes to the loopback server with
        // a known key.
        game.Rehost(host => host with { Settings = host.Settings with { GeoLookupAddress = $"{server.Address}/text/geo", GeoLookupKey = "wqrx" } });
        string? reply = null;
        WebRequest.GetGeoData((_, text, _) => reply = text);
        game.Settle(() => reply is not null);

        var lookup = server.Requests.Last();
        Assert.Equal(("GET", "/text/geo?api-key=wqrx", ""), (lookup.Method, lookup.Path, lookup.Headers.GetValueOrDefault("Cookie")));
        // Serve answers with the last part of the path, query included, so the reply itself holds
        // the key. The last check therefore covers the logged reply as well as the logged address.
        Assert.Equal("geo?api-key=wqrx", reply);
        // The size is that of the reply: 12 characters up to the equals sign and 4 of the key make
        // 16. Only the logged address has the key masked.
        Assert.Contains($"data @\"{server.Address}/text/geo?api-key=****\" size: 16.00B", game.LogLines);
        Assert.DoesNotContain(game.LogLines, static line => line.Contains("wqrx", StringComparison.Ordinal));
    });

    [Fact]
    public void Uploads_send_a_form_encoded_text_form_fields_or_raw_bytes() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        int answered = 0;
        // A plain string is encoded as one value, so its own = and & become %3D and %26. The
        // dictionary below keeps them as separators between its fields, and the byte array goes
        // out as a PUT with no content type.
        WebRequest.UploadData($"{server.Address}/text/a", "name=Tom & Co", (_, _, _) => answered++);
        WebRequest.UploadData($"{server.Address}/text/b", new Dictionary<string, string> { ["cat"] = "Tom", ["coins"] = "5" }, (_, _, _) => answered++);
        WebRequest.UploadData($"{server.Address}/text/c", [1, 2, 255], (_, _, _) => answered++);
        game.Settle(() => answered == 3);

        // Size probes are left out, so that only the requests that carry a body are compared.
        var uploads = server.Requests.Where(static request => request.Method != "HEAD").ToList();
        Assert.Equal(
            ["POST name%3DTom+%26+Co application/x-www-form-urlencoded", "POST cat=Tom&coins=5 application/x-www-form-urlencoded", "PUT 1,2,255 "],
            uploads.Select(static request =>
                $"{request.Method} {(request.Method == "PUT" ? string.Join(',', request.Body) : request.Text)} "
                + request.Headers.GetValueOrDefault("Content-Type", "").Split(';')[0]));
    });

    /// <summary>"/text/NAME" answers NAME, "/bytes/N" answers N letters, "/pic/SIDE.png" a square picture; anything else is missing.</summary>
    [Fact]
    public void A_stopped_download_is_dropped_unanswered_and_the_queue_goes_on_at_the_next_request() => Playtest.Launch(static game =>
    {
        using var server = Serve();
        List<string> answers = [];
        WebRequest.DownloadData_string($"{server.Address}/hang", (_, _, _) => answers.Add("hang"));
        WebRequest.DownloadData_string($"{server.Address}/text/two", (_, text, _) => answers.Add(text));
        // Waits until the probe has reached the server, so that the stop hits a request under way
        // and not one still queued.
        game.Settle(() => server.Requests.Count == 1);

        WebRequest.Instance.StopDownloader();
        Assert.Null(WebRequest.Instance.Downloader);
        game.Wait(0.5f);
        // The stop drops only the request under way. The second stays in the queue, but nothing
        // sends it during this half second.
        Assert.Equal(["HEAD /hang"], Sent(server));

        WebRequest.DownloadData_string($"{server.Address}/text/three", (_, text, _) => answers.Add(text));
        game.Settle(() => answers.Count == 2);
        // The third call sets the queue going again, and the older request still goes first.
        Assert.Equal(["two", "three"], answers);
    });

    /// <summary>
    /// A path such as "/pic/24.png" splits into an empty part, "pic" and "24.png"; cutting the last
    /// four characters leaves the side, 24. A null reply leaves the request hanging, which the stop
    /// test relies on. Paths with more parts fall through to the 404.
    /// </summary>
    private static LoopbackServer Serve() => new(static request => request.Path.Split('/') switch
    {
        [_, "hang"] => null,
        [_, "text", var name] => new(200, name),
        [_, "bytes", var length] => new(200, new string('x', int.Parse(length))),
        [_, "pic", var side] => new(200, HouseAds.Png(int.Parse(side[..^4]))),
        _ => new(404, "no"),
    });

    /// <summary>
    /// Lists the requests in the order in which the server recorded them, which is what the order
    /// checks compare.
    /// </summary>
    private static IEnumerable<string> Sent(LoopbackServer server) => server.Requests.Select(static request => $"{request.Method} {request.Path}");

    /// <summary>Gives the answers to size probes the length header named, when one is named.</summary>
    private sealed class LengthNetwork(INetwork web, string? length) : INetwork
    {
        public bool IsReachable => web.IsReachable;

        public async Task<WebReply> Send(HttpRequest request)
        {
            var reply = await web.Send(request);
            if (length is null || request.Method != HttpMethod.Head) return reply;
            // The copy ignores case in header names, so a length already present under another
            // spelling is replaced and not doubled. The reply's own headers are left alone.
            return reply with { Headers = new Dictionary<string, string>(reply.Headers, StringComparer.OrdinalIgnoreCase) { ["Content-Length"] = length } };
        }
    }
}

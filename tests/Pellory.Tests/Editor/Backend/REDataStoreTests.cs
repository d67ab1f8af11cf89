/*
 * Drives REDataStore, which uploads, renames, deletes and downloads tile and segment records,
 * against a back end on the loopback address. Each test runs inside Playtest.Launch, points
 * REDataStore.BackendURL at a server (Connect does so itself), makes its calls and then lets
 * game.SettleRequests play the queue out. The calls only queue work, so results can be checked
 * only after settling. Outcomes are read from the handlers on REDataStore.Instance, the failed
 * callbacks, the log and the requests that the server received.
 */
using System.Text.Json;
using Pellory.Editor.Backend;
using static Pellory.Tests.Editor.Backend.Backends;

namespace Pellory.Tests.Editor.Backend;

public sealed class REDataStoreTests
{
    [Fact]
    public void Records_go_up_in_the_order_sent_and_the_replies_come_back_on_the_main_thread() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        List<string> heard = [];
        int mainThread = Environment.CurrentManagedThreadId;
        var store = REDataStore.Instance;
        store.OnTileLoad += (name, json) => heard.Add($"tile {name} {json}");
        store.OnSegmentLoad += (name, json) => heard.Add($"segment {name} {json}");
        store.OnRenameSuccess += (old, name, isTile) => heard.Add($"renamed {old} {name} {isTile}");
        store.OnDeleteResponse += (name, isTile) => heard.Add($"deleted {name} {isTile}");
        // This assertion runs inside the handler, once for each tile that arrives, so a reply
        // handed over on a worker thread fails the test.
        store.OnTileLoad += (_, _) => Assert.Equal(mainThread, Environment.CurrentManagedThreadId);

        // Each step needs the one before it to have arrived.
        REDataStore.Add("Jump", """{"Name":"Jump"}""", isTile: true, failed: () => heard.Add("failed"));
        REDataStore.Rename("Jump", "Leap", isTile: true);
        // The rename has already made Leap, so this upload replaces its text. The download further
        // down must therefore bring the text with "Type":"Run" and not the one sent for Jump.
        REDataStore.Add("Leap", """{"Name":"Leap","Type":"Run"}""", isTile: true);
        REDataStore.Add("Second", """{"Name":"Second","Tiles":["Leap"]}""", isTile: false);
        REDataStore.Delete("First", isTile: false);
        store.Load();
        // Three uploads, a rename, a delete and the download make six. No frame has been played
        // yet, so all six still count, and the download flag is already up.
        Assert.Equal((6, true), (REDataStore.RequestsInProgress, REDataStore.IsDownloadingNewData));
        game.SettleRequests();

        // Uploads raise no event, which leaves five entries for six requests. First is missing
        // from the download because its delete was handled before it, and "failed" is missing
        // because the upload of Jump went through.
        Assert.Equal(
            [
                "renamed Jump Leap True", "deleted First False",
                $"tile Hop {Hop}", """tile Leap {"Name":"Leap","Type":"Run"}""", """segment Second {"Name":"Second","Tiles":["Leap"]}""",
            ],
            heard);
        Assert.False(REDataStore.IsDownloadingNewData);
        Assert.Contains("Successfully updated segment: Second", game.LogLines);
        Assert.Contains("SAVING", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(AccessToken.Of(REDataStore.BackendURL)));
    });

    [Fact]
    public void A_second_download_asked_for_while_one_runs_sends_nothing() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        int tiles = 0;
        REDataStore.Instance.OnTileLoad += (_, _) => tiles++;

        REDataStore.Instance.Load();
        // This overload asks for a single record, yet it is dropped just like a second full
        // download would be.
        REDataStore.Instance.Load("Hop", "", isTile: true);
        game.SettleRequests();

        // Both calls log "Load", but only the one that really starts a download goes on to
        // "_Async_Load". Small holds one tile, Hop, so a second download would have raised the
        // count to 2.
        Assert.Equal((1, 2), (tiles, game.LogLines.Count(static line => line == "Load")));
        Assert.Single(game.LogLines, static line => line == "_Async_Load");
    });

    [Fact]
    public void With_a_wrong_token_nothing_changes_no_event_comes_and_the_upload_is_reported_as_failed() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var before = Store;
        // Only the token is swapped. The address still leads to the running server, so the
        // requests fail by being refused and not by finding nobody there.
        REDataStore.BackendURL = backend.Address.Replace(AccessToken.Of(backend.Address), AccessToken.New());
        int events = 0, failures = 0;
        var store = REDataStore.Instance;
        (store.OnTileLoad, store.OnSegmentLoad) = ((_, _) => events++, (_, _) => events++);
        (store.OnRenameSuccess, store.OnDeleteResponse) = ((_, _, _) => events++, (_, _) => events++);

        REDataStore.Add("Hop", """{"Name":"Hop","Type":"CrossRoad"}""", isTile: true, failed: () => failures++);
        REDataStore.Rename("Hop", "Skip", isTile: true);
        REDataStore.Delete("First", isTile: false);
        store.Load();
        game.SettleRequests();

        // Four requests are refused but only the upload was given a failed callback, hence one
        // failure. Comparing Store with the copy taken at the start shows that neither the upload,
        // the rename nor the delete got through.
        Assert.Equal((0, 1, before), (events, failures, Store));
        Assert.DoesNotContain("SAVING", game.LogLines);
        Assert.False(REDataStore.IsDownloadingNewData);
    });

    [Fact]
    public void An_upload_made_while_the_back_end_is_down_is_reported_so_that_the_next_save_can_send_it() => Playtest.Launch(static game =>
    {
        var down = Connect(Small);
        // BackendURL keeps the address of the closed server, so the next upload finds nothing
        // listening.
        down.Dispose();
        List<string> failed = [];

        REDataStore.Add("Jump", """{"Name":"Jump"}""", isTile: true, failed: () => failed.Add("Jump"));
        game.SettleRequests();
        using var up = Connect(Small);
        // The callback adds a different text from the first one, so the list tells which of the
        // two uploads failed.
        REDataStore.Add("Jump", """{"Name":"Jump"}""", isTile: true, failed: () => failed.Add("Jump again"));
        game.SettleRequests();

        Assert.Equal(["Jump"], failed);
        Assert.Contains("""{"Name":"Jump"}""", Store.Tiles);
        Assert.Single(game.LogEntries, static entry => entry is { Level: LogLevel.Warning, Message: var message }
            && message.StartsWith("QVPHPRequest.PerformRequest Error: "));
    });

    [Fact]
    public void A_request_that_gets_no_answer_times_out_and_the_next_one_still_goes() => Playtest.Launch(static game =>
    {
        // A null reply leaves the request for Jump open, so only the client's own timeout can end
        // it. Any other request gets a success.
        using var server = new LoopbackServer(request => request.Text.Contains("Jump") ? null : new(200, """{"fR":{"m":"success"}}"""));
        REDataStore.BackendURL = server.Address + "/?token=" + AccessToken.New();
        // Long enough that a busy machine steps three frames well within it.
        QVPHPRequest.Timeout = TimeSpan.FromSeconds(2);
        List<string> failed = [];

        REDataStore.Add("Jump", """{"Name":"Jump"}""", isTile: true, failed: () => failed.Add("Jump"));
        REDataStore.Add("Hop", Hop, isTile: true, failed: () => failed.Add("Hop"));
        // Waits until Jump has reached the server, then plays three more frames inside the
        // timeout. If Hop were sent alongside instead of waiting its turn, the server would by
        // then hold two requests.
        game.Settle(() => server.Requests.Count == 1);
        game.Step(3);
        Assert.Single(server.Requests);
        game.SettleRequests();

        Assert.Equal(["Jump"], failed);
        Assert.Equal(2, server.Requests.Count);
        Assert.Contains("Successfully updated tile: Hop", game.LogLines);
    });

    /// <summary>
    /// A download counts only with status 200 and the exact text "success" in fR.m. The cases run
    /// through an empty body, text that is not JSON, missing parts, a number, a number as text and
    /// a capital letter. The last two carry a tile, which must be ignored because the message or
    /// the status is wrong.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"fR":{}}""")]
    [InlineData(200, """{"fR":{"m":6}}""")]
    [InlineData(200, """{"fR":{"m":"6"}}""")]
    [InlineData(200, """{"fR":{"m":"Success"}}""")]
    [InlineData(200, """{"fR":{"m":"failed","t":{"Hop":"{}"}}}""")]
    [InlineData(500, """{"fR":{"m":"success","t":{"Hop":"{}"}}}""")]
    public void A_reply_other_than_success_brings_no_record(int status, string reply) =>
        Playtest.Launch((status, reply), static (game, c) =>
        {
            using var server = new LoopbackServer(_ => new(c.status, c.reply));
            REDataStore.BackendURL = server.Address + "/";
            int records = 0;
            REDataStore.Instance.OnTileLoad += (_, _) => records++;

            REDataStore.Instance.Load();
            game.SettleRequests();

            Assert.Equal(0, records);
            Assert.DoesNotContain("SAVING", game.LogLines);
            // The flag has to fall after a failed download too, since a new one is refused for as
            // long as it is up.
            Assert.False(REDataStore.IsDownloadingNewData);
        });

    [Fact]
    public void A_record_that_cannot_be_read_is_named_in_the_log_and_the_rest_still_arrive() => Playtest.Launch(static game =>
    {
        // Each record is JSON held as text inside the reply. Number is no text, Broken is text
        // that stops halfway, and Odd is null; the good records stand before, between and after
        // them.
        using var server = new LoopbackServer(_ => new(200, """
            {"fR":{"m":"success","t":{"Hop":"{\"Name\":\"Hop\"}","Number":7,"Broken":"{\"Name\":","Skip":"{\"Name\":\"Skip\"}"},
                   "s":{"Odd":null,"First":"{\"Name\":\"First\"}"}}}
            """));
        REDataStore.BackendURL = server.Address + "/";
        List<string> arrived = [];
        // Parsing here makes the handler throw if a broken text is passed on.
        REDataStore.Instance.OnTileLoad += (_, json) => arrived.Add(JsonDocument.Parse(json).RootElement.GetProperty("Name").GetString()!);
        REDataStore.Instance.OnSegmentLoad += (name, _) => arrived.Add(name);

        REDataStore.Instance.Load();
        game.SettleRequests();

        Assert.Equal(["Hop", "Skip", "First"], arrived);
        // The record's name is the part between the first two double quotes of the message, so
        // Split('"')[1] picks it out.
        Assert.Equal(
            ["Number", "Broken", "Odd"],
            game.LogEntries.Where(static entry => entry.Level == LogLevel.Error).Select(static entry => entry.Message.Split('"')[1]));
        Assert.Contains("SAVING", game.LogLines);
    });

    [Fact]
    public void An_error_that_quotes_the_whole_address_is_logged_without_the_token() => Playtest.Launch(static game =>
    {
        // Nothing is sent over a real connection from here on; Unreachable answers each request
        // itself.
        game.Rehost(static host => host with { Network = new Unreachable() });
        string token = AccessToken.New();
        REDataStore.BackendURL = "http://127.0.0.1:9/levels?token=" + token + "&v=1";

        REDataStore.Add("Hop", Hop, isTile: true);
        game.SettleRequests();

        var warning = Assert.Single(game.LogEntries, static entry => entry.Level == LogLevel.Warning);
        // Only the token's value is cut out. The parameter's name and the "&v=1" behind it stay,
        // so the log still shows which address was tried.
        Assert.Equal("QVPHPRequest.PerformRequest Error: Could not reach http://127.0.0.1:9/levels?token=&v=1 in time", warning.Message);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(token));
    });

    [Fact]
    public void Every_form_begins_with_its_function_and_the_logs_leave_the_token_out() => Playtest.Launch(static game =>
    {
        // The 404 makes all four requests fail, but the server keeps what was sent, and each
        // request still goes after the one before has failed.
        using var server = new LoopbackServer(_ => new(404, "no"));
        string token = AccessToken.New();
        REDataStore.BackendURL = server.Address + "/?token=" + token + "&v=1";

        // The names hold a space, an ampersand and an equals sign, which would break the form if
        // sent bare: "a&b" has to go as "a%26b". The field t is 1 for a tile and 0 for a segment.
        REDataStore.Add("a b", "{}", isTile: false);
        REDataStore.Delete("a&b", isTile: true);
        REDataStore.Rename("a", "b=c", isTile: false);
        REDataStore.Instance.Load();
        game.SettleRequests();

        Assert.Equal(
            [
                "_f=level%2Fadd&n=a+b&d=%7B%7D&t=0", "_f=level%2Fdelete&n=a%26b&t=1", "_f=level%2Frename&o=a&n=b%3Dc&t=0",
                "_f=level%2FloadAll",
            ],
            server.Requests.Select(static request => request.Text));
        Assert.All(server.Requests, request => Assert.Equal("/?token=" + token + "&v=1", request.Path));
        Assert.Contains("QVPHPRequest.PerformRequest: " + server.Address + "/?token=&v=1", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(token));
    });

    /// <summary>A connection whose every error names the address it was sent to.</summary>
    private sealed class Unreachable : INetwork
    {
        public bool IsReachable => true;

        /// <summary>
        /// The error comes back in a finished reply rather than as an exception.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) => Task.FromResult(new WebReply { Error = $"Could not reach {request.Address} in time" });
    }
}

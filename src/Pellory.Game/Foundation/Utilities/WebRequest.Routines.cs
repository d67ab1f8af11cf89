/*
 * Carries one dequeued request through to its callback. StartDownloader runs one of three thin
 * routines, which differ only in their success line, and all go through Download: it waits for a
 * size probe, sends the request, logs the outcome, answers, and starts the next request. What is
 * decoded and logged depends on the request's type, not on which routine was entered.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Foundation.Utilities;

// One request from its size probe to its callback, and the lines it logs on the way.
public sealed partial class WebRequest
{
    private const string FailedLine = "Web request failed @\"{0}\"\n{1}";
    private const string NoPicture = "The reply is no picture.";
    private const double UnitStep = 1024;

    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    private IEnumerable<Wait> GetDataFromURL(Request request) =>
        Download(request, "Downloaded string from @\"{0}\" Time passed: {1:0.00}s\n[TEXT]\n{2}");

    private IEnumerable<Wait> GetByteDataFromURL(Request request) => Download(request, "Downloaded Bytes from @\"{0}\" Time passed: {1:0.00}s");

    private IEnumerable<Wait> GetImageFromURL(Request request) => Download(request, "Downloaded Image from @\"{0}\" Time passed: {1:0.00}s");

    private IEnumerable<Wait> Download(Request request, string successLine)
    {
        string url = request.request.Address;
        // The probe serves the log only: when it fails, the request is still sent.
        yield return Wait.For(GetFileSize(url));

        var time = Host.Current.Time;
        var sending = Host.Current.Network.Send(request.request);
        // Taken after the probe, so the logged seconds leave its wait out.
        long start = time.GetTimestamp();
        yield return Wait.For(sending);
        double seconds = time.GetElapsedTime(start).TotalSeconds;

        var reply = sending.Result;
        var picture = request.type == Request.RequestType.texture && reply.Error is null ? PullImageFromRequest(reply) : null;
        // The reply's own error comes first. An image request whose body does not decode also
        // counts as failed, though the reply carries no error.
        string? error = reply.Error ?? (request.type == Request.RequestType.texture && picture is null ? NoPicture : null);
        if (error is not null) Report(FileLogger.LogErrorToFile, FailedLine, url, error);
        else Report(FileLogger.LogToFile, successLine, url, seconds, request.type == Request.RequestType.general ? reply.Text : "");

        request.request.Body?.Dispose();
        // A null reply is how Request.Answer knows of a failure.
        if (request.HasCallback) Answer(request, error is null ? reply : null, picture);
        // Has to stay last: StartDownloader first stops the routine in hand, which is this one,
        // and then takes the next request from the queue.
        StartDownloader();
    }

    // A callback that throws must not hold up the requests queued after it.
    private static void Answer(Request request, WebReply? reply, Texture? picture)
    {
        try
        {
            request.Answer(reply, picture);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static IEnumerable<Wait> GetFileSize(string url)
    {
        var probe = Host.Current.Network.Send(HttpRequest.Head(url));
        yield return Wait.For(probe);

        var reply = probe.Result;
        if (reply.Error is { } error)
        {
            Report(FileLogger.LogErrorToFile, "Error retrieving size of data @\"{0}\"\n{1}", url, error);
            yield break;
        }

        // A length that is missing or does not read as a number counts as none.
        _ = reply.Headers.TryGetValue("Content-Length", out string? header);
        _ = long.TryParse(header, CultureInfo.InvariantCulture, out long size);
        if (size <= 0)
        {
            Report(FileLogger.LogToFile, "data @\"{0}\" size: 0", url);
            yield break;
        }

        double value = size;
        int unit = 0;
        // The comparison is strict, so 1024 stays 1,024.00B while 1536 becomes 1.50KB.
        for (; value > UnitStep && unit < SizeUnits.Length - 1; unit++) value /= UnitStep;
        Report(FileLogger.LogToFile, "data @\"{0}\" size: {1:N2}{2}", url, value, SizeUnits[unit]);
    }

    /// <summary>Logs the line with the service key blotted out, wherever an address in it carries one.</summary>
    private static void Report(Func<string, bool> log, string format, params object?[] args) =>
        log(KeyValue().Replace(string.Format(CultureInfo.InvariantCulture, format, args), "****"));

    /// <summary>
    /// Only the value is matched, up to the next &amp;, #, space or quote: ?api-key=abc&amp;x=1 is
    /// logged as ?api-key=****&amp;x=1.
    /// </summary>
    [GeneratedRegex($@"(?<=[?&]{KeyParameter}=)[^&#\s""]*")]
    private static partial Regex KeyValue();
}

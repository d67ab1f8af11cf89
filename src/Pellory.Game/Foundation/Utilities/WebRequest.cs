using System.Net;
using System.Text;
using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Sends web requests one at a time, in the order they were queued, and hands each answer to its callback.</summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    private const string KeyParameter = "api-key";
    private const string FormType = "application/x-www-form-urlencoded";

    public static HttpRequest DownloadData(string url, Action<string, string, bool>? action) => DownloadData_string(url, action);

    public static HttpRequest DownloadData_string(string url, Action<string, string, bool>? action) =>
        Queue(HttpRequest.Get(url), action);

    public static HttpRequest DownloadData(string url, Action<string, byte[]?, bool>? action) => DownloadData_bytes(url, action);

    public static HttpRequest DownloadData_bytes(string url, Action<string, byte[]?, bool>? action)
    {
        var request = HttpRequest.Get(url);
        Instance.DownloadData(request, action);
        return request;
    }

    /// <summary>None, and nothing queued, for an address that is not absolute http or https.</summary>
    public static HttpRequest? DownloadImage(string url, Action<string, Texture?, bool>? action)
    {
        if (!ValidateURL(url))
        {
            Report(FileLogger.LogErrorToFile, "Url not valid!");
            return null;
        }
        var request = HttpRequest.Get(url);
        Instance.DownloadImage(request, action);
        return request;
    }

    /// <summary>Posts the text as one form-encoded body.</summary>
    public static HttpRequest UploadData(string url, string data, Action<string, string, bool>? action) =>
        Queue(new(HttpMethod.Post, url, new StringContent(WebUtility.UrlEncode(data), Encoding.UTF8, FormType)), action);

    public static HttpRequest UploadData(string url, IEnumerable<KeyValuePair<string, string>> form, Action<string, string, bool>? action) =>
        Queue(HttpRequest.Post(url, form), action);

    /// <summary>Puts the bytes as they are.</summary>
    public static HttpRequest UploadData(string url, byte[] data, Action<string, string, bool>? action) =>
        Queue(HttpRequest.Put(url, data), action);

    /// <summary>Asks the geolocation service of the settings about the player's address.</summary>
    public static HttpRequest GetGeoData(Action<string, string, bool>? action)
    {
        var settings = Host.Current.Settings;
        string address = settings.GeoLookupAddress;
        string separator = address.Contains('?', StringComparison.Ordinal) ? "&" : "?";
        var request = HttpRequest.Get($"{address}{separator}{KeyParameter}={Uri.EscapeDataString(settings.GeoLookupKey)}");
        request.Headers["Cookie"] = "";
        return Queue(request, action);
    }

    public static void DownloadDataAndSaveToLocation(string url, string path)
    {
        if (ValidateURL(url)) Instance.DownloadDataAndSave(url, path);
    }

    public static void DownloadImageAndSaveToLocation(string url, string path)
    {
        if (ValidateURL(url)) Instance.DownloadImageAndSave(url, path);
    }

    public static bool ValidateURL(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>The picture that a finished image request brought; none when its body is no picture.</summary>
    public static Texture? PullImageFromRequest(WebReply reply) => Texture.Decode("Downloaded image", reply.Bytes);

    /// <summary>Writes the download to the path, replacing what is there, unless it failed or is empty.</summary>
    public void DownloadDataAndSave(string url, string path) => DownloadData(HttpRequest.Get(url), (string _, byte[]? data, bool failed) =>
    {
        if (!failed && data is { Length: > 0 }) IOUtilities.CreateDataAtPath(path, data, overwrite: true);
    });

    /// <summary>Writes the picture to the path as a PNG, replacing what is there, unless the download failed.</summary>
    public void DownloadImageAndSave(string url, string path) => DownloadImage(HttpRequest.Get(url), (_, picture, failed) =>
    {
        if (!failed && picture is not null) IOUtilities.CreateDataAtPath(path, picture.EncodePng(), overwrite: true);
    });

    // The level editor's hierarchy lists only the pieces of a level, so the object is out of its sight already.
    protected override void Constructor() => Owner.SurvivesSceneLoads = true;

    private static HttpRequest Queue(HttpRequest request, Action<string, string, bool>? action)
    {
        Instance.DownloadData(request, action);
        return request;
    }
}

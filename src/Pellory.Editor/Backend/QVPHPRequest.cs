using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellory.Editor.Backend;

/// <summary>One form for the level-data back end, and what its reply said.</summary>
/// <remarks>One object serves one request.</remarks>
public sealed partial class QVPHPRequest
{
    // Requests leave one at a time, each once the one before has been answered, so the back end sees them in the order made.
    private static Task _lastSent = Task.CompletedTask;

    public QVPHPRequest(string address, string functionName) : this(address) => AddKeyValue("_f", functionName);

    public QVPHPRequest(string address) => m_BaseURL = address;

    /// <summary>How long a request may wait for its reply once it has left.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    public string m_BaseURL { get; }

    /// <summary>The form's fields, in the order they were added.</summary>
    public OrderedDictionary<string, string> m_KeyValues { get; } = [];

    public bool m_Downloading { get; private set; }

    /// <summary>The request as it was sent; none before.</summary>
    public WebRequest? DownloadData { get; private set; }

    public string m_Error { get; private set; } = "";

    public JsonNode? JSONData { get; private set; }

    public PHPResponseType ResponseType { get; private set; } = PHPResponseType.BadParse;

    public bool DidErrorOccur
    {
        get
        {
            if (DownloadData is not null) return m_Error.Length > 0;
            m_Error = "Download data was null";
            return true;
        }
    }

    public string Error => m_Error;

    /// <exception cref="ArgumentException">The form has this key already.</exception>
    public void AddKeyValue(string key, string value)
    {
        Log.Info("Adding key value to php request: " + key + " / " + value);
        m_KeyValues.Add(key, value);
    }

    public IEnumerable<Wait> PerformRequest(bool post)
    {
        if (m_Downloading) yield break;
        m_Downloading = true;
        DownloadData = (post ? WebRequest.Post(m_BaseURL, m_KeyValues) : WebRequest.Get(QueryAddress())) with { Timeout = Timeout };
        Log.Info("QVPHPRequest.PerformRequest: " + AccessToken.LeftOut(m_BaseURL));
        var sending = SendAfterTheOthers(DownloadData);
        yield return Wait.For(sending);

        var reply = sending.Result;
        string text = reply.Text;
        Log.Info("QVPHPRequest.Finished Request: " + text);
        m_Downloading = false;
        m_Error = reply.Error ?? (text.Length == 0 ? "The reply was empty." : "");
        if (DidErrorOccur)
        {
            Log.Warning("QVPHPRequest.PerformRequest Error: " + AccessToken.CutFrom(m_Error, m_BaseURL));
            yield break;
        }

        Log.Info("QVPHPRequest.PerformRequest Response: " + text + " [from url: " + AccessToken.LeftOut(m_BaseURL) + "]");
        Read(text);
    }

    private static Task<WebReply> SendAfterTheOthers(WebRequest request)
    {
        var network = Host.Current.Network;
        var sending = _lastSent.ContinueWith(_ => network.Send(request), TaskScheduler.Default).Unwrap();
        _lastSent = sending;
        return sending;
    }

    private void Read(string text)
    {
        try
        {
            JSONData = JsonNode.Parse(text);
            ResponseType = JSONData is JsonObject { } reply && reply["fR"] is JsonObject result && result["m"] is JsonValue code
                && code.TryGetValue(out string? name) && Enum.IsDefined(typeof(PHPResponseType), name)
                ? Enum.Parse<PHPResponseType>(name)
                : PHPResponseType.BadParse;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            ResponseType = PHPResponseType.BadParse;
        }
    }
}

/*
 * Describes what INetwork.Send is to carry out, with factories that pair method and body.
 */
namespace Pellory.Engine.Services;

/// <summary>One HTTP request.</summary>
public sealed record WebRequest(HttpMethod Method, string Address, HttpContent? Body = null)
{
    /// <summary>
    /// Keys differ by case here, unlike those of WebReply.Headers.
    /// </summary>
    public Dictionary<string, string> Headers { get; } = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public static WebRequest Get(string address) => new(HttpMethod.Get, address);

    public static WebRequest Head(string address) => new(HttpMethod.Head, address);

    /// <summary>
    /// The form is URL-encoded: key a with value "b c" becomes a=b+c.
    /// </summary>
    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form));

    /// <summary>
    /// The content wraps the array without copying, so leave it unchanged until sent.
    /// </summary>
    public static WebRequest Put(string address, byte[] data) => new(HttpMethod.Put, address, new ByteArrayContent(data));
}

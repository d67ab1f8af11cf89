using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Foundation.Utilities;

// Records of the geolocation reply and of requests that nothing makes, and a cookie cache that does not exist.
public sealed partial class WebRequest
{
    public static void ClearCookieCache() { }

    /// <summary>The part of the geolocation reply that tells the currency.</summary>
    public sealed class GeoData
    {
        public Currency? currency { get; set; }

        /// <summary>The currency of the player's address.</summary>
        public sealed class Currency
        {
            public string symbol { get; set; } = "";
        }
    }

    /// <summary>A request with a callback for its text.</summary>
    public sealed record StringRequests(HttpRequest request, Action<string, string, bool>? action);

    /// <summary>A request with a callback for its picture.</summary>
    public sealed record TextureRequests(HttpRequest request, Action<string, Texture?, bool>? action);

    /// <summary>Where a downloaded picture is to be kept.</summary>
    public sealed record WebTextureSaveData(string url, string path);
}

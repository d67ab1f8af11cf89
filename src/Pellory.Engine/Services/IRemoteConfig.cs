namespace Pellory.Engine.Services;

/// <summary>Tuning values from a server.</summary>
/// <remarks>Fetched values count once activated, and are then kept between starts.</remarks>
public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetText(string key);

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, unless the last good answer is younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge);

    Task Activate();
}

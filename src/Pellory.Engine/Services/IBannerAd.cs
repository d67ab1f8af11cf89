namespace Pellory.Engine.Services;

/// <summary>A strip of advertising along one edge of the screen.</summary>
public interface IBannerAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    BannerPosition Position { get; set; }

    bool IsVisible { get; set; }

    void Load(AdRequest request);
}

namespace Pellory.Game.Platform.Ads;

/// <summary>The one switch over all advertising.</summary>
/// <remarks>It is off, and no setting: only a test can turn it on.</remarks>
public static class AdsPolicy
{
    public static bool Enabled { get; internal set; }
}

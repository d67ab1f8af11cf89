namespace Pellory.Game.Platform.Ads;

/// <summary>The size of place that a house advert fills; each size keeps its own turn in the rotation.</summary>
public enum AdvertType
{
    Small,
    FullScreen,
    Inactive,
}

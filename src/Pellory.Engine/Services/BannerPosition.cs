namespace Pellory.Engine.Services;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

namespace Pellory.Game.Platform.Ads;

/// <summary>A place on a screen for an advert for one of our other games.</summary>
public sealed class AdRenderer : Component
{
    public void Enable()
    {
        if (!AdsPolicy.Enabled) Owner.Active = false;
    }
}

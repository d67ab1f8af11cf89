using Pellory.Game.Platform.Ads;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Motion;

/// <summary>
/// Lifts a bar that several screens share above the banner advert while the banner shows, and sets it back when it goes.
/// The screens move their own bottom panels when they show; a shared bar belongs to none of them, so it follows the banner itself.
/// </summary>
public sealed class BannerLift : Component
{
    private float _restY;

    protected override void Started() => _restY = Owner.LocalPosition.Y;

    protected override void LateTick()
    {
        float lift = PluginInterface.AdsInstance.Banner.isShowing ? GameManager.PaddedBannerHeight : 0;
        Owner.LocalPosition = Owner.LocalPosition with { Y = _restY + lift };
    }
}

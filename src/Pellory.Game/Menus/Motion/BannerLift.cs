using Pellory.Game.Platform.Ads;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Motion;

/// <summary>Lifts a bar that several screens share above a banner at the foot of the screen while it shows: each screen moves only its own panels.</summary>
public sealed class BannerLift : Component
{
    private float _restY;

    protected override void Started() => _restY = Owner.LocalPosition.Y;

    protected override void LateTick()
    {
        float y = _restY + (BannerManager.ShowingAtBottom ? GameManager.PaddedBannerHeight : 0);
        if (Owner.LocalPosition.Y != y) Owner.LocalPosition = Owner.LocalPosition with { Y = y };
    }
}

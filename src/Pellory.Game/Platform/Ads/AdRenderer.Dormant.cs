/*
 * Closing deactivates the owner, as Enable does when adverts are off.
 */
namespace Pellory.Game.Platform.Ads;

public sealed partial class AdRenderer
{
    public void Close() => Owner.Active = false;
}

/*
 * Shows or hides the popup after a wait. Each request first calls Interrupt, which ends a running
 * slide and a pending delay, so only the latest counts.
 */
namespace Pellory.Game.Menus.Motion;

public sealed partial class UIPopup
{
    private Routine? _showDelay, _hideDelay;

    public void DelayedShow(float seconds)
    {
        Interrupt();
        _showDelay = Run(SetShownLater(seconds, shown: true));
    }

    public void DelayedHide(float seconds)
    {
        Interrupt();
        _hideDelay = Run(SetShownLater(seconds, shown: false));
    }

    private IEnumerable<Wait> SetShownLater(float seconds, bool shown)
    {
        yield return Wait.Seconds(seconds);
        SetShown(shown);
    }
}

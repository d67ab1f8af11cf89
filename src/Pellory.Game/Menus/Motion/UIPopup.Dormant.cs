namespace Pellory.Game.Menus.Motion;

public sealed partial class UIPopup
{
    public void DelayedShow(float seconds) => SetShownLater(seconds, shown: true);

    public void DelayedHide(float seconds) => SetShownLater(seconds, shown: false);

    private void SetShownLater(float seconds, bool shown)
    {
        Interrupt();
        Run(Delay());

        IEnumerable<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            SetShown(shown);
        }
    }
}

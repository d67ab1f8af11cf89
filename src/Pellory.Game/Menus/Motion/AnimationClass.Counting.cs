using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Menus.Motion;

public static partial class AnimationClass
{
    // Four fifths of what is left goes each second, and at least a coin each frame, so any amount takes a few seconds.
    private const float CountDownShare = 0.8f;
    private const float CountedHoldSeconds = 1.2f;

    /// <summary>Counts the coins of this run down to nothing on <paramref name="label"/>.</summary>
    /// <param name="coinValue">Not read: the count starts from the run's own coins.</param>
    public static IEnumerable<Wait> ReduceValue(int coinValue, Label label, Action? completion = null)
    {
        int shown = TempData.CoinsCollectedOnRun;
        while (shown > 0)
        {
            int drop = (int)MathF.Max(Clock.Delta * CountDownShare * shown, 1);
            shown = Math.Max(shown - drop, 0);
            label.Text = shown.ToString("N0", CultureInfo.InvariantCulture);
            yield return Wait.EndOfFrame;
        }
        label.Text = "0";
        yield return Wait.Seconds(CountedHoldSeconds);
        completion?.Invoke();
    }
}

/*
 * Plays a looping hint until the player begins to scratch. ShowCard starts the routine while
 * TempData.scratchCardFirst is set, and Choose ends it through DisableTutorial, which clears that
 * flag. Closing the menu hides the frames but leaves the flag, so the hint can return at the next
 * opening.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.ScratchCards;

// The hand that shows a player's first card how it is done.
public sealed partial class MenuScratchCard
{
    private const float HintSpeed = 400, HintEnd = -150;

    private Routine? _scratchCardTutorialAnimation;
    private Vector3 _hintStart;

    /// <summary>Three frames, of which the last is dragged down.</summary>
    public required IReadOnlyList<SceneObject> scratchAnimation { get; init; }

    private SceneObject Pointer => scratchAnimation[2];

    public IEnumerable<Wait> ScratchTutorialAnimation()
    {
        yield return Wait.Seconds(0.2f);
        while (true)
        {
            HideHint();
            yield return Wait.Seconds(0.5f);
            yield return ShowFrame(0, seconds: 0.1f);
            yield return ShowFrame(1, seconds: 0.1f);
            yield return ShowFrame(2, seconds: 0.4f);
            // From a start at Y 50, the 200 units down to -150 take about half a second at 400 a
            // second.
            while (Pointer.LocalPosition.Y > HintEnd)
            {
                Pointer.LocalPosition -= Vector3.UnitY * (HintSpeed * Clock.FixedDelta);
                yield return Wait.FixedStep;
            }
            yield return Wait.Seconds(0.7f);
        }
    }

    public void DisableTutorial()
    {
        // Choose calls this for later cards too, when there is no hint left to end.
        if (!TempData.scratchCardFirst) return;
        _scratchCardTutorialAnimation?.Stop();
        TempData.scratchCardFirst = false;
        HideHint();
    }

    /// <summary>
    /// The frame switches during the call itself; the returned wait only holds it on screen.
    /// </summary>
    private Wait ShowFrame(int frame, float seconds)
    {
        for (int i = 0; i < scratchAnimation.Count; i++) scratchAnimation[i].Active = i == frame;
        return Wait.Seconds(seconds);
    }

    private void HideHint()
    {
        foreach (var frame in scratchAnimation) frame.Active = false;
        Pointer.LocalPosition = _hintStart;
    }
}

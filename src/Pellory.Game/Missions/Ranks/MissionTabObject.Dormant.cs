/*
 * Pulses the lit star, slides the tab out, swaps in the next mission and slides it back.
 * AnimateComplete stores nextMission and hands GameManager the coroutine; PulseThenSlide waits for
 * the pulse, then for Slide, which refreshes the tab through UpdateWithMission and clears
 * IsAnimating last.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Missions.Ranks;

// The completion animation, which nothing starts.
public sealed partial class MissionTabObject
{
    private const float SlideSeconds = 1, PulseSeconds = 0.7f, PulseScale = 1.2f, WideOffset = 50, NarrowOffset = 5;

    public void AnimateComplete(Mission next)
    {
        nextMission = next;
        if (currentMission is null) return;

        if (activeStars >= Stars.Length)
        {
            GameManager.Instance.Run(Slide(WideOffset));
            return;
        }
        IsAnimating = true;
        GameManager.Instance.Run(PulseThenSlide());
    }

    private IEnumerable<Wait> PulseThenSlide()
    {
        yield return Wait.For(MissionPanel.ScaleUpDown(Stars[activeStars], PulseScale, PulseSeconds));
        yield return Wait.For(Slide(NarrowOffset));
    }

    private IEnumerable<Wait> Slide(float offset)
    {
        var rest = ParentObject.LocalPosition;
        yield return Wait.For(Move(rest, rest with { X = offset }, SlideSeconds / 2));
        // The swap falls between the two moves. A reset here would put the tab at startPos and
        // clear IsAnimating halfway through.
        if (nextMission is not null) UpdateWithMission(nextMission, resetPos: false);
        yield return Wait.For(Move(rest with { X = -offset }, rest, SlideSeconds / 2));
        IsAnimating = false;
    }

    private IEnumerable<Wait> Move(Vector3 start, Vector3 end, float seconds)
    {
        // Ends early once the game is playing; the assignment after the loop then puts the tab
        // exactly at its end.
        for (float elapsed = 0; elapsed < seconds && TempData.GameState != GameState.Playing; elapsed += Clock.Delta)
        {
            ParentObject.LocalPosition = Vector3.Lerp(start, end, elapsed / seconds);
            yield return Wait.NextFrame;
        }
        ParentObject.LocalPosition = end;
    }
}

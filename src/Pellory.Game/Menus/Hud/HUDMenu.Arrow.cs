/*
 * ShowTutArrow switches the arrow on, turns and places it, then starts two routines that run side
 * by side: MoveArrow slides it to its anchor in a quarter of a second, while AlphaArrow fades it
 * in over about a fifth.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Menus.Hud;

// The tutorial's arrow fades in from the side on which the swipe begins.
public sealed partial class HUDMenu
{
    private const float ArrowNudge = 4;
    private const float ArrowTravel = 200;
    private const float ArrowSeconds = 0.25f;
    private const float ArrowFadeRate = 5;

    /// <summary>Points up when it is not turned, and rests at its anchor.</summary>
    public required Image tutorialArrow { get; init; }

    private void ShowTutArrow(Vector3 rotation, Vector2 offset)
    {
        tutorialArrow.Owner.Active = true;
        tutorialArrow.Owner.LocalAngles = rotation;
        // Placed before MoveArrow starts, since that routine adds its travel to the position it
        // finds.
        tutorialArrow.Owner.LocalPosition = new(offset * ArrowNudge, 0);
        Run(MoveArrow(offset));
        Run(AlphaArrow());
    }

    private IEnumerable<Wait> MoveArrow(Vector2 offset)
    {
        // An offset of (1, 0) starts the slide 200 units further right, and it ends at zero.
        var start = tutorialArrow.Rect.AnchoredPosition + offset * ArrowTravel;
        for (float elapsed = 0; elapsed < ArrowSeconds;)
        {
            elapsed += Clock.Delta;
            tutorialArrow.Rect.AnchoredPosition = Maths.Blend(start, Vector2.Zero, elapsed / ArrowSeconds);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> AlphaArrow()
    {
        for (float alpha = 0; alpha < 1; alpha += ArrowFadeRate * Clock.Delta)
        {
            tutorialArrow.Color = tutorialArrow.Color.WithA(alpha);
            yield return Wait.EndOfFrame;
        }
        // The loop ends before it writes a full alpha, so the last step is made here.
        tutorialArrow.Color = tutorialArrow.Color.WithA(1);
    }
}

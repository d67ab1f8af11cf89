/*
 * Moves adHolder along one axis so that its children show one after another, turning back at each
 * end. Activated counts the children, resets the position and runs the endless Slide routine.
 * Slide rests, asks CalculateNewPosition for the next index and target, blends there over
 * slideDuration seconds and rests again. The axis is chosen at activation, so a later change of
 * verticalScrolling does not turn a slide already running.
 */
namespace Pellory.Game.Platform.Ads;

/// <summary>Slides a strip of house adverts from one to the next and back, resting on each.</summary>
public sealed class HouseAdCarousel : Component
{
    public required SceneObject adHolder { get; init; }

    public bool verticalScrolling { get; set; } = true;

    public float slideStepLength { get; set; } = 16;

    public float slideDuration { get; set; } = 3;

    public float slideFrequency { get; set; } = 5;

    public int adCount { get; private set; }

    public int adIndex { get; private set; }

    public bool isGoingRight { get; private set; } = true;

    public float targetPosition { get; private set; }

    public float currentPosition { get; private set; }

    public bool isFirstAd { get; private set; } = true;

    public List<AdRenderer> Ads { get; init; } = [];

    public void ResetVariables()
    {
        adIndex = 0;
        isFirstAd = true;
        adHolder.LocalPosition = adHolder.LocalPosition with { X = 0 };
        targetPosition = currentPosition = 0;
    }

    /// <summary>
    /// The turn is decided before the step, which keeps adIndex between 0 and adCount - 1 with two
    /// or more children. With three children and a step of 16 the index runs 0, 1, 2, 1, 0 and the
    /// targets are 16, 32, 16, 0.
    /// </summary>
    public void CalculateNewPosition()
    {
        if (adIndex <= 0) isGoingRight = true;
        else if (adIndex >= adCount - 1) isGoingRight = false;
        adIndex += isGoingRight ? 1 : -1;
        targetPosition = slideStepLength * adIndex;
    }

    public IEnumerable<Wait> MoveAdVertical() => Slide(vertical: true);

    public IEnumerable<Wait> MoveAdHorizontal() => Slide(vertical: false);

    protected override void Activated()
    {
        if (!AdsPolicy.Enabled)
        {
            Owner.Active = false;
            return;
        }

        adCount = adHolder.Children.Count;
        ResetVariables();
        Run(verticalScrolling ? MoveAdVertical() : MoveAdHorizontal());
        foreach (var renderer in Ads) renderer.Enable();
    }

    private IEnumerable<Wait> Slide(bool vertical)
    {
        // The first advert gets its rest here, before any move. ResetVariables sets the flag
        // again, so a restarted strip rests on it too.
        if (isFirstAd)
        {
            yield return Wait.Seconds(slideFrequency);
            isFirstAd = false;
        }

        while (true)
        {
            CalculateNewPosition();
            float start = Coordinate(vertical);
            for (float timer = 0; timer < slideDuration; timer += Clock.RealDelta)
            {
                currentPosition = Maths.Blend(start, targetPosition, timer / slideDuration);
                Place(vertical, currentPosition);
                yield return Wait.NextFrame;
            }
            // Inside the loop timer / slideDuration stays below 1, so the last blend stops short.
            // This lands on the exact target, and is the whole move when slideDuration is 0.
            Place(vertical, targetPosition);
            yield return Wait.Seconds(slideFrequency);
        }
    }

    private float Coordinate(bool vertical) => vertical ? adHolder.LocalPosition.Y : adHolder.LocalPosition.X;

    private void Place(bool vertical, float coordinate) =>
        adHolder.LocalPosition = vertical ? adHolder.LocalPosition with { Y = coordinate } : adHolder.LocalPosition with { X = coordinate };
}

namespace Pellory.Game.Missions.Challenges;

// The stars of the attempt pop in once the panel has begun to slide.
public sealed partial class ChallengeEndMenu
{
    private const float StarDelaySeconds = 0.25f;

    private readonly List<Vector3> _starScales = [];
    private Routine? _starAnimation;

    public float starPopSpeed { get; init; } = 0.25f;

    /// <summary>How far past its size a star grows before it settles.</summary>
    public float starStretch { get; init; } = 1.25f;

    /// <summary>The settling, as a share of <see cref="starPopSpeed"/>.</summary>
    public float starStretchDuration { get; init; } = 0.5f;

    public void AnimateStars()
    {
        foreach (var star in stars) star.LocalScale = Vector3.Zero;
        _starAnimation?.Stop();
        _starAnimation = Run(PerformStarsAnimation(starPopSpeed));
    }

    private IEnumerable<Wait> PerformStarsAnimation(float duration)
    {
        yield return Wait.Seconds(StarDelaySeconds);
        yield return Wait.For(ScaleStars(duration, from: 0, to: starStretch));
        yield return Wait.For(ScaleStars(duration * starStretchDuration, from: starStretch, to: 1));
    }

    private IEnumerable<Wait> ScaleStars(float duration, float from, float to)
    {
        for (float time = 0; time < duration;)
        {
            time += Clock.Delta;
            float factor = Maths.Blend(from, to, time / duration);
            for (int i = 0; i < _starScales.Count; i++) stars[i].LocalScale = _starScales[i] * factor;
            yield return Wait.NextFrame;
        }
    }
}

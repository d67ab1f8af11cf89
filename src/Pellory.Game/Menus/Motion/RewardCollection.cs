/*
 * Moves and scales the image from the start fields to the end fields. PerformAnimation places it
 * at the start, plays the first burst and runs Fly, which follows the curve, hides the object and
 * plays the second burst. An AnimationStyle fills the fields beforehand, and Created gives each of
 * the three styles its reference to this component.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Menus.Motion;

/// <summary>On an image: flies a reward along a curve from where it was earned to its counter, with a burst at each end.</summary>
public sealed partial class RewardCollection : Component
{
    private const float BurstSeconds = 2;

    private Vector2 _startSize, _endSize;
    private Vector2 _startPosition, _endPosition = new(-640, 1255);
    private float _speed = 1;
    private float _curveStrength = 0.5f;
    private UIParticleSystem? _startParticleSystem, _endParticleSystem;
    private Vector2 _particleSystemStartSize = new(150), _particleSystemEndSize = new(75);

    public required AnimationStyle _coinRewardTemplate { get; init; }

    public required AnimationStyle _gemRewardTemplate { get; init; }

    public required AnimationStyle _tokenRewardTemplate { get; init; }

    /// <summary>Flights do not queue: the first to land hides the image, and so ends the others.</summary>
    public void PerformAnimation()
    {
        // The last flight switched the object off when it landed.
        Owner.Active = true;
        // Must come before Fly, which takes its starting place and size from the object itself.
        ResetToStart();
        PlayParticleSystem(start: true);
        // Passed as arguments, so a flight under way keeps its duration, end and size when the
        // fields change.
        Run(Fly(_speed, _endPosition, _endSize));
    }

    public void PlayParticleSystem(bool start)
    {
        if ((start ? _startParticleSystem : _endParticleSystem) is not { } burst) return;
        burst.Owner.Position = new(start ? _startPosition : _endPosition, 0);
        burst.Owner.LocalScale = new(start ? _particleSystemStartSize : _particleSystemEndSize, 0);
        burst.PlayOnce(BurstSeconds);
    }

    public void SetSprite(Picture? sprite) => Owner.Require<Image>().Picture = sprite;

    public void ResetToStart() => Place(_startPosition, _startSize);

    protected override void Created()
    {
        _coinRewardTemplate.rewardAnimationObject = this;
        _gemRewardTemplate.rewardAnimationObject = this;
        _tokenRewardTemplate.rewardAnimationObject = this;
    }

    private void Place(Vector2 position, Vector2 size) => (Owner.Position, Owner.LocalScale) = (new(position, 0), new(size, 0));

    private IEnumerable<Wait> Fly(float duration, Vector2 target, Vector2 targetSize)
    {
        var (start, startSize) = (Owner.Position.AsVector2(), Owner.LocalScale.AsVector2());
        var heading = Maths.Direction(new(target, 0));
        // The midpoint, moved at right angles to the heading: a heading of (0, 1) and a strength
        // of -300 move it by (-300, 0).
        var control = (start + target) / 2 + new Vector2(heading.Y, -heading.X) * _curveStrength;
        Vector3[] curve = [new(start, 0), new(control, 0), new(target, 0)];
        // A duration of 0 skips the loop, and so the division, and lands at once.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            Place(curve.Bezier(elapsed / duration).AsVector2(), Maths.Blend(startSize, targetSize, elapsed / duration));
            yield return Wait.NextFrame;
        }
        Owner.Active = false;
        // No yield comes between, so this still runs although the routine's own object is now off.
        PlayParticleSystem(start: false);
    }
}

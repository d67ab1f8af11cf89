/*
 * Turns a description into the fields that RewardCollection flies by. A Template picks the style
 * for its kind of reward and writes its targets, picture, speed and curve into it; the style then
 * copies its values to the component and starts the flight. Styles are shared, so they keep what
 * the last template wrote. They can fly only after the component's Created has set
 * rewardAnimationObject.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

// The descriptions from which a flight is set up.
public sealed partial class RewardCollection
{
    private const float UsualSeconds = 0.75f;
    private const float UsualCurve = -300;

    /// <summary>How one kind of reward flies.</summary>
    public sealed class AnimationStyle
    {
        /// <summary>Filled by the component that holds this style.</summary>
        public RewardCollection rewardAnimationObject { get; set; } = null!;

        public Vector2 startSize { get; init; } = Vector2.One;
        public Vector2 endSize { get; init; } = new(0.1f);
        public UIRect startTarget { get; set; } = null!;
        public UIRect endTarget { get; set; } = null!;
        /// <summary>
        /// The seconds that the flight takes, so a larger value is slower.
        /// </summary>
        public float speed { get; set; } = UsualSeconds;
        /// <summary>
        /// How far the curve's middle point is pushed sideways: 0 flies straight, and the sign
        /// picks the side.
        /// </summary>
        public float curveStrength { get; set; } = UsualCurve;
        public Picture? sprite { get; set; }
        /// <summary>
        /// Without one, that end of the flight has no burst.
        /// </summary>
        public UIParticleSystem? startParticleSystem { get; init; }
        public Vector2 particleSystemStartSize { get; init; } = new(150);
        public UIParticleSystem? endParticleSystem { get; init; }
        public Vector2 particleSystemEndSize { get; init; } = new(75);

        public void PerformAnimation()
        {
            // The targets must be set by now. Their positions are read once, so the flight does
            // not follow a target that moves later.
            var flyer = rewardAnimationObject;
            (flyer._startPosition, flyer._endPosition) = (startTarget.Position.AsVector2(), endTarget.Position.AsVector2());
            (flyer._startSize, flyer._endSize, flyer._speed, flyer._curveStrength) = (startSize, endSize, speed, curveStrength);
            (flyer._startParticleSystem, flyer._particleSystemStartSize) = (startParticleSystem, particleSystemStartSize);
            (flyer._endParticleSystem, flyer._particleSystemEndSize) = (endParticleSystem, particleSystemEndSize);
            flyer.SetSprite(sprite);
            // Comes last, since it places the image and plays the first burst at once from the
            // fields set above.
            flyer.PerformAnimation();
        }
    }

    /// <summary>One flight of a screen that pays: from where, to where, and with which picture.</summary>
    public sealed class Template
    {
        public enum TemplateType
        {
            Coin,
            Gem,
            Token,
        }

        public required RewardCollection rewardAnimationObject { get; init; }
        public required TemplateType _type { get; init; }
        public required UIRect startTarget { get; set; }
        public required UIRect endTarget { get; set; }
        public required Picture sprite { get; set; }
        public float speed { get; init; } = UsualSeconds;
        public float curveStrength { get; init; } = UsualCurve;

        public void PerformAnimation()
        {
            // Sizes and bursts stay the style's own; the template replaces only the values
            // assigned below.
            var style = _type switch
            {
                TemplateType.Coin => rewardAnimationObject._coinRewardTemplate,
                TemplateType.Gem => rewardAnimationObject._gemRewardTemplate,
                TemplateType.Token => rewardAnimationObject._tokenRewardTemplate,
                _ => throw new ArgumentOutOfRangeException(nameof(_type)),
            };
            (style.startTarget, style.endTarget, style.sprite) = (startTarget, endTarget, sprite);
            (style.speed, style.curveStrength) = (speed, curveStrength);
            style.PerformAnimation();
        }
    }
}

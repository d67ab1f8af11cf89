using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

/// <summary>Timed routines for screen elements, for a caller to run on one of its components.</summary>
/// <remarks>Each ends by itself. A fade changes only a picture's opacity, once a frame, and leaves its colour as it is.</remarks>
public static partial class AnimationClass
{
    private const float TrailStep = 0.05f;
    private const float TrailHoldSeconds = 0.7f;
    private const float VanishStep = 0.06f;
    private const float VanishHoldSeconds = 3;

    /// <summary>Fades in to <paramref name="maxTransparency"/>, holds, and fades out twice as fast.</summary>
    public static IEnumerable<Wait> RewardTrailAnimation(Image picture, float startDelay, float endDelay, float maxTransparency, float speed)
    {
        yield return Wait.Seconds(startDelay);
        while (picture.Color.A < maxTransparency) yield return Fade(picture, speed);
        yield return Wait.Seconds(endDelay);
        while (picture.Color.A >= 0) yield return Fade(picture, -2 * speed);
    }

    public static IEnumerable<Wait> RewardTrailAnimation(Image picture, float startDelay) =>
        RewardTrailAnimation(picture, startDelay, TrailHoldSeconds, maxTransparency: 1, TrailStep);

    /// <summary>Fades out, and comes back whole a while later.</summary>
    public static IEnumerable<Wait> RewardVanishAnimation(Image picture, float startDelay) => Vanish(picture, null, startDelay);

    /// <summary>Fades out both, as long as the first is still seen, and brings both back whole a while later.</summary>
    public static IEnumerable<Wait> RewardVanishAnimation(Image picture, Image secondPicture, float startDelay) =>
        Vanish(picture, secondPicture, startDelay);

    private static IEnumerable<Wait> Vanish(Image picture, Image? secondPicture, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        while (picture.Color.A >= 0)
        {
            if (secondPicture is not null) Fade(secondPicture, -VanishStep);
            yield return Fade(picture, -VanishStep);
        }
        yield return Wait.Seconds(VanishHoldSeconds);
        SetAlpha(picture, 1);
        if (secondPicture is not null) SetAlpha(secondPicture, 1);
    }

    private static Wait Fade(Image picture, float change)
    {
        SetAlpha(picture, picture.Color.A + change);
        return Wait.EndOfFrame;
    }

    private static void SetAlpha(Image picture, float alpha) => picture.Color = picture.Color with { A = alpha };
}

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>The ways in which a loudness or a pitch moves.</summary>
/// <remarks>Unlike waves they keep no state, and may be shared.</remarks>
internal static class Contours
{
    /// <summary>The loudness of something struck: full at once, then dying away.</summary>
    public static Signal Decay(float seconds) => new(time => MathF.Exp(-4 * time / seconds) * (1 - time / seconds), seconds);

    /// <summary>The loudness of something blown: it rises, holds and falls.</summary>
    public static Signal Swell(float rise, float fall, float hold = 0) =>
        new(time => Ease(time / rise) * Ease((rise + hold + fall - time) / fall), rise + hold + fall);

    /// <summary>From one pitch to another by even musical steps; then it stays.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(time => time < seconds ? from * MathF.Pow(to / from, time / seconds) : to);

    /// <summary>Passes smoothly through values that are spread evenly over the time; then it stays.</summary>
    public static Signal Curve(float seconds, params float[] values) => new(time =>
    {
        float place = time / seconds * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease(place - index));
    });

    /// <summary>Swings round 1: vibrato for a pitch, tremolo for a loudness.</summary>
    public static Signal Wobble(float hertz, Signal depth) => new(time => 1 + depth.At(time) * MathF.Sin(MathF.Tau * hertz * time));

    private static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}

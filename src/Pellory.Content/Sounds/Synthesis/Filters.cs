using Pellory.Engine.Audio;

namespace Pellory.Content.Sounds.Synthesis;

/// <summary>Filters whose frequency may move while they play.</summary>
internal static class Filters
{
    private const float NoResonance = 0.707f;

    public static Signal Below(this Signal input, Signal hertz) => Filter(input, hertz, NoResonance, bandOnly: false);

    /// <param name="sharpness">The frequency over the width of the band that passes.</param>
    public static Signal Around(this Signal input, Signal hertz, float sharpness) => Filter(input, hertz, sharpness, bandOnly: true);

    /// <summary>Sends a buzz through the resonances of a mouth, which makes a vowel of it.</summary>
    public static Signal Mouthed(this Signal buzz, Signal jaw, Signal tongue)
    {
        float heard = 0;
        var throat = new Signal(_ => heard);
        var mouth = throat.Around(jaw, 4) + throat.Around(tongue, 6) * 0.9f + throat.Around(4200, 6) * 0.35f + throat.Below(jaw) * 0.15f;
        return new(
            time =>
            {
                heard = buzz.At(time);
                return mouth.At(time);
            },
            buzz.Seconds);
    }

    // A state-variable filter, which stays stable however fast its frequency moves.
    private static Signal Filter(Signal input, Signal hertz, float sharpness, bool bandOnly)
    {
        float damping = 1 / sharpness, bandStore = 0, lowStore = 0;
        return new(
            time =>
            {
                float rate = MathF.Tan(MathF.PI * hertz.At(time) / SoundClip.SampleRate);
                float high = (input.At(time) - (damping + rate) * bandStore - lowStore) / (1 + rate * (damping + rate));
                float band = rate * high + bandStore;
                float low = rate * band + lowStore;
                (bandStore, lowStore) = (band + rate * high, low + rate * band);
                return bandOnly ? band * damping : low;
            },
            input.Seconds);
    }
}

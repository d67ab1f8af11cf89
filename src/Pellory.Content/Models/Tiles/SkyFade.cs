/*
 * Mixes a row of evenly spaced skies between two atmospheres up front, so that At only has to turn
 * a share into an index.
 */
namespace Pellory.Content.Models.Tiles;

/// <summary>The steps from one sky to another, mixed beforehand so that a frame only picks one.</summary>
public sealed class SkyFade(Atmosphere first, Atmosphere last)
{
    private const int Steps = 48;

    /// <summary>
    /// Equal ends need only one sky. Otherwise there are 49, so that both ends are included.
    /// </summary>
    private readonly Atmosphere[] _skies =
        first == last ? [first] : [.. Enumerable.Range(0, Steps + 1).Select(step => Mix(first, last, step / (float)Steps))];

    /// <summary>
    /// Shares outside 0 to 1 give the nearest end. With 49 skies, 0.3 × 48 = 14.4 picks number 14.
    /// </summary>
    public Atmosphere At(float share) => _skies[(int)MathF.Round(Maths.Clamp01(share) * (_skies.Length - 1))];

    private static Atmosphere Mix(Atmosphere first, Atmosphere last, float t) => first with
    {
        ToSun = Maths.Blend(first.ToSun, last.ToSun, t),
        SunLight = Maths.Blend(first.SunLight, last.SunLight, t),
        Zenith = Color.Blend(first.Zenith, last.Zenith, t),
        MidSky = Color.Blend(first.MidSky, last.MidSky, t),
        Horizon = Color.Blend(first.Horizon, last.Horizon, t),
        Shadow = Color.Blend(first.Shadow, last.Shadow, t),
        FogStart = Maths.Blend(first.FogStart, last.FogStart, t),
        FogEnd = Maths.Blend(first.FogEnd, last.FogEnd, t),
    };
}

/*
 * Holds the lighting and sky settings as shared values, built once. Day and Dusk are written out
 * in full, and the others copy Day and replace some of its colours. ForMenus derives a variant
 * from any of them by a quarter turn of the sun about the vertical axis, which takes Day's (-0.48,
 * 0.66, -0.58) to (0.58, 0.66, -0.48), and sets the fog to start at 10.
 */
using Pellory.Content.Models.Paintings;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models;

/// <summary>The light and sky of each place.</summary>
public static class Atmospheres
{
    /// <summary>
    /// Must stay above the places that copy it: static initialisers run from top to bottom, so a
    /// copy placed earlier would find it unset. A change here reaches each of them unless they
    /// replace that value.
    /// </summary>
    public static Atmosphere Day { get; } = new()
    {
        ToSun = V(-0.48, 0.66, -0.58),
        SunLight = V(0.54, 0.48, 0.30),
        SkyLight = V(0.54, 0.59, 0.78),
        GroundLight = V(0.68, 0.54, 0.58),
        RimLight = V(0.34, 0.30, 0.24),
        Zenith = Color.Hex(0x3FA4F5),
        MidSky = Color.Hex(0x86D3FF),
        Horizon = Color.Hex(0xE2F5FF),
        Shadow = Color.Hex(0xA39EDB),
        Overlay = SkyOverlays.Clouds,
    };

    public static Atmosphere Park { get; } = Day with
    {
        Zenith = Color.Hex(0x3FB2F0),
        MidSky = Color.Hex(0x8FE0FA),
        Horizon = Color.Hex(0xEDFBE9),
        Shadow = Color.Hex(0xC8AC9C),
    };

    public static Atmosphere Seaside { get; } = Day with
    {
        Zenith = Color.Hex(0x2A8CF0),
        MidSky = Color.Hex(0x74D0FF),
        Horizon = Color.Hex(0xDDFBFF),
        Shadow = Color.Hex(0x94ACDB),
    };

    /// <summary>
    /// Warms the sunlight as well as the sky, by less blue and more red than Day; the sun's
    /// direction stays Day's.
    /// </summary>
    public static Atmosphere GoldenHour { get; } = Day with
    {
        SunLight = V(0.62, 0.48, 0.26),
        Zenith = Color.Hex(0x6AA6F2),
        MidSky = Color.Hex(0xF5D2D8),
        Horizon = Color.Hex(0xFFEFC8),
        Shadow = Color.Hex(0xC49CAC),
    };

    public static Atmosphere Frost { get; } = Day with
    {
        SunLight = V(0.50, 0.44, 0.30),
        Zenith = Color.Hex(0x3F86E8),
        MidSky = Color.Hex(0x92BEF7),
        Horizon = Color.Hex(0xE4ECFF),
        Shadow = Color.Hex(0x8C9EE0),
    };

    /// <summary>
    /// Copies nothing from Day, so changes there do not reach it.
    /// </summary>
    public static Atmosphere Dusk { get; } = new()
    {
        ToSun = V(-0.55, 0.65, -0.40),
        SunLight = V(0.60, 0.52, 0.34),
        SkyLight = V(0.46, 0.46, 0.72),
        GroundLight = V(0.60, 0.42, 0.66),
        RimLight = V(0.55, 0.32, 0.45),
        Zenith = Color.Hex(0x1E1866),
        MidSky = Color.Hex(0x8040C4),
        Horizon = Color.Hex(0xFFB0B8),
        Shadow = Color.Hex(0x8FB4DC),
        IsFloating = true,
        FogStart = 28,
        Overlay = SkyOverlays.Stars,
    };

    /// <summary>The menus look along -x: the sun turns with them, so that it still lights the faces they see.</summary>
    public static Atmosphere ForMenus(Atmosphere air) => air with { ToSun = V(-air.ToSun.Z, air.ToSun.Y, air.ToSun.X), FogStart = 10 };
}

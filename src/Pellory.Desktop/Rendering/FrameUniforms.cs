/*
 * Packs the camera matrix and the atmosphere into one block of memory that Gpu.Share copies to the
 * graphics card as it stands. The order and size of the fields are therefore the format, and any
 * change needs the same change in the shader block.
 */
using System.Runtime.InteropServices;

namespace Pellory.Desktop.Rendering;

/// <summary>What all shaders know about a frame, laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(in Matrix4x4 toClip, Atmosphere air)
{
    public const uint Binding = 0;

    public readonly Matrix4x4 ToClip = toClip;
    /// <summary>
    /// A matrix that cannot be inverted gives the identity instead.
    /// </summary>
    public readonly Matrix4x4 FromClip = Matrix4x4.Invert(toClip, out var inverse) ? inverse : Matrix4x4.Identity;
    public readonly Vector4 ToSun = Maths.Direction(air.ToSun).AsVector4();
    public readonly Vector4 SunLight = air.SunLight.AsVector4();
    public readonly Vector4 SkyLight = air.SkyLight.AsVector4();
    public readonly Vector4 GroundLight = air.GroundLight.AsVector4();
    public readonly Vector4 RimLight = air.RimLight.AsVector4();
    public readonly Color Zenith = air.Zenith;
    public readonly Color MidSky = air.MidSky;
    public readonly Color Horizon = air.Horizon;
    /// <summary>
    /// When floating, the sky below the horizon mirrors the one above; otherwise it stays the
    /// horizon's colour all the way down.
    /// </summary>
    public readonly Color UnderSky = air.IsFloating ? air.MidSky : air.Horizon;
    public readonly Color Nadir = air.IsFloating ? air.Zenith : air.Horizon;
    public readonly Color Shadow = air.Shadow;
    /// <summary>
    /// Holds the start and the inverse of the range: fog from 50 to 150 gives 50 and 0.01. The end
    /// must differ from the start.
    /// </summary>
    public readonly Vector4 Fog = new(air.FogStart, 1 / (air.FogEnd - air.FogStart), 0, 0);
}

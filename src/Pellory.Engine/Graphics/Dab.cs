namespace Pellory.Engine.Graphics;

/// <summary>An ellipsoid of paint in a model's own space.</summary>
/// <remarks>It marks the surface where it cuts it, and costs no triangles.</remarks>
/// <param name="Color">0xRRGGBB.</param>
/// <param name="Mirror">Whether it has a twin across x = 0.</param>
/// <param name="Roll">Degrees about z.</param>
public readonly record struct Dab(
    int Color, Vector3 Centre, Vector3 Radii, bool Mirror = false,
    double Roll = 0, double Softness = 0, double Opacity = 1, double Glow = 0);

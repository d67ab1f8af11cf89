namespace Pellory.Engine.Graphics;

/// <summary>Where a surface takes its colour from.</summary>
/// <remarks>Each multiplies the model's own paint.</remarks>
public enum Shading
{
    Plain,

    /// <summary>The material's markings.</summary>
    Dabbed,

    /// <summary>The main texture, laid flat: <see cref="Material.GroundWidth"/> wide, its edges drawn out, repeating along z.</summary>
    Ground,

    /// <summary>The main texture, repeating, by the mesh's texture points. Where it is clear, so is the surface.</summary>
    Textured,
}

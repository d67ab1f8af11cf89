namespace Pellory.Desktop.Rendering;

/// <summary>One showing of a mesh.</summary>
/// <remarks>Its placement leads to a space whose origin is the eye.</remarks>
internal readonly record struct Instance(Color Tint, Matrix4x4 Placement);

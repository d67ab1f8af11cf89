namespace Pellory.Desktop.Rendering;

/// <summary>One showing of a mesh. Its placement leads to a space whose origin is the eye.</summary>
internal readonly record struct Instance(Color Tint, Matrix4x4 Placement);

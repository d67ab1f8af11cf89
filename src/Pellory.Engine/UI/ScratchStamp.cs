namespace Pellory.Engine.UI;

/// <summary>One print of a brush, in the foil's own space, turned anticlockwise.</summary>
internal readonly record struct ScratchStamp(Picture? Shape, Vector2 Centre, float Size, float Degrees);

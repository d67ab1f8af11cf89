namespace Pellory.Engine.Graphics;

/// <summary>One end of a line, as the renderer takes it.</summary>
public readonly record struct LinePoint(Vector3 Position, Color Color);

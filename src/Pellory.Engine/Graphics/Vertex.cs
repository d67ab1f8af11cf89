namespace Pellory.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <remarks><paramref name="Finish"/> holds gloss in x and self-light in y.</remarks>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Color, Vector2 Finish, Vector2 TexturePoint = default);

namespace Pellory.Content.Kit;

/// <summary>Where a piece lies in its parent, as <see cref="At"/> gives it.</summary>
/// <remarks>A piece always turns and scales about its middle.</remarks>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public Place Moved(float right, float down) => this with { Position = Position + new Vector2(right, -down) };
}

using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A piece that carries a text: <paramref name="Rect"/> is the whole of it, for showing, hiding and moving.</summary>
public sealed record Piece(UIRect Rect, Label Label);

using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>A pill that shows how much the player has of something.</summary>
public sealed record Counter(UIRect Rect, Image Icon, Label Label, Button Plus);

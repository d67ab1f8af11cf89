namespace Pellory.Content.Kit;

/// <summary>Where a speech bubble points.</summary>
public enum BubbleTail
{
    Down,
    DownLeft,
    Left,
    None,
}

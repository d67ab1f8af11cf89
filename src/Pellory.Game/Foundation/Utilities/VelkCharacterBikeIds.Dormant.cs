namespace Pellory.Game.Foundation.Utilities;

/// <summary>Each cat's number, in the order of its template paths.</summary>
public sealed class VelkCharacterBikeIds : Component
{
    public const int CHARACTER_ONE = 0;
    public const int CHARACTER_TWO = 1;
    public const int CHARACTER_THREE = 2;
    public const int CHARACTER_FOUR = 3;
    public const int CHARACTER_FIVE = 4;
    public const int CHARACTER_SIX = 5;
    public const int CHARACTER_SEVEN = 6;
    public const int CHARACTER_EIGHT = 7;
}

namespace Pellory.Game.Missions.DailyWord;

/// <summary>Holds the material of the letter pickup.</summary>
/// <remarks>Nothing reads it.</remarks>
public sealed class LetterMaterial : Component
{
    public required Material letterMat { get; init; }
}

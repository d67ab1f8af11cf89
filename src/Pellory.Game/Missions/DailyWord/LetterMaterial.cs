namespace Pellory.Game.Missions.DailyWord;

/// <summary>Holds the material of the letter pickup. Nothing reads it.</summary>
public sealed class LetterMaterial : Component
{
    public required Material letterMat { get; init; }
}

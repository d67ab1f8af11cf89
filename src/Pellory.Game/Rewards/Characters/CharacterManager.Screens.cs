namespace Pellory.Game.Rewards.Characters;

public sealed partial class CharacterManager
{
    /// <summary>Each screen enters itself here when it is first shown.</summary>
    public MenuCharacterSelect? characterSelectionMenu { get; set; }

    /// <inheritdoc cref="characterSelectionMenu"/>
    public MenuCustomise? characterCustomisationMenu { get; set; }
}

/*
 * Finds a cat's templates for the run and the main menu, by index or ID; an unknown cat gives null
 * and a logged error.
 */
namespace Pellory.Game.Rewards.Characters;

public sealed partial class CharacterManager
{
    private const string _characterPath = "Characters/";

    /// <summary>
    /// Counts the groups, not the entries in them.
    /// </summary>
    public static int AttachmentsCount => CurrentCharacter.attachments.Count;

    public Template? GetCharacterObject(int index) => GetCharacter(index)?.characterInGame;

    public Template? GetCharacterObject(string id) => GetCharacter(id)?.characterInGame;

    public Template? GetCharacterIdle(int index) => GetCharacter(index)?.characterMainMenu;

    public Template? GetCharacterIdle(string id) => GetCharacter(id)?.characterMainMenu;
}

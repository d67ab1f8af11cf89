using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;

namespace Pellory.Game.Rewards.Characters;

public sealed partial class CharacterManager
{
    // Matches no room, so that no room's item buttons show.
    private const int NoRoom = int.MinValue;

    /// <summary>Each screen enters itself here when it is first shown.</summary>
    public MenuCharacterSelect? characterSelectionMenu { get; set; }

    /// <inheritdoc cref="characterSelectionMenu"/>
    public MenuCustomise? characterCustomisationMenu { get; set; }

    /// <summary>Behind the cat and hat screens the house is only scenery: its item buttons would float over the cat.</summary>
    public static void ShowHouseButtons(bool show)
    {
        if (MenuManager.MenuHouseBuilding is { } house) house.SetHouseButtons(show ? MenuHouseBuilding.CurrentRoom : NoRoom);
    }
}

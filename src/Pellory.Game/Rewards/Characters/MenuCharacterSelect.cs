using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The screen on which cats are chosen, bought and tried.</summary>
public sealed class MenuCharacterSelect : StandInMenu
{
    public void DestroyCharacter() { }
}

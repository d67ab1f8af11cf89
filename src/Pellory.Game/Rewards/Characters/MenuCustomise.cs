using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The screen on which hats are tried on and bought.</summary>
public sealed class MenuCustomise : StandInMenu
{
    public void ResetAttachments() { }
}

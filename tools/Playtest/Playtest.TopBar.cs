using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;

namespace Pellory.Playtesting;

// What the player reads of the purse.
public sealed partial class Playtest
{
    /// <summary>The coins and gems that the top bar shows; a counter that is not on the screen reads empty.</summary>
    public (string Coins, string Gems) Purse => (Shown(MenuManager.MenuTopBar.coinsTxt), Shown(MenuManager.MenuTopBar.gemsTxt));

    private static string Shown(Label label) => IsVisible(label) ? label.PlainText : "";
}

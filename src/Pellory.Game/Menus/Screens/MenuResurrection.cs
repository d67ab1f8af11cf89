using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Screens;

/// <summary>The offer to go on after a crash.</summary>
public sealed class MenuResurrection : IMenu
{
    public static bool IsShowing { get; set; }

    public override void Show() => PlayerController.Instance.SendToDeathMenu();
}

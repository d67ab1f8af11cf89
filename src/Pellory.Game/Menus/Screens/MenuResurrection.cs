namespace Pellory.Game.Menus.Screens;

/// <summary>The offer to go on after a crash.</summary>
public sealed partial class MenuResurrection : Component
{
    public static bool IsShowing { get; set; }
}

namespace Pellory.Game.Menus.Hud;

/// <summary>The coin and gem counters that the screens share.</summary>
public sealed class MenuTopBar : Component
{
    public void UpdateCoins() { }

    public void ShowGems() { }
}

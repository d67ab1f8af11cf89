namespace Pellory.Game.Foundation.State;

/// <summary>What the game is doing.</summary>
public enum GameState
{
    MainMenu,
    MenuStatistics,
    MenuOptions,
    MenuStore,
    MenuCharacterSelect,
    MenuMoreCoins,
    Playing,
    Pause,
    Death,
}

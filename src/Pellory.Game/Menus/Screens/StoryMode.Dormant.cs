/*
 * Keeps a public SwapCharacters with an empty body, so calling it changes nothing.
 */
namespace Pellory.Game.Menus.Screens;

public sealed partial class StoryMode
{
    public void SwapCharacters() { }
}

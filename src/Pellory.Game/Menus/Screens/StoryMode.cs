using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The pages that a new player sees first.</summary>
public sealed class StoryMode : Component
{
    public static bool Complete { get => SaveData.GetBoolSecure("Story Completed"); set => SaveData.SetBoolSecure("Story Completed", value); }

    public void BeginStory()
    {
        Complete = true;
        MenuManager.DisplayMainMenu();
    }
}

using Pellory.Content.Screens;
using Pellory.Content.Tables;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Scenes;

/// <summary>The scene in which the game starts.</summary>
public static class LoaderScene
{
    public const string Name = "loader";

    public static SceneDefinition Definition { get; } = LeadingTo(MainScene.Name);

    /// <summary>The loader that moves on to the named scene once it has set the game up.</summary>
    public static SceneDefinition LeadingTo(string nextScene) => new(Name, () => Build(nextScene));

    private static void Build(string nextScene)
    {
        // This object's name is part of the key under which the chosen hat is stored.
        new SceneObject("Characters").Add(new CharacterManager { gameProfile = TitleProfile.Create() });
        new SceneObject("Crash Reporting").Add(new CrashlyticsInit());

        var screen = new LoaderScreen();
        new SceneObject("Load Game").Add(new LoadGame
        {
            background = screen.Background,
            loadingBarFill = screen.BarFill,
            hintText = screen.Hint,
            NextScene = nextScene,
        });
    }
}

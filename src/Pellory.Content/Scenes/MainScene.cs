/*
 * Assembles the playable scene in dependency order: the sound manager first, then the runner and
 * chaser, the house and the menus, and last the track, whose game manager takes both characters
 * and the menus' canvas.
 */
using Pellory.Content.Models;
using Pellory.Content.Sounds;

namespace Pellory.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static SceneDefinition Definition { get; } = new(Name, Build) { WarmUps = WarmUps };

    private static IEnumerable<Action> WarmUps() =>
    [
        .. SoundTable.WarmUps,
        .. TrackSetup.WarmUps,
        .. CatTemplates.Models.Select(model => (Action)model.WarmUp),
    ];

    private static void Build()
    {
        SoundTable.Manager.Instantiate();
        var (runner, chaser) = RunnerSetup.Build();
        HouseSetup.Build();
        TrackSetup.Build(runner, chaser, MenuSetup.Build());
    }
}

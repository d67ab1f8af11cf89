/*
 * Registers two level documents with Assets, each under the level folder plus its name, with a
 * callback that reads the matching embedded JSON resource of this assembly when it is called.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;

namespace Pellory.Content.Tables;

/// <summary>The two level documents that are built into the game.</summary>
public static class Levels
{
    public static void Define()
    {
        Define(LevelDocument.Tiles);
        Define(LevelDocument.Segments);
    }

    private static void Define(string name) => Assets.Define(LevelDocument.Folder + name, () => Read(name));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Levels).Assembly.GetManifestResourceStream($"levels/{name}.json")!);
        return reader.ReadToEnd();
    }
}

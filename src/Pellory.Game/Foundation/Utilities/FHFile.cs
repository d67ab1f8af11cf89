namespace Pellory.Game.Foundation.Utilities;

/// <summary>Texts kept in memory under paths, through which the level editor hands its work to the track loaders.</summary>
public static class FHFile
{
    private static readonly Dictionary<string, string> m_FakeFileIO = [];

    public static bool Exists(string path) => m_FakeFileIO.ContainsKey(path);

    /// <exception cref="KeyNotFoundException">Nothing was written under the path.</exception>
    public static string ReadAllText(string path) => m_FakeFileIO[path];

    public static void WriteAllText(string path, string contents) => m_FakeFileIO[path] = contents;
}

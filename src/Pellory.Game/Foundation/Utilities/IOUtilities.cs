namespace Pellory.Game.Foundation.Utilities;

/// <summary>Reads, writes and deletes files.</summary>
/// <remarks>A missing one gives false; the file system's own errors reach the caller.</remarks>
public static partial class IOUtilities
{
    private static readonly string backString = ".." + Path.DirectorySeparatorChar;

    public static bool DoesFileExist(string path) => File.Exists(path);

    /// <summary>
    /// Whether <paramref name="name"/> names a file in the folder it is joined to, and nothing above it, beside it or in
    /// another drive, on any system: a name that others hand us must pass before it goes into a path.
    /// </summary>
    public static bool IsPlainFileName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name == Path.GetFileName(name)
        && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\', ':']) < 0;

    public static bool DoesDirectoryExist(string path) => Directory.Exists(path);

    public static string GoBackAFolder(string path, int times) =>
        Path.GetFullPath(Path.Combine(path, string.Concat(Enumerable.Repeat(backString, times))));

    public static bool GetDataAtPath(string path, ref byte[] data)
    {
        if (!File.Exists(path)) return Fail(Log.Warning, "GetDataFromPath", path);
        data = File.ReadAllBytes(path);
        return true;
    }

    public static bool GetDataAtPath(string path, out string text)
    {
        text = "";
        if (!File.Exists(path)) return Fail(Log.Error, "GetDataFromPath", path);
        text = File.ReadAllText(path);
        return true;
    }

    /// <summary>From a PNG or JPEG file.</summary>
    public static Texture? GetTextureAtPath(string path)
    {
        byte[] bytes = [];
        if (!GetDataAtPath(path, ref bytes)) return null;
        var texture = Texture.Decode(Path.GetFileName(path), bytes);
        if (texture is null) Fail(Log.Warning, "GetTextureFromPath", path);
        return texture;
    }

    /// <param name="extensions">With their dots; case matters.</param>
    public static bool GetFirstFileWithExtensions(string folder, out string foundPath, params string[] extensions)
    {
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        {
            string extension = Path.GetExtension(file);
            if (extensions.Contains(extension))
            {
                foundPath = file;
                return true;
            }
            Log.Info($"File extension: {extension}");
        }
        foundPath = "";
        return false;
    }

    private static bool Fail(Action<string> log, string operation, string path)
    {
        log($"FAILED - {operation}: {path}");
        return false;
    }
}

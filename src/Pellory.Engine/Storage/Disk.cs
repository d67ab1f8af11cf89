namespace Pellory.Engine.Storage;

/// <summary>The few file operations that saving needs.</summary>
/// <remarks>Tests override them to make each one fail.</remarks>
public class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Whether the file system raised this, as against a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns once the bytes are on the device itself.</summary>
    public virtual void WriteAndSync(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Replaces a file so that it is never seen half written, keeping the old one at <paramref name="backupPath"/>.</summary>
    public void Replace(string path, byte[] bytes, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        WriteAndSync(temporary, bytes);
        if (backupPath is not null && Exists(path)) Rename(path, backupPath);
        Rename(temporary, path);
    }
}

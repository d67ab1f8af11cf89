/*
 * Claims a data folder for one running copy by keeping a file in it open, unshared, until Dispose.
 * The constructor tests that the folder can be written before it opens that file, so an
 * IOException from the open can be put down to another copy.
 */
using Pellory.Engine.Storage;

namespace Pellory.Desktop.Services;

/// <summary>Keeps a second copy of the game out of a data folder.</summary>
/// <remarks>The system lets go of it however the process ends.</remarks>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream _file;

    public FolderLock(string folder)
    {
        EnsureWritable(folder);
        try
        {
            // The open handle is the claim, not the file's presence, so one left by an earlier run
            // is simply opened again.
            _file = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }
        catch (IOException exception)
        {
            throw new StartupException($"Another copy of {Host.ProductName} is already using the data folder \"{folder}\".", exception);
        }
    }

    public void Dispose() => _file.Dispose();

    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // CreateDirectory succeeds on an existing folder even if it is read-only, so only
            // making a file proves anything.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    private static StartupException Unwritable(string folder, Exception cause) =>
        new($"The data folder \"{folder}\" cannot be written; choose another with --data-dir.", cause);
}

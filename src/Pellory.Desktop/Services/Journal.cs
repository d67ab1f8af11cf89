using System.Globalization;
using System.Text;
using Pellory.Engine.Storage;

namespace Pellory.Desktop.Services;

/// <summary>A file of time-stamped lines.</summary>
/// <remarks>When full it becomes the ".old" file, so the two never outgrow twice the limit.</remarks>
public sealed class Journal(string path, TimeProvider time, int limitBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;
    private bool _isClosed;

    /// <summary>Safe on any thread. A line that cannot be written is dropped: no record is worth stopping the game for.</summary>
    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{time.GetUtcNow():u} {line}\n"));
        lock (_gate)
        {
            if (_isClosed) return;
            try
            {
                MakeRoom(bytes.Length).Write(bytes);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                CloseFile();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            CloseFile();
        }
    }

    private FileStream MakeRoom(int length)
    {
        _file ??= Open();
        if (_file.Position + length <= limitBytes) return _file;
        CloseFile();
        File.Move(path, path + ".old", overwrite: true);
        return _file = Open();
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }
}

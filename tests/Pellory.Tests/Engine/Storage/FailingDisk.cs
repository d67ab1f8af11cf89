using Pellory.Engine.Storage;

namespace Pellory.Tests.Engine.Storage;

/// <summary>A real disk that gives out after so many operations.</summary>
/// <remarks>The write that it dies in leaves half a file.</remarks>
internal sealed class FailingDisk : Disk
{
    public int OperationsLeft { get; set; } = int.MaxValue;

    /// <summary>How many operations fail once it has given out, before it works again.</summary>
    public int Failures { get; set; } = int.MaxValue;

    public override bool Exists(string path)
    {
        Spend();
        return base.Exists(path);
    }

    public override byte[] Read(string path)
    {
        Spend();
        return base.Read(path);
    }

    public override void WriteAndSync(string path, byte[] bytes)
    {
        if (OperationsLeft == 0) base.WriteAndSync(path, bytes[..(bytes.Length / 2)]);
        Spend();
        base.WriteAndSync(path, bytes);
    }

    public override void Rename(string from, string to)
    {
        Spend();
        base.Rename(from, to);
    }

    private void Spend()
    {
        if (OperationsLeft-- <= 0 && Failures-- > 0) throw new IOException("The disk gave out.");
    }
}

using System.Text;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Saves one record to an XML file and loads it back.</summary>
/// <remarks>A record that cannot be written leaves the file as it was.</remarks>
public static class XmlSerializer
{
    // As a text writer over a file writes by default.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>False when the record's type or the record itself cannot be written as XML; the file's own errors reach the caller.</summary>
    public static bool Serialize<T>(T record, string path)
    {
        if (MakeSerializer<T>() is not { } serializer) return false;
        using var memory = new MemoryStream();
        try
        {
            using var writer = new StreamWriter(memory, Utf8, leaveOpen: true);
            serializer.Serialize(writer, record);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        File.WriteAllBytes(path, memory.ToArray());
        return true;
    }

    /// <summary>The record, or the default when there is no file, it holds no such record or the type cannot be read as XML; the file's own errors reach the caller.</summary>
    public static T? Deserialize<T>(string path)
    {
        if (!File.Exists(path) || MakeSerializer<T>() is not { } serializer) return default;
        using var reader = new StreamReader(path);
        try
        {
            return (T?)serializer.Deserialize(reader);
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }

    /// <summary>None when the type cannot be written as XML, such as a type that is not public.</summary>
    private static System.Xml.Serialization.XmlSerializer? MakeSerializer<T>()
    {
        try
        {
            return new(typeof(T));
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}

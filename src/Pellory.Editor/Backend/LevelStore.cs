/*
 * Carries out the level forms against two shelves of records, one for tiles and one for segments,
 * and builds the JSON replies. Answer picks the operation from the field "_f"; the operation picks
 * its shelf from "t", checks its names and only then changes the shelf. The outcome goes back as a
 * PHPResponseType name in "m" under "fR", and a full load adds the records of both shelves beside
 * it. A disk failure is turned into a reply as well, so that the sender still gets an answer.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;
using static Pellory.Editor.Backend.QVPHPRequest;

namespace Pellory.Editor.Backend;

/// <summary>The back end's records: a tiles and a segments document under "levels" in the data folder.</summary>
/// <remarks>
/// They are named as the shipped pair, so that copying them over it ships the edit. A request that is refused changes nothing. Names never
/// become paths.
/// </remarks>
internal sealed class LevelStore
{
    public const string Folder = "levels";

    // As the editor writes them.
    private const string TilesHead = "{\"Version\":1,";
    private const string SegmentsHead = "{\"Version\":1,\"Level\":\"default\",";

    private static readonly JsonWriterOptions PlainText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly LevelShelf _tiles;
    private readonly LevelShelf _segments;

    /// <exception cref="InvalidDataException">A stored document cannot be read.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public LevelStore(string dataFolder, LevelSeeds seeds, Disk disk)
    {
        // FullName is absolute, so a later change of the working directory does not move the
        // documents.
        string folder = Directory.CreateDirectory(Path.Combine(dataFolder, Folder)).FullName;
        _tiles = new(Path.Combine(folder, LevelDocument.Tiles + ".json"), "Tiles", TilesHead, seeds.Tiles, disk);
        _segments = new(Path.Combine(folder, LevelDocument.Segments + ".json"), "Segments", SegmentsHead, seeds.Segments, disk);
    }

    /// <summary>The reply to one form, by its fields.</summary>
    public byte[] Answer(IReadOnlyDictionary<string, string> form)
    {
        try
        {
            return form.GetValueOrDefault("_f") switch
            {
                "level/loadAll" => AllRecords(),
                "level/add" => Reply(Add(form)),
                "level/delete" => Reply(Delete(form)),
                "level/rename" => Reply(Rename(form)),
                _ => Reply(PHPResponseType.bad_input),
            };
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The level store could not be written: {exception.Message}");
            return Reply(PHPResponseType.failed);
        }
    }

    /// <summary>
    /// The enum member's name is what goes over the wire and QVPHPRequest.Read parses it back, so
    /// renaming a member changes the protocol.
    /// </summary>
    public static byte[] Reply(PHPResponseType result) => Write(writer => writer.WriteString("m", result.ToString()));

    private PHPResponseType Add(IReadOnlyDictionary<string, string> form)
    {
        // The name inside the text must equal "n": a form with "n" as Ramp whose text names Ramp2
        // is refused before Put is reached.
        if (Shelf(form) is not { } shelf || Name(form, "n") is not { } name || form.GetValueOrDefault("d") is not { } text
            || LevelShelf.NameIn(text) != name)
        {
            return PHPResponseType.bad_input;
        }
        shelf.Put(name, text);
        return PHPResponseType.success;
    }

    private PHPResponseType Delete(IReadOnlyDictionary<string, string> form)
    {
        if (Shelf(form) is not { } shelf || Name(form, "n") is not { } name) return PHPResponseType.bad_input;
        if (!shelf.Holds(name)) return PHPResponseType.not_found;
        shelf.Remove(name);
        return PHPResponseType.success;
    }

    private PHPResponseType Rename(IReadOnlyDictionary<string, string> form)
    {
        if (Shelf(form) is not { } shelf || Name(form, "o") is not { } oldName || Name(form, "n") is not { } newName)
        {
            return PHPResponseType.bad_input;
        }
        if (!shelf.Holds(oldName)) return PHPResponseType.not_found;
        // Renaming a record to its own name ends here too, since the shelf holds it.
        if (shelf.Holds(newName)) return PHPResponseType.name_in_use;
        shelf.Rename(oldName, newName);
        return PHPResponseType.success;
    }

    /// <summary>
    /// Records go out as strings, not nested objects, because the client's HandOut accepts only
    /// string values: {"fR":{"m":"success","t":{"A":"..."},"s":{}}}.
    /// </summary>
    private byte[] AllRecords() => Write(writer =>
    {
        writer.WriteString("m", nameof(PHPResponseType.success));
        foreach (var (key, shelf) in new[] { ("t", _tiles), ("s", _segments) })
        {
            writer.WriteStartObject(key);
            foreach (var (name, text) in shelf.Named) writer.WriteString(name, text);
            writer.WriteEndObject();
        }
    });

    /// <summary>
    /// The digits are those REDataStore.Flag sends; a missing or other value gives null, which the
    /// callers turn into bad_input.
    /// </summary>
    private LevelShelf? Shelf(IReadOnlyDictionary<string, string> form) => form.GetValueOrDefault("t") switch
    {
        "1" => _tiles,
        "0" => _segments,
        _ => null,
    };

    private static string? Name(IReadOnlyDictionary<string, string> form, string key) =>
        form.GetValueOrDefault(key) is { Length: > 0 } name ? name : null;

    private static byte[] Write(Action<Utf8JsonWriter> result)
    {
        using var bytes = new MemoryStream();
        // The writer buffers its output, so it has to be disposed, and thereby flushed, before the
        // bytes are taken.
        using (var writer = new Utf8JsonWriter(bytes, PlainText))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("fR");
            result(writer);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}

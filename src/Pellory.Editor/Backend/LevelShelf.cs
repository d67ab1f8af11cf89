using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pellory.Engine.Storage;

namespace Pellory.Editor.Backend;

/// <summary>One of the store's two documents, in the game's format: its records by name, each kept as the text it came as.</summary>
/// <remarks>Every change rewrites the whole file atomically, and changes nothing when that fails.</remarks>
internal sealed class LevelShelf
{
    private static readonly JsonSerializerOptions PlainText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly string _head;
    private readonly Disk _disk;
    private List<Record> _records;

    /// <param name="head">What the document says before its list, as <c>{"Version":1,"Tiles":</c>.</param>
    /// <exception cref="InvalidDataException">The stored document cannot be read; it is left as it is.</exception>
    public LevelShelf(string path, string rootKey, string head, string seed, Disk disk)
    {
        (_path, RootKey, _head, _disk) = (path, rootKey, head, disk);
        bool seeding = !disk.Exists(path);
        _records = seeding
            ? Read(seed, "the shipped " + rootKey)
            : Read(Encoding.UTF8.GetString(disk.Read(path)).TrimStart('\uFEFF'), Path.GetFileName(path));
        if (seeding) Write(_records);
    }

    public string RootKey { get; }

    /// <summary>The records that have a name of their own, in the document's order.</summary>
    public IEnumerable<(string Name, string Text)> Named =>
        _records.Where(static record => record.Name is not null).Select(static record => (record.Name!, record.Text));

    public bool Holds(string name) => IndexOf(name) >= 0;

    /// <summary>Replaces the record of that name where it stands, or adds it at the end.</summary>
    public void Put(string name, string text)
    {
        List<Record> records = [.. _records];
        int index = IndexOf(name);
        if (index < 0) records.Add(new(name, text));
        else records[index] = new(name, text);
        Commit(records);
    }

    public void Remove(string name)
    {
        List<Record> records = [.. _records];
        records.RemoveAt(IndexOf(name));
        Commit(records);
    }

    /// <summary>The record keeps its place and its text, but for the value of its "Name".</summary>
    public void Rename(string oldName, string newName)
    {
        List<Record> records = [.. _records];
        int index = IndexOf(oldName);
        records[index] = new(newName, WithName(records[index].Text, newName));
        Commit(records);
    }

    /// <summary>The record's own "Name", if the text is one JSON object that has a text under that key.</summary>
    public static string? NameIn(string text)
    {
        try
        {
            using var record = JsonDocument.Parse(text);
            return NameOf(record.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? NameOf(JsonElement record) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty("Name", out var name) && name.ValueKind == JsonValueKind.String
            ? name.GetString()
            : null;

    // Every "Name" of the object itself, in case it has more than one; nothing else of the text changes.
    private static string WithName(string text, string name)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        List<(int Start, int End)> values = [];
        var reader = new Utf8JsonReader(bytes);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool isName = reader.ValueTextEquals("Name");
            reader.Read();
            if (isName) values.Add(((int)reader.TokenStartIndex, (int)reader.BytesConsumed));
            reader.Skip();
        }

        var written = new StringBuilder();
        int from = 0;
        foreach (var (start, end) in values)
        {
            written.Append(Encoding.UTF8.GetString(bytes, from, start - from)).Append(JsonSerializer.Serialize(name, PlainText));
            from = end;
        }
        return written.Append(Encoding.UTF8.GetString(bytes, from, bytes.Length - from)).ToString();
    }

    private List<Record> Read(string text, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(RootKey, out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException($"{source} has no list \"{RootKey}\".");
            }
            return Records(list, source);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{source} cannot be read: {exception.Message}", exception);
        }
    }

    // A record without a name of its own, or with one that an earlier record has, stays in the file but cannot be asked for.
    private static List<Record> Records(JsonElement list, string source)
    {
        List<Record> records = [];
        HashSet<string> names = [];
        foreach (var element in list.EnumerateArray())
        {
            string? name = NameOf(element);
            if (name is null || !names.Add(name))
            {
                string fault = name is null ? "no name" : $"the name \"{name}\" twice";
                Log.Warning($"{source}: record {records.Count + 1} has {fault}, and is left as it is.");
                name = null;
            }
            records.Add(new(name, element.GetRawText()));
        }
        return records;
    }

    private int IndexOf(string name) => _records.FindIndex(record => record.Name == name);

    private void Commit(List<Record> records)
    {
        Write(records);
        _records = records;
    }

    private void Write(List<Record> records)
    {
        var document = new StringBuilder(_head).Append("\"").Append(RootKey).Append("\":[");
        if (records.Count > 0) document.Append('\n').AppendJoin(",\n", records.Select(static record => record.Text)).Append('\n');
        _disk.Replace(_path, Encoding.UTF8.GetBytes(document.Append("]}\n").ToString()));
    }

    private readonly record struct Record(string? Name, string Text);
}
